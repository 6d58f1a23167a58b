/*
 * Stages a river crossing against a line in three layers. Bank holds the far side, Line stands
 * behind it, and Armour waits at the back. Brief rings the fords that Bank covers, and Fight runs
 * Counterattack beside a battle to the end, sending the two rear layers forward once the player is
 * across. The timing therefore depends on how far the player has come, not on a clock or on
 * losses.
 */
using Content.Director;
using Content.Levels.Scripting;

namespace Content.Levels.Chapter5;

/// <summary>A river crossing at dawn: three fords, a line on the far bank, and a counterattack once we are over.</summary>
public sealed class BlackwaterCrossing() : StoryAttack(5, 1)
{
    protected override Cell Landmark => "E4";

    /// <summary>
    /// Each Bank troop looks at the cell straight before it, as D2 does at E2. Three of these
    /// cells, E2, E4 and E7, are the fords that Brief rings; E5 is watched as well, though no ring
    /// marks it.
    /// </summary>
    protected override void Garrison(Sequence script) =>
        script
            .Enemy(
                Troop("Strongpoint", "D2", "Bank") with
                {
                    Facing = "E2",
                },
                Troop("Hornbeam", "D4", "Bank") with
                {
                    Facing = "E4",
                },
                Troop("Strongpoint", "D7", "Bank") with
                {
                    Facing = "E7",
                },
                Troop("Adder", "D5", "Bank") with
                {
                    Facing = "E5",
                },
                Troop("Line Company", "C3", "Line"),
                Troop("Line Company", "C6", "Line"),
                Troop("Storm Company", "C5", "Line"),
                Troop("Ironwood", "B4", "Armour"),
                Troop("Stoat", "B6", "Armour"),
                Troop("Aurochs", "B5", "Armour")
            )
            .Hold("Bank");

    protected override void Brief(Sequence script) =>
        script
            .Say("The floods are down, and the Blackwater can be forded in three places.")
            .Ring("E2")
            .Ring("E4")
            .Ring("E7")
            .Say(
                "Each ford is covered from the far bank. Cross at all three together, and no gun can cover them all.",
                Mood.Grave
            )
            .Taunt("The river country has drowned better armies than yours, Commander.")
            .Say("Once we are over, their tanks will try to throw us back into the water. Be ready.", Mood.Urgent);

    protected override void Fight(Sequence script) => script.Meanwhile(Counterattack).FightToTheEnd();

    /// <summary>
    /// The two cells span rows D to A, the far bank and all behind it, so troops still at the fords
    /// in row E do not set it off. Then three Armour and three Line troops converge on E4, the
    /// middle ford, wherever the crossing was made. Bank gets no order and keeps its posts.
    /// </summary>
    static void Counterattack(Sequence script) =>
        script
            .WhenPlayerEnters("D1", "A9")
            .March("Armour|Line", "E4")
            .Tip("Counterattack", "Their armour is coming at the bridgehead. Hold the bank and bring up the guns.");
}
