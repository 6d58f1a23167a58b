using Client.Troops.Detail;

namespace Journeys.Guide;

/// <summary>
/// In the lesson that advances the tank, once it has risen a level the guide points at the detail's BACK: the back key
/// closes the detail as that tap does.
/// </summary>
[HeadlessOnly]
sealed class BackKeyAfterTheAdvanceJourney : SkippedRoadJourney
{
    const int AdvanceLesson = 56;

    static bool DetailsShow =>
        SceneObject.FindComponent<UIWindowTroopsShow2>() is { SceneObject.ActiveInHierarchy: true };

    protected override void Play()
    {
        SkipTo((AdvanceLesson, 0));
        var follower = new GuideFollower(Player, Look);
        follower.FollowUntil(() => DetailsShow && Player.Shows("Back to the base"), "the way back from the advance");
        Player.Advance(1);
        Player.Press(Key.Escape);
        Player.Advance(1);
        Assert.False(DetailsShow, "the back key left the detail open where the guide points at its BACK");
        // The lesson went on with the tap, to the next one's talk at the base.
        follower.FollowUntil(() => Status > AdvanceLesson, "the lesson after the advance");
    }
}
