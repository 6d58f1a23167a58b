using Client.Guide.Machine;
using Client.Guide.Overlays;
using Client.Guide.Story;
using Client.Home.Menu;
using Client.Home.Scene;
using Client.Shop.Achievements;
using ZRGame.Flow;

namespace Journeys.Guide;

/// <summary>
/// A window opened over a lesson at the base: the lesson's hand waits under it, one hand points at the way back
/// out of it, and after that tap the lesson's hand is back and leads to the map.
/// </summary>
[HeadlessOnly]
sealed class LessonUnderWindowJourney : SkippedRoadJourney
{
    static ZRStoryState? Lesson => ZRSceneHome3.Current?.GetStory()?.Current;

    /// <summary>The lesson's own hand, and nothing else, points the way to the map.</summary>
    static bool PointsAtTheMap =>
        Lesson is StoryEnterMap { curElement: 1, CoveredBy: null }
        && GuideFollower.Hands is [var hand]
        && hand.GetComponent<ZRStoryHandleWrapper>() is not null;

    protected override void Play()
    {
        SkipTo((110, 0));
        FollowsRouting = true;
        var follower = new GuideFollower(Player, Look) { Fight = Fight };
        follower.FollowUntil(() => PointsAtTheMap, "the lesson's hand on the map button");
        var lessonHand = Assert.Single(GuideFollower.Hands);

        // Stray input reaches the achievements button, as a key on a focused button can.
        SceneObject.FindComponent<UIWindowHome>()!.OpenAchievement();
        Player.WaitUntil(
            () => GuideFollower.Hands is [var hand] && hand != lessonHand && Lesson?.CoveredBy is UIWindowAchievement,
            20,
            "one hand on the way back"
        );
        Look("lesson-under-window");
        Player.TapAt(GameDriver.PositionOf(GuideFollower.Hands[0]));
        Player.WaitUntil(() => PointsAtTheMap, 20, "the lesson's hand back");
        Assert.Equal([lessonHand], GuideFollower.Hands);
        Look("lesson-hand-back");
        follower.FollowUntil(() => State.GetSwitchCurrent() == SceneKeys.Map, "the map");
    }
}
