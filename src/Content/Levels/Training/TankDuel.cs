/*
 * Scripts a training battle in two stages on one Sequence. Two scouts are placed during the
 * opening scene, and a single heavier tank enters after both are killed. The routes and the pincer
 * lesson come with that tank. A losing branch runs from the start of play and is cancelled when
 * the tank is killed, before the win.
 */
using Content.Interface;
using Content.Levels.Scripting;

namespace Content.Levels.Training;

/// <summary>The light tank's last rank: heavier armour behind two buttes, beaten only by speed and numbers.</summary>
public sealed class TankDuel() : BattleScript(Client.Startup.Switching.BattleMapName.TrainingChapter(UnitIds.Tank), 3)
{
    const string Unit = "Terrier";
    /// <summary>
    /// Comes to nine for each of the four entries in Lent, but nothing computes it.
    /// </summary>
    const int Supply = 36;

    /// <summary>The school's troops that the briefing counts.</summary>
    static readonly (string Unit, int Level)[] Lent = [(Unit, 3), (Unit, 3), (Unit, 3), (Unit, 3)];

    /// <summary>
    /// The Ironwood is given Facing H5 in place of the default, which turns its front down the
    /// middle, between the two routes. The pincer text sends two troops to each side and so relies
    /// on four entries in Lent.
    /// </summary>
    protected override void Write(Sequence script) =>
        script
            .Pause()
            .Levels()
            .BeginScene()
            .Look("E5", zoom: 0.3f, turn: -30)
            .Enemy(Target("Stoat", "C3", "Scouts"), Target("Stoat", "C7", "Scouts"))
            .Hold("Scouts")
            .Reveal()
            .Title("The Butte Course", "Training", "A heavier tank can be beaten from its side.")
            .And()
            .Look("F5", zoom: 1, seconds: 4.5f)
            .Say(
                $"{NumberWords.Opening(Lent.Length)} Terriers. Clear the light tanks first; the instructors keep something heavier in reserve."
            )
            .EndScene()
            .Deploy(Supply, lent: Lent)
            .StartBanner()
            .And()
            .LookAtTheFight()
            .Resume()
            .Meanwhile(out var defeat, other => other.WhenPlayerTeamsAtMost(0).Lose())
            .WhenKilled("Scouts")
            .Enemy(Target("Ironwood", "B5", "Reserve") with { Facing = "H5" })
            .Hold("Reserve")
            .Route("H2", "E3", "C4")
            .Route("H7", "E6", "C6")
            .Teach("Pincer", "Split the platoon. Two troops from each side will reach its thin flanks.")
            .WhenKilled("Reserve")
            .Cancel(defeat)
            .StopTeaching()
            .Win();
}
