using Client.Guide;
using Client.WorldMap2.Windows;
using ZRGame.Flow;

namespace Journeys.Guide;

/// <summary>
/// The first level's orders read their lesson page by page; its last tap goes into battle. The game is quit in the
/// battle and started again: the guide leads back to the same orders, which open without the lesson that the player
/// has read, with the guide's hand on the battle button.
/// </summary>
sealed class FirstOrdersOnceJourney : SkippedRoadJourney
{
    /// <summary>The status at which the guide opens the first level's orders.</summary>
    const int FirstOrders = ZRData.Save.GuideSteps.ToLevel1;

    static NewbieGuideManager1? Series =>
        SceneObject
            .FindComponents<NewbieGuideManager1>()
            .FirstOrDefault(series => series.objBtn.IsAlive() && series.objBtn.ActiveInHierarchy);

    static NVUIWindowPVETask? Orders =>
        SceneObject.FindComponent<NVUIWindowPVETask>() is { SceneObject.ActiveInHierarchy: true } orders
            ? orders
            : null;

    protected override void Play()
    {
        SkipTo((FirstOrders, 0));
        var follower = new GuideFollower(Player, Look) { Fight = _ => { } };
        follower.FollowUntil(() => Series is not null, "the first orders' pages");
        Look("first-orders-lesson");
        follower.FollowUntil(() => State.GetSwitchCurrent() == SceneKeys.GameAttack, "the first battle");

        Restart();
        LogInAgain();
        AwaitTheAccount();
        bool pagesAgain = false;
        follower.FollowUntil(
            () =>
            {
                pagesAgain |= Series is not null;
                return pagesAgain || Orders is { NewbieContent_Hand: { } hand } && hand.IsAlive();
            },
            "the first orders again"
        );
        Assert.False(pagesAgain, "the first orders read their lesson again");
        Player.Advance(1);
        Look("first-orders-again");
        Assert.Null(Series);
    }
}
