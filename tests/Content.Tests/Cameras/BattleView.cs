/*
 * Sets up a headless battle for the camera tests, with a driver that plays the fingers, the mouse
 * and the passing of time. The constructor starts the simulation and then builds the ground, the
 * camera rig and the gesture surface, and xUnit runs it anew for each test. Player moves the
 * frames on, while Tick runs the commands posted to the battle, so a test that posts one calls
 * Tick before it looks at the result. BattleLinks is static state that outlives a test, which is
 * why Dispose empties the links that the tests set.
 */
using Client.Cameras;
using Content.Army;
using Content.Cameras;
using Driver;
using Engine.Assets;
using Engine.Hosting;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Engine.UI;
using ZRCommon;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Maps;
using ZRGame.Simulation.Stage;
using ZRGame.Simulation.Teams;

namespace Content.Tests.Cameras;

/// <summary>The real rig, surface and globals over a raised flat field, with a battle that stands still.</summary>
public abstract class BattleView : IDisposable
{
    protected const float GroundHeight = 5;

    readonly GameManager game;

    protected BattleView()
    {
        ContentBuilder.ForGame().BuildData();
        DataInScript.Load(Conf.GetInstance());
        GameManager.ReadConf = _ => MapPack.Write(new Rect(-225, -225, 450, 450), new int[MapHexagon.GridCount]);
        game = GameManager.CreateInstance();
        game.StageFactory = new Markers();
        game.StartStepped(new SilentHost());
        TaskManager.GetInstance().PostTaskLogicMapCreate(new Map.CreateInfo { Name = "Open" });

        var ground = new SceneObject("Ground") { Layer = ZRGameLayer.MapGround };
        // The box is centred on the origin and 10 high, so its top lies at 5, which is
        // GroundHeight.
        ground.AddComponent<BoxCollider>().Size = new Vector3(2000, 2 * GroundHeight, 2000);
        var rig = new Template("Rig");
        BattleCameraRig.BuildRig(rig.Root);
        Rig = rig.Instantiate<CameraController3>();
        BattleCameraRig.BuildSurface(new SceneObject("Canvas").AddComponent<Canvas>().SceneObject.AddChild("Surface"));
        Player.Step(2);
    }

    protected GameDriver Player { get; } = GameDriver.Headless();
    protected CameraController3 Rig { get; }
    protected CameraPose View => Rig.GetCameraInfoCurrent();
    protected static UIGestures3 Surface => UIGestures3.Instance!;
    /// <summary>
    /// Computed on each read, so it stays right after a test resizes the screen.
    /// </summary>
    protected static Vector2 Middle => Screen.Size / 2;

    /// <summary>
    /// The errors are checked last, so a failure there cannot skip the teardown, and an error
    /// logged by the driver fails a test whose own assertions passed.
    /// </summary>
    public virtual void Dispose()
    {
        (
            BattleLinks.IsGameStart,
            BattleLinks.SetBulletTime,
            BattleLinks.RecoverBulletTime,
            BattleLinks.PickToken,
            BattleLinks.IsMultiSelectOn
        ) = (null, null, null, null, null);
        game.Stop();
        GameManager.DestroyInstance();
        Player.Dispose();
        Assert.Empty(Player.Errors);
    }

    /// <summary>
    /// Drags the view from the middle 120 to the left over six frames and lifts the finger a number of frames after
    /// the last step, then lets two seconds go by; the view's X where the finger lifted.
    /// </summary>
    protected float DragAndLetGo(int restFrames)
    {
        // Each step is 20 pixels. The X is read before the release, so whatever the view travels
        // beyond it is the glide.
        Player.PressAt(Middle);
        Player.MoveTo(Middle - new Vector2(120, 0), frames: 6);
        Player.Step(restFrames);
        var released = View.X;
        Player.Release();
        Player.Advance(2);
        return released;
    }

    /// <summary>
    /// Zero is the nearest zoom and 1 the farthest, at a distance of 540. The second that passes
    /// lets the camera settle before a test measures it.
    /// </summary>
    protected void ZoomTo(float lerp)
    {
        Rig.CameraScale(lerp);
        Player.Advance(1);
    }

    protected Vector2 OnScreen(Team team) => Rig.PlanePointToScreenPoint(team.GetPosition().OnGround(GroundHeight));

    protected Team AddTeam(int side, float x, float z)
    {
        var info = new Team.CreateInfo
        {
            UnitId = Roster.Troops.First(unit => !unit.Class.Flies).Id,
            UnitLv = 1,
            UnitCount = 4,
            ArmySide = side,
            CreatePosition = new Vector2(x, z),
            CreateDirection = Vector2.UnitY,
            FormationClass = nameof(TeamFormationImpl),
            AIClass = "",
        };
        TaskManager.GetInstance().PostTaskLogicTeamCreate(info);
        Tick();
        // The post returns no team, so the new one is found by its create info; Single throws if
        // the tick made none.
        return BattleTeams.Snapshot.GetTeams().Values.Single(team => team.GetCreateInfo() == info);
    }

    /// <summary>Runs the commands posted so far in one tick of the battle, and shows what it did.</summary>
    protected void Tick()
    {
        game.LateUpdate();
        game.Step();
        game.Update();
    }

    sealed class Markers : HeadlessStageFactory
    {
        public override TeamStageBase CreateTeamStage(int id, Team team) => new Marker(id, team);
    }

    sealed class Marker(int id, Team marked) : TeamStageBase(id, marked)
    {
        readonly Team team = marked;

        /// <summary>
        /// The position is read once, when the object is first asked for, and later calls return
        /// that same object.
        /// </summary>
        public override object GetActorObject() =>
            m_actorObject ??= new SceneObject("Team") { Position = team.GetPosition().OnGround() };
    }
}
