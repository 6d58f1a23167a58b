using System.Threading;
using Journeys.Guide;
using Server.Commands;
using Server.Peers;

namespace Journeys.Interruptions;

/// <summary>
/// The line goes down in the lesson that forms a troop, after the server has formed it and before its answer comes:
/// the game says that the line is down, and back on it the troop stands once, paid for once, and the guide goes on
/// from there without forming or paying for it again.
/// </summary>
sealed class FormingCutOffJourney : SkippedRoadJourney
{
    const string Forming = "TroopCreate";

    protected override void Play()
    {
        SkipTo((54, 0));
        var before = Holdings();
        int formed = 0;
        var handler = CommandTable.Player[Forming];
        var delay = Peer.AnswerDelay;
        CommandTable.Player[Forming] = context =>
        {
            handler(context);
            Interlocked.Increment(ref formed);
        };
        Peer.AnswerDelay = () => TimeSpan.FromSeconds(3);
        try
        {
            new GuideFollower(Player, Look).FollowUntil(() => Volatile.Read(ref formed) > 0, "the troop's forming");
            Server.DropPlayers();
        }
        finally
        {
            Peer.AnswerDelay = delay;
        }
        try
        {
            Player.WaitForText("The line to headquarters is down", 30);
            Look("forming-cut-off");
            Player.Tap("RECONNECT");
            LogInAgain();
            AwaitTheAccount();
            var back = Holdings();
            Assert.Equal(before.Troops + 1, back.Troops);
            Assert.True(back.Money < before.Money, $"the troop cost nothing: {before.Money} then {back.Money}");

            new GuideFollower(Player, Look).FollowUntil(() => Status > 54, "the lesson after the forming");
            Look("forming-after-reconnect");
            Assert.Equal(1, Volatile.Read(ref formed));
            Assert.Equal(back.Troops, Holdings().Troops);
        }
        finally
        {
            CommandTable.Player[Forming] = handler;
        }
    }

    static (int Troops, int Money) Holdings() => (Gate.GetDataSave().troops.Count, Gate.GetDataSave().player.money);
}
