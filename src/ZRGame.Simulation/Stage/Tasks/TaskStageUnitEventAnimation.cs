namespace ZRGame.Simulation.Stage.Tasks;

/// <summary>Plays an animation on a unit's model.</summary>
public sealed class TaskStageUnitEventAnimation(UnitStageBase? m_unitStage, string m_animationName, object? m_param)
    : TaskQueue.Task
{
    public void Run() => m_unitStage?.EventAnimation(m_animationName, m_param);
}
