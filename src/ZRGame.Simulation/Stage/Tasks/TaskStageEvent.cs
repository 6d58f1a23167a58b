namespace ZRGame.Simulation.Stage.Tasks;

/// <summary>Hands one of a tick's events to the host. Posted for most hits and changes of health, so it is reused.</summary>
public sealed class TaskStageEvent : TaskQueue.IReusable
{
    TaskPool<TaskStageEvent>? m_pool;
    StageEvent? m_events;
    Action<StageEvent.Handler>? m_deliver;
    bool m_needsHost;

    internal TaskStageEvent Set(
        TaskPool<TaskStageEvent> pool,
        StageEvent events,
        Action<StageEvent.Handler> deliver,
        bool needsHost
    )
    {
        (m_pool, m_events, m_deliver, m_needsHost) = (pool, events, deliver, needsHost);
        return this;
    }

    public void Run()
    {
        if (m_deliver != null)
            m_events?.Deliver(m_deliver, m_needsHost);
    }

    public void Release()
    {
        var pool = m_pool;
        (m_pool, m_events, m_deliver) = (null, null, null);
        pool?.Return(this);
    }
}
