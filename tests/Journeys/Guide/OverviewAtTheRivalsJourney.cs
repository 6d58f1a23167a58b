namespace Journeys.Guide;

/// <summary>
/// At the lesson on the first rivals, whose hand stands on a rival's marker, which the overview hides: a player taken
/// out there could tap nothing back in.
/// </summary>
[HeadlessOnly]
sealed class OverviewAtTheRivalsJourney : OverviewInTheGuideJourney
{
    protected override void Play() => OutAndBackAt((82, 2), takeTheHand: false, "rivals-after-the-overview");
}
