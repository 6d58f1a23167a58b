/*
 * Runs the opening battle as one long sequence: a paused scene that shows the enemy, then
 * deployment, then the fight. Two teaching sequences run beside it, TeachDeployment while the
 * player places troops and TeachCommand once the battle moves. The main sequence keeps a handle to
 * each, to cancel the first and to hand the second to the fight. Level 1 is named in the
 * constructor, the title and the supply, and the three must agree.
 */
using Content.Director;
using Content.Levels.Scripting;
using Content.Progress;
using ZRGame.Flow.Lessons;

namespace Content.Levels.Chapter1;

/// <summary>The first battle with the player's own troops. It teaches deployment, selection and the camera.</summary>
public sealed class Crossroads() : BattleScript(1, 1)
{
    /// <summary>
    /// Pause holds until Resume, so the enemy stays still through the scene and the whole
    /// deployment. The lessons start before Deploy, because a step placed after it would wait until
    /// deployment was over. They are cancelled straight after it, since a player may attack while a
    /// lesson is still waiting.
    /// </summary>
    protected override void Write(Sequence script) =>
        script
            .Pause()
            .Levels()
            .BeginScene()
            .Look("C5", zoom: 0.3f, turn: 30)
            .Enemy(
                Troop("Line Company", "C4", "Riflemen"),
                Troop("Hare", "C7", "Scouts"),
                Troop("Stoat", "B5", "Tanks"),
                Troop("Stoat", "B3", "Tanks")
            )
            .Reveal()
            .Title(Campaign.Level(1))
            .And()
            .Look("F5", zoom: 0.8f, seconds: 4.5f)
            .Say(
                "Scouts, riflemen and a few light tanks. Our tanks will see to the first two, and our guns to the last."
            )
            .EndScene()
            .Meanwhile(out var lessons, TeachDeployment)
            .Deploy(Ranks.SupplyAt(1))
            .Cancel(lessons)
            .StopTeaching()
            .StartBanner()
            .And()
            .LookAtTheFight()
            .Resume()
            .Meanwhile(out var tips, TeachCommand)
            .FightToTheEnd(tips);

    /// <summary>
    /// The second card comes up only after a troop has been placed, so the drag is taught before
    /// the supply limit and the Attack button.
    /// </summary>
    static void TeachDeployment(Sequence script) =>
        script
            .Teach("Deploy", "Drag a troop's card onto a green spot.", Gesture.DragCard("H5"), atTop: true)
            .About<NewbiePvECreateTeam>()
            .WhenTroopPlaced()
            .Teach("Deploy", "Place as many troops as your supply allows, then press Attack.", atTop: true)
            .About<NewbiePvECreateTeam>();

    /// <summary>
    /// The waits of 1, 4 and 2 seconds space the cards out, so that the player can try each order
    /// before the next one is explained.
    /// </summary>
    static void TeachCommand(Sequence script) =>
        script
            .Wait(1)
            .Prompt("Advance", "Drag a path from each troop towards the enemy. Time slows while you hold the button.")
            .About<NewbiePvESetPath>()
            .Wait(4)
            .Tip("Look around", "Drag the ground to move the view. The wheel zooms, and the right button turns.")
            .Wait(2)
            .Tip(
                "Move together",
                "Press Group and draw round several troops, then drag a path from any one.",
                teaches: LessonDeeds.Group
            );
}
