/*
 * Carries a command as three integers and a byte block; the order in Transfer is the wire layout
 * for writing and reading.
 */
namespace ZRData.Protocol;

/// <summary>One player's command for one tick.</summary>
public sealed class ArenaCommandNotify : Message<ArenaCommandNotify>
{
    public int AccountId;
    public int Tick = -1;
    public int Slot = -1;
    public byte[] CommandData = [];

    public override void Transfer(Wire wire)
    {
        wire.Int(ref AccountId);
        wire.Int(ref Tick);
        wire.Int(ref Slot);
        wire.Block(ref CommandData);
    }
}
