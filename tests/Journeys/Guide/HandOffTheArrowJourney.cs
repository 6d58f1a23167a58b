namespace Journeys.Guide;

/// <summary>
/// The base's lessons that send the player back or on with a button: the guide's hand points at each button without
/// hiding its arrow, its sign or its words.
/// </summary>
sealed class HandOffTheArrowJourney : SkippedRoadJourney
{
    protected override void Play()
    {
        SkipTo((53, 0));
        FollowsRouting = true;
        var follower = new GuideFollower(Player, Look) { Fight = _ => { } };
        using var watch = new HandWatch(Player);
        follower.FollowUntil(() => Status >= 57, "the lessons up to the chests");
        watch.AssertNone();
    }
}
