namespace Journeys.Guide;

/// <summary>The rough road's seeds 1 to 7, which play the road's stages in turn.</summary>
sealed class RoughRoadFirstJourney : RoughRoadJourney
{
    protected override int[] Seeds => [1, 2, 3, 4, 5, 6, 7];
}
