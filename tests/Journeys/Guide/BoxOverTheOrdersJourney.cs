using Client.WorldMap2.Canvas;
using Client.WorldMap2.Windows;
using ZRGame.Flow;

namespace Journeys.Guide;

/// <summary>
/// The second level's orders under the guide, with what its box may hold opened by a stray tap: the box stands over the
/// battle button that the lesson points at, so one hand points at the box's close, and after that tap the lesson's hand
/// is back on the battle button and the battle begins.
/// </summary>
sealed class BoxOverTheOrdersJourney : SkippedRoadJourney
{
    static NVUIWindowPVETask? Orders =>
        NVUIMapCanvas.Instance?.m_pveTaskWnd is { } orders && orders.SceneObject.ActiveInHierarchy ? orders : null;

    /// <summary>The lesson's hand on the battle button, and no other hand.</summary>
    static bool PointsAtTheBattle =>
        Orders is { objBoxInfo.ActiveSelf: false } orders
        && orders.NewbieContent_Hand.IsAlive()
        && GuideFollower.Hands is [var hand]
        && hand == orders.NewbieContent_Hand;

    protected override void Play()
    {
        SkipTo((81, 0));
        var follower = new GuideFollower(Player, Look) { Fight = Fight };
        follower.FollowUntil(() => PointsAtTheBattle, "the lesson's hand on the second level's battle button");
        var orders = Orders!;

        orders.OnClickBox();
        Player.WaitUntil(
            () =>
                GuideFollower.Hands is [var hand]
                && UIEvents
                    .RaycastAll(GameDriver.PositionOf(hand))
                    .FirstOrDefault()
                    .Object?.IsWithin(orders.btnBoxClose.SceneObject) == true,
            20,
            "one hand on the box's close"
        );
        Look("box-over-the-orders");
        Player.TapAt(GameDriver.PositionOf(GuideFollower.Hands[0]));
        Player.WaitUntil(() => PointsAtTheBattle, 20, "the lesson's hand back on the battle button");
        Look("orders-after-the-box");
        follower.FollowUntil(
            () => State.GetSwitchCurrent() is not (SceneKeys.Map or SceneKeys.Switch),
            "the second level's battle"
        );
    }
}
