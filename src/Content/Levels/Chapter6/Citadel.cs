/*
 * Sets up the final siege as data for its base class: who defends, who comes later, which tags
 * hold or march, and what the briefing says. Tags tie these parts together, so a troop's third
 * argument must match the strings in Stronghold, Holding and Marching. The bunker is the only
 * entry made with Target; all the others are plain troops.
 */
using Content.Director;
using Content.Levels.Scripting;

namespace Content.Levels.Chapter6;

/// <summary>The last battle: the streets round the citadel, its guards, and the government's bunker inside it.</summary>
public sealed class Citadel() : StrongholdAttack(6, 15)
{
    const string Bunker = "Bunker";

    protected override Cell Landmark => "A5";

    protected override string Stronghold => Bunker;

    protected override Troop[] Defenders =>
        [
            Target("Field Command", "A5", Bunker),
            Troop("Redoubt", "B4", "Gate"),
            Troop("Redoubt", "B5", "Gate"),
            Troop("Landslide", "C5", "Gate"),
            Troop("Thunderhead", "A4", "Gate"),
            Troop("Adder", "D3", "Streets"),
            Troop("Adder", "D6", "Streets"),
            Troop("Storm Company", "E4", "Streets"),
            Troop("Storm Company", "E6", "Streets"),
            Troop("Aurochs", "C2", "Guard"),
            Troop("Aurochs", "C8", "Guard"),
        ];

    /// <summary>
    /// Covers the four troops tagged Gate, at B4, B5, C5 and A4; the Streets and Guard troops are
    /// outside it.
    /// </summary>
    protected override string Holding => "Gate";

    protected override float SecondsToReserve => 300;

    /// <summary>
    /// These are the cells of the reserve's two Aurochs, so move both together.
    /// </summary>
    protected override (Cell First, Cell Second) ReserveEntry => ("A3", "A7");

    protected override Troop[] Reserve =>
        [Troop("Aurochs", "A3", "Guards"), Troop("Aurochs", "A7", "Guards"), Troop("Storm Company", "A6", "Guards")];

    /// <summary>
    /// Two tags one letter apart: Guards is the reserve's three troops, Guard the two Aurochs
    /// posted at C2 and C8 from the start.
    /// </summary>
    protected override string Marching => "Guards|Guard";

    protected override (string Heading, string Text) ReserveTip =>
        ("Their last guards", "The citadel's own guard is coming out. This is the last of them.");

    protected override void Brief(Sequence script) =>
        script
            .Say(
                "This is it, Commander. Their government is in the bunker under the citadel, and the city is in ruins around it."
            )
            .Cross("A5")
            .Ring("B4")
            .Ring("B5")
            .Say("Two forts hold the last gate, and their heaviest guns stand behind it.", Mood.Grave)
            .Taunt("You may take the city, Commander. You will never take the citadel.")
            .Say("Through the streets, through the gate, and into the bunker. Then we can all go home.", Mood.Urgent);
}
