/*
 * Runs the game's simulation in a scene without its usual interface, at a pace set by the caller.
 * The constructor starts the services, loads the map and camera, starts the game and posts the
 * map's creation. After that the caller adds teams and calls Think once per frame, which steps the
 * logic when a tick is due, while StagePump updates the presentation from the scene's own loop.
 * Orders and new teams are posted as tasks for the logic to carry out. The managers are
 * process-wide singletons, so end one battle with Dispose before starting another.
 */
using System.IO;
using Client.Audio;
using Client.Cameras;
using Client.Effects;
using Content.Army;
using Content.Building;
using Content.Maps;
using Engine.Hosting;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using ZRCommon.Detail;
using ZRCommon.Effects;
using ZRData.Tables;
using ZRGame.Assets;
using ZRGame.Audio;
using ZRGame.Downloads;
using ZRGame.Effects;
using ZRGame.Maps;
using ZRGame.Presentation;
using ZRGame.Presentation.Units;
using ZRGame.Simulation.AI;
using ZRGame.Simulation.AI.Aircraft;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Maps;
using ZRGame.Simulation.Stage;
using ZRGame.Simulation.Teams;
using ZRLibrary.IO;

namespace Support.Scenes;

/// <summary>The game's own units on one of its maps, with effects and sound but no interface, played frame by frame.</summary>
public sealed class FieldBattle : IDisposable
{
    /// <summary>
    /// Counted in logic ticks, not frames: a fighting battle gives orders on its ticks 0, 8, 16 and
    /// so on.
    /// </summary>
    const int TicksBetweenOrders = 8;

    /// <summary>
    /// Built once per process, when the first battle starts; later battles reuse the result.
    /// </summary>
    static readonly Lazy<ContentFiles> Tables = new(() => ContentBuilder.ForGame().BuildData());

    readonly GameManager game;
    readonly Camera camera;
    /// <summary>
    /// Frame time not yet spent on a logic tick.
    /// </summary>
    float sinceTick;
    /// <summary>
    /// Ticks played while Fighting was set; others are not counted.
    /// </summary>
    int ticks;

    /// <param name="host">Hears of the battle's events, as a battle's controller does.</param>
    public FieldBattle(string mapName, SilentHost? host = null)
    {
        // Must come first, since the lines below use singletons that it loads, such as
        // DataInScript.
        StartServices();
        Map = BattleMaps.Get(mapName);
        MapViews.Load(Map);
        MapGroundGridManager.Required.HideGrids(true);
        EffectHook.CreateInstance().UseTerrainOf(Map.Scene);

        camera = MapViews.AddCamera(MapViews.Middle);
        camera.SceneObject.Tag = Camera.MainTag;
        camera.SceneObject.AddComponent<LODManager>();
        camera.SceneObject.AddComponent<EffectRender>();
        DataInScript.Instance.InjectionLOD();
        // The camera is already aimed, but Look also works out the levels of detail. It uses
        // LODManager without a null check, so that component must have been added before.
        Look(MapViews.Middle);

        game = GameManager.CreateInstance();
        game.StageFactory = new BattleStageFactory();
        game.StartStepped(host ?? new SilentHost());
        camera.SceneObject.AddComponent<StagePump>();
        Tasks.PostTaskLogicMapCreate(new Map.CreateInfo { Name = mapName });
        // The map's creation is only posted above; this step lets the logic take it up before any
        // team is added.
        Tick();
    }

    public BattleMap Map { get; }

    /// <summary>While set, every team that stands idle is sent at its nearest enemy.</summary>
    public bool Fighting { get; set; }

    /// <summary>Teams that get no orders even so.</summary>
    public HashSet<Team> Standing { get; } = [];

    public static TaskManager Tasks => TaskManager.GetInstance();
    public static IEnumerable<Team> Teams => TeamManager.GetInstance().GetTeams().Values;

    /// <summary>
    /// OfType leaves out units that have no stage, or one of another type.
    /// </summary>
    public static IEnumerable<UnitStage> Stages =>
        Teams.SelectMany(team => team.GetUnit()).Select(unit => unit.GetUnitStage()).OfType<UnitStage>();

    /// <summary>
    /// Takes the first match in roster order, and throws if no unit has that body.
    /// </summary>
    public static UnitLine Line(BodyKind body) => Roster.All.First(unit => unit.Body == body);

    /// <summary>Puts a troop on the field, facing north for the player and south for the enemy.</summary>
    public Team Add(UnitLine unit, int side, Vector2 position, int level = 5, int? count = null)
    {
        // Without a count the troop gets its class's own. The AI follows the body: fighters,
        // bombers and the two named buildings have their own, and any other body gets the common
        // attacker.
        Tasks.PostTaskLogicTeamCreate(
            new Team.CreateInfo
            {
                UnitId = unit.Id,
                UnitLv = level,
                UnitCount = count ?? unit.Class.Count,
                ArmySide = side,
                CreatePosition = position,
                CreateDirection = side == ArmySide.Player ? Vector2.UnitY : -Vector2.UnitY,
                FormationClass = nameof(TeamFormationImpl),
                AIClass = unit.Body switch
                {
                    BodyKind.Fighter => nameof(TeamAIAttackerPlaneFighter),
                    BodyKind.Bomber => nameof(TeamAIAttackerPlaneBomber),
                    BodyKind.Headquarters or BodyKind.OilFactory => nameof(TeamAIAttackerHeadquarters),
                    _ => nameof(TeamAIAttacker),
                },
            }
        );
        // Carries out the posted creation, so that the team can be found below.
        Tick();
        // The new team is taken to be the one with the highest id, which relies on ids rising with
        // each creation.
        var team = Teams.MaxBy(team => team.GetId())!;

        // So that both sides fight by the computer's rules, from the next tick on.
        Tasks.PostLogicCall(() => team.IsExerciseMode = true);
        return team;
    }

