/*
 * Plays the inherited defeat and victory on level 5, with six units placed.
 */
namespace Journeys.Defence;

[HeadlessOnly]
sealed class HoldTheGapJourney()
    : CampaignDefenceJourney(
        5,
        ("Thorn", "G5"),
        ("Yeoman", "G4"),
        ("Terrier", "G6"),
        ("Line Company", "H4"),
        ("Line Company", "H5"),
        ("Strongpoint", "G3")
    );
