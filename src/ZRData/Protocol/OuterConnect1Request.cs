namespace ZRData.Protocol;

/// <summary>Opens the key exchange; it has no payload.</summary>
public sealed class OuterConnect1Request
{
    public byte[]? ToPayload() => null;
}
