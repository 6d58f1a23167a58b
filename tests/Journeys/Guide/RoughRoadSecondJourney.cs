namespace Journeys.Guide;

/// <summary>The rough road's seeds 8 to 14, which play the road's stages in turn.</summary>
sealed class RoughRoadSecondJourney : RoughRoadJourney
{
    protected override int[] Seeds => [8, 9, 10, 11, 12, 13, 14];
}
