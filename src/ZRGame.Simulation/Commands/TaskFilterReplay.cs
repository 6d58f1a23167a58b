namespace ZRGame.Simulation.Commands;

/// <summary>Plays a saved record.</summary>
public sealed class TaskFilterReplay : TaskFilterPlayback
{
    public void Load(byte[] save) => TaskData.Load(save).ForEach(Enqueue);
}
