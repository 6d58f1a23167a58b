namespace ZRData.Protocol;

/// <summary>A named game or player command and its arguments.</summary>
public sealed class CommonRequest : Message<CommonRequest>
{
    public string Action = "";
    public byte[] Parameter = [];

    public override void Transfer(Wire wire)
    {
        wire.Text(ref Action);
        wire.Block(ref Parameter);
    }
}
