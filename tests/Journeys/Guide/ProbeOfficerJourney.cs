/*
 * Skips to (55, 0) and pictures the talk after about two and six seconds, asserting nothing
 * itself.
 */
namespace Journeys.Guide;

sealed class ProbeOfficerJourney : SkippedRoadJourney
{
    protected override void Play()
    {
        SkipTo((55, 0));
        Player.Advance(2);
        Look("talk-early");
        Player.Advance(4);
        Look("talk-rest");
    }
}
