namespace ZRGame.Simulation.Stage;

/// <summary>Owns the presentation objects and plays the logic's output to them, one tick's worth a frame while frames keep up.</summary>
public sealed class StageManager : Singleton<StageManager>
{
    readonly ObjectManager[] objectManagers = ObjectLayer.CreateAll();
    readonly TaskQueue taskQueue = new(committedInTicks: true);
    volatile int frames;

    /// <summary>The running battle's factory.</summary>
    public static IStageFactory Factory => GameManager.GetInstance().StageFactory;

    public void Add(StageObject stageObject) => objectManagers[stageObject.GetLayer()].Add(stageObject);

    public void Remove(StageObject stageObject) => objectManagers[stageObject.GetLayer()].Remove(stageObject);

    public void PostTask(TaskQueue.Task task) => taskQueue.PostTask(task);

    public void CommitTask() => taskQueue.CommitTask();

    /// <inheritdoc cref="TaskQueue.LastPostedInTick"/>
    internal TaskQueue.Task? LastPostedInTick => taskQueue.LastPostedInTick;

    /// <inheritdoc cref="TaskQueue.TickBatches"/>
    internal int TickBatches => taskQueue.TickBatches;

    /// <summary>How many frames have begun showing the battle. Any thread.</summary>
    public int Frames => frames;

    /// <summary>How many ticks' worth of presentation wait for a frame to show them. Any thread.</summary>
    public int BatchesWaiting => taskQueue.Waiting;

    public int GetUnitInView() => objectManagers.Sum(layer => layer.GetUnitInView());

    public void Update()
    {
        frames++;
        GameData.GetInstance().CommitData();
        PlayTicks();

        foreach (var layer in objectManagers)
            layer.Update();
    }

    /// <summary>
    /// One tick's worth while frames keep up with the ticks. When more wait, as on slow frames at high speed, this frame
    /// plays every batch that waits now, oldest first: played one a frame, they would pile up and the picture would fall
    /// ever further behind the battle. Batches committed meanwhile wait for the next frame.
    /// </summary>
    void PlayTicks()
    {
        for (var waiting = taskQueue.Waiting; waiting > 0 && taskQueue.LoadTask(); waiting--)
            taskQueue.RunTask();
    }
}
