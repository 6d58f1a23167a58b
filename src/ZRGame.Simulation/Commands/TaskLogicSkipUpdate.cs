namespace ZRGame.Simulation.Commands;

/// <summary>Makes its tick a single step of a paused battle: commands run, nothing moves.</summary>
public sealed class TaskLogicSkipUpdate(int tickCount) : TaskLogic
{
    public override void Run() => LogicManager.GetInstance().SetSkipUpdateTickCount(tickCount);

    internal static TaskLogicSkipUpdate Read(StreamReader reader) => new(reader.ReadInt32());

    internal override void Write(StreamWriter writer) => writer.WriteInt32(tickCount);
}
