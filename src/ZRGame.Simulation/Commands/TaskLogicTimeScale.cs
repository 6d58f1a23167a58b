namespace ZRGame.Simulation.Commands;

/// <summary>A change of speed as a record may hold it. Speed is the viewer's choice, so it has no effect.</summary>
public sealed class TaskLogicTimeScale(float m_timeScale = 1) : TaskLogic
{
    public float TimeScale => m_timeScale;

    public override void Run() { }
}
