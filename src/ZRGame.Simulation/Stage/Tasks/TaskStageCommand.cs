namespace ZRGame.Simulation.Stage.Tasks;

/// <summary>Sends a presentation object one of the <see cref="GameCommand"/> names.</summary>
public sealed class TaskStageCommand(StageObject? m_stageObject, string command, object? param) : TaskQueue.Task
{
    public void Run()
    {
        if (m_stageObject == null)
            ZROutput.LogWarning("m_stageObject is null!!");
        else
            m_stageObject.OnCommand(command, param);
    }
}
