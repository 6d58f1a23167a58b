/*
 * Adds no steps of its own: the base journey gets the number 6 and seven troop placings.
 */
namespace Journeys.Defence;

[HeadlessOnly]
sealed class WinterLineJourney()
    : CampaignDefenceJourney(
        6,
        ("Thorn", "G5"),
        ("Yeoman", "G6"),
        ("Terrier", "G4"),
        ("Line Company", "H4"),
        ("Line Company", "H5"),
        ("Strongpoint", "F5"),
        ("Strongpoint", "F4")
    );
