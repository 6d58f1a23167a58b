namespace ZRGame.Simulation.Stage;

/// <summary>Owns the presentation objects and plays the logic's output to them, one tick's worth a frame at most.</summary>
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

    /// <summary>How many frames have begun showing the battle. Any thread.</summary>
    public int Frames => frames;

    public int GetUnitInView() => objectManagers.Sum(layer => layer.GetUnitInView());

    public void Update()
    {
        frames++;
        GameData.GetInstance().CommitData();
        if (taskQueue.LoadTask())
            taskQueue.RunTask();

        foreach (var layer in objectManagers)
            layer.Update();
    }
}
