using Client.WorldMap2.Canvas;
using Client.WorldMap2.Missions;
using Journeys.Runner;
using ZRGame.Flow;

namespace Journeys.Guide;

/// <summary>
/// On a slow line, a tap on a rival's base just after the orders of level 1-3 were put away, whose answer comes once
/// the map's hand is back on the level: the base's orders stay shut, where they opened under the hand's shade with
/// their close button hidden and the hand leading into their pages, and the guide goes on into 1-3.
/// </summary>
sealed class StrayRaidOrdersJourney : SkippedRoadJourney
{
    const int ThirdLevel = ZRData.Save.GuideSteps.ToLevel3;

    static NVUIMapCanvas? Canvas => NVUIMapCanvas.Instance;

    protected override void Play()
    {
        SkipTo((ThirdLevel, 0));
        var follower = new GuideFollower(Player, Look) { Fight = _ => { } };
        follower.FollowUntil(
            () => Canvas?.m_pveTaskWnd is { m_pveTaskPanel.ActiveInHierarchy: true },
            "the orders of 1-3"
        );
        Player.WaitUntil(() => GuideFollower.Hands.Count == 1, 10, "the hand on the orders' battle");
        // The back key puts the orders away, and their hand goes with them; the map's comes back in a moment.
        Player.Press(Key.Escape);
        Player.Advance(0.25f);
        Assert.Empty(GuideFollower.Hands);
        var rival = SceneObject.FindComponents<NVPvPButton>().First(button => button.SceneObject.ActiveInHierarchy);
        var delay = global::Server.Peers.Peer.AnswerDelay;
        global::Server.Peers.Peer.AnswerDelay = () => SlowLine.Answer;
        try
        {
            rival.OnClick();
            Player.WaitUntil(() => !NVPvPButton.Asking, 10, "the answer for the rival's base");
        }
        finally
        {
            global::Server.Peers.Peer.AnswerDelay = delay;
        }
        Player.Advance(1);
        Look("stray-raid-answer");
        Assert.False(
            Canvas?.m_pvpTaskWnd is { m_pvpTaskPanel.ActiveInHierarchy: true },
            "the rival's orders opened under the hand on 1-3"
        );
        Assert.Single(GuideFollower.Hands);
        follower.FollowUntil(
            () => Canvas?.m_pveTaskWnd is { m_pveTaskPanel.ActiveInHierarchy: true },
            "the orders of 1-3 again"
        );
    }
}
