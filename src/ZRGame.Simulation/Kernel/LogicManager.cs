namespace ZRGame.Simulation.Kernel;

/// <summary>Owns the logic objects and the command queue, and runs them each tick.</summary>
public sealed class LogicManager : Singleton<LogicManager>
{
    const int NoTick = -1;

    int id = 1;
    readonly ObjectManager[] objectManagers = ObjectLayer.CreateAll();
    readonly List<LogicObject> objectDestroy = [];
    readonly TaskQueue taskQueue = new();
    TaskFilterRecord? taskFilterRecord;
    TaskFilterReplay? taskFilterReplay;
    TaskFilterArena? taskFilterArena;
    int skipUpdateTickCount = NoTick;

    /// <summary>Shots that have struck, to be fired again. Logic thread only.</summary>
    internal Stack<Bullet> SpareBullets { get; } = new();

    /// <summary>The skills of teams and units that have left, for those still to come. Logic thread only.</summary>
    internal SpareSkills SpareSkills { get; } = new();

    /// <summary>The hits of this battle, which the presentation may still hold after the tick.</summary>
    internal Bullet.HitInfo.Pool Hits { get; } = new();

    public int CreateId() => id++;

    public void Add(LogicObject logicObject) => objectManagers[logicObject.GetLayer()].Add(logicObject);

    public void Remove(LogicObject logicObject) => objectManagers[logicObject.GetLayer()].Remove(logicObject);

    /// <summary>Uninitialises the object once this tick's layers have been updated.</summary>
    public void Destroy(LogicObject logicObject) => objectDestroy.Add(logicObject);

    public void PostTask(TaskQueue.Task task) => taskQueue.PostTask(task);

    /// <summary>
    /// Makes room in the registries for so many teams and units about to be made, as a battle's armies are in one tick:
    /// each grows once to its size rather than by doubling through every size below it.
    /// </summary>
    internal void Expect(int teams, int units)
    {
        objectManagers[ObjectLayer.Team].Expect(teams);
        objectManagers[ObjectLayer.Unit].Expect(units);
        TeamManager.GetInstance().Expect(teams);
        UnitManager.GetInstance().Expect(units);
        CollideManager.GetInstance().Expect(teams, units);
    }

    public void CommitTask() => taskQueue.CommitTask();

    public void SetSkipUpdateTickCount(int tickCount) => skipUpdateTickCount = tickCount;

    public void EnableRecord() => taskQueue.SetTaskFilter(taskFilterRecord = new TaskFilterRecord());

    public byte[]? GetRecordSave() => taskFilterRecord?.Save();

    public void EnableReplay(byte[] save)
    {
        taskFilterReplay = new TaskFilterReplay();
        taskFilterReplay.Load(save);
        taskQueue.SetTaskFilter(taskFilterReplay);
    }

    public void EnableArena() => taskQueue.SetTaskFilter(taskFilterArena = new TaskFilterArena());

    public void AddArenaTickCommand(int tick, int slot, byte[] commandData) =>
        taskFilterArena?.Add(tick, slot, commandData);

    public void Update()
    {
        TaskManager.GetInstance().RunLogicCalls();
        TimeManager.PhaseEnded(TickPhase.LogicCalls);
        RunCommands();
        TimeManager.PhaseEnded(TickPhase.Commands);

        if (skipUpdateTickCount < 0)
            UpdateObjects();
        else
            SkipUpdate();

        GameData.GetInstance().UpdateData();
        TimeManager.PhaseEnded(TickPhase.Registries);
    }

    // The last run is on an empty batch, so that a replay is heard even in a tick without live commands.
    void RunCommands()
    {
        bool loaded;
        do
        {
            loaded = taskQueue.LoadTask();
            taskQueue.RunTask();
        } while (loaded);
    }

    void UpdateObjects()
    {
        for (int layer = 0; layer < objectManagers.Length; layer++)
        {
            objectManagers[layer].Update();
            TimeManager.PhaseEnded(PhaseOf(layer));
        }

        // By index: uninitialising one object may queue another.
        for (int i = 0; i < objectDestroy.Count; i++)
            objectDestroy[i].Uninitialize();
        objectDestroy.Clear();
        TimeManager.PhaseEnded(TickPhase.Removals);
    }

    static TickPhase PhaseOf(int layer) =>
        layer switch
        {
            ObjectLayer.Unit => TickPhase.Units,
            ObjectLayer.Bullet => TickPhase.Bullets,
            ObjectLayer.Team => TickPhase.Teams,
            _ => TickPhase.OtherLayers,
        };

    void SkipUpdate()
    {
        int tick = TimeManager.GetInstance().TickCount;
        if (skipUpdateTickCount != tick)
            ZROutput.LogError($"{skipUpdateTickCount}!={tick}");
        skipUpdateTickCount = NoTick;
    }
}
