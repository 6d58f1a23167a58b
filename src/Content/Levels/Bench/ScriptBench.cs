/*
 * Writes one long script, in sections that each append steps to the same Sequence; in play a step
 * starts once the one before it is done, and a When holds the script until its condition comes
 * true. The sections are tied together by team tags: Open creates and tags the teams, and later
 * sections steer, watch and destroy them by tag, so the order in Write counts. Ask and End branch
 * on the answer to a prompt. Some waits need a person at the controls, so the bench does not run
 * through unattended.
 */
using Content.Cameras;
using Content.Director;
using Content.Interface.Kit;
using Content.Levels.Scripting;
using ZRGame.ScriptedEvents;
using ZRGame.ScriptedEvents.Handlers;
using ZRGame.ScriptedEvents.Markers;
using ZRGame.ScriptedEvents.Triggers;
using static Content.Levels.Scripting.Sequence;

namespace Content.Levels.Bench;

/// <summary>
/// A developer's battle whose script runs the kinds of step that no level needs, one after another, so that each can
/// be watched doing what it does: "--dev --battle 0-9". Its end asks whether to stop (won) or run it again (lost).
/// </summary>
public sealed class ScriptBench() : BattleScript(Chapter, Level)
{
    /// <summary>
    /// Together with Level the address "0-9" under which the bench is started. Both are constants
    /// because they are passed to the base constructor, where no instance member can be used.
    /// </summary>
    public const int Chapter = 0;
    public const int Level = 9;

    /// <summary>The custom event that a line of the bench's dialogue fires, and that the bench then waits for.</summary>
    public const string Signal = "BenchSignal";

    /// <summary>
    /// Tags by which steps find teams. Lead and Second are the player's tanks, Friend is the ally
    /// and First is the scout that Lead goes to meet.
    /// </summary>
    const string Lead = "Lead";
    const string Second = "Second";
    const string Friend = "Friend";
    const string First = "First";
    /// <summary>
    /// Carried by each team of the enemy loop, so that one step at the end of Reinforce can destroy
    /// them all.
    /// </summary>
    const string Waves = "Wave";
    /// <summary>
    /// A bar joins several tags into one string. Ordered and Unordered have to spell the tags given
    /// in Open: Ord1 and Ord2 die in the order written, Ord3 and Ord4 in the reverse.
    /// </summary>
    const string Ordered = "Ord1|Ord2";
    const string Unordered = "Ord3|Ord4";
    /// <summary>
    /// How long a thing stays to be looked at, in waits and in the hold of a camera shot alike.
    /// </summary>
    const float Beat = 1;

    protected override void Write(Sequence script)
    {
        Open(script);
        Mark(script);
        Shoot(script);
        Ask(script);
        Fight(script);
        KillInOrder(script);
        Reinforce(script);
        Listen(script);
        End(script);
    }

    /// <summary>
    /// Creates every team that later sections name, so it has to run first. The five scouts are
    /// held in place, and four of them are protected as well, so that they are still alive when
    /// KillInOrder destroys them by script.
    /// </summary>
    static void Open(Sequence script) =>
        script
            .Do<GEHandlerGamePauseCameraLock>(hold => (hold.bUseShady, hold.bCanControlTeam) = (false, true))
            .Levels()
            .Player(Troop("Terrier", "H4", Lead), Troop("Terrier", "H6", Second))
            .Allies(Troop("Terrier", "I5", Friend))
            .Enemy(
                Troop("Hare", "C4", First),
                Troop("Hare", "B6", "Ord1"),
                Troop("Hare", "B7", "Ord2"),
                Troop("Hare", "C7", "Ord3"),
                Troop("Hare", "C8", "Ord4")
            )
            .Hold($"{First}|{Ordered}|{Unordered}")
            .Protect($"{Ordered}|{Unordered}")
            .When<GETrigerTeamCreate>()
            .DoAlone<GEHandlerSetCameraMoveLimitRect>(limit =>
            {
                // Two squares about the same cell, 300 and 600 wide, are placed under one step,
                // the smaller first.
                Area(limit, "E5", 300, 300);
                Area(limit, "E5", 600, 600);
            })
            .DoAlone<GEHandlerCameraSet>(camera =>
            {
                // The cell's name is converted to a board position, whose two coordinates go to
                // the camera separately. With a time of 0 the view is there at once.
                var at = ((Cell)"F5").Position;
                (camera.Time, camera.X, camera.Y, camera.Rotation, camera.Distance) = (0, at.X, at.Y, 20, 520);
            })
            .Reveal()
            .Do<GEHandlerMaskOn>()
            .Wait(Beat)
            .Do<GEHandlerMaskOff>()
            .Roam();

