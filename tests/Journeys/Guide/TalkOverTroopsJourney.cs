namespace Journeys.Guide;

/// <summary>
/// The lessons of forming a troop, of the headquarters and of advancing a troop: the guide's talk stands over neither
/// what the guide lights nor the troop's name, nor the button that advances it, nor the headquarters' gauges and its
/// upgrade, nor the advance window's line, and every line of it shows whole; a label beside a lit control stands over
/// no other control.
/// </summary>
sealed class TalkOverTroopsJourney : SkippedRoadJourney
{
    protected override void Play()
    {
        SkipTo((54, 0));
        var follower = new GuideFollower(Player, Look);
        using var watch = new TalkWatch(Player);
        follower.FollowUntil(() => Status >= 57, "the lessons up to the chests");
        watch.AssertNone();
    }
}
