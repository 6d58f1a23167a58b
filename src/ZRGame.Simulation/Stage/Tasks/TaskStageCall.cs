namespace ZRGame.Simulation.Stage.Tasks;

/// <summary>Work caused by a tick that must be done on the main thread.</summary>
public sealed class TaskStageCall(Action call) : TaskQueue.Task
{
    public void Run() => call();
}
