using Content.Director;
using Content.Levels.Scripting;

namespace Content.Levels.Chapter5;

/// <summary>The estuary port: the town before the docks, and the river fleet's command post on the quay.</summary>
public sealed class Highwater() : StoryAttack(5, 17)
{
    const string Docks = "Docks";
    const float SecondsToRelief = 210;

    protected override Cell Landmark => "B4";

    protected override void Garrison(Sequence script) =>
        script
            .Enemy(
                Target("Field Command", "A5", Docks),
                Troop("Redoubt", "C4", "Quay"),
                Troop("Landslide", "B6", "Quay"),
                Troop("Thunderhead", "A4", "Quay"),
                Troop("Adder", "D5", "Town"),
                Troop("Storm Company", "D2", "Town"),
                Troop("Storm Company", "E6", "Town"),
                Troop("Line Company", "C7", "Town"),
                Troop("Aurochs", "B3", "Guard"),
                Troop("Aurochs", "C8", "Guard")
            )
            .Hold("Quay");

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

    protected override void Fight(Sequence script) => script.Meanwhile(Relief).FightToDestroy(Docks);

    static void Relief(Sequence script) =>
        script
            .Countdown(SecondsToRelief, "A6", "A7")
            .Enemy(
                Troop("Aurochs", "A6", "Relief"),
                Troop("Adder", "A7", "Relief"),
                Troop("Storm Company", "A3", "Relief")
            )
            .March("Relief|Guard", "E5")
            .Tip("They are landing", "Their reserve is ashore. Everything on the harbour office.");
}
