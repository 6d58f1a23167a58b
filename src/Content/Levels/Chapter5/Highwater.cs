/*
 * Describes an attack on a port through the properties that StrongholdAttack reads, with Brief as
 * its one sequence. Quay holds near the command post, Town blocks the middle, and Guard stays free
 * until the reserve lands and both march together. Stronghold, Holding and Marching find their
 * troops by group name, so each name must match one given in Defenders or Reserve.
 */
using Content.Director;
using Content.Levels.Scripting;

namespace Content.Levels.Chapter5;

/// <summary>The estuary port: the town before the docks, and the river fleet's command post on the quay.</summary>
public sealed class Highwater() : StrongholdAttack(5, 17)
{
    const string Docks = "Docks";

    protected override Cell Landmark => "B4";

    protected override string Stronghold => Docks;

    protected override Troop[] Defenders =>
        [
            Target("Field Command", "A5", Docks),
            Troop("Redoubt", "C4", "Quay"),
            Troop("Landslide", "B6", "Quay"),
            Troop("Thunderhead", "A4", "Quay"),
            Troop("Adder", "D5", "Town"),
            Troop("Storm Company", "D2", "Town"),
            Troop("Storm Company", "E6", "Town"),
            Troop("Line Company", "C7", "Town"),
            Troop("Aurochs", "B3", "Guard"),
            Troop("Aurochs", "C8", "Guard"),
        ];

    protected override string Holding => "Quay";

    /// <summary>
    /// Four minutes and ten seconds.
    /// </summary>
    protected override float SecondsToReserve => 250;

    protected override (Cell First, Cell Second) ReserveEntry => ("A6", "A7");

    /// <summary>
    /// All four bear the name Relief, which is how Marching finds them. A troop added here under
    /// another name would arrive without joining that march.
    /// </summary>
    protected override Troop[] Reserve =>
        [
            Troop("Aurochs", "A6", "Relief"),
            Troop("Aurochs", "A4", "Relief"),
            Troop("Adder", "A7", "Relief"),
            Troop("Storm Company", "A3", "Relief"),
        ];

    /// <summary>
    /// Four Relief troops and the two Guard tanks from B3 and C8 make a force of six. Town is in
    /// neither this nor Holding.
    /// </summary>
    protected override string Marching => "Relief|Guard";

    protected override (string Heading, string Text) ReserveTip =>
        ("They are landing", "Their reserve is ashore. Everything on the harbour office.");

    /// <summary>
    /// The route keeps to column 7, past the Town troops at E6 and C7, and ends at B7 beside the
    /// Landslide at B6. Moving any of these changes what the advice is worth.
    /// </summary>
    protected override void Brief(Sequence script) =>
        script
            .Taunt("Highwater is the last port in the river country, and my guns have it covered from end to end.")
            .Cross("A5")
            .Say("The river fleet is run from the harbour office on the quay. Take it, and the fleet is finished.")
            .Route("H7", "F7", "D7", "B7")
            .Say(
                "The town blocks the middle. The right-hand road is open ground, but it is the quick way in.",
                Mood.Grave
            )
            .Say("Their last reserve is on its way from the north bank. Be done before it lands.", Mood.Urgent);
}
