namespace ZRGame.Simulation.Stage.Tasks;

/// <summary>One tick's state of a unit.</summary>
public sealed class TaskStageUnitSync(
    UnitStageBase? m_unitStage,
    Vector2 m_position,
    Vector2 m_direction,
    string m_state
) : TaskQueue.Task
{
    public void Run()
    {
        if (m_unitStage == null)
            ZROutput.LogWarning("m_unitStage is null!!");
        else
            m_unitStage.Sync(m_position, m_direction, m_state);
    }
}
