using ZRData.Protocol;

namespace ZRData.Save;

/// <summary>One named part of the save in its encoded form.</summary>
public sealed class SaveSection : IWireRecord
{
    public string Name = "";
    public byte[] Body = [];

    public void Transfer(Wire wire)
    {
        wire.Text(ref Name);
        wire.Block(ref Body);
    }
}
