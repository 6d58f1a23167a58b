using System.Net;
using System.Net.Sockets;
using System.Threading;
using System.Threading.Tasks;

namespace Server.Tests;

/// <summary>Connections that never start, or go quiet, are closed; there are only so many for an address.</summary>
public sealed class ConnectionTests : ServerTest
{
    /// <summary>Real time for the once-a-second sweep to see a moved clock, where the sweep should leave a connection be.</summary>
    static readonly TimeSpan Sweep = TimeSpan.FromSeconds(3);

    /// <summary>Only turns a server that never closes, or never answers, into a failure.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    readonly ConnectionClock connections = new();

    public ConnectionTests() => Restart(Options with { ConnectionClock = connections, MaxConnectionsPerAddress = 4 });

    [Fact]
    public async Task AConnectionThatNeverFinishesItsKeyExchangeIsClosedAfterTenSeconds()
    {
        using var silent = await Open();
        connections.Now += TimeSpan.FromSeconds(8);
        Assert.False(await ClosesWithin(silent, Sweep));

        connections.Now += TimeSpan.FromSeconds(3);
        Assert.True(await ClosesWithin(silent, Patience));
    }

    /// <summary>
    /// Frames too long for a socket's buffer share one budget: a connection whose frame would pass it reads nothing until
    /// another's frame is in, and is then served; one that leaves while it waits takes nothing with it.
    /// </summary>
    [Fact]
    public void AFrameThatWouldPassTheBudgetWaitsUntilAnotherIsIn()
    {
        const int Long = 40 * 1024;
        const int Budget = Long + Long / 2;
        Restart(Options with { ConnectionClock = connections, FramesInFlight = Budget });
        using var first = new RawClient(Running.GateServer).ExchangeKeys();
        using var second = new RawClient(Running.GateServer).ExchangeKeys();
        byte[] time = new TimeRequest().ToPayload();

        byte[] begun = first.Seal(Route.MatchCancel, new byte[Long]);
        first.Write(begun.AsSpan(0, Long / 2));
        Assert.True(SpinWait.SpinUntil(() => Running.FramesFree < Budget, Patience));
        second.Write([.. second.Seal(Route.MatchCancel, new byte[Long]), .. second.Seal(Route.Time, time, 2)]);
        Assert.True(second.StaysOpen(Sweep), "a frame past the budget was read");
        first.Write([.. begun.AsSpan(Long / 2), .. first.Seal(Route.Time, time, 3)]);
        Assert.Equal((3, 0), first.ReadAnswer());
        Assert.Equal((2, 0), second.ReadAnswer());

        using var leaving = new RawClient(Running.GateServer).ExchangeKeys();
        begun = first.Seal(Route.MatchCancel, new byte[Long]);
        first.Write(begun.AsSpan(0, Long / 2));
        Assert.True(SpinWait.SpinUntil(() => Running.FramesFree < Budget, Patience));
        leaving.Write(leaving.Seal(Route.MatchCancel, new byte[Long]).AsSpan(0, Long / 2));
        leaving.Dispose();
        first.Write([.. begun.AsSpan(Long / 2), .. first.Seal(Route.Time, time, 4)]);
        Assert.Equal((4, 0), first.ReadAnswer());
        Assert.True(SpinWait.SpinUntil(() => Running.FramesFree == Budget, Patience));
    }

    /// <summary>
    /// An address holds no more of the budget than its share: its next long frame waits for its own first one, one that
    /// leaves while it waits takes nothing with it, and another address's frame is read meanwhile.
    /// </summary>
    [Fact]
    public void AnAddressPastItsShareWaitsWhileAnotherIsRead()
    {
        const int Long = 40 * 1024;
        Restart(Options with { ConnectionClock = connections, FramesInFlightPerAddress = Long + Long / 2 });
        using var first = new RawClient(Running.GateServer).ExchangeKeys();
        using var second = new RawClient(Running.GateServer).ExchangeKeys();
        using var leaving = new RawClient(Running.GateServer).ExchangeKeys();
        using var elsewhere = new RawClient(Running.GateServer, SecondAddress.Address).ExchangeKeys();
        byte[] time = new TimeRequest().ToPayload();
        long budget = Running.FramesFree;

        byte[] begun = first.Seal(Route.MatchCancel, new byte[Long]);
        first.Write(begun.AsSpan(0, Long / 2));
        Assert.True(SpinWait.SpinUntil(() => Running.FramesFree < budget, Patience));
        leaving.Write(leaving.Seal(Route.MatchCancel, new byte[Long]).AsSpan(0, Long / 2));
        second.Write([.. second.Seal(Route.MatchCancel, new byte[Long]), .. second.Seal(Route.Time, time, 2)]);
        elsewhere.Write([.. elsewhere.Seal(Route.MatchCancel, new byte[Long]), .. elsewhere.Seal(Route.Time, time, 5)]);
        Assert.Equal((5, 0), elsewhere.ReadAnswer());
        Assert.True(second.StaysOpen(Sweep), "a frame past the address's share was read");

        leaving.Dispose();
        first.Write([.. begun.AsSpan(Long / 2), .. first.Seal(Route.Time, time, 3)]);
        Assert.Equal((3, 0), first.ReadAnswer());
        Assert.Equal((2, 0), second.ReadAnswer());
        Assert.True(SpinWait.SpinUntil(() => Running.FramesFree == budget, Patience));
    }

