namespace ZRGame.Simulation.Stage.Tasks;

/// <summary>Has a presentation object build its scene node.</summary>
public sealed class TaskStageObjectInitialize(StageObject stageObject) : TaskQueue.Task
{
    public void Run() => stageObject.Initialize();
}
