using System.Threading;

namespace ZRGame.Simulation.Kernel;

/// <summary>The one place through which the host and the logic send each other work.</summary>
public sealed class TaskManager : Singleton<TaskManager>
{
    readonly Lock gate = new();
    readonly List<Action> logicCalls = [];
    readonly List<Action> runningCalls = [];
    readonly TaskPool<TaskStageUnitSyncs> unitSyncs = new();
    readonly TaskPool<UnitSyncPage> unitSyncPages = new();

    // The page that this tick's unit syncs go in, and the run of it posted last. Logic thread.
    UnitSyncPage? unitSyncPage;
    TaskStageUnitSyncs? unitSyncRun;

    // The most syncs that one page has held, at the looks between ticks. Logic thread.
    int mostOnAPage;
    readonly Func<UnitSyncPage> makePage;

    /// <summary>
    /// The ticks' worth of presentation tasks that the pools hold ahead: the looks between ticks come between every two,
    /// and the second covers a tick busier than any before.
    /// </summary>
    const int TicksAhead = 2;
    readonly TaskPool<TaskStageTeamSync> teamSyncs = new();
    readonly TaskPool<TaskStageCommand> stageCommands = new();
    readonly TaskPool<TaskStageUnitEventAnimation> unitAnimations = new();
    readonly TaskPool<TaskStageDelivery<StageEvent, StageEvent.Hit>> hits = new();
    readonly TaskPool<TaskStageDelivery<TeamStageBase, Team.TeamVoiceTip>> voiceTips = new();
    readonly TaskPool<TaskStageDelivery<UnitStageBase, Vector2>> gunTurns = new();
    readonly TaskPool<TaskStageDelivery<TeamStageBase, TeamRoute>> routes = new();

    /// <summary>The chasing teams' paths, lent to the presentation.</summary>
    public ShownPaths ShownPaths { get; } = new();
    readonly TaskPool<TaskStageObjectInitialize> initializations = new();
    readonly TaskPool<TaskStageObjectUninitialize> uninitializations = new();

    /// <summary>
    /// The strategy that an enemy plane asked for from now on carries in its command, and so into the record; the
    /// command gives it to the map when it runs. Host only.
    /// </summary>
    public int EnemyPlaneStrategy { get; set; }

    public TaskManager() => makePage = () => new UnitSyncPage(mostOnAPage);

    public void PostTaskLogicMapCreate(Map.CreateInfo createInfo) => PostLogic(new TaskLogicMapCreate(createInfo));

    public void PostTaskLogicMapDestroy() => PostLogic(new TaskLogicMapDestroy());

    public void PostTaskLogicTeamCreate(Team.CreateInfo createInfo) => PostLogic(new TaskLogicTeamCreate(createInfo));

    public void PostTaskLogicTeamDestroy(int teamId, string? troopId) =>
        PostLogic(new TaskLogicTeamDestroy(teamId, troopId));

    public void PostTaskLogicTeamGameStart(int teamId) => PostLogic(new TaskLogicTeamGameStart(teamId));

    public void PostTaskLogicGameEnd() => PostLogic(new TaskLogicGameEnd());

    public void PostTaskLogicTeamAIBlock(int teamId, bool bBlock) =>
        PostLogic(new TaskLogicTeamAIBlock(teamId, bBlock));

    /// <summary>Sends a team along a path. <paramref name="onComplete"/> is called on the main thread.</summary>
    public void PostTaskLogicTeamLaunch(
        int teamId,
        IEnumerable<Vector2>? wayPoints,
        int targetTeamId,
        Action? onComplete = null,
        bool lockInHold = false
    ) => PostLogic(new TaskLogicTeamLaunch(teamId, wayPoints, targetTeamId, onComplete, lockInHold));

    public void PostTaskLogicTeamPlaneAttack(int teamId, Vector3 targetPoint) =>
        PostLogic(new TaskLogicTeamPlaneAttack(teamId, targetPoint));

    public void PostTaskLogicTeamCommand(int teamId, string command, object? param) =>
        PostLogic(new TaskLogicTeamCommand(teamId, command, param));

    public void PostTaskLogicSkipUpdate(int tickCount) => PostLogic(new TaskLogicSkipUpdate(tickCount));

    /// <summary>Acts at once, as do pause, single step and resume: none of them changes the battle's outcome.</summary>
    public void PostTaskLogicTimeScale(float timeScale)
    {
        if (timeScale > 0)
        {
            StageManager.Factory.SetFrameTimeScale(timeScale);
            TimeManager.GetInstance().TickScale = timeScale;
        }
    }

    public void PostTaskLogicPauseTick() => TimeManager.GetInstance().PauseTick();

    public void PostTaskLogicRunOneTick() => TimeManager.GetInstance().RunOneTick();

    public void PostTaskLogicRecoverTick() => TimeManager.GetInstance().RecoverTick();

    public void PostTaskStageObjectInitialize(StageObject stageObject) =>
        PostStage(initializations.Rent().Set(initializations, stageObject));

    public void PostTaskStageObjectUninitialize(StageObject? stageObject) =>
        PostStage(uninitializations.Rent().Set(uninitializations, stageObject));

    public void PostTaskStageCommand(StageObject? stageObject, string command, object? param) =>
        PostStage(stageCommands.Rent().Set(stageCommands, stageObject, command, param));

