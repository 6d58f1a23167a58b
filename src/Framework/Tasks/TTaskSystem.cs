namespace Framework.Tasks;

/// <summary>Ticks the scene's running tasks once a frame, in the order in which they were pushed.</summary>
public sealed class TTaskSystem : SceneComponent
{
    public delegate void TaskEnd();

    static TTaskSystem? instance;

    readonly List<(TTask Task, TaskEnd? OnEnd)> running = [];

    /// <summary>Null in a scene that has no task system.</summary>
    public static TTaskSystem? Instance => instance.IfAlive();

    /// <summary>The scene's task system, for code that runs only in a scene with one.</summary>
    /// <exception cref="InvalidOperationException">There is none.</exception>
    public static TTaskSystem Required =>
        Instance ?? throw new InvalidOperationException("The scene has no task system.");

    /// <summary>Whether no task is running.</summary>
    public bool IsIdle => running.Count == 0;

    /// <summary>How many tasks that were pushed are running now.</summary>
    public int RunningCount => running.Count;

    /// <summary>The running tasks, each with the children that it is running now, for a developer's report.</summary>
    internal string Describe() => string.Join(", ", running.Select(entry => Describe(entry.Task)));

    static string Describe(TTask task) =>
        task.TaskChain.Count == 0 ? task.GetType().Name
        : task.ChainType == TTask.EChainType.Sequence ? $"{task.GetType().Name}[{Describe(task.TaskChain[0])}]"
        : $"{task.GetType().Name}[{string.Join(" & ", task.TaskChain.Select(Describe))}]";

    /// <summary>A task with nothing to do ends, and <paramref name="fun"/> is called, before this returns.</summary>
    public void PushTask(TTask? task, TaskEnd? fun = null)
    {
        if (task is not null && Timed.Enter(task))
        {
            running.Add((task, fun));
            return;
        }
        if (task is not null)
            Timed.Exit(task);
        fun?.Invoke();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnUpdate()
    {
        // Tasks that are pushed on the way are ticked in this same walk.
        for (int i = 0; i < running.Count; )
        {
            var (task, onEnd) = running[i];
            if (Timed.Tick(task))
            {
                i++;
                continue;
            }
            running.RemoveAt(i);
            Timed.Exit(task);
            onEnd?.Invoke();
        }
    }
}
