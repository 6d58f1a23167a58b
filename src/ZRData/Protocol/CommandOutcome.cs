namespace ZRData.Protocol;

/// <summary>A command's verdict, the save sections that it changed, and its own results.</summary>
public sealed class CommandOutcome : Message<CommandOutcome>
{
    public int Result;
    public byte[] Save = [];
    public byte[] Extra = [];

    public override void Transfer(Wire wire)
    {
        wire.Int(ref Result);
        wire.Block(ref Save);
        wire.Block(ref Extra);
    }
}
