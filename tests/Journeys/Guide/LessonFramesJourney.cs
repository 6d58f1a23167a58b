namespace Journeys.Guide;

/// <summary>
/// The base's lessons that light parts of a window, the headquarters', the tank's advance and the garrison's: each
/// lit frame holds the whole of what it lights.
/// </summary>
sealed class LessonFramesJourney : SkippedRoadJourney
{
    protected override void Play()
    {
        SkipTo((55, 0));
        FollowsRouting = true;
        var follower = new GuideFollower(Player, Look) { Fight = _ => { } };
        follower.FollowUntil(() => Status >= 71, "the lessons up to the map");
    }
}
