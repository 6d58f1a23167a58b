namespace ZRGame.Simulation.Stage.Tasks;

/// <summary>
/// Hands one value to a presentation object on the main thread: a hit to the battle's events, a remark to a team's
/// presentation. Every hit and most shots post one, so it is reused, and its delivery captures nothing.
/// </summary>
public sealed class TaskStageDelivery<TTarget, TValue> : TaskQueue.IReusable
    where TTarget : class
    where TValue : struct
{
    TaskPool<TaskStageDelivery<TTarget, TValue>>? m_pool;
    TTarget? m_target;
    Action<TTarget, TValue>? m_deliver;
    TValue m_value;

    internal TaskStageDelivery<TTarget, TValue> Set(
        TaskPool<TaskStageDelivery<TTarget, TValue>> pool,
        TTarget target,
        Action<TTarget, TValue> deliver,
        in TValue value
    )
    {
        (m_pool, m_target, m_deliver, m_value) = (pool, target, deliver, value);
        return this;
    }

    public void Run()
    {
        if (m_target is not null)
            m_deliver?.Invoke(m_target, m_value);
    }

    public void Release()
    {
        var pool = m_pool;
        (m_pool, m_target, m_deliver, m_value) = (null, null, null, default);
        pool?.Return(this);
    }
}
