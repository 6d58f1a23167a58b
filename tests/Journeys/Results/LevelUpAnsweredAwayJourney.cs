using Client.Home.Scene;
using Server.Peers;
using ZRGame.Flow;

namespace Journeys.Results;

/// <summary>
/// The player leaves the base while the server's answer to its level-up is on its way: the server has paid the chest
/// and let the level-up go, and the map shows it once, from the level before to the level reached. The closing base
/// dropped the answer's callback, and the level-up was lost.
/// </summary>
sealed class LevelUpAnsweredAwayJourney : LevelUpJourney
{
    volatile bool holdingAnswers;

    protected override void Play()
    {
        LogInPastTheGuide();
        EditSave(save => save.player.level = Veteran);
        Enter(SceneKeys.Home);
        WatchTheLevelUps();
        Journeys.WorldMap.MapSteps.TakeWhatPopsUp(Player, talks: false);

        var delay = Peer.AnswerDelay;
        Peer.AnswerDelay = HoldWhileAsked;
        try
        {
            Win(Veteran, Veteran + 1);
            // Once the base has asked for its level-up, standing busy for the answer, the player taps the map, and the
            // answers go once the base has closed.
            holdingAnswers = true;
            var home = ZRSceneHome3.Current!;
            Player.WaitUntil(() => !home.GetSceneHomeIdle(), 10, "the base to ask for its level-up");
            Assert.Null(Shown);
            Player.Tap("MapButton");
            Player.WaitUntil(() => ZRSceneHome3.Current is null, 30, "the base to close");
        }
        finally
        {
            holdingAnswers = false;
            Peer.AnswerDelay = delay;
        }
        WaitForScene(SceneKeys.Map);
        MeetTheLevelUp(Veteran, Veteran + 1, "level-up-answered-away");
        Enter(SceneKeys.Home);
        Journeys.WorldMap.MapSteps.TakeWhatPopsUp(Player, talks: false);
        Assert.Equal([Veteran], openedOn);
    }

    /// <summary>Runs on the server's threads: an answer waits there while the journey holds them.</summary>
    TimeSpan HoldWhileAsked()
    {
        while (holdingAnswers)
            System.Threading.Thread.Sleep(5);
        return TimeSpan.Zero;
    }
}
