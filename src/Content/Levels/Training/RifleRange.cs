/*
 * Scripts a training battle in two stages on one Sequence. The scouts stand on the field from the
 * opening scene, and a second enemy is placed only when they are dead. The losing branch starts
 * when play resumes and spans both stages, so it is cancelled only after the second group falls,
 * just before the win.
 */
using Content.Interface;
using Content.Levels.Scripting;
using ZRGame.Flow.Lessons;

namespace Content.Levels.Training;

/// <summary>The riflemen's first rank: close ground, scouts to chase off, and cover to use.</summary>
public sealed class RifleRange()
    : BattleScript(Client.Startup.Switching.BattleMapName.TrainingChapter(UnitIds.Riflemen), 1)
{
    const string Unit = "Line Company";
    /// <summary>
    /// Comes to nine for each of the two entries in Lent, but nothing computes it.
    /// </summary>
    const int Supply = 18;

    /// <summary>The school's troops that the briefing counts.</summary>
    static readonly (string Unit, int Level)[] Lent = [(Unit, 1), (Unit, 1)];

    /// <summary>
    /// The first StopTeaching clears the cover lesson before the squad appears with a lesson of its
    /// own. Scouts and Squad are separate tags, so that each wait looks at its own stage.
    /// </summary>
    protected override void Write(Sequence script) =>
        script
            .Pause()
            .Levels()
            .BeginScene()
            .Look("E5", zoom: 0.3f, turn: 30)
            .Enemy(Target("Hare", "C5", "Scouts"))
            .Hold("Scouts")
            .Reveal()
            .Title("The Rifle Range", "Training", "A rifleman in cover is worth three in the open.")
            .And()
            .Look("F5", zoom: 1, seconds: 4.5f)
            .Say(
                $"{NumberWords.Opening(Lent.Length)} Line Companies, on loan from the school. Drive those scouts out of the hamlet."
            )
            .EndScene()
            .Deploy(Supply, lent: Lent)
            .StartBanner()
            .And()
            .LookAtTheFight()
            .Resume()
            .Meanwhile(out var defeat, other => other.WhenPlayerTeamsAtMost(0).Lose())
            .Route("H4", "F5", "D4")
            .Teach("Cover", "Move through the copse and the houses: troops in woods and towns are harder to hit.")
            .About<NewbiePvEWoods>()
            .WhenKilled("Scouts")
            .StopTeaching()
            .Enemy(Target("Storm Company", "B5", "Squad"))
            .Hold("Squad")
            .Teach("Fire together", "Bring both companies on the enemy squad at once.")
            .WhenKilled("Squad")
            .Cancel(defeat)
            .StopTeaching()
            .Win();
}
