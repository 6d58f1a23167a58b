using System.Threading;
using ZRData.Account;
using ZRData.Tables;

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

    /// <summary>
    /// A wrong password waited out, an hour of new guests gone by and a token fetched just before the clock moves are
    /// all measured by the time that has passed, not by the machine's clock, which its operator sets back by hours and
    /// on again: a player who was held back for seconds is not held back for hours, nor turned away at the gate.
    /// </summary>
    [Fact]
    public void TheAccountsWaitsRunOnWhateverTheClockIsSetTo()
    {
        const string Email = "ada@example.org",
            Password = "correct horse";
        var stepped = new SteppedClock();
        Restart(Options with { Clock = stepped, GuestsPerAddressPerHour = 2 });
        var client = NewClient();

        Assert.NotNull(client.Post(Registration(Email, Password)).Response.QuorvelId);
        for (int n = 0; n < Web.LoginThrottle.FreeFailures; n++)
            Assert.Equal(Refused(VQRefusal.WrongCredentials), client.Post(Entry(Email, "wrong")).Response.Code);
        Assert.Equal(Refused(VQRefusal.TooManyAttempts), client.Post(Entry(Email, Password)).Response.Code);
        stepped.Shift = TimeSpan.FromHours(-3);
        stepped.Elapsed += Web.LoginThrottle.Wait(Web.LoginThrottle.FreeFailures);
        Assert.NotNull(client.Post(Entry(Email, Password)).Response.QuorvelId);

        // The registration took the first of the hour's two new games.
        Assert.NotNull(client.EnterAsGuest("first"));
        Assert.Null(client.EnterAsGuest("second"));
        stepped.Shift = TimeSpan.FromHours(-6);
        stepped.Elapsed += TimeSpan.FromHours(1);
        string? second = client.EnterAsGuest("second");
        Assert.NotNull(second);

        client.FetchToken(second);
        stepped.Shift = TimeSpan.FromHours(2);
        Assert.True(client.ConnectGate());
        Assert.Equal(0, client.Ask((gate, done) => gate.GateLogin(client.Id, client.Account.GetToken(), done)));
        Assert.Equal(0, client.Ask((gate, done) => gate.GameLogin(done)));
    }

    /// <summary>
    /// The server machine's clock set back by hours halfway through an upgrade, by its operator or a time server, holds
    /// the upgrade back not a second: it ends when it was due, and not before. One set on is followed, as a machine that
    /// slept must be.
    /// </summary>
    [Theory]
    [InlineData(-3 * 3600, 299, 1)]
    [InlineData(-3 * 3600, 300, 2)]
    [InlineData(3600, 0, 2)]
    public void AnUpgradeEndsWhenDueWhateverTheMachinesClockIsSetTo(int setBy, int passed, int level)
    {
        var stepped = new SteppedClock();
        var tables = TestTables.Create().Add(new BuildingInfoCommandItem { Level = 2, UpgradeTime = 600 });
        Restart(Options with { Clock = stepped, Tables = tables.Build() });
        var player = LogIn();
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerBuildingCommandUpgrade(0, done)));
        stepped.Elapsed += TimeSpan.FromSeconds(300);

        stepped.Shift = TimeSpan.FromSeconds(setBy);
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        stepped.Elapsed += TimeSpan.FromSeconds(passed);
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        Assert.Equal(level, player.Save.building.commandLevel);
    }

    static VQProtocolEmailRegister Registration(string email, string password) =>
        new() { Request = { Email = email, Password = password } };

    static VQProtocolEmailEnter Entry(string email, string password) =>
        new() { Request = { Email = email, Password = password } };

    static string Refused(VQRefusal reason) => reason.ToString("D");
}
