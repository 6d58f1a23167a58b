/*
 * Stages an attack on a rearguard that gives way in two stages. Garrison splits it into the Gun
 * and the Nest, which hold the fords, and the Rearguard and Tanks, which are left free to move.
 * Fight runs Retreat beside a battle to the end, and Retreat waits for the first pair to fall
 * before it orders the rest away.
 */
using Content.Director;
using Content.Levels.Scripting;

namespace Content.Levels.Chapter2;

/// <summary>The first battle in the mountains: a rearguard behind two fords, which falls back once its guns are gone.</summary>
public sealed class SleetFord() : StoryAttack(2, 1)
{
    protected override Cell Landmark => "E4";

    /// <summary>
    /// Each weapon stands one row behind the ford it covers and looks across it: the Gun at D5
    /// faces F5 over the ford at E5, and the Nest at D3 faces F3 over E3. Brief rings those two
    /// fords.
    /// </summary>
    protected override void Garrison(Sequence script) =>
        script
            .Enemy(
                Troop("Hornbeam", "D5", "Gun") with
                {
                    Facing = "F5",
                },
                Troop("Strongpoint", "D3", "Nest") with
                {
                    Facing = "F3",
                },
                Troop("Line Company", "C4", "Rearguard"),
                Troop("Line Company", "C6", "Rearguard"),
                Troop("Storm Company", "C3", "Rearguard"),
                Troop("Stoat", "B5", "Tanks"),
                Troop("Ironwood", "B3", "Tanks")
            )
            .Hold("Gun|Nest");

    protected override void Brief(Sequence script) =>
        script
            .Taunt("Turn back, Commander. The snow will bury you long before you reach the ford.")
            .Ring("E3")
            .Say("The narrow ford is covered by a machine gun nest. That is work for our tanks.")
            .Ring("E5")
            .Say("The wide one has an anti-tank gun on it. Riflemen will make short work of its crew.", Mood.Grave)
            .Say(
                "Once both are silenced, their rearguard will run for the hills. Do not let it get there.",
                Mood.Urgent
            );

    protected override void Fight(Sequence script) => script.Meanwhile(Retreat).FightToTheEnd();

    /// <summary>
    /// Both the Gun and the Nest must be gone, as Brief tells the player. With only one lost, the
    /// other five troops get no order from here; with both lost, three of the Rearguard and two
    /// Tanks make for A5 together.
    /// </summary>
    static void Retreat(Sequence script) =>
        script
            .WhenKilled("Gun|Nest")
            .March("Rearguard|Tanks", "A5")
            .Tip("They are falling back", "Their rearguard is pulling out. Catch it before it reaches the passes.");
}
