/*
 * Stages an attack on a fortified headquarters. Garrison places the enemy and gives each troop a
 * group name, Brief marks that same ground for the player, and Fight runs Breach and Relief beside
 * a main sequence that waits for the headquarters to fall. Hold and March pick troops by group
 * name, several joined with a bar, so a name changed in Garrison must change in both side
 * sequences too.
 */
using Content.Director;
using Content.Levels.Scripting;
using Content.Progress;

namespace Content.Levels.Chapter1;

/// <summary>Three gates, each held differently. The player forces one, beats the reserve and razes the headquarters.</summary>
public sealed class CastleVarn() : AttackScript(7, Ranks.SupplyAt(4))
{
    const string Keep = "Keep";
    const float SecondsToRelief = 270;

    protected override Cell Landmark => "D5";

    /// <summary>
    /// Two of these troops are Hornbeam, and their group names tell them apart: Hunters at D5 later
    /// march with the relief, while Gun at D7 is held and gets no marching order.
    /// </summary>
    protected override void Garrison(Sequence script) =>
        script
            .Enemy(
                Target("Field Command", "A5", Keep),
                Troop("Redoubt", "D4", "Bunker"),
                Troop("Hornbeam", "D5", "Hunters"),
                Troop("Strongpoint", "D2", "Nest"),
                Troop("Line Company", "C3", "Riflemen"),
                Troop("Hornbeam", "D7", "Gun"),
                Troop("Storm Company", "C7", "Grenadiers"),
                Troop("Stoat", "B3", "Reserve")
            )
            .Hold("Hunters|Gun|Reserve");

    protected override void Brief(Sequence script) =>
        script
            .Taunt("Varn has never been taken, Commander. Knock at whichever gate you please.")
            .Cross("E5")
            .Say("Not the road: a bunker and an anti-tank gun are waiting on it.", Mood.Grave)
            .Ring("D2")
            .Ring("D7")
            .Say(
                "A machine gun holds the wood, and another gun holds the rise. Shell one gate, then put everything through it."
            )
            .Say("Destroy his headquarters before the relief gets here, and the valley is ours.", Mood.Urgent);

    protected override void Fight(Sequence script) => script.Meanwhile(Breach).Meanwhile(Relief).FightToDestroy(Keep);

    /// <summary>
    /// Sends the Reserve from B3 to B5 once the player is in rows A to C. It is not tied to the
    /// clock: if the breach comes at 300 seconds, the Reserve was already sent towards F6 at 270
    /// and is now ordered to B5.
    /// </summary>
    static void Breach(Sequence script) =>
        script
            .WhenPlayerEnters("A1", "C9")
            .March("Reserve", "B5")
            .Tip(
                "Through the gate",
                "Tanks guard the square. Pin them with one troop and hit their flank with another."
            );

    /// <summary>
    /// The new tank must be added before the march, because no troop bears the name Relief until
    /// then.
    /// </summary>
    static void Relief(Sequence script) =>
        script
            .Countdown(SecondsToRelief, "C1")
            .Enemy(Troop("Ironwood", "B2", "Relief"))
            .March("Relief|Reserve|Hunters|Riflemen|Grenadiers", "C6", "F6")
            .Tip("The relief is here", "Put every gun on the headquarters. It is now or never.");
}