    /// <summary>
    /// Shows and hides each kind of mark with a beat between, since a mark taken away in the same
    /// moment could not be seen. The region and the defence line have no hiding step of their own
    /// and go with ClearMarks.
    /// </summary>
    static void Mark(Sequence script) =>
        script
            .Do<GEHandlerTeamRangeShow>(rings => (rings.Tag, rings.ViewRange, rings.AttackRange) = (Lead, true, true))
            .Wait(Beat)
            .Do<GEHandlerTeamRangeHide>(rings => (rings.Tag, rings.ViewRange, rings.AttackRange) = (Lead, true, true))
            .DoAlone<GEHandlerCellShow>(cells =>
            {
                cells.Type = 1;
                // The hiding step below lists the same three cells; a cell changed in one list has
                // to be changed in both.
                PutCells(cells, ["C3", "C4", "C5"]);
            })
            .Wait(Beat)
            .DoAlone<GEHandlerCellHide>(cells => PutCells(cells, ["C3", "C4", "C5"]))
            .Do<GEHandlerCollisionAreaShow>()
            .Wait(Beat)
            .Do<GEHandlerCollisionAreaHide>()
            .DoAlone<GEHandlerBattleHint3DAdd_Region>(region =>
            {
                (region.Width, region.Height, region.Color) = (120, 80, Palette.Gold);
                Stand(region, ((Cell)"D5").Position);
            })
            .DoAlone<GEHandlerBattleHint3DAdd_DefenceLine>(line =>
            {
                (line.Length, line.Color) = (160, Palette.Bad);
                Stand(line, ((Cell)"F5").Position, turn: 90);
            })
            .Wait(Beat)
            .ClearMarks()
            .Do<GEHandlerTokenHide>()
            .Wait(Beat)
            .Do<GEHandlerTokenShow>();

    /// <summary>
    /// Three ways to move the camera: an eye placed by hand, an orbit from the library and a
    /// library animation played on Lead. The camera is then unlocked and the field put on hold
    /// again, until Fight resumes it.
    /// </summary>
    static void Shoot(Sequence script) =>
        script
            .DoAlone<GEHandlerCameraFreestyle>(shot =>
            {
                (shot.ArriveTime, shot.HoldTime) = (1, Beat);
                // The eye is a child of the anchor and placed relative to it, so moving the anchor
                // to another cell moves the whole shot. The offset (0, 220, -320) keeps it about
                // 388 away.
                var anchor = Put<GEAnchor>(shot, ((Cell)"E5").Position).SceneObject;
                var eye = anchor.AddChild(nameof(GECmrRef));
                eye.LocalPosition = new Vector3(0, 220, -320);
                eye.AddComponent<GECmrRef>().Fov = 40;
            })
            .Shot(Lead, CameraLibrary.Orbit)
            .Do<GEHandlerCameraAnimation>(clip =>
                (clip.Tag, clip.animationName, clip.ArriveTime, clip.HoldTime) = (Lead, CameraLibrary.CloseIn, 1, Beat)
            )
            .Do<GEHandlerCameraUnlock>()
            .Do<GEHandlerGamePauseCameraLock>(hold => (hold.bUseShady, hold.bCanControlTeam) = (false, true));

    /// <summary>
    /// Not static, unlike most sections, because its prompt registers texts through the instance.
    /// </summary>
    void Ask(Sequence script)
    {
        script
            .Prompt("Bench", "This note goes when the script taps it.")
            .And()
            .Wait(Beat)
            .Do<GEHandlerNewbieClick>()
            .Do<GEHandlerUIShowUnitInfo>(unit => (unit.UnitId, unit.Level) = (Scripting.Troop.IdOf("Terrier"), 1));
        var prompt = Prompt(script, "Which way?", "Both ways lead on.", "Left", "Right");
        // Both branches leave from the prompt and wait side by side, one for each button. Only one
        // of them can go on, as the prompt has one answer.
        script.Meanwhile(out var left, way => Answered(way, prompt, 1).Do<GEHandlerAudioAlarmStart>());
        script.Meanwhile(out var right, way => Answered(way, prompt, 2).Do<GEHandlerAudioAlarmStart>());
        // The main script goes on when either branch has reached its last step. Two waits in a row
        // would stand still for ever, since the branch not chosen never ends.
        script.When<GETrigerGameEventOR>(either => either.GameEvents = [left.LastEvent, right.LastEvent]);
    }

