/*
 * Checks whom the running server lets in and how it answers malformed, misdirected or damaging
 * traffic. Most tests use the game's own client, whose login runs in a fixed order: a service id,
 * a token for the account, a gate connection, then GateLogin with that token before other gate
 * requests. Where a test must choose the packet bytes or header itself, it writes through
 * RawClient instead. Server, clock, log and saves come from the ServerTest base.
 */
using ZRLibrary;

namespace Server.Tests;

public sealed class AccessTests : ServerTest
{
    static readonly byte[] TimeRequest = new TimeRequest().ToPayload();

    [Fact]
    public void ATokenIsIssuedOnlyForTheLoadedAccount()
    {
        var victim = LogIn("victim");
        var attacker = NewClient();
        string serviceId = attacker.EnterAsGuest("attacker")!;

        // Only the first character changes, so the id keeps its length and the refusal is not
        // about its size.
        Assert.Equal(ResultCode.NotAuthorised, attacker.LoadAccount("1" + serviceId[1..]));
        Assert.Equal(0, attacker.LoadAccount(serviceId));
        // The connection has loaded the guest's account by now. Only the id held by the client
        // changes, so the refusal shows that the server goes by what was loaded, not by what is
        // claimed.
        attacker.Account.SetAccountId(victim.Id);
        Assert.Equal(
            ResultCode.NotAuthorised,
            attacker.Call(done => attacker.Account.LoginAccount("", code => done(code)))
        );
    }

    [Fact]
    public void TheGateAdmitsOnlyAFreshTokenOfThatAccount()
    {
        var victim = LogIn("victim");
        var client = NewClient();
        client.FetchToken(client.EnterAsGuest("other"));
        client.ConnectGate();

        // FetchToken gave this client a token, but it has not presented it, so the gate does not
        // know it yet. GameLogin reports that as -1, MailLoad as NotAuthorised.
        Assert.Equal(-1, client.Ask((gate, done) => gate.GameLogin(done)));
        Assert.Equal(ResultCode.NotAuthorised, client.Ask((gate, done) => gate.MailLoad(done)));
        Assert.Equal(ResultCode.NotAuthorised, Present(client.Id, new byte[32]));
        Assert.Equal(ResultCode.NotAuthorised, Present(victim.Id, client.Account.GetToken()));
        // This token does match its account, but LogIn has already used it to enter the gate.
        Assert.Equal(ResultCode.NotAuthorised, Present(victim.Id, victim.Account.GetToken()));
        // The wait comes last, so that the refusals above cannot be put down to an expired token.
        // The client's own unused token is then refused for its age alone.
        Wait(TimeSpan.FromHours(1));
        Assert.Equal(ResultCode.NotAuthorised, Present(client.Id, client.Account.GetToken()));
        Assert.Equal(0, victim.Ask((gate, done) => gate.PlayerDataUpdate(done)));

        int Present(int accountId, byte[]? token) => client.Ask((gate, done) => gate.GateLogin(accountId, token, done));
    }

    [Fact]
    public void TheAccountIdInAHeaderIsIgnored()
    {
        var victim = LogIn("victim");
        var attacker = NewClient();
        attacker.FetchToken(attacker.EnterAsGuest("attacker"));
        using var raw = new RawClient(Running.GateServer).ExchangeKeys();
        string name = "Defaced";

        raw.Write(
            raw.Seal(
                Route.GateLogin,
                new LoginRequest { AccountId = attacker.Id, Token = attacker.Account.GetToken()! }.ToPayload()
            )
        );
        var rename = new CommonRequest { Action = "NameSet", Parameter = Wire.Write(wire => wire.Text(ref name)) };
        // The third argument numbers the request and comes back with its answer; left out, as in
        // the login above, it is 1. The fourth puts the victim's id in the header of a connection
        // logged in as the guest.
        raw.Write(raw.Seal(Route.Player, rename.ToPayload(), 2, victim.Id));
        raw.Write(raw.Seal(Route.Player, new CommonRequest { Action = "NameSet" }.ToPayload(), 3));

        Assert.Equal(
            [(1, 0), (2, 0), (3, ResultCode.Malformed)],
            [raw.ReadAnswer(), raw.ReadAnswer(), raw.ReadAnswer()]
        );
        // EditSave only reads here: the new name must have landed in the save of the account that
        // logged in.
        Running.EditSave(victim.Id, save => Assert.NotEqual(name, save.player.name));
        Running.EditSave(attacker.Id, save => Assert.Equal(name, save.player.name));
    }

