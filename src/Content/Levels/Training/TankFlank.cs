/*
 * Scripts a training battle with a single stage on one Sequence: the screen and the gun are both
 * placed in the opening scene, and both must be killed to win. A losing branch runs beside the
 * chain from the start of play and is cancelled just before the win.
 */
using Content.Interface;
using Content.Levels.Scripting;

namespace Content.Levels.Training;

/// <summary>The light tank's second rank: a wood splits the field, and only a flanking troop reaches the guns.</summary>
public sealed class TankFlank() : BattleScript(Client.Startup.Switching.BattleMapName.TrainingChapter(UnitIds.Tank), 2)
{
    const string Unit = "Terrier";
    /// <summary>
    /// Comes to nine for each of the three entries in Lent, but nothing computes it.
    /// </summary>
    const int Supply = 27;

    /// <summary>The school's troops that the briefing counts.</summary>
    static readonly (string Unit, int Level)[] Lent = [(Unit, 2), (Unit, 2), (Unit, 2)];

    /// <summary>
    /// The bar in "Screen|Guns" joins two tags, so Hold and WhenKilled take both groups together.
    /// The tags differ although they are used as one, and a renamed tag has to change in all three
    /// places.
    /// </summary>
    protected override void Write(Sequence script) =>
        script
            .Pause()
            .Levels()
            .BeginScene()
            .Look("E5", zoom: 0.3f, turn: -30)
            .Enemy(Target("Stoat", "C4", "Screen"), Target("Hornbeam", "B6", "Guns"))
            .Hold("Screen|Guns")
            .Reveal()
            .Title("The Wood Course", "Training", "Guns cannot turn as fast as a tank can drive.")
            .And()
            .Look("F5", zoom: 1, seconds: 4.5f)
            .Say(
                $"{NumberWords.Opening(Lent.Length)} Terriers this time. A gun waits past the wood: never drive at it head on."
            )
            .EndScene()
            .Deploy(Supply, lent: Lent)
            .StartBanner()
            .And()
            .LookAtTheFight()
            .Resume()
            .Meanwhile(out var defeat, other => other.WhenPlayerTeamsAtMost(0).Lose())
            .Route("H3", "F2", "D2", "B4")
            .Teach("Flanking", "Keep one troop on the screen while another drives round the wood to the gun.")
            .WhenKilled("Screen|Guns")
            .Cancel(defeat)
            .StopTeaching()
            .Win();
}
