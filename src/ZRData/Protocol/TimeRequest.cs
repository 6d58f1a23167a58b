namespace ZRData.Protocol;

/// <summary>Asks for the server's clock.</summary>
public sealed class TimeRequest : Message<TimeRequest>
{
    public int ClientTime;

    public override void Transfer(Wire wire) => wire.Int(ref ClientTime);
}
