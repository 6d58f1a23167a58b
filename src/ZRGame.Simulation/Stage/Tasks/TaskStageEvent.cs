namespace ZRGame.Simulation.Stage.Tasks;

/// <summary>
/// Hands one of a tick's events to the host: a delivery that captures nothing, and the event's values beside it.
/// Posted for most hits and changes of health, so it is reused, in a pool of its own for each kind of values.
/// </summary>
public sealed class TaskStageEvent<T> : TaskQueue.IReusable
    where T : struct
{
    // Tasks are reset before they go back, so battles on several threads may share one pool.
    static readonly TaskPool<TaskStageEvent<T>> Pool = new();

    StageEvent? m_events;
    Action<StageEvent.Handler, T>? m_deliver;
    T m_values;
    bool m_needsHost;

    internal static TaskStageEvent<T> Rent(
        StageEvent events,
        Action<StageEvent.Handler, T> deliver,
        in T values,
        bool needsHost
    )
    {
        var task = Pool.Rent();
        (task.m_events, task.m_deliver, task.m_values, task.m_needsHost) = (events, deliver, values, needsHost);
        return task;
    }

    public void Run()
    {
        if (m_deliver != null)
            m_events?.Deliver(m_deliver, m_values, m_needsHost);
    }

    public void Release()
    {
        (m_events, m_deliver, m_values) = (null, null, default);
        Pool.Return(this);
    }
}
