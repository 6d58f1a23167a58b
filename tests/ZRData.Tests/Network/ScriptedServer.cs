/*
 * Plays the server's side of the protocol over a loopback socket, on the test's own thread. The
 * constructor accepts the client, ExchangeKeys or OfferKey must come next, and only then can Seal
 * and Decrypt carry messages. Waiting goes through PumpUntil, which keeps the client running
 * meanwhile.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Threading;
using ZRData.Network;
using ZRData.Protocol;

namespace ZRData.Tests.Network;

/// <summary>The far end of one connection, played by the test step by step while the client is pumped.</summary>
sealed class ScriptedServer : IDisposable
{
    /// <summary>
    /// Shared by all instances, so a client that remembers a server's key meets the same one on
    /// each connection.
    /// </summary>
    static readonly RSA Rsa = RSA.Create(2048);

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly PayloadCipher requestCipher = PayloadCipher.CreateRandom();
    readonly Action pump;
    readonly Socket socket;
    /// <summary>
    /// Null until ExchangeKeys has read the client's key, so Seal cannot be used earlier.
    /// </summary>
    PayloadCipher? responseCipher;

    public ScriptedServer(Action<int> connect, Action pump)
    {
        this.pump = pump;
        listener.Start();
        // The connect action must not wait for the handshake, which starts only after the accept
        // below.
        connect(((IPEndPoint)listener.LocalEndpoint).Port);
        socket = listener.AcceptSocket();
        socket.NoDelay = true;
    }

    public void ExchangeKeys()
    {
        var key = Rsa.ExportParameters(includePrivateParameters: false);
        OfferKey(key.Modulus!, key.Exponent!);
        byte[] plain = Rsa.Decrypt(Receive().GetPayload(), RSAEncryptionPadding.Pkcs1);
        responseCipher = new(OuterConnect2Request.FromPayload(plain)!.ResponseKey);
        Write(Seal(Route.OuterConnect2Response, new OuterConnect2Response { RequestKey = requestCipher.Key }));
    }

    public void OfferKey(byte[] modulus, byte[] exponent)
    {
        Assert.Equal(Route.OuterConnect1Request, Receive().Route);
        var key = new OuterConnect1Response { RSAPublicKeyModulus = modulus, RSAPublicKeyExponent = exponent };
        Write(new Packet(Route.OuterConnect1Response, key.ToPayload()).Pack());
    }

    public Packet Receive()
    {
        PumpUntil(() => socket.Available >= Packet.HeaderLength);
        // This stream does not own the socket, so disposing it leaves the connection open.
        using var stream = new NetworkStream(socket);
        byte[] bytes = new byte[sizeof(int)];
        stream.ReadExactly(bytes);
        // The length counts its own four bytes, which Resize keeps: for 20, another 16 are read.
        Array.Resize(ref bytes, BinaryPrimitives.ReadInt32BigEndian(bytes));
        stream.ReadExactly(bytes.AsSpan(sizeof(int)));
        return Packet.Unpack(bytes)!;
    }

    public byte[]? ReceivePlain() => Decrypt(Receive());

    public byte[]? Decrypt(Packet packet) => requestCipher.Decrypt(packet.GetPayload());

    public byte[] Seal(Route route, IWireRecord message, int referenceId = 0) =>
        new Packet(route, responseCipher!.Encrypt(Wire.Write(message.Transfer)), referenceId).Pack();

    public void Write(byte[] bytes) => socket.Send(bytes);

    /// <summary>
    /// Pumps before each check, so the client's callbacks run here, and fails after a minute.
    /// </summary>
    public void PumpUntil(Func<bool> done) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    pump();
                    return done();
                },
                TimeSpan.FromMinutes(1)
            )
        );

    public void Dispose()
    {
        socket.Dispose();
        listener.Dispose();
    }
}
