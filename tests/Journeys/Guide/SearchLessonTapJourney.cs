using Client.Guide;
using Client.Shop.Reports;
using Client.WorldMap2;
using ZRGame.Flow;

namespace Journeys.Guide;

/// <summary>
/// The map opens for the search lesson, and the player taps the reports before the lesson's hand has come: the tap
/// reaches the reports, which open, and is not held by the hand's cover, which waits for the press to end; once the
/// list is closed, the lesson's hand points at the search.
/// </summary>
[HeadlessOnly]
sealed class SearchLessonTapJourney : SkippedRoadJourney
{
    const int SearchLesson = 110;

    static SceneObject? Reports =>
        Client.WorldMap2.Canvas.NVUIMapCanvas.Instance?.m_objWndMap?.Find(
            Client.WorldMap2.Missions.MapLabelCovers.BattleLogButton
        );

    static bool ReportsShow =>
        SceneObject.FindComponent<UIWindowStaffReport>() is { SceneObject.ActiveInHierarchy: true };

    protected override void Play()
    {
        SkipTo((SearchLesson, 0));
        FollowsRouting = true;
        var follower = new GuideFollower(Player, Look) { Fight = Fight };
        follower.FollowUntil(() => SceneLoader.ActiveName == SceneKeys.Map, "the map");
        Player.WaitUntil(
            () => NVWorldMapManager.Instance is { IsBlocked: false } && Reports is { ActiveInHierarchy: true },
            30,
            "the map to take taps"
        );
        Assert.Empty(GuideFollower.Hands);
        int held = HeldTap.Count;
        // A slow press, held past the moment when the lesson's hand would have come.
        Player.PressAt(Reports!.GetUIRect().ScreenCenter);
        Player.Advance(2 * Client.WorldMap2.Missions.MapOpenWait.SettleSeconds);
        Assert.Empty(GuideFollower.Hands);
        Player.Release();
        Player.WaitUntil(() => ReportsShow, 10, "the reports");
        Assert.Equal(held, HeldTap.Count);
        // The list is read whole, with no hand over it, and closed by its own button.
        Player.Advance(1);
        Look("search-lesson-reports");
        var close = Client.Guide.Machine.ZRStoryState.WayBackOf(SceneObject.FindComponent<UIWindowStaffReport>())!;
        Player.TapAt(GameDriver.PositionOf(close.SceneObject));
        Player.WaitUntil(() => !ReportsShow, 10, "the reports closed");
        Player.WaitUntil(
            () => GuideFollower.Hands.Count == 1 && NVWorldMapManager.Instance!.ListHand.Exists(hand => hand.IsAlive()),
            20,
            "the lesson's hand on the search"
        );
        Look("search-lesson-hand");
        Assert.Equal(held, HeldTap.Count);
    }
}
