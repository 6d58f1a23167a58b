/*
 * Scripts a training battle in two stages on one Sequence: scouts to warm up on, then a tank
 * destroyer that is placed only after they are killed. The routes and the lesson belong to the
 * second stage. A losing branch starts when play resumes, lasts through both stages and is
 * cancelled before the win.
 */
using Content.Interface;
using Content.Levels.Scripting;

namespace Content.Levels.Training;

/// <summary>The light tank's first training rank, fought with lent troops. Its number is the unit's id plus a thousand.</summary>
public sealed class TankRange() : BattleScript(Client.Startup.Switching.BattleMapName.TrainingChapter(UnitIds.Tank), 1)
{
    const string Unit = "Terrier";
    /// <summary>
    /// Comes to nine for each of the two entries in Lent, but nothing computes it.
    /// </summary>
    const int Supply = 18;

    /// <summary>The school's troops that the briefing counts.</summary>
    static readonly (string Unit, int Level)[] Lent = [(Unit, 1), (Unit, 1)];

    /// <summary>
    /// The Adder is turned to F3, where the first route starts, instead of the default facing. Two
    /// routes and a lesson that sends one troop round each flank match the two entries in Lent.
    /// </summary>
    protected override void Write(Sequence script) =>
        script
            .Pause()
            .Levels()
            .BeginScene()
            .Look("E5", zoom: 0.3f, turn: -30)
            .Enemy(Target("Hare", "F3", "Scouts"))
            .Hold("Scouts")
            .Reveal()
            .Title("The Tank Range", "Training", "A light tank lives by its speed.")
            .And()
            .Look("F5", zoom: 1, seconds: 4.5f)
            .Say(
                $"{NumberWords.Opening(Lent.Length)} troops of Terriers, on loan from the school. Warm up on those scouts."
            )
            .EndScene()
            .Deploy(Supply, lent: Lent)
            .StartBanner()
            .And()
            .LookAtTheFight()
            .Resume()
            .Meanwhile(out var defeat, other => other.WhenPlayerTeamsAtMost(0).Lose())
            .WhenKilled("Scouts")
            .Enemy(Target("Adder", "B3", "Hunters") with { Facing = "F3" })
            .Hold("Hunters")
            .Route("F3", "E2", "C2")
            .Route("G5", "F5", "D6", "B5")
            .Teach(
                "Tank destroyers",
                "They have thin sides and no turrets. Send a troop round each flank, and close in together."
            )
            .WhenKilled("Hunters")
            .Cancel(defeat)
            .StopTeaching()
            .Win();
}
