using Client.Guide;
using Client.WorldMap2.Windows;
using ZRGame.Flow;

namespace Journeys.Guide;

/// <summary>
/// The first level's orders explain themselves in a series of pages, each of which a tap turns: a tap on the orders'
/// own battle button goes into battle at once, while one on the back button, which the guide holds, turns the page.
/// </summary>
[HeadlessOnly]
sealed class SeriesButtonsJourney : SkippedRoadJourney
{
    static NewbieGuideManager1? Series =>
        SceneObject
            .FindComponents<NewbieGuideManager1>()
            .FirstOrDefault(series => series.objBtn.IsAlive() && series.objBtn.ActiveInHierarchy);

    protected override void Play()
    {
        SkipTo((71, 0));
        FollowsRouting = true;
        var follower = new GuideFollower(Player, Look) { Fight = Fight };
        follower.FollowUntil(() => Series is not null, "the orders' pages");
        var series = Series!;
        var orders = SceneObject.FindComponent<NVUIWindowPVETask>()!;

        int page = series.curStep;
        Look("series-orders-page");
        Player.TapAt(GameDriver.PositionOf(orders.BtnBack.SceneObject));
        Player.Advance(0.5f);
        Assert.Equal(page + 1, series.curStep);
        Assert.True(orders.SceneObject.ActiveInHierarchy, "the held back button closed the orders");
        Look("series-orders-next-page");

        Player.TapAt(GameDriver.PositionOf(orders.m_btnBattle.SceneObject));
        Player.Advance(0.5f);
        Assert.False(series.objBtn.ActiveInHierarchy, "the pages stay over the battle's way in");
        WaitForScene(SceneKeys.GameAttack);
    }
}
