using Client.DevTools.Windows;
using Client.WorldMap2;
using Client.WorldMap2.Camera;
using Client.WorldMap2.Init;
using ZRGame.Flow;

namespace Journeys.WorldMap;

/// <summary>
/// The tutorial's opening and its way into the live map, which no entry of the map takes now, from the developer's
/// list: the title over the old film, then the tutorial's world and the stage's battle, which a player past the
/// tutorial has none of, so the map stays.
/// </summary>
sealed class TutorialWayJourney : GameJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            save.player.newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus;
            save.player.newbieStatusSub = 0;
            save.loginReward.status.Clear();
            save.achievements = [];
        });
        Enter(SceneKeys.Map);
        Player.Advance(3);
        WaitForTheMapToTakeTouches();

        DeveloperWindows.Get("Tutorial's film on the live map")!.Open();
        Player.Advance(1.5f);
        Assert.True(Player.Shows("First Light"));
        Assert.True(NVWorldMapManager.Instance!.oldFilmEffectCmp!.Enabled);
        Look("map-tutorial-film");
        Player.Advance(5);
        Assert.False(Player.Shows("First Light"));

        DeveloperWindows.Get("Tutorial's way into the live map")!.Open();
        Player.Advance(2);
        Assert.True(
            Vector3.Distance(NVWorldMapInitFromNewbie.NewbieCamera, NVMapMainCameraManager.Instance!.CameraPos) < 0.01f,
            "the camera over the tutorial's world"
        );
        Assert.Equal(SceneKeys.Map, Engine.Scenes.SceneLoader.ActiveName);
        Look("map-tutorial-way");
    }
}
