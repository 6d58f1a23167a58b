namespace ZRGame.Presentation.Tasks;

/// <summary>Ticks tasks once a frame. It goes with its scene, and drops what is still running then.</summary>
public sealed class TStreamTaskSystem : SceneComponent
{
    public delegate void TaskEnd();

    static TStreamTaskSystem? m_instance;

    readonly List<(TStreamTask Task, TaskEnd? End)> m_taskList = [];

    public static TStreamTaskSystem Instance =>
        m_instance.IfAlive() ?? new SceneObject("StreamTaskSystem").AddComponent<TStreamTaskSystem>();

    /// <summary>Starts a task now. <paramref name="fun"/> is called when it is over, which may be at once.</summary>
    public void PushTask(TStreamTask? task, TaskEnd? fun = null)
    {
        if (task != null && Try(task, static task => task.Enter()))
            m_taskList.Add((task, fun));
        else
            Finish(task, fun);
    }

    protected override void OnCreate() => m_instance = this;

    protected override void OnUpdate()
    {
        for (int i = 0; i < m_taskList.Count; i++)
        {
            var (task, end) = m_taskList[i];
            if (Try(task, static task => task.Tick()))
                continue;
            m_taskList.RemoveAt(i--);
            Finish(task, end);
        }
    }

    /// <summary>A task that throws counts as over, so that it cannot hold up the others.</summary>
    static bool Try(TStreamTask task, Func<TStreamTask, bool> step)
    {
        try
        {
            return step(task);
        }
        catch (Exception error)
        {
            ZROutput.LogError(error);
            return false;
        }
    }

    static void Finish(TStreamTask? task, TaskEnd? end)
    {
        task?.Exit();
        end?.Invoke();
    }
}
