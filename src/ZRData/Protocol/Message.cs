namespace ZRData.Protocol;

/// <summary>The plain payload of one packet.</summary>
public abstract class Message<TSelf> : IWireRecord
    where TSelf : Message<TSelf>, new()
{
    /// <summary>The message, or null when the payload cannot be read.</summary>
    public static TSelf? FromPayload(byte[]? payload)
    {
        var message = new TSelf();
        return Wire.TryRead(payload, message.Transfer) ? message : null;
    }

    public byte[] ToPayload() => Wire.Write(Transfer);

    public abstract void Transfer(Wire wire);
}