    public void PostTaskStageTeamSync(
        TeamStageBase? teamStage,
        Vector2 position,
        Vector2 direction,
        string state,
        float teamSize,
        Vector2[]? path,
        int targetTeam
    ) =>
        PostStage(
            teamSyncs
                .Rent()
                .Set(teamSyncs, teamStage, (position, direction), state, teamSize, (path, ShownPaths), targetTeam)
        );

    /// <summary>
    /// Units sync every tick, so a tick writes their syncs side by side into one page, and those posted one after another
    /// go to the host as one task.
    /// </summary>
    public void PostTaskStageUnitSync(UnitStageBase? unitStage, Vector2 position, Vector2 direction, string state)
    {
        var sync = new TaskStageUnitSync(unitStage, position, direction, state);
        var stage = StageManager.GetInstance();
        if (!LogicScope.IsActive)
        {
            // Posted outside a tick, it may be committed at any time: a page of its own.
            var alone = unitSyncs.Rent().Begin(unitSyncs, unitSyncPages.Rent().Begin(unitSyncPages, -1));
            alone.Add(sync);
            stage.PostTask(alone);
            return;
        }
        if (unitSyncRun is { } run && stage.LastPostedInTick == run)
        {
            run.Add(sync);
            return;
        }
        // A page serves one batch of a tick's posts: once that is committed, the host may be playing it.
        var batch = stage.TickBatches;
        if (unitSyncPage is not { } page || page.Batch != batch)
            unitSyncPage = page = unitSyncPages.Rent().Begin(unitSyncPages, batch);
        unitSyncRun = run = unitSyncs.Rent().Begin(unitSyncs, page);
        run.Add(sync);
        stage.PostTask(run);
    }

    public void PostTaskStageUnitEventAnimation(UnitStageBase? unitStage, string animationName, object? param) =>
        PostStage(unitAnimations.Rent().Set(unitAnimations, unitStage, animationName, param));

    public void PostTaskStageGizmos(StageObject? stageObject, Vector2[] points, Color color) =>
        PostStage(new TaskStageGizmos(stageObject, points, color));

    /// <summary>Hands an event to the host on the main thread, in order with this tick's other presentation tasks.</summary>
    internal void PostTaskStageEvent<T>(
        StageEvent events,
        Action<StageEvent.Handler, T> deliver,
        in T values,
        bool needsHost
    )
        where T : struct => PostStage(TaskStageEvent<T>.Rent(events, deliver, values, needsHost));

    internal void PostTaskStageVoiceTip(TeamStageBase stage, in Team.TeamVoiceTip tip) =>
        PostStage(voiceTips.Rent().Set(voiceTips, stage, static (target, value) => target.Speak(value), tip));

    internal void PostTaskStageRoute(TeamStageBase stage, in TeamRoute route) =>
        PostStage(routes.Rent().Set(routes, stage, static (target, value) => target.ShowRoute(value), route));

    internal void PostTaskStageGunTurn(UnitStageBase stage, Vector2 direction) =>
        PostStage(gunTurns.Rent().Set(gunTurns, stage, static (target, value) => target.TurnGun(value), direction));

    internal void PostTaskStageHit(StageEvent events, in StageEvent.Hit hit) =>
        PostStage(hits.Rent().Set(hits, events, static (target, value) => target.DeliverHit(value), hit));

    /// <summary>Runs the call on the main thread, in order with this tick's other presentation tasks.</summary>
    public void PostTaskStageCall(Action call) => PostStage(new TaskStageCall(call));

    /// <summary>Runs the call on the logic thread at the start of the next tick. It is not recorded.</summary>
    public void PostLogicCall(Action call)
    {
        lock (gate)
            logicCalls.Add(call);
    }

    public void RunLogicCalls()
    {
        lock (gate)
        {
            if (logicCalls.Count == 0)
                return;
            runningCalls.AddRange(logicCalls);
            logicCalls.Clear();
        }

        try
        {
            foreach (var call in runningCalls)
                call();
        }
        finally
        {
            runningCalls.Clear();
        }
    }

    /// <summary>
    /// Between ticks, on the thread that runs them: fills the pools of presentation tasks for the next ticks, so that a
    /// tick takes its tasks from them even while the main thread, on a long frame, plays none back.
    /// </summary>
    public void KeepPoolsAhead()
    {
        mostOnAPage = int.Max(mostOnAPage, unitSyncPage?.Count ?? 0);
        unitSyncs.KeepAhead(TicksAhead);
        unitSyncPages.KeepAhead(TicksAhead, makePage);
        teamSyncs.KeepAhead(TicksAhead);
        stageCommands.KeepAhead(TicksAhead);
        unitAnimations.KeepAhead(TicksAhead);
        hits.KeepAhead(TicksAhead);
        voiceTips.KeepAhead(TicksAhead);
        gunTurns.KeepAhead(TicksAhead);
        routes.KeepAhead(TicksAhead);
        initializations.KeepAhead(TicksAhead);
        uninitializations.KeepAhead(TicksAhead);
    }

    static void PostLogic(TaskQueue.Task task) => LogicManager.GetInstance().PostTask(task);

    static void PostStage(TaskQueue.Task task) => StageManager.GetInstance().PostTask(task);
}
