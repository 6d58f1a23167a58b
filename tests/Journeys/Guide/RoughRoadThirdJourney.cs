namespace Journeys.Guide;

/// <summary>The rough road's seeds 15 to 20, which play the road's stages in turn.</summary>
sealed class RoughRoadThirdJourney : RoughRoadJourney
{
    protected override int[] Seeds => [15, 16, 17, 18, 19, 20];
}
