namespace ZRGame.Simulation.Commands;

/// <summary>Marks the end of the battle, so that a replay knows where to stop.</summary>
public sealed class TaskLogicGameEnd : TaskLogic
{
    public override void Run() => StageEvent.GetInstance().FireOnGameReplayEnd();
}
