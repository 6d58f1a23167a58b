namespace ZRGame.Simulation.Stage.Tasks;

/// <summary>Tells the host of one hit. Every hit of a battle posts one, so it is reused.</summary>
public sealed class TaskStageHit : TaskQueue.IReusable
{
    TaskPool<TaskStageHit>? m_pool;
    StageEvent? m_events;
    StageEvent.Hit m_hit;

    internal TaskStageHit Set(TaskPool<TaskStageHit> pool, StageEvent events, in StageEvent.Hit hit)
    {
        (m_pool, m_events, m_hit) = (pool, events, hit);
        return this;
    }

    public void Run() => m_events?.DeliverHit(m_hit);

    public void Release()
    {
        var pool = m_pool;
        (m_pool, m_events) = (null, null);
        pool?.Return(this);
    }
}
