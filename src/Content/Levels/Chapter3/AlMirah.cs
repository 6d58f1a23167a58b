/*
 * Describes the assault on a citadel through properties that StrongholdAttack reads, with Brief as
 * the one sequence. Defenders fall into rings by group name: Walls hold the hill, Streets fill the
 * old town, and Guard waits on the flanks until it marches with the relief. The target and the
 * Stronghold property share one constant, so that the troop to be destroyed is the one on the map.
 */
using Content.Director;
using Content.Levels.Scripting;

namespace Content.Levels.Chapter3;

/// <summary>The capital of the coast: through the old town, up the citadel hill, and the command post at the top.</summary>
public sealed class AlMirah() : StrongholdAttack(3, 16)
{
    const string Citadel = "Citadel";

    protected override Cell Landmark => "B5";

    protected override string Stronghold => Citadel;

    protected override Troop[] Defenders =>
        [
            Target("Field Command", "A5", Citadel),
            Troop("Strongpoint", "B5", "Walls"),
            Troop("Hornbeam", "C5", "Walls"),
            Troop("Adder", "D4", "Streets"),
            Troop("Storm Company", "D5", "Streets"),
            Troop("Line Company", "E7", "Streets"),
            Troop("Ironwood", "C3", "Guard"),
            Troop("Nightjar", "C7", "Guard"),
        ];

    protected override string Holding => "Walls";

    /// <summary>
    /// Four and a half minutes, the time the player has to get round the town as Brief advises.
    /// </summary>
    protected override float SecondsToReserve => 270;

    /// <summary>
    /// These are the cells where the two Reserve troops appear, so change both together. The
    /// strings turn into cells by conversion, as they do for Landmark.
    /// </summary>
    protected override (Cell First, Cell Second) ReserveEntry => ("A3", "A7");

    protected override Troop[] Reserve => [Troop("Aurochs", "A3", "Relief"), Troop("Nightjar", "A7", "Relief")];

    protected override string Marching => "Relief|Guard";

    protected override (string Heading, string Text) ReserveTip =>
        ("The desert army", "Their armour is back from the desert. Everything at the citadel, now.");

    /// <summary>
    /// Both routes keep off the crossed road at E5 and end beside the Guard: C2 lies next to the
    /// Ironwood at C3, and C8 next to the Nightjar at C7.
    /// </summary>
    protected override void Brief(Sequence script) =>
        script
            .Taunt("Al Mirah has outlasted a dozen armies. Yours will be the thirteenth.")
            .Cross("E5")
            .Say(
                "The road runs straight through the old town and up to the citadel. Every house on it is held.",
                Mood.Grave
            )
            .Route("H2", "F2", "D1", "C2")
            .Route("H8", "F8", "D8", "C8")
            .Say("So we leave the road alone. Round the old town on both sides, and up the hill from the flanks.")
            .Cross("A5")
            .Say("Their command post is in the citadel itself. Take it, and the coast is ours.")
            .Say("Their desert army is marching back to save it. Be on the hill before it gets here.", Mood.Urgent);
}
