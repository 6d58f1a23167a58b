using ZRData.Protocol;

namespace ZRData.Network;

/// <summary>A header of eight big-endian integers and an optional payload.</summary>
public sealed class Packet(
    int protocol,
    int command,
    int referenceId,
    int accountId,
    int parameter1,
    int parameter2,
    byte[]? payload
)
{
    public const int HeaderLength = 32;

    /// <summary>The longest packet that a socket can receive, header included.</summary>
    public const int MaxLength = 256 * 1024;

    public Packet(int protocol, int command, int referenceId, int accountId, byte[]? payload)
        : this(protocol, command, referenceId, accountId, 0, 0, payload) { }

    public Packet(Route route, byte[]? payload, int referenceId = 0)
        : this(route.Protocol, route.Command, referenceId, 0, payload) { }

    public Route Route => new(protocol, command);

    /// <summary>The packet, or null when the bytes cannot be read.</summary>
    public static Packet? Unpack(byte[] data)
    {
        var packet = new Packet(default, null);
        return Wire.TryRead(data, packet.Transfer) ? packet : null;
    }

    public int GetProtocol() => protocol;

    public int GetCommand() => command;

    public int GetReferenceId() => referenceId;

    /// <summary>The account that the sender names in the header; only the arena connection sets it.</summary>
    public int GetAccountId() => accountId;

    public byte[] GetPayload() => payload ?? [];

    public void SetPayload(byte[]? value) => payload = value;

    public byte[] Pack() => Wire.Write(Transfer);

    void Transfer(Wire wire)
    {
        payload ??= [];
        int length = HeaderLength + payload.Length;
        wire.Int(ref length);
        wire.Int(ref protocol);
        wire.Int(ref command);
        wire.Int(ref referenceId);
        wire.Int(ref accountId);
        wire.Int(ref parameter1);
        wire.Int(ref parameter2);
        wire.Block(ref payload);
    }
}
