namespace ZRGame.Simulation.Kernel;

/// <summary>The life of one battle: its singletons, its logic thread and the host's two steps a frame.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    public delegate void OnStart();

    public delegate void OnStop();

    OnStart? onStart;
    OnStop? onStop;
    LogicThread? thread;
    volatile FieldLayout layout = new();

    /// <summary>
    /// This battle's generator from its start, kept past its stop: a battle begun or stopped elsewhere in the process
    /// replaces or clears the shared one, but never this.
    /// </summary>
    Random? random;

    /// <summary>The generator of the battle whose tick runs on this thread.</summary>
    [ThreadStatic]
    static Random? ticking;

    /// <summary>Makes the presentation objects. Set before the start; the default shows nothing.</summary>
    public IStageFactory StageFactory { get; set; } = new HeadlessStageFactory();

    /// <summary>Paces the ticks. Set before the start.</summary>
    public TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>Given to every team as it is created. Set before the first team, or a replay will differ.</summary>
    public ShelterTaskWeatherEffectItem? Weather { get; set; }

    /// <summary>The field's border and take-off points. Set before the first team, or a replay will differ.</summary>
    public FieldLayout Field
    {
        get => layout;
        set => layout = value;
    }

    /// <summary>Finds a map pack by file name; null when there is none. Called on either thread.</summary>
    public static Func<string, byte[]?> ReadConf { get; set; } = _ => null;

    /// <summary>For the logic thread only: every draw is part of the battle's outcome.</summary>
    public static float GetRandom(float min, float max) => Dice.Range(min, max);

    public static int GetRandom(int min, int max) => Dice.Range(min, max);

    /// <summary>
    /// The ticking battle's own generator; between ticks, as a test sets up its teams, the current battle's. A tick
    /// never draws from the shared instance, which the stop of a battle on another thread of the process clears.
    /// </summary>
    static Random Dice =>
        ticking
        ?? GetInstance()?.random
        ?? (Random.HasInstance ? Random.GetInstance() : throw new InvalidOperationException("No battle draws now."));

#pragma warning disable RS0030 // Visual variety never feeds back into the battle.
    public static float GetRandomStage(float min, float max) => min + (max - min) * System.Random.Shared.NextSingle();

    public static int GetRandomStage(int min, int max) => min >= max ? min : System.Random.Shared.Next(min, max);
#pragma warning restore RS0030

    /// <summary>The callbacks run on the logic thread, before its first tick and after its last.</summary>
    public void SetCallback(OnStart? onStart, OnStop? onStop)
    {
        this.onStart = onStart;
        this.onStop = onStop;
    }

    public void Start(StageEvent.Handler? handler)
    {
        StartStepped(handler);
        StartThread();
    }

    /// <summary>Hands a battle begun with <see cref="StartStepped"/> to a thread of its own.</summary>
    public void StartThread() => thread!.Start();

    /// <summary>Starts a battle with no thread: the caller runs its ticks with <see cref="Step"/> or <see cref="StepIfDue"/>.</summary>
    public void StartStepped(StageEvent.Handler? handler)
    {
        // Ticks that wait on nobody's frame lose nothing to a method compiled on its first call.
        if (!TickCollector.BatchTicks)
            CodeWarmer.Begin();
        random = Random.CreateInstance();
        TimeManager.CreateInstance();
        TimeManager.GetInstance().Start(Clock);
        TaskManager.CreateInstance();
        LogicManager.CreateInstance();
        CollideManager.CreateInstance();
        TeamManager.CreateInstance();
        UnitManager.CreateInstance();
        StageManager.CreateInstance();
        StageFactory.BeginBattle();
        StageEvent.CreateInstance();
        StageEvent.GetInstance().SetEventHandler(handler);
        FighterAttackGound.CreateInstance();
        GameData.CreateInstance();
        thread = new LogicThread(onStart, onStop, OnUpdateLogic, random);
        LogicGuard.Arm();
    }

    /// <summary>Runs one tick on the calling thread, whatever the clock says. False while paused.</summary>
    public bool Step() => thread!.Step();

    /// <summary>Runs one tick on the calling thread if the clock says one is due.</summary>
    public void StepIfDue() => thread!.StepIfDue();

    public void Stop()
    {
        thread?.Stop();
        thread = null;
        LogicGuard.Disarm();

        Map.ForgetInstance();
        GameData.DestroyInstance();
        StageManager.DestroyInstance();
        UnitManager.DestroyInstance();
        TeamManager.DestroyInstance();
        CollideManager.GetInstance()?.LetGo();
        CollideManager.DestroyInstance();
        LogicManager.DestroyInstance();
        TaskManager.DestroyInstance();
        TimeManager.GetInstance()?.Stop();
        TimeManager.DestroyInstance();
        // Another battle's generator, made since this one started, stays where it is.
        if (Random.HasInstance && Random.GetInstance() == random)
            Random.DestroyInstance();
    }

    public void Update()
    {
        TimeManager.GetInstance().UpdateStage(OnUpdateStage);
        // A stepped battle's host updates between ticks; a threaded battle's thread looks between its own.
        if (thread is { Threaded: false })
        {
            TaskManager.GetInstance().KeepPoolsAhead();
            TickCollector.BetweenTicks();
        }
    }

    public void LateUpdate()
    {
        if (!TimeManager.GetInstance().DoRunOneTick())
            LogicManager.GetInstance().CommitTask();
    }

    public void EnableRecord() => LogicManager.GetInstance().EnableRecord();

    public byte[]? GetRecordSave() => LogicManager.GetInstance().GetRecordSave();

    public void EnableReplay(byte[] save) => LogicManager.GetInstance().EnableReplay(save);

    public void EnableArenaMode()
    {
        TimeManager.GetInstance().SetTickMax(0);
        LogicManager.GetInstance().EnableArena();
    }

    public void AddArenaTickCommand(int tick, int slot, byte[] commandData) =>
        LogicManager.GetInstance().AddArenaTickCommand(tick, slot, commandData);

    public void SetArenaTickCount(int tickCount) => TimeManager.GetInstance().SetTickMax(tickCount);

    static void OnUpdateLogic()
    {
        LogicManager.GetInstance().Update();
        CollideManager.GetInstance().Update();
        TeamManager.GetInstance().Update();
        StageManager.GetInstance().CommitTask();
        TimeManager.PhaseEnded(TickPhase.Presentation);
    }

    static void OnUpdateStage() => StageManager.GetInstance().Update();
}
