namespace ZRGame.Simulation.Stage.Tasks;

/// <summary>Has a presentation object tear down its scene node.</summary>
public sealed class TaskStageObjectUninitialize(StageObject? stageObject) : TaskQueue.Task
{
    public void Run() => stageObject?.Uninitialize();
}