    /// <summary>
    /// Sends the tanks out and then waits for what follows in a fight, from sight to range, shot,
    /// hit and loss of health and morale. It runs at double speed to shorten the waiting and sets
    /// the speed back to 1 before the next section.
    /// </summary>
    static void Fight(Sequence script) =>
        script
            .Do<GEHandlerChangeAliance>(join => join.Tags = Friend)
            .Do<GEHandlerCameraUnlockGameResume>()
            .When<GETrigerGameStart>()
            .Do<GEHandlerGameSpeed>(speed => speed.Speed = 2)
            .DoAlone<GEHandlerSetTeamTarget>(go =>
            {
                // D4 is next to First, which is held at C4. This move is what brings about the
                // waits for sight and range below.
                go.Tag = Lead;
                Put<GEPoint>(go, ((Cell)"D4").Position);
            })
            .DoAlone<GEHandlerSetTeamPath>(go =>
            {
                go.Tag = Second;
                // The cells are passed in the order of travel: from H6 by way of G6 to F6.
                PutPath(go, ["G6", "F6"]);
            })
            .When<GETrigerTeamInViewRange>(seen => (seen.TagTeam, seen.TagEnemy) = (Lead, First))
            .When<GETrigerTeamInAttackRange>(near => (near.TagTeam, near.TagEnemy) = (Lead, First))
            .When<GETrigerBulletFire>(shot => shot.Tag = Lead)
            .Do<GEHandlerBulletFollow>(follow =>
                (follow.Tag, follow.animationName, follow.arriveTime, follow.holdTime) = (
                    Lead,
                    CameraLibrary.Chase,
                    0.5f,
                    0.5f
                )
            )
            .When<GETrigerTeamAttack>(hit => hit.Tag = Lead)
            .When<GETrigerHPEnemy>(health => (health.Tag, health.HP) = (First, 100))
            .When<GETrigerTeamMoraleChange>(heart => (heart.Tag, heart.LowerThan) = (First, 100))
            .When<GETrigerHPPlayer>(health => (health.Tag, health.HP) = (Lead, 100))
            // Both stay for the order to attack that the bench waits for later.
            .Protect($"{Lead}|{First}")
            .Do<GEHandlerGameSpeed>(speed => speed.Speed = 1)
            .Do<GEHandlerClearTeamEvent>(clear =>
                (clear.ClearTeamAttack, clear.ClearTeamHited, clear.ClearTeamKill, clear.ClearTeamMoraleChange) = (
                    true,
                    true,
                    true,
                    true
                )
            );

    /// <summary>
    /// Ord1 and then Ord2 is the order of the first tag list. In the second list Ord4 dies while
    /// Ord3 still lives, which already breaks the order, so the wait stands before the last step;
    /// that step only clears Ord3 away.
    /// </summary>
    static void KillInOrder(Sequence script) =>
        script
            .Do<GEHandlerDestroyTeam>(kill => kill.Tag = "Ord1")
            .Wait(Beat)
            .Do<GEHandlerDestroyTeam>(kill => kill.Tag = "Ord2")
            .When<GETrigerTeamKilledInSequence>(order => order.Tag = Ordered)
            .Do<GEHandlerDestroyTeam>(kill => kill.Tag = "Ord4")
            .When<GETrigerTeamKilledNotInSequence>(order => order.Tag = Unordered)
            .Do<GEHandlerDestroyTeam>(kill => kill.Tag = "Ord3");

    /// <summary>
    /// The enemy count of 3 is First, which Fight protected, and the two teams of the loop: 1 + 2 =
    /// 3, as the four other scouts are dead by now. Changing the number of loops or leaving First
    /// unprotected means changing the count too.
    /// </summary>
    static void Reinforce(Sequence script) =>
        script
            .DoAlone<GEHandlerCreateTeamEnemyLoop>(waves =>
            {
                (waves.LoopCount, waves.LoopInterval) = (2, 1);
                Team(waves, "Hare", "B4", Waves);
                // The way in ends on the cell where the team is placed, so the two have to be
                // changed together.
                Entering(waves, from: "A4", to: "B4");
            })
            .When<GETrigerTeamCountEnemy>(count => count.CountMin = 3)
            .DoAlone<GEHandlerCreateTeamPlayerLoop>(waves =>
            {
                (waves.LoopCount, waves.LoopInterval) = (1, 1);
                Team(waves, "Terrier", "I4", "Fresh");
            })
            .DoAlone<GEHandlerCreateTeamAllianceLoop>(waves =>
            {
                (waves.LoopCount, waves.LoopInterval) = (1, 1);
                Team(waves, "Terrier", "I6", "Aid");
            })
            .Do<GEHandlerDestroyTeam>(kill => kill.Tag = Waves);

