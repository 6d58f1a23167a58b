using Content.Director;
using Content.Levels.Scripting;

namespace Content.Levels.Chapter3;

/// <summary>The capital of the coast: through the old town, up the citadel hill, and the command post at the top.</summary>
public sealed class AlMirah() : StoryAttack(3, 16)
{
    const string Citadel = "Citadel";
    const float SecondsToRelief = 210;

    protected override Cell Landmark => "B5";

    protected override void Garrison(Sequence script) =>
        script
            .Enemy(
                Target("Field Command", "A5", Citadel),
                Troop("Strongpoint", "B5", "Walls"),
                Troop("Hornbeam", "C5", "Walls"),
                Troop("Adder", "D4", "Streets"),
                Troop("Storm Company", "D5", "Streets"),
                Troop("Line Company", "E7", "Streets"),
                Troop("Ironwood", "C3", "Guard"),
                Troop("Nightjar", "C7", "Guard")
            )
            .Hold("Walls");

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

    protected override void Fight(Sequence script) => script.Meanwhile(Relief).FightToDestroy(Citadel);

    static void Relief(Sequence script) =>
        script
            .Countdown(SecondsToRelief, "A3", "A7")
            .Enemy(
                Troop("Aurochs", "A3", "Relief"),
                Troop("Nightjar", "A7", "Relief"),
                Troop("Nightjar", "A6", "Relief")
            )
            .March("Relief|Guard", "E5")
            .Tip("The desert army", "Their armour is back from the desert. Everything at the citadel, now.");
}
