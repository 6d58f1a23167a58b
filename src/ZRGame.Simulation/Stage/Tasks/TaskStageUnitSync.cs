namespace ZRGame.Simulation.Stage.Tasks;

/// <summary>One tick's place, heading and sighting of a unit. Posted every tick for every unit, so it is reused.</summary>
public sealed class TaskStageUnitSync : TaskQueue.IReusable
{
    TaskPool<TaskStageUnitSync>? m_pool;
    UnitStageBase? m_unitStage;
    Vector2 m_position;
    Vector2 m_direction;
    string m_state = "";

    internal TaskStageUnitSync Set(
        TaskPool<TaskStageUnitSync> pool,
        UnitStageBase? unitStage,
        Vector2 position,
        Vector2 direction,
        string state
    )
    {
        (m_pool, m_unitStage, m_position, m_direction, m_state) = (pool, unitStage, position, direction, state);
        return this;
    }

    public void Run()
    {
        if (m_unitStage == null)
            ZROutput.LogWarning("m_unitStage is null!!");
        else
            m_unitStage.Sync(m_position, m_direction, m_state);
    }

    public void Release()
    {
        var pool = m_pool;
        (m_pool, m_unitStage, m_state) = (null, null, "");
        pool?.Return(this);
    }
}