    [Fact]
    public void ASecondLoginLogsTheFirstOut()
    {
        var first = LogIn();
        var second = LogIn();

        first.PumpUntil(() => first.Disconnected);
        Assert.True(first.LoggedOut);
        Assert.Equal(0, second.Ask((gate, done) => gate.PlayerDataUpdate(done)));

        // A dropped connection must not look like a login from elsewhere, so LoggedOut stays false
        // this time.
        Running.DropPlayers();
        second.PumpUntil(() => second.Disconnected);
        Assert.False(second.LoggedOut);
    }

    [Fact]
    public void TheClientAcceptsOnlyThePinnedKey()
    {
        var settings = Settings.Current;
        try
        {
            Settings.Current = settings with { ServerKeyFingerprint = Running.KeyFingerprint };
            var trusting = NewClient();
            Assert.True(trusting.ConnectGate());
            Assert.False(trusting.Gate.IsKeyRefused());
            Settings.Current = settings with { ServerKeyFingerprint = new('0', 64) };
            // The player hears that the key is wrong, not that the server cannot be reached.
            var doubting = NewClient();
            Assert.False(doubting.ConnectGate());
            Assert.True(doubting.Gate.IsKeyRefused());
            ExpectError($"not the key {new string('0', 64)}");
        }
        finally
        {
            // Settings.Current is static, so a pinned key left behind would reach the clients of
            // later tests.
            Settings.Current = settings;
        }
    }

    [Fact]
    public void SplitAndJoinedPacketsAreEachAnsweredOnce()
    {
        using var raw = new RawClient(Running.GateServer).ExchangeKeys();

        // One byte per write splits header and body at every point; the next write does the
        // opposite and joins four packets.
        foreach (byte piece in raw.Seal(Route.Time, TimeRequest, 1))
            raw.Write([piece]);
        raw.Write([
            .. raw.Seal(new(77, 5), [], 2),
            .. raw.Seal(Route.Time, [1], 3),
            .. raw.Seal(Route.MailRead, [], 4),
            .. raw.Seal(Route.Time, TimeRequest, 5),
        ]);

        // Five requests bring four answers, as number 4 gets none. The answer to 5 shows that the
        // bad requests before it neither closed the connection nor shifted the packet boundaries.
        Assert.Equal(
            [(1, 0), (2, ResultCode.UnknownRequest), (3, ResultCode.Malformed), (5, 0)],
            Enumerable.Range(0, 4).Select(_ => raw.ReadAnswer()).ToList()
        );
    }

    [Fact]
    public void HostileBytesEndOnlyTheirOwnConnection()
    {
        var bystander = LogIn();
        // The fixed seed makes each run send the same bytes.
        var random = new System.Random(6);
        byte[][] attacks =
        [
            [0, 4, 0, 1],
            [0xFF, 0xFF, 0xFF, 0xFF],
            [0, 0, 0, 4],
            new Packet(Route.Time, [1, 2, 3]).Pack(),
            .. Enumerable
                .Range(0, 20)
                .Select(_ => random.GetItems<byte>([.. Enumerable.Range(1, 255).Select(n => (byte)n)], 500)),
        ];

        foreach (byte[] attack in attacks)
        {
            // Each attack needs new connections, since the server closes both. One has exchanged
            // no keys, the other has, so the bytes meet both states.
            using var stranger = new RawClient(Running.AccountServer);
            using var keyed = new RawClient(Running.GateServer).ExchangeKeys();
            stranger.Write(attack);
            keyed.Write(attack);
            Assert.Null(stranger.Read());
            Assert.Null(keyed.Read());
        }

        Assert.Equal(0, bystander.Ask((gate, done) => gate.PlayerDataUpdate(done)));
    }

    /// <summary>
    /// The name of a command is the client's to choose. It reaches the operator's log and console only as one short line
    /// of plain text, so that no client can forge entries, drive the operator's terminal or fill the log with one request.
    /// </summary>
    [Fact]
    public void ACommandNameReachesTheLogOnlyAsOneShortPlainLine()
    {
        var player = LogIn();
        string[] names =
        [
            "Sell\n2030-01-01 12:00:00.000 [Error] Server: the database is lost",
            "\u001b]0;owned\u0007\u001b[2J",
            new('A', 100_000),
        ];
        foreach (string name in names)
        {
            var request = new CommonRequest { Action = name };
            Assert.NotEqual(0, player.Ask((gate, done) => gate.SendGameRequest(request, done)));
        }

        // The count is checked first because Assert.All passes on an empty list.
        var told = Log.Warnings.Where(warning => warning.Contains("was refused", StringComparison.Ordinal)).ToList();
        Assert.Equal(names.Length, told.Count);
        Assert.All(told, warning => Assert.DoesNotContain(warning, char.IsControl));
        Assert.All(told, warning => Assert.InRange(warning.Length, 1, 200));
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerDataUpdate(done)));
    }
}
