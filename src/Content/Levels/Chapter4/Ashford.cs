using Content.Director;
using Content.Levels.Scripting;

namespace Content.Levels.Chapter4;

/// <summary>The crossroads town: a square held to the last, and a commander ordered to die in it.</summary>
public sealed class Ashford() : StoryAttack(4, 15)
{
    const string Command = "Command";
    const float SecondsToRelief = 200;

    protected override Cell Landmark => "C5";

    protected override void Garrison(Sequence script) =>
        script
            .Enemy(
                Target("Field Command", "B5", Command),
                Troop("Redoubt", "C5", "Square"),
                Troop("Hornbeam", "D4", "Square"),
                Troop("Thunderhead", "A4", "Square"),
                Troop("Storm Company", "E3", "Streets"),
                Troop("Storm Company", "E7", "Streets"),
                Troop("Line Company", "D7", "Streets"),
                Troop("Adder", "C2", "Armour"),
                Troop("Aurochs", "C8", "Armour"),
                Troop("Ironwood", "B3", "Armour")
            )
            .Hold("Square");

    protected override void Brief(Sequence script) =>
        script
            .Taunt("I have my orders, Colonel, and I shall carry them out. Come and see.")
            .Cross("B5")
            .Say(
                "Their commander sits in the town hall on the square, with every gun in Ashford round him.",
                Mood.Grave
            )
            .Route("H2", "F2", "D2")
            .Route("H8", "F8", "D8")
            .Say("The woods on both roads will hide us most of the way. Come at the square from both sides at once.")
            .Say("Their reserve is crossing the river behind the town. We have a few minutes, no more.", Mood.Urgent);

    protected override void Fight(Sequence script) => script.Meanwhile(Relief).FightToDestroy(Command);

    static void Relief(Sequence script) =>
        script
            .Countdown(SecondsToRelief, "A3", "A7")
            .Enemy(
                Troop("Aurochs", "A3", "Relief"),
                Troop("Ironwood", "A7", "Relief"),
                Troop("Storm Company", "A6", "Relief")
            )
            .March("Relief|Armour", "E5")
            .Tip("Their reserve", "The reserve is over the river. Finish the town hall before it reaches the square.");
}
