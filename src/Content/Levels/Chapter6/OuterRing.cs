/*
 * Scripts an attack on two forts with two enemy answers, one set off by a loss and one by the
 * clock. Garrison places the first troops, and Fight runs Reserve and Column beside the main goal,
 * so either may come first. Troops are addressed by tag, and the tags in Garrison must match those
 * in the later orders.
 */
using Content.Director;
using Content.Levels.Scripting;

namespace Content.Levels.Chapter6;

/// <summary>The forts outside the capital: two of the ring must fall to open the way to the suburbs.</summary>
public sealed class OuterRing() : StoryAttack(6, 1)
{
    /// <summary>
    /// Two tags joined by a bar, so one string serves the hold order, the trigger for the reserve
    /// and the goal.
    /// </summary>
    const string Forts = "WestFort|EastFort";
    const float SecondsToColumn = 110;

    protected override Cell Landmark => "C5";

    protected override void Garrison(Sequence script) =>
        script
            .Enemy(
                Target("Redoubt", "C4", "WestFort"),
                Target("Redoubt", "C6", "EastFort"),
                Troop("Hornbeam", "D5", "Gaps"),
                Troop("Hornbeam", "D3", "Gaps"),
                Troop("Adder", "C5", "Gaps"),
                Troop("Storm Company", "E4", "Pickets"),
                Troop("Storm Company", "E6", "Pickets"),
                Troop("Storm Company", "E5", "Pickets"),
                Troop("Aurochs", "B5", "Reserve"),
                Troop("Aurochs", "B3", "Reserve")
            )
            .Hold($"{Forts}|Gaps");

    protected override void Brief(Sequence script) =>
        script
            .Say(
                "Their capital, Commander. Between us and the suburbs stands a ring of forts, and we need two of them."
            )
            .Ring("C4")
            .Ring("C6")
            .Say(
                "The ridge is closed except at the gaps beside the middle forts, and their guns cover both.",
                Mood.Grave
            )
            .Say("Howitzers for the forts, riflemen for the guns in the gaps. Tanks only when the way is clear.")
            .Taunt("Every fort of the ring is a grave, Commander. Choose yours.");

    /// <summary>
    /// Both branches are started before the goal is awaited, so they run while the player fights
    /// for the forts.
    /// </summary>
    protected override void Fight(Sequence script) => script.Meanwhile(Reserve).Meanwhile(Column).FightToDestroy(Forts);

    /// <summary>
    /// The column is placed only after the 110 seconds. The march also names Reserve and Pickets,
    /// so they set out now even if no fort has fallen.
    /// </summary>
    static void Column(Sequence script) =>
        script
            .Countdown(SecondsToColumn, "A3", "A7")
            .Enemy(Troop("Aurochs", "A3", "Column"), Troop("Adder", "A7", "Column"))
            .March("Column|Reserve|Pickets", "E5")
            .Tip("From the suburbs", "Heavy armour is coming out of the city. Finish the forts before it reaches you.");

    /// <summary>
    /// One fort is enough to set this off: if the west one falls at 60 seconds, the reserve and
    /// pickets leave then, 50 seconds ahead of the column.
    /// </summary>
    static void Reserve(Sequence script) =>
        script
            .WhenAnyKilled(Forts)
            .March("Reserve|Pickets", "E5")
            .Tip("The heavy reserve", "A heavy tank is coming out to save the other fort. Take it on in the open.");
}
