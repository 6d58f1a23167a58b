using System.Buffers.Binary;
using System.IO;
using System.Net;
using System.Net.Sockets;
using System.Threading.Tasks;

namespace Server.Tests.Support;

/// <summary>A blocking client that can send what the game never would.</summary>
public sealed class RawClient : IDisposable
{
    readonly TcpClient tcp = new() { NoDelay = true, ReceiveTimeout = 60_000 };
    readonly TcpSession session = new();
    readonly NetworkStream stream;

    /// <param name="from">The address that the connection comes from; the first loopback address by default.</param>
    public RawClient(IPEndPoint server, IPAddress? from = null)
    {
        if (from != null)
            tcp.Client.Bind(new IPEndPoint(from, 0));
        tcp.Connect(server);
        stream = tcp.GetStream();
    }

    /// <summary>How long <see cref="Read"/> waits for the server before it fails the test.</summary>
    public TimeSpan Patience
    {
        set => tcp.ReceiveTimeout = (int)value.TotalMilliseconds;
    }

    public RawClient ExchangeKeys()
    {
        Write(new Packet(Route.OuterConnect1Request, null).Pack());
        var key = OuterConnect1Response.FromPayload(ReadInHandshake().GetPayload())!;
        session.SetRSAPublicKeyModulus(key.RSAPublicKeyModulus);
        session.SetRSAPublicKeyExponent(key.RSAPublicKeyExponent);
        session.CreateResponseKey();
        byte[] request = new OuterConnect2Request { ResponseKey = session.GetResponseKey() }.ToPayload();
        Write(new Packet(Route.OuterConnect2Request, session.EncryptRequestRSA(request)).Pack());
        session.SetRequestKey(
            OuterConnect2Response.FromPayload(session.DecryptResponse(ReadInHandshake().GetPayload()))!.RequestKey
        );
        return this;
    }

    Packet ReadInHandshake() =>
        Read() ?? throw new IOException("The server closed the connection before its keys were exchanged.");

    public byte[] Seal(Route route, byte[] plain, int referenceId = 1, int accountId = 0) =>
        new Packet(route.Protocol, route.Command, referenceId, accountId, session.EncryptRequest(plain)).Pack();

    public void Write(ReadOnlySpan<byte> bytes) => stream.Write(bytes);

    /// <summary>Sends without waiting for the server to take it all, which it may never do.</summary>
    public Task WriteAsync(byte[] bytes) => stream.WriteAsync(bytes).AsTask();

    public (int ReferenceId, int Code) ReadAnswer()
    {
        var (referenceId, plain) = ReadPlain();
        return (referenceId, BinaryPrimitives.ReadInt32BigEndian(plain));
    }

    /// <summary>The next packet's number and deciphered payload.</summary>
    public (int ReferenceId, byte[] Plain) ReadPlain()
    {
        var packet = Read()!;
        return (packet.GetReferenceId(), session.DecryptResponse(packet.GetPayload())!);
    }

    /// <summary>The bytes that the server has sent and this client has not read.</summary>
    public int Unread => tcp.Available;

    /// <summary>True when the server has neither sent anything nor closed the connection within the time.</summary>
    public bool StaysOpen(TimeSpan time) => !tcp.Client.Poll(time, SelectMode.SelectRead);

    /// <summary>Null once the server has closed the connection.</summary>
    public Packet? Read()
    {
        try
        {
            byte[] bytes = new byte[sizeof(int)];
            stream.ReadExactly(bytes);
            Array.Resize(ref bytes, BinaryPrimitives.ReadInt32BigEndian(bytes));
            stream.ReadExactly(bytes.AsSpan(sizeof(int)));
            return Packet.Unpack(bytes);
        }
        catch (IOException error)
            when (error.InnerException is not SocketException { SocketErrorCode: SocketError.TimedOut })
        {
            return null;
        }
    }

    public void Dispose() => tcp.Dispose();
}
