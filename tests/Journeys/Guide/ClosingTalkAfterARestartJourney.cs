using System.Threading;
using Client.Guide;
using Client.Guide.Skipper;
using Client.WorldMap.Windows;
using Client.WorldMap2;
using Journeys.WorldMap;
using Server.Commands;
using Server.Peers;
using ZRData.Protocol;
using ZRGame.Flow;

namespace Journeys.Guide;

/// <summary>
/// A game that closes after the server has taken the guide's last lesson as done, and before its answer came, gives the
/// guide's closing talk at the base when it starts again; once heard, a later start gives it no more.
/// </summary>
[HeadlessOnly]
sealed class ClosingTalkAfterARestartJourney : SkippedRoadJourney
{
    const string FirstLine = ClosingTalk.FirstLine;

    /// <summary>Longer than the journey waits for the answer: the game closes while the server still holds it.</summary>
    static readonly TimeSpan HeldAnswer = TimeSpan.FromSeconds(20);

    protected override void Play()
    {
        SkipTo((UINewbieEventDefine.NewbieStatueRefreshPvP_End, 0));
        CloseAsTheServerMarksTheEnd();
        StartAgainAtTheBase();
        HearTheTalk();
        StartAgainAtTheBase();
        Player.Advance(5);
        Assert.False(Player.Shows(FirstLine), "the closing talk comes again after it was heard");
        Look("closing-talk-not-again");
    }

    /// <summary>Follows the last lesson until the server has marked the guide done, and quits before the answer.</summary>
    void CloseAsTheServerMarksTheEnd()
    {
        var commands = CommandTable.Player;
        string action = new ProtocolPlayer.NewbieComplete().Action;
        var handler = commands[action];
        int marked = 0;
        commands[action] = context =>
        {
            handler(context);
            Interlocked.Exchange(ref marked, 1);
        };
        var delay = Peer.AnswerDelay;
        Peer.AnswerDelay = () => Volatile.Read(ref marked) == 1 ? HeldAnswer : TimeSpan.Zero;
        try
        {
            var follower = new GuideFollower(Player, Look) { Fight = Fight };
            follower.FollowUntil(() => Volatile.Read(ref marked) == 1, "the server's mark of the guide's end");
        }
        finally
        {
            (commands[action], Peer.AnswerDelay) = (handler, delay);
        }
        Assert.True(Status < ZRSkipNewbie.DoneStatus, "the answer came before the game closed");
        Assert.False(Player.Shows(FirstLine), "the closing talk came before the answer");
        Restart();
        LogInAgain();
        AwaitTheAccount();
        Assert.Equal(ZRSkipNewbie.DoneStatus, Status);
    }

    void StartAgainAtTheBase()
    {
        if (State.GetSwitchCurrent() != SceneKeys.Home)
        {
            Player.WaitUntil(
                () => State.GetSwitchCurrent() is SceneKeys.Home or SceneKeys.Map,
                60,
                "the base or the map past the guide"
            );
            if (State.GetSwitchCurrent() == SceneKeys.Map)
            {
                MapSteps.TakeWhatPopsUp(Player);
                Player.Tap(NVWorldMapManager.Instance!.BtnFoundation!);
            }
        }
        WaitForScene(SceneKeys.Home);
    }

    /// <summary>The talk waits for what pops up at the base to be closed, and then comes, over the base.</summary>
    void HearTheTalk()
    {
        for (float waited = 0; !Player.Shows(FirstLine); waited += 1)
        {
            Assert.True(
                waited < 60,
                $"the closing talk never comes in {State.GetSwitchCurrent()}: {string.Join(" | ", Player.Texts)}"
            );
            if (GuideOver.OpenWindow() is not null)
                Player.Press(Key.Escape);
            Player.Advance(1);
        }
        Assert.Equal(SceneKeys.Home, State.GetSwitchCurrent());
        var talk = ClosingTalk.ReadToTheLastLine(
            Player,
            Look,
            "closing-talk-after-restart",
            "closing-talk-after-restart-2"
        );
        Player.Tap(talk.close.SceneObject);
        Player.WaitUntil(() => !talk.SceneObject.ActiveInHierarchy, 5, "the closing talk to close");
        Restart();
        LogInAgain();
        AwaitTheAccount();
    }
}
