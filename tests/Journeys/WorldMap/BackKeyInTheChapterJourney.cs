using Client.WorldMap2;
using Client.WorldMap2.Camera;
using ZRGame.Flow;

namespace Journeys.WorldMap;

/// <summary>
/// A player past the guide flies into the first chapter and presses Escape, as the notice says it goes back: the view
/// flies out to the whole front, as the button beside the chapter's count takes it, and the game does not ask to close.
/// There, Escape asks whether to close the game, as it always has.
/// </summary>
sealed class BackKeyInTheChapterJourney : GameJourney
{
    protected override void Play()
    {
        LogInPastTheGuide();
        Enter(SceneKeys.Map);
        MapSteps.TakeWhatPopsUp(Player);
        var camera = NVMapMainCameraManager.Instance!;
        MapSteps.LeaveDetail(Player, camera);
        FlyIntoTheFirstChapter();
        Assert.True(Player.Exists("BackToGeneral"), "the way back to the whole front shows in the chapter");

        Player.Press(Key.Escape);
        Player.WaitUntil(
            () => camera.GetMapLodLevel() == NVMapMainCameraManager.EMapLodLevel.Lod_General,
            10,
            "the flight out on Escape"
        );
        Player.Advance(2);
        Assert.False(QuitAsked, "Escape in a chapter asked to close the game");
        Look("out-on-escape");

        Player.Press(Key.Escape);
        Player.Advance(1);
        Assert.True(QuitAsked, "Escape at the whole front no longer asks to close the game");
        Assert.Equal(SceneKeys.Map, State.GetSwitchCurrent());
    }

    const string Question = "Are you sure you want to close the game?";

    bool QuitAsked => Player.Shows(Question);
}
