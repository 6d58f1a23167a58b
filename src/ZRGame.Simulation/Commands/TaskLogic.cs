namespace ZRGame.Simulation.Commands;

/// <summary>A command to the battle. Its class name and what it writes are part of the record's format.</summary>
public abstract class TaskLogic : TaskQueue.Task
{
    public abstract void Run();

    internal virtual void Write(StreamWriter writer) { }

    protected static Team? FindTeam(int teamId) => TeamManager.GetInstance().GetTeam(teamId);
}
