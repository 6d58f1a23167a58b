/*
 * Describes an attack on a town square through the properties that StrongholdAttack reads, and
 * Brief shows the player the way in. Square holds round the command post, Streets bar the
 * approaches, and Armour is kept out of Holding because it marches with the reserve. One constant
 * names the command post both as a target among the Defenders and as the Stronghold.
 */
using Content.Director;
using Content.Levels.Scripting;

namespace Content.Levels.Chapter4;

/// <summary>The crossroads town: a square held to the last, and a commander ordered to die in it.</summary>
public sealed class Ashford() : StrongholdAttack(4, 15)
{
    const string Command = "Command";

    protected override Cell Landmark => "C5";

    protected override string Stronghold => Command;

    /// <summary>
    /// An expression body, so each read builds a new array; a change made to one copy does not show
    /// in the next.
    /// </summary>
    protected override Troop[] Defenders =>
        [
            Target("Field Command", "B5", Command),
            Troop("Redoubt", "C5", "Square"),
            Troop("Hornbeam", "D4", "Square"),
            Troop("Thunderhead", "A4", "Square"),
            Troop("Storm Company", "E3", "Streets"),
            Troop("Storm Company", "E7", "Streets"),
            Troop("Line Company", "D7", "Streets"),
            Troop("Adder", "C2", "Armour"),
            Troop("Aurochs", "C8", "Armour"),
        ];

    protected override string Holding => "Square";

    /// <summary>
    /// Three minutes and twenty seconds, which Brief gives the player as "a few minutes", so a much
    /// longer time would need new words there.
    /// </summary>
    protected override float SecondsToReserve => 200;

    protected override (Cell First, Cell Second) ReserveEntry => ("A3", "A7");

    protected override Troop[] Reserve => [Troop("Ironwood", "A3", "Relief"), Troop("Storm Company", "A7", "Relief")];

    /// <summary>
    /// Once the time is up, the two Relief troops and the Armour from C2 and C8 move as one force
    /// of four. Square is left out, so the guns stay round the town hall.
    /// </summary>
    protected override string Marching => "Relief|Armour";

    protected override (string Heading, string Text) ReserveTip =>
        ("Their reserve", "The reserve is over the river. Finish the town hall before it reaches the square.");

    /// <summary>
    /// The routes end at D2 and D8, one row short of the Armour at C2 and C8, and so lead to both
    /// sides of the square.
    /// </summary>
    protected override void Brief(Sequence script) =>
        script
            .Taunt("I have my orders, Commander, and I shall carry them out. Come and see.")
            .Cross("B5")
            .Say(
                "Their commander sits in the town hall on the square, with every gun in Ashford round him.",
                Mood.Grave
            )
            .Route("H2", "F2", "D2")
            .Route("H8", "F8", "D8")
            .Say("The woods on both roads will hide us most of the way. Come at the square from both sides at once.")
            .Say("Their reserve is crossing the river behind the town. We have a few minutes, no more.", Mood.Urgent);
}
