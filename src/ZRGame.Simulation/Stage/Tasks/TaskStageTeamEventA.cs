namespace ZRGame.Simulation.Stage.Tasks;

/// <summary>Builds a team's presentation in answer to a team event.</summary>
public sealed class TaskStageTeamEventA(StageObject stageObject) : TaskQueue.Task
{
    public void Run() => stageObject.Initialize();
}
