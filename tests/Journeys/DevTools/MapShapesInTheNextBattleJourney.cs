using Client.DevTools.Windows;
using Client.WorldMapClassic.Authoring;
using Journeys.Battle;
using Salient;
using ZRGame.Flow;

namespace Journeys.DevTools;

/// <summary>
/// The developer's map shape overlay, asked for at the base where its list stands: it says where its shapes will show,
/// and draws the next battle's outline and waypoints, where the overlay left in the base's scene went with it.
/// </summary>
sealed class MapShapesInTheNextBattleJourney : AttackJourney
{
    protected override GameOptions Options => new() { Developer = true };

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            save.player.newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus;
            save.loginReward.status.Clear();
        });
        Enter(SceneKeys.Home);
        Player.Advance(2);
        Journeys.Shop.MedalPopups.PassAll(Player);
        DeveloperWindows.Get("Map shape preview")!.Open();
        Player.Advance(1);
        Player.WaitForText("show in the next battle");
        Assert.Equal(0, SceneObject.FindComponent<MapDataPreview>()!.LinesDrawn);

        EnterCampaignBattle(1, 1);
        WaitForDeployment();
        Player.Advance(1);
        var overlay = SceneObject.FindComponent<MapDataPreview>();
        Assert.NotNull(overlay);
        // The map's four sides, and the infantry's waypoints as three strokes each.
        Assert.True(overlay.LinesDrawn > 4, $"the overlay drew {overlay.LinesDrawn} lines in the battle");
        Look("map-shapes-in-the-battle");
    }
}
