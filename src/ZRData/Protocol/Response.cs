namespace ZRData.Protocol;

/// <summary>An answer, which always starts with a <see cref="ResultCode"/>.</summary>
public abstract class Response<TSelf> : Message<TSelf>
    where TSelf : Response<TSelf>, new()
{
    public int Code;

    public sealed override void Transfer(Wire wire)
    {
        wire.Int(ref Code);
        TransferBody(wire);
    }

    protected abstract void TransferBody(Wire wire);
}
