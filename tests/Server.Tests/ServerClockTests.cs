using System.Threading;

namespace Server.Tests;

/// <summary>The server machine's clock set by hours, by its operator or a time server, while players are connected.</summary>
public sealed class ServerClockTests : ServerTest
{
    readonly SetClock machine = new();

    public ServerClockTests() => Restart(Options with { ConnectionClock = machine });

    /// <summary>
    /// A clock set on keeps every player who talks, and one set back still closes a connection that never exchanges
    /// its keys, at the handshake's limit.
    /// </summary>
    [Fact]
    public void ConnectionLimitsHoldWhateverTheClockIsSetTo()
    {
        var player = LogIn();
        using var stranger = new RawClient(Running.GateServer) { Patience = TimeSpan.FromSeconds(30) };

        // Half the key exchange: the server has taken the connection by the time that it answers.
        stranger.Write(new Packet(Route.OuterConnect1Request, null).Pack());
        Assert.Equal(Route.OuterConnect1Response, stranger.Read()?.Route);
        machine.Shift = TimeSpan.FromHours(-3);
        Assert.Null(stranger.Read());

        machine.Shift = TimeSpan.FromHours(3);
        // The sweep runs each second.
        Thread.Sleep(TimeSpan.FromSeconds(3));
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        Assert.False(player.Disconnected);
    }

    /// <summary>
    /// A device whose clock is years off the server's reads the server's time from its sync, which the timers on its
    /// screens count by, and plays on: the server goes by its own clock alone.
    /// </summary>
    [Fact]
    public void AClientWhoseClockIsYearsOffGoesByTheServersTime()
    {
        var player = LogIn();
        long server = Options.Clock.GetUtcNow().ToUnixTimeSeconds();
        Assert.True(Math.Abs(server - DateTimeOffset.UtcNow.ToUnixTimeSeconds()) > TimeSpan.FromDays(365).TotalSeconds);

        Assert.InRange(player.Gate.GetServerTime(), server - 5, server + 5);
        Wait(TimeSpan.FromHours(5));
        Assert.Equal(0, player.Ask((gate, done) => gate.GateSyncTime(done)));
        Assert.InRange(player.Gate.GetServerTime(), server + 5 * 3600 - 5, server + 5 * 3600 + 5);
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerDataUpdate(done)));
    }

    /// <summary>The time of day moves by <see cref="Shift"/>; the timestamps run on as the machine's do.</summary>
    sealed class SetClock : TimeProvider
    {
        public TimeSpan Shift { get; set; }

        public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + Shift;
    }
}
