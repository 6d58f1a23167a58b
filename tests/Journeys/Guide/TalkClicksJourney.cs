using Client.Guide;

namespace Journeys.Guide;

/// <summary>
/// The base's lessons from the workshop to the map, followed click by click: the click that closes a talk acts once,
/// so nothing that the talk covered, nor the lesson's cover that comes after it, takes it for a tap of its own.
/// </summary>
sealed class TalkClicksJourney : SkippedRoadJourney
{
    protected override void Play()
    {
        SkipTo((52, 0));
        var follower = new GuideFollower(Player, Look) { Fight = _ => { } };
        int held = HeldTap.Count;
        List<string> heldAt = [];
        follower.FollowUntil(
            () =>
            {
                if (HeldTap.Count != held)
                {
                    heldAt.Add(GuideFollower.Where);
                    Look($"held-{heldAt.Count}");
                    held = HeldTap.Count;
                }
                return Status >= 71;
            },
            "the lessons up to the map"
        );
        Assert.True(heldAt.Count == 0, $"clicks on the guide's talk were held at {string.Join(", ", heldAt)}");
    }
}
