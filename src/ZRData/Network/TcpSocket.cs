/*
 * Opens one TCP connection, cuts what arrives into packets and sends queued data in order. Connect
 * claims the idle state and starts RunAsync on the pool, which connects and then runs a receive
 * loop and a send loop side by side. The threads meet in the state, the outgoing channel and the
 * abort token. Whoever wins the move to Disconnect in TryClose may report the end, so a caller's
 * own Close silences later ones. An instance serves a single Connect; a second call does nothing.
 */
using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Sockets;
using System.Threading;
using System.Threading.Channels;
using System.Threading.Tasks;

namespace ZRData.Network;

/// <summary>One attempt at a TCP connection, which hands whole packets to its handler from pool threads.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "Pool threads may still read its token after the socket closes, so it is left to the collector."
)]
public sealed class TcpSocket(TcpDataSplitter dataSplitter, TcpEventHandler eventHandler)
{
    static readonly string[] HostNameEndings = [".com", ".net", ".cn"];

    /// <summary>How long data given before <see cref="Close"/> may still take to leave.</summary>
    static readonly TimeSpan FlushTime = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Unbounded, so SendData never waits for the network; SendAsync is the single reader.
    /// </summary>
    readonly Channel<byte[]> outgoing = Channel.CreateUnbounded<byte[]>(new() { SingleReader = true });
    readonly CancellationTokenSource abort = new();
    volatile State state;

    /// <summary>A socket only ever moves down this list.</summary>
    public enum State
    {
        Idle,
        Connecting,
        Connected,
        Disconnect,
    }

    public State GetState() => state;

    public void Connect(string? host, int port)
    {
        if (!Move(State.Idle, State.Connecting))
            return;

        try
        {
            var endPoint = new IPEndPoint(Resolve(host ?? ""), port);
            var socket = new Socket(endPoint.AddressFamily, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            _ = Task.Run(() => RunAsync(socket, endPoint));
        }
        catch (Exception error) when (error is SocketException or FormatException or ArgumentException)
        {
            // No task has started yet, so the error is reported on the caller's thread, before
            // Connect returns.
            state = State.Disconnect;
            eventHandler.OnConnectError();
        }
    }

    /// <summary>Sends in the order of the calls; dropped unless connected.</summary>
    public void SendData(byte[] data)
    {
        if (state == State.Connected)
            outgoing.Writer.TryWrite(data);
    }

    /// <summary>Closes without a report.</summary>
    public void Close() => TryClose();

    /// <summary>
    /// Names with a listed ending, matched by case, go to DNS; anything else must be a literal
    /// address. An empty host or "localhost" throws FormatException, which Connect reports as a
    /// connect error.
    /// </summary>
    static IPAddress Resolve(string host) =>
        HostNameEndings.Any(ending => host.EndsWith(ending, StringComparison.Ordinal))
            ? Dns.GetHostAddresses(host).FirstOrDefault() ?? throw new SocketException((int)SocketError.HostNotFound)
            : IPAddress.Parse(host);

    static bool IsSocketFailure(Exception error) =>
        error is SocketException or ObjectDisposedException or OperationCanceledException;

    bool Move(State from, State to) => Interlocked.CompareExchange(ref state, to, from) == from;

    /// <summary>True for the one caller that closed the socket, so that an end is reported at most once.</summary>
    bool TryClose()
    {
        // Connecting is tried first: if RunAsync moves on to Connected in between, the second move
        // still catches it.
        bool wasConnecting = Move(State.Connecting, State.Disconnect);
        if (!wasConnecting && !Move(State.Connected, State.Disconnect))
            return false;

        outgoing.Writer.TryComplete();
        // A pending connect is cancelled at once; an open connection gets the flush time before
        // both loops are cut off.
        abort.CancelAfter(wasConnecting ? TimeSpan.Zero : FlushTime);
        return true;
    }

    async Task RunAsync(Socket socket, IPEndPoint endPoint)
    {
        using var owned = socket;
        try
        {
            await socket.ConnectAsync(endPoint, abort.Token);
        }
        catch (Exception error) when (IsSocketFailure(error))
        {
            if (TryClose())
                eventHandler.OnConnectError();
            return;
        }

        // Close won while the connect was finishing, so the socket is disposed without a report.
        if (!Move(State.Connecting, State.Connected))
            return;

        // Called before the receive loop starts, so the handler hears this ahead of any packet.
        eventHandler.OnConnectComplete();
        await Task.WhenAll(ReportFailure(ReceiveAsync(socket)), ReportFailure(SendAsync(socket)));
    }

    /// <summary>
    /// Wraps each loop separately, so one failing closes the socket without waiting for the other.
    /// </summary>
    async Task ReportFailure(Task transfer)
    {
        try
        {
            await transfer;
        }
        catch (Exception error) when (IsSocketFailure(error))
        {
            if (TryClose())
                eventHandler.OnException();
        }
    }

    async Task SendAsync(Socket socket)
    {
        await foreach (byte[] data in outgoing.Reader.ReadAllAsync())
        {
            for (int sent = 0; sent < data.Length; )
                sent += await socket.SendAsync(data.AsMemory(sent), abort.Token);
        }
        socket.Shutdown(SocketShutdown.Send);
    }

    async Task ReceiveAsync(Socket socket)
    {
        byte[] buffer = new byte[Packet.MaxLength];
        int held = 0;

        // A full buffer holds a packet that can never be completed.
        while (held < buffer.Length)
        {
            int received = await socket.ReceiveAsync(buffer.AsMemory(held), abort.Token);
            if (received == 0)
                break;
            // After a Close, bytes are read but dropped while the queue drains.
            held = state == State.Connected ? DeliverPackets(buffer, held + received) : 0;
        }

        if (TryClose())
            eventHandler.OnClose();
    }

    /// <returns>The length of the unfinished packet, which now starts the buffer.</returns>
    int DeliverPackets(byte[] buffer, int held)
    {
        int offset = 0;
        // With 100 bytes held and packets of 40 and 36, two are delivered and the last 24 bytes
        // move to the front.
        while (dataSplitter.Split(buffer, offset, held - offset) is var length and > 0)
        {
            eventHandler.OnData(buffer[offset..(offset + length)]);
            offset += length;
        }
        buffer.AsSpan(offset, held - offset).CopyTo(buffer);
        return held - offset;
    }
}
