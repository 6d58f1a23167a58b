namespace Journeys.Guide;

/// <summary>
/// The garrison's lesson at the base: the label that says to post a garrison stands over none of the base's buttons,
/// as its missions, nor over a text of them, and the talk covers nothing that the lesson lights.
/// </summary>
sealed class GarrisonLabelJourney : SkippedRoadJourney
{
    protected override void Play()
    {
        SkipTo((82, 0));
        FollowsRouting = true;
        var follower = new GuideFollower(Player, Look) { Fight = _ => { } };
        using var watch = new TalkWatch(Player);
        follower.FollowUntil(
            () => Gate.GetDataSave().player is { newbieStatus: > 82 } or { newbieStatusSub: > 0 },
            "the garrison's lesson"
        );
        watch.AssertNone();
    }
}
