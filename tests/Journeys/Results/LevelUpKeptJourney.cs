using ZRGame.Flow;

namespace Journeys.Results;

/// <summary>
/// Level-ups that come to the base while another pop-up stands, as a battle's or a claim's come: the player quits the
/// game before the first shows, and leaves the base for the map before the second, of two levels, shows. Each shows
/// once, on the next base or on the map, from the level before to the level reached; taken from the server as soon as
/// the base saw them, both were lost.
/// </summary>
sealed class LevelUpKeptJourney : LevelUpJourney
{
    protected override void Play()
    {
        LogInPastTheGuide();
        EditSave(save => save.player.level = Veteran);
        Enter(SceneKeys.Home);
        WatchTheLevelUps();
        Player.WaitForText("DAILY SUPPLY DROP");
        Win(Veteran, Veteran + 1);
        Player.Advance(2);
        Assert.Empty(openedOn);

        // The game is quit while the day's drop still stands over the level-up.
        Restart();
        LogInAgain();
        Enter(SceneKeys.Home);
        MeetTheLevelUp(Veteran, Veteran + 1, "level-up-after-a-restart");

        // Two levels won at once come to a base that stands quiet, and the player goes to the map before their turn.
        Enter(SceneKeys.Map);
        Enter(SceneKeys.Home);
        Journeys.WorldMap.MapSteps.TakeWhatPopsUp(Player, talks: false);
        Win(Veteran + 1, Veteran + 3);
        Player.Tap("MapButton");
        WaitForScene(SceneKeys.Map);
        MeetTheLevelUp(Veteran + 1, Veteran + 3, "level-up-on-the-map");
        Assert.Equal([Veteran, Veteran + 1], openedOn);
    }
}
