using ZRGame.Flow;

namespace Journeys.Results;

/// <summary>
/// Levels won at the base one after another: one won while the last level-up's window stands shows once that window
/// has gone, and one won after the base has stood quiet shows at once, all in the same visit, one window at a time.
/// The later ones waited until the player left the base.
/// </summary>
sealed class LevelUpsInOneVisitJourney : LevelUpJourney
{
    protected override void Play()
    {
        LogInPastTheGuide();
        EditSave(save => save.player.level = Veteran);
        Enter(SceneKeys.Home);
        WatchTheLevelUps();
        Journeys.WorldMap.MapSteps.TakeWhatPopsUp(Player, talks: false);

        Win(Veteran, Veteran + 1);
        WaitForTheLevelUp(Veteran, Veteran + 1);
        Win(Veteran + 1, Veteran + 2);
        Player.Advance(BarSeconds);
        // The later level-up waits for the window to go.
        Assert.Equal([Veteran], openedOn);
        Assert.Equal(Veteran + 1, Shown!.ShownLevel);
        Journeys.WorldMap.MapSteps.TakeWhatPopsUp(Player, talks: false);
        Assert.Equal([Veteran, Veteran + 1], openedOn);

        Win(Veteran + 2, Veteran + 3);
        MeetTheLevelUp(Veteran + 2, Veteran + 3, "second-level-up-in-one-visit");
        Assert.Equal(SceneKeys.Home, State.GetSwitchCurrent());
        Assert.Equal([Veteran, Veteran + 1, Veteran + 2], openedOn);
    }
}
