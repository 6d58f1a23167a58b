/*
 * Stages an attack over two fords, with an anti-tank gun on the left and a machine gun on the
 * right. Garrison turns each weapon towards the approach that Brief draws for the player, so the
 * two methods must keep to the same cells. Fight then runs Counterattack beside a battle fought to
 * the end, and no clock presses the player.
 */
using Content.Director;
using Content.Levels.Scripting;
using Content.Progress;

namespace Content.Levels.Chapter1;

/// <summary>Each ford is guarded against one kind of troop, and open to the other.</summary>
public sealed class TwoFords() : AttackScript(2, Ranks.SupplyAt(1))
{
    protected override Cell Landmark => "E3";

    /// <summary>
    /// Each Facing is a cell on a route in Brief: the Gun looks at F3, on the way from H2 to E3,
    /// and the Nest at G7, on the way from H6 to F7. The Tanks are held as well, so that they are
    /// still at B4 when Counterattack calls on them.
    /// </summary>
    protected override void Garrison(Sequence script) =>
        script
            .Enemy(
                Troop("Hornbeam", "D2", "Gun") with
                {
                    Facing = "F3",
                },
                Troop("Strongpoint", "E7", "Nest") with
                {
                    Facing = "G7",
                },
                Troop("Hare", "C7", "Scouts"),
                Troop("Line Company", "C5", "Pickets"),
                Troop("Stoat", "B4", "Tanks")
            )
            .Hold("Gun|Tanks");

    protected override void Brief(Sequence script) =>
        script
            .Ring("D2")
            .Route("H2", "F3", "E3")
            .Say("An anti-tank gun covers the left ford. It can do little to men on foot, so send the riflemen.")
            .Ring("E7")
            .Route("H6", "G7", "F7")
            .Say(
                "On the right, a machine gun. That one is for our tanks. Mix the two up and we lose both.",
                Mood.Grave
            );

    protected override void Fight(Sequence script) => script.Meanwhile(Counterattack).FightToTheEnd();

    /// <summary>
    /// Waits for both the Gun and the Nest to fall, so a player who has opened one ford does not
    /// yet face the Tanks.
    /// </summary>
    static void Counterattack(Sequence script) =>
        script
            .WhenKilled("Gun|Nest")
            .March("Tanks", "C5")
            .Tip("Counterattack", "Their tanks are coming. Meet them together, and bring up your anti-tank gun.");
}