    public void Look(MapViews.View view)
    {
        MapViews.Aim(camera, view);
        LODManager.GetInstance()!.CalViewEchelon();
    }

    /// <summary>Looks at a point that may be in the air.</summary>
    public void Look(MapViews.View view, Vector3 at)
    {
        // Aims at the ground below the point, then lifts the camera by the point's height, which
        // keeps angle and distance. For a point 30 up, the camera rises by 30. The levels of
        // detail are worked out again because the first Look used the lower position. The view's
        // own Focus is replaced.
        Look(view with { Focus = at.XZ });
        camera.SceneObject.Position += Vector3.Up * at.Y;
        LODManager.GetInstance()!.CalViewEchelon();
    }

    /// <summary>Plays without drawing, which is what takes a software renderer its time.</summary>
    public void PlayUnseen(float seconds)
    {
        // A started frame counts as a whole one: a length of 2.5 frames plays three, and zero
        // plays none.
        for (int frame = 0; frame < seconds / Host.FrameTime; frame++)
        {
            Think();
            FrameLoop.Run(Host.FrameTime, draw: () => { });
        }
    }

    /// <summary>Does the logic thread's share of one frame.</summary>
    public void Think()
    {
        // Runs at most one tick per call, so a frame must not be longer than a tick or the battle
        // falls behind. With frames of 0.4 tick the sum goes 0.4, 0.8, 1.2, and the third call
        // steps.
        if ((sinceTick += Host.FrameTime) < TimeManager.DeltaTime)
            return;
        // Keeps the remainder, 0.2 tick in that case, so that the average pace stays right.
        sinceTick -= TimeManager.DeltaTime;
        // The orders go out before the step below, and the first ones on the first fighting tick.
        if (Fighting && ticks++ % TicksBetweenOrders == 0)
            foreach (var team in Teams.Except(Standing).Where(team => !team.IsDeath()))
                Advance(team);
        game.Step();
    }

    public void Dispose()
    {
        // Only the game manager is ended here; this method does not remove the map or the camera
        // from the scene.
        game.Stop();
        GameManager.DestroyInstance();
    }

    static void StartServices()
    {
        // Read only for its effect: the first access builds the tables.
        _ = Tables.Value;
        FileDataManager.CreateInstance();
        // Its program points the player's folder elsewhere first: a battle must not read what a player keeps there.
        if (FileDocumentsManager.CreateInstance().Root == Path.GetFullPath(FileDocumentsManager.DefaultFolder))
            throw new InvalidOperationException("A field battle needs a temporary documents folder in the settings.");
        GameManager.ReadConf = FileDownloader.CreateInstance().ReadConf;
        AssetManager.CreateInstance();
        AssetGame.CreateInstance().LoadEffect();
        AssetGame.GetInstance().LoadAudio();
        TAudio.Initialize(TAudioObject.GetInstance());
        EffectCenter.Initialize(EffectCenterObject.GetInstance(), new EffectApiImpl());
        EffectCenter.LoadParticleInfo();
        DataInScript.Load(Conf.GetInstance());
        DataInScript.Instance.GameMode = GameModes.PvE;
        // A fixed seed starts the dice at the same point in every battle, so that runs can be
        // compared.
        Dice.Seed(1);
    }

    static void Advance(Team team)
    {
        // Aircraft are never chosen as targets, nor are dead teams or those that cannot be
        // searched.
        var nearest = Teams
            .Where(foe => foe.GetArmySide() != team.GetArmySide() && !foe.IsDeath())
            .Where(foe => foe.CanBeSearch && !foe.IsInCategory(UnitCategories.Aircraft))
            .MinBy(foe => Vector2.Distance(foe.GetPosition(), team.GetPosition()));
        // MinBy gives null when no foe is left, and the team then keeps what it was doing.
        if (nearest is null)
            return;
        // Planes are sent to the spot where the foe stands now, and only while they cannot be
        // searched themselves. Other teams are sent after the foe's id, and only if they hold, are
        // not attacking and have a speed above zero, so nothing immobile is launched.
        if (team.IsInCategory(UnitCategories.Aircraft))
        {
            if (!team.CanBeSearch)
                Tasks.PostTaskLogicTeamPlaneAttack(team.GetId(), nearest.GetPosition().OnGround());
        }
        else if (team is { TeamState: TeamStates.Hold, IsTeamAttacking: false, unitAttributeItem.Speed: > 0 })
            Tasks.PostTaskLogicTeamLaunch(team.GetId(), [], nearest.GetId());
    }

    /// <summary>
    /// One round by hand, outside the frame loop. It leaves sinceTick and ticks alone, so adding a
    /// team does not shift the rhythm of Think.
    /// </summary>
    void Tick()
    {
        game.LateUpdate();
        game.Step();
        game.Update();
    }

    /// <summary>
    /// Leaves the logic step to Think. The null checks let it stay on the camera after Dispose has
    /// destroyed the game manager.
    /// </summary>
    sealed class StagePump : SceneComponent
    {
        protected override void OnUpdate() => GameManager.GetInstance()?.Update();

        protected override void OnLateUpdate() => GameManager.GetInstance()?.LateUpdate();
    }
}
