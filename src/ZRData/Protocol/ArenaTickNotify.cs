namespace ZRData.Protocol;

/// <summary>Everyone's commands, and the tick up to which the battle may run.</summary>
public sealed class ArenaTickNotify : Message<ArenaTickNotify>
{
    public int TickCount;

    /// <summary>Null when the batch holds no command.</summary>
    public List<TickCommand>? TickCommands;

    public override void Transfer(Wire wire)
    {
        wire.Int(ref TickCount);
        var commands = TickCommands ?? [];
        wire.List(ref commands);
        TickCommands = commands.Count > 0 ? commands : null;
    }

    /// <summary>The command of one slot for one tick.</summary>
    public sealed class TickCommand : IWireRecord
    {
        public int Tick;
        public int Slot;
        public byte[] CommandData = [];

        public void Transfer(Wire wire)
        {
            wire.Int(ref Tick);
            wire.Int(ref Slot);
            wire.Block(ref CommandData);
        }
    }
}