    [Fact]
    public void APlayerWhoKeepsTalkingStaysAndOneWhoFallsSilentIsClosed()
    {
        var player = LogIn();
        for (int step = 0; step < 15; step++)
        {
            connections.Now += TimeSpan.FromSeconds(20);
            Assert.Equal(0, player.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        }
        Thread.Sleep(Sweep);
        Assert.False(player.Disconnected);

        connections.Now += TimeSpan.FromSeconds(61);
        player.PumpUntil(() => player.Disconnected);
    }

    [Fact]
    public async Task AnAddressGetsNoMoreThanItsShareAndIsToldOnce()
    {
        List<TcpClient> held = [];
        for (int n = 0; n < 4; n++)
            held.Add(await Open());
        using var fifth = await OpenRefused();
        using var sixth = await OpenRefused();

        Assert.True(fifth is null || await ClosesWithin(fifth, Patience));
        Assert.True(sixth is null || await ClosesWithin(sixth, Patience));
        Assert.False(await ClosesWithin(held[0], TimeSpan.FromMilliseconds(200)));
        Assert.Single(Log.Warnings, warning => warning.Contains("more are refused", StringComparison.Ordinal));

        // The server sees the first one go a moment after it is closed here; until then a new one is still refused.
        held[0].Dispose();
        using var again = await OpenOnceThereIsRoom();
        Assert.False(await ClosesWithin(again, TimeSpan.FromMilliseconds(500)));
        held.ForEach(client => client.Dispose());
    }

    [Fact]
    public async Task IdleWebConnectionsFromOneAddressAreCappedAndClosedWhileAnotherAddressIsServed()
    {
        Restart(
            Options with
            {
                MaxConnectionsPerAddress = 8,
                HttpIdleLimit = TimeSpan.FromSeconds(2),
                HttpHeaderLimit = TimeSpan.FromSeconds(1),
            }
        );
        var web = IPEndPoint.Parse(new Uri(Running.BaseUrl).Authority);
        // The first begins a request and never ends its headers; the others say nothing.
        List<TcpClient> crowd = [await OpenQuietly(web)];
        await crowd[0].GetStream().WriteAsync("GET /about HTTP/1.1\r\nHost: x\r\n"u8.ToArray());
        for (int n = 1; n < 200; n++)
            crowd.Add(await OpenQuietly(web));
        // The server says how many it held each time it began to refuse. The held ones are closed once idle, so counting
        // the ones still open here would depend on how soon this thread looks.
        Assert.True(
            SpinWait.SpinUntil(() => Log.Warnings.Any(warning => warning.Contains("more are refused")), Patience)
        );
        Assert.All(Log.Warnings, warning => Assert.Contains("127.0.0.1 has 8 connections open", warning));

        using var other = SecondAddress.Http(SecondAddress.Address);
        string about = await other.GetStringAsync($"{Running.BaseUrl}/about");
        Assert.Contains("Salient server", about, StringComparison.Ordinal);
        using var packets = new RawClient(Running.GateServer, SecondAddress.Address).ExchangeKeys();

        var closedLater = await Task.WhenAll(crowd.Select(client => ClosesWithin(client, Patience)));
        Assert.All(closedLater, Assert.True);
        crowd.ForEach(client => client.Dispose());
    }

    /// <summary>A connection that the server may close before or after the connect completes.</summary>
    static async Task<TcpClient> OpenQuietly(IPEndPoint server)
    {
        var client = new TcpClient();
        try
        {
            await client.ConnectAsync(server);
        }
        catch (SocketException error) when (error.SocketErrorCode == SocketError.ConnectionReset) { }
        return client;
    }

    /// <summary>
    /// A connection that the server has taken: it has answered the first step of the key exchange, which no client
    /// takes further here. The server takes a connection a while after the client sees it made, and starts its clock
    /// then, so a test that moved the clock before that would measure from too late.
    /// </summary>
    async Task<TcpClient> Open() =>
        await TryOpen() ?? throw new InvalidOperationException("The server refused a connection that it had room for.");

    async Task<TcpClient> OpenOnceThereIsRoom()
    {
        using var limit = new CancellationTokenSource(Patience);
        while (true)
        {
            if (await TryOpen() is { } client)
                return client;
            await Task.Delay(TimeSpan.FromMilliseconds(50), limit.Token);
        }
    }

    /// <summary>A connection that the server has taken, as <see cref="Open"/> makes; null when the server closed it.</summary>
    async Task<TcpClient?> TryOpen()
    {
        var client = new TcpClient();
        try
        {
            await client.ConnectAsync(Running.GateServer);
            var stream = client.GetStream();
            await stream.WriteAsync(new Packet(Route.OuterConnect1Request, null).Pack());
            using var limit = new CancellationTokenSource(Patience);
            var length = new byte[sizeof(int)];
            await stream.ReadExactlyAsync(length, limit.Token);
            await stream.ReadExactlyAsync(
                new byte[System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(length) - sizeof(int)],
                limit.Token
            );
            return client;
        }
        catch (Exception error) when (error is SocketException or System.IO.IOException)
        {
            client.Dispose();
            return null;
        }
    }

    /// <summary>
    /// A connection that the server is to refuse, or null when its reset came before the connect finished, as it may on
    /// a loaded machine.
    /// </summary>
    async Task<TcpClient?> OpenRefused()
    {
        var client = new TcpClient();
        try
        {
            await client.ConnectAsync(Running.GateServer);
        }
        catch (SocketException error) when (error.SocketErrorCode == SocketError.ConnectionReset)
        {
            client.Dispose();
            return null;
        }
        return client;
    }

    /// <summary>True when the server closes the connection within the time, after whatever it says last.</summary>
    static async Task<bool> ClosesWithin(TcpClient client, TimeSpan time)
    {
        if (!client.Connected)
            return true;
        using var limit = new CancellationTokenSource(time);
        try
        {
            var buffer = new byte[1024];
            while (await client.GetStream().ReadAsync(buffer, limit.Token) > 0) { }
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
        catch (System.IO.IOException)
        {
            return true;
        }
    }

    sealed class ConnectionClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Now.UtcTicks;
    }
}