    /// <summary>
    /// The steps that need the player: a plane picked and placed, a base defence chosen, and an
    /// attack on First ordered. Between them a line of dialogue fires Signal, which the script
    /// waits for by the same constant.
    /// </summary>
    void Listen(Sequence script) =>
        script
            .When<GETrigerPlanePick>()
            .When<GETrigerPlanePlace>()
            .Do<GEHandlerUIShowDialogue>(talk => talk.Dialogues = [Signalling()])
            .When<GETrigerCustomEvent>(signal => (signal.EventId, signal.Delay) = (Signal, 0.5f))
            .When<GETrigerShowBaseDefenceSelect>()
            .LookAtTheFight()
            .Teach("Orders", "Send the lead tank onto the scouts.")
            .WhenOrderedToAttack(First)
            .StopTeaching();

    void End(Sequence script)
    {
        script.Do<GEHandlerAudioAlarmStop>();
        // Kept in a variable because LastEvent moves on with every step added. Read inside the
        // next line, it would name a later step and not the one that stops the alarm.
        var again = script.LastEvent;
        script.Wait(Beat).Do<GEHandlerResetGameEvent>(loop => loop.events = [again]);
        var prompt = Prompt(script, "The bench is done", "Stop here, or run it again?", "Stop", "Again");
        // The branch for "Again" has to be made before the main script waits for "Stop". Made
        // afterwards, it would hang on that wait and be reached only when the other button had
        // been pressed.
        script.Meanwhile(way => Answered(way, prompt, 2).Lose());
        Answered(script, prompt, 1).Win();
    }

    /// <summary>
    /// Makes the line that carries Signal. Its text goes through AddText, which gives the id that
    /// the dialogue needs.
    /// </summary>
    GEDialogue Signalling()
    {
        var line = Officer.Allied.Line(Mood.Calm);
        (line.TextId, line.EventId) = (AddText("This line fires the bench's signal."), Signal);
        return line;
    }

    GEHandlerUIShowPrompt Prompt(Sequence script, string title, string text, string left, string right)
    {
        // Filled by the lambda below, which Do has to run while the script is being written, not
        // when the step is played; otherwise callers would get null and their waits would have no
        // prompt to look at.
        GEHandlerUIShowPrompt asked = null!;
        script.Do<GEHandlerUIShowPrompt>(prompt =>
        {
            (prompt.TextIdTitle, prompt.TextIdContent) = (AddText(title), AddText(text));
            (prompt.TextIdButton1, prompt.TextIdButton2) = (AddText(left), AddText(right));
            asked = prompt;
        });
        return asked;
    }

    /// <summary>
    /// Waits for one button of one prompt. Buttons count from 1, the left one first, and naming the
    /// prompt keeps an answer to another prompt from counting.
    /// </summary>
    static Sequence Answered(Sequence script, GEHandlerUIShowPrompt prompt, int button) =>
        script.When<GETrigerUIShowPromptResult>(answer => (answer.handler, answer.result) = (prompt, button));

    static void Area(SceneComponent owner, Cell middle, float width, float height)
    {
        var area = Put<GEArea>(owner, middle.Position);
        (area.Width, area.Height) = (width, height);
    }

    static void Team(SceneComponent owner, string unit, Cell at, string tag)
    {
        // The class name is qualified in the next line because the static import of Sequence also
        // brings in a method called Troop.
        var team = Put<GETeam>(owner, at.Position);
        (team.UnitId, team.Tag) = (Scripting.Troop.IdOf(unit), tag);
    }

    /// <summary>Teams of a wave come in from one cell towards another.</summary>
    static void Entering(SceneComponent owner, Cell from, Cell to)
    {
        // The two ends are children told apart by their names. Their positions are set in the
        // scene and not relative to the parent, so it does not matter that the parent stands at
        // zero.
        var way = Put<GEVector>(owner, Vector2.Zero).SceneObject;
        way.AddChild("From").Position = from.Position.OnGround();
        way.AddChild("To").Position = to.Position.OnGround();
    }
}
