using Journeys.Deploy;
using Salient;

namespace Journeys.Levels;

/// <summary>
/// A level dated in mid-December is fought on snow, among bare and white trees, and its briefing's streets stand on
/// its map: the date, the ground and the words agree.
/// </summary>
sealed class WinterDateJourney : FieldJourney
{
    protected override GameOptions Options => new() { Developer = true, Battle = (6, 13) };

    protected override void Play()
    {
        EnterTheNamedBattle();
        Player.WaitForText("Ministry Quarter");
        WaitForDeployment();
        Look("winter-date-deployment");
    }
}
