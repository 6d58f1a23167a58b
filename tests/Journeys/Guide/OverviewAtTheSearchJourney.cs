namespace Journeys.Guide;

/// <summary>At the search lesson, whose hand the overview takes away with the search button.</summary>
[HeadlessOnly]
sealed class OverviewAtTheSearchJourney : OverviewInTheGuideJourney
{
    protected override void Play() => OutAndBackAt((110, 0), takeTheHand: false, "search-after-the-overview");
}
