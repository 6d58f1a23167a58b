using System.Diagnostics;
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
        WaitForTheWayBackWithinReach();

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

    /// <summary>
    /// Escape goes out where a tap on the way back would reach it, so the press waits for the chapter's entry to lift
    /// what covers it; what stood over it, and for how long, is written out, and a failure names it.
    /// </summary>
    void WaitForTheWayBackWithinReach()
    {
        var back = Player.Find(NVWorldMapManager.BackToTheWholeFront);
        var (first, last) = (GameDriver.ObstacleTo(back), (string?)null);
        var waited = Stopwatch.StartNew();
        try
        {
            Player.WaitUntil(
                () => (last = GameDriver.ObstacleTo(back)) is null,
                10,
                "the way back within a tap's reach"
            );
        }
        catch (DriverException failure)
        {
            throw new DriverException($"The way back to the whole front {last}\n{failure.Message}");
        }
        if (first is not null)
            Console.WriteLine($"The way back {first}; within reach after {waited.ElapsedMilliseconds} ms");
    }

    const string Question = "Are you sure you want to close the game?";

    bool QuitAsked => Player.Shows(Question);
}
