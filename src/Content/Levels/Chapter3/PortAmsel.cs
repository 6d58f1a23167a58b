/*
 * Stages a landing in which the player must clear a port and meet a second force soon after.
 * Garrison divides the enemy into Quays, which hold, and Harbour and Patrol, which do not. Fight
 * runs Armour beside a battle to the end, and Armour adds the late column and sends the Patrol off
 * with it.
 */
using Content.Director;
using Content.Levels.Scripting;

namespace Content.Levels.Chapter3;

/// <summary>The landing on the salt coast: clear the quays while the enemy's armour races in from the desert.</summary>
public sealed class PortAmsel() : StoryAttack(3, 1)
{
    /// <summary>
    /// A minute and a half, counted from the start of the fight, so the column can arrive while the
    /// quays are still held.
    /// </summary>
    const float SecondsToArmour = 90;

    protected override Cell Landmark => "B4";

    /// <summary>
    /// The group, not the place in the list, decides who holds: the Hornbeam at D4 stands among the
    /// Harbour troops but belongs to Quays and stays put with C4 and C7.
    /// </summary>
    protected override void Garrison(Sequence script) =>
        script
            .Enemy(
                Troop("Strongpoint", "C4", "Quays"),
                Troop("Hornbeam", "C7", "Quays"),
                Troop("Line Company", "D3", "Harbour"),
                Troop("Line Company", "D6", "Harbour"),
                Troop("Storm Company", "E5", "Harbour"),
                Troop("Storm Company", "C5", "Harbour"),
                Troop("Hornbeam", "D4", "Quays"),
                Troop("Nightjar", "B3", "Patrol"),
                Troop("Ironwood", "C3", "Patrol")
            )
            .Hold("Quays");

    protected override void Brief(Sequence script) =>
        script
            .Say("Welcome to the salt coast, Commander. The convoy is in, and so are we, more or less.")
            .Ring("C4")
            .Ring("C6")
            .Say("Their harbour battalion holds the quays. Drive it into the sea and the port is ours.")
            .Say("Their armour is on the coast road from the east. We have minutes, not hours.", Mood.Urgent);

    protected override void Fight(Sequence script) => script.Meanwhile(Armour).FightToTheEnd();

    /// <summary>
    /// The countdown names D8 and E9, the cells where the two Column troops then appear. They must
    /// be added before the march, which takes them and the Patrol, four troops in all, to F5.
    /// </summary>
    static void Armour(Sequence script) =>
        script
            .Countdown(SecondsToArmour, "D8", "E9")
            .Enemy(Troop("Nightjar", "D8", "Column"), Troop("Ironwood", "E9", "Column"))
            .March("Column|Patrol", "F5")
            .Tip(
                "Armour on the coast road",
                "Their cars and tanks are coming in from the east. Turn the guns to meet them."
            );
}
