/*
 * Stages a beach landing whose counterattack is set off by the player's own progress. Garrison
 * puts five troops in Dunes, which hold, and leaves Beach and Counterattack free to march. Brief
 * draws a way round to the guns, and Fight runs the Counterattack sequence beside a battle to the
 * end.
 */
using Content.Director;
using Content.Levels.Scripting;

namespace Content.Levels.Chapter4;

/// <summary>A landing on their own coast: guns in the dunes above the beach, and a counterattack along the stream.</summary>
public sealed class CorranBeach() : StoryAttack(4, 1)
{
    protected override Cell Landmark => "C4";

    protected override void Garrison(Sequence script) =>
        script
            .Enemy(
                Troop("Hornbeam", "D2", "Dunes"),
                Troop("Hornbeam", "E4", "Dunes"),
                Troop("Strongpoint", "C4", "Dunes"),
                Troop("Strongpoint", "C6", "Dunes"),
                Troop("Adder", "D6", "Dunes"),
                Troop("Line Company", "D5", "Beach"),
                Troop("Storm Company", "B5", "Beach"),
                Troop("Storm Company", "C5", "Beach"),
                Troop("Ironwood", "B7", "Counterattack"),
                Troop("Ironwood", "B3", "Counterattack")
            )
            .Hold("Dunes");

    /// <summary>
    /// The route passes E3, beside the gun at E4, and ends on the gun at D2, so it depends on where
    /// Garrison puts those two.
    /// </summary>
    protected override void Brief(Sequence script) =>
        script
            .Say("We are ashore on their own soil, Commander. The whole army is watching this beach.")
            .Ring("D2")
            .Ring("E4")
            .Say("Their guns are dug into the dunes. Tanks that go straight at them will burn on the sand.", Mood.Grave)
            .Route("H4", "F4", "E3", "D2")
            .Say("Get the riflemen up behind the guns first. The tanks can follow once the guns are quiet.")
            .Taunt("Land as many as you like. The sea will take back what we leave.");

    protected override void Fight(Sequence script) => script.Meanwhile(Counterattack).FightToTheEnd();

    /// <summary>
    /// The loss of any one of the five Dunes troops is enough, so the tanks come while most of the
    /// guns may still be firing. Silence the gun at E4 first, and both Counterattack tanks and all
    /// three Beach troops set off by E7 for G6. The steps run once, so further losses bring no
    /// second march.
    /// </summary>
    static void Counterattack(Sequence script) =>
        script
            .WhenAnyKilled("Dunes")
            .March("Counterattack|Beach", "E7", "G6")
            .Tip("Along the stream", "Their tanks are coming down the stream bed on the right. Meet them at the ford.");
}
