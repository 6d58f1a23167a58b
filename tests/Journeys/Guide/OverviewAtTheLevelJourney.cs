namespace Journeys.Guide;

/// <summary>At level 1-2, with the level's hand taken away as the view went out.</summary>
[HeadlessOnly]
sealed class OverviewAtTheLevelJourney : OverviewInTheGuideJourney
{
    protected override void Play() => OutAndBackAt((81, 0), takeTheHand: true, "level-after-the-overview");
}
