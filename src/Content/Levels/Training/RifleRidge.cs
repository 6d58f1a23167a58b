/*
 * Scripts a training battle in two stages on one Sequence: a picket shown in the opening scene,
 * then a gun group placed once the picket is killed. The routes and the lesson wait for the second
 * stage, since they lead to the guns. A losing branch watches the player's teams through both
 * stages and is cancelled before the win.
 */
using Content.Interface;
using Content.Levels.Scripting;
using ZRGame.Flow.Lessons;

namespace Content.Levels.Training;

/// <summary>The riflemen's last rank: a gun line on a ridge, reached through the woods below it.</summary>
public sealed class RifleRidge()
    : BattleScript(Client.Startup.Switching.BattleMapName.TrainingChapter(UnitIds.Riflemen), 3)
{
    const string Unit = "Line Company";
    /// <summary>
    /// Comes to nine for each of the four entries in Lent, but nothing computes it.
    /// </summary>
    const int Supply = 36;

    /// <summary>The school's troops that the briefing counts.</summary>
    static readonly (string Unit, int Level)[] Lent = [(Unit, 3), (Unit, 3), (Unit, 3), (Unit, 3)];

    /// <summary>
    /// The Hornbeam and its Storm Company share the tag Guns, so killing the Hornbeam alone does
    /// not finish the stage. The spoken count follows Lent.Length, so the briefing stays right if a
    /// company is added.
    /// </summary>
    protected override void Write(Sequence script) =>
        script
            .Pause()
            .Levels()
            .BeginScene()
            .Look("E5", zoom: 0.3f, turn: 30)
            .Enemy(Target("Storm Company", "D4", "Picket"))
            .Hold("Picket")
            .Reveal()
            .Title("The Ridge Course", "Training", "Guns are blind to riflemen in the trees.")
            .And()
            .Look("F5", zoom: 1, seconds: 4.5f)
            .Say(
                $"{NumberWords.Opening(Lent.Length)} companies. Take the picket below the ridge, then the guns on its crest."
            )
            .EndScene()
            .Deploy(Supply, lent: Lent)
            .StartBanner()
            .And()
            .LookAtTheFight()
            .Resume()
            .Meanwhile(out var defeat, other => other.WhenPlayerTeamsAtMost(0).Lose())
            .WhenKilled("Picket")
            .Enemy(Target("Hornbeam", "B4", "Guns"), Target("Storm Company", "B6", "Guns"))
            .Hold("Guns")
            .Route("H3", "F2", "E2", "C3")
            .Route("H6", "F8", "E8", "C7")
            .Teach("Through the woods", "Climb by the woods at either end, where the guns cannot see you coming.")
            .About<NewbiePvEWoods>()
            .WhenKilled("Guns")
            .Cancel(defeat)
            .StopTeaching()
            .Win();
}
