/*
 * Scripts one training battle as a single chained Sequence: an opening scene with the enemy
 * already in the village, a deployment with lent troops, then the fight. A losing branch runs
 * beside the chain once play resumes. The chain waits for the group tagged Village to be killed,
 * drops that branch and wins.
 */
using Content.Interface;
using Content.Levels.Scripting;

namespace Content.Levels.Training;

/// <summary>The riflemen's second rank: a stream with two fords, and a village held beyond it.</summary>
public sealed class RifleFord()
    : BattleScript(Client.Startup.Switching.BattleMapName.TrainingChapter(UnitIds.Riflemen), 2)
{
    const string Unit = "Line Company";
    /// <summary>
    /// Comes to nine for each entry in Lent, 3 x 9 = 27, but nothing computes it.
    /// </summary>
    const int Supply = 27;

    /// <summary>The school's troops that the briefing counts.</summary>
    static readonly (string Unit, int Level)[] Lent = [(Unit, 2), (Unit, 2), (Unit, 2)];

    /// <summary>
    /// Both enemy teams share the tag Village, so one Hold and one WhenKilled cover the pair. The
    /// briefing counts Lent by itself, while the lesson text is written for three companies.
    /// </summary>
    protected override void Write(Sequence script) =>
        script
            .Pause()
            .Levels()
            .BeginScene()
            .Look("E5", zoom: 0.3f, turn: 30)
            .Enemy(Target("Storm Company", "B3", "Village"), Target("Storm Company", "B6", "Village"))
            .Hold("Village")
            .Reveal()
            .Title("The Ford Course", "Training", "Cross where the enemy is not looking.")
            .And()
            .Look("F5", zoom: 1, seconds: 4.5f)
            .Say(
                $"{NumberWords.Opening(Lent.Length)} companies. The village is held at both ends; each ford faces one of them."
            )
            .EndScene()
            .Deploy(Supply, lent: Lent)
            .StartBanner()
            .And()
            .LookAtTheFight()
            .Resume()
            .Meanwhile(out var defeat, other => other.WhenPlayerTeamsAtMost(0).Lose())
            .Route("H4", "E4", "C3")
            .Route("H6", "E8", "C7")
            .Teach("Two fords", "Send two companies over one ford together, and let the third hold the other.")
            .WhenKilled("Village")
            .Cancel(defeat)
            .StopTeaching()
            .Win();
}
