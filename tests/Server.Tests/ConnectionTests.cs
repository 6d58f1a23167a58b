using System.Net;
using System.Net.Sockets;
using System.Threading;
using System.Threading.Tasks;

namespace Server.Tests;

/// <summary>Connections that never start, or go quiet, are closed; there are only so many for an address.</summary>
public sealed class ConnectionTests : ServerTest
{
    /// <summary>Real time for the once-a-second sweep to see a moved clock.</summary>
    static readonly TimeSpan Sweep = TimeSpan.FromSeconds(3);

    readonly ConnectionClock connections = new();

    public ConnectionTests() => Restart(Options with { ConnectionClock = connections, MaxConnectionsPerAddress = 4 });

    [Fact]
    public async Task AConnectionThatNeverExchangesKeysIsClosedAfterTenSeconds()
    {
        using var silent = await Open();
        connections.Now += TimeSpan.FromSeconds(8);
        Assert.False(await ClosesWithin(silent, Sweep));

        connections.Now += TimeSpan.FromSeconds(3);
        Assert.True(await ClosesWithin(silent, Sweep));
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

        Assert.True(fifth is null || await ClosesWithin(fifth, Sweep));
        Assert.True(sixth is null || await ClosesWithin(sixth, Sweep));
        Assert.False(await ClosesWithin(held[0], TimeSpan.FromMilliseconds(200)));
        Assert.Single(Log.Warnings, warning => warning.Contains("more are refused", StringComparison.Ordinal));

        held[0].Dispose();
        await Task.Delay(200);
        using var again = await Open();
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
        await Task.Delay(500);

        using var other = SecondAddress.Http(SecondAddress.Address);
        string about = await other.GetStringAsync($"{Running.BaseUrl}/about");
        Assert.Contains("Salient server", about, StringComparison.Ordinal);
        using var packets = new RawClient(Running.GateServer, SecondAddress.Address).ExchangeKeys();

        var open = await Task.WhenAll(crowd.Select(client => ClosesWithin(client, TimeSpan.FromMilliseconds(100))));
        Assert.InRange(open.Count(closed => !closed), 1, 8);
        var closedLater = await Task.WhenAll(crowd.Select(client => ClosesWithin(client, TimeSpan.FromSeconds(6))));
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

    async Task<TcpClient> Open()
    {
        var client = new TcpClient();
        await client.ConnectAsync(Running.GateServer);
        // The server takes the connection a moment after the client sees it made, and starts its clock then.
        await Task.Delay(TimeSpan.FromMilliseconds(300));
        return client;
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
        await Task.Delay(TimeSpan.FromMilliseconds(300));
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
