using Client.Guide;

namespace Journeys.Guide;

/// <summary>The first level's orders read their lesson page by page by Enter, as by taps.</summary>
sealed class OrdersByEnterJourney : SkippedRoadJourney
{
    /// <summary>The status at which the guide opens the first level's orders.</summary>
    const int FirstOrders = ZRData.Save.GuideSteps.ToLevel1;

    static NewbieGuideManager1? Series =>
        SceneObject
            .FindComponents<NewbieGuideManager1>()
            .FirstOrDefault(series => series.objBtn.IsAlive() && series.objBtn.ActiveInHierarchy);

    protected override void Play()
    {
        SkipTo((FirstOrders, 0));
        var follower = new GuideFollower(Player, Look) { Fight = _ => { } };
        follower.FollowUntil(() => Series is not null, "the first orders' pages");
        var series = Series!;
        Player.Advance(1);
        int page = series.curStep;
        Player.Press(Key.Enter);
        Player.Advance(1);
        Assert.True(series.curStep > page, $"Enter left the orders' lesson on page {page}");
    }
}
