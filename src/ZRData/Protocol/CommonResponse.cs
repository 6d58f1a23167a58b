namespace ZRData.Protocol;

/// <summary>The answer to a command; <see cref="Data"/> holds a <see cref="CommandOutcome"/>.</summary>
public sealed class CommonResponse : Response<CommonResponse>
{
    public string Action = "";
    public byte[] Data = [];

    protected override void TransferBody(Wire wire)
    {
        wire.Text(ref Action);
        wire.Block(ref Data);
    }
}
