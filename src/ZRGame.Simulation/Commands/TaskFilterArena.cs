namespace ZRGame.Simulation.Commands;

/// <summary>Plays the commands that a server sends while the battle runs, in order of arrival.</summary>
public sealed class TaskFilterArena : TaskFilterPlayback
{
    public void Add(int tick, int slot, byte[] commandData) => Enqueue(new TaskData(tick, commandData));
}
