using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Threading;
using System.Threading.Tasks;
using Server.Storage;

namespace Server.Tests;

/// <summary>
/// Clients that are not the game, on the account and gate ports of the program run alone: each is refused on its own
/// connection, while the players beside it are served and their saves stay whole, and nothing secret reaches the log.
/// </summary>
public sealed class OutsideClientTests(ProgramAlone program) : IClassFixture<ProgramAlone>, IDisposable
{
    /// <summary>Only turns a server that never closes into a failure.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    static readonly byte[] TimeRequest = new TimeRequest().ToPayload();

    readonly List<TestPlayer> players = [];

    /// <summary>Whatever the clients sent, no handler failed.</summary>
    public void Dispose()
    {
        players.ForEach(player => player.Dispose());
        Assert.DoesNotContain("[Error]", program.Told, StringComparison.Ordinal);
    }

    public static TheoryData<string, byte[]> BrokenFrames =>
        new()
        {
            { "longer than any packet", Header(Packet.MaxLength + 1) },
            { "the longest length there is", Header(int.MaxValue) },
            { "zero", Header(0) },
            { "negative", Header(-1) },
            { "shorter than its header", Header(Packet.HeaderLength - 1) },
            { "a payload longer than its frame", Frame(Packet.HeaderLength + 4, payloadLength: 5) },
            { "a negative payload", Frame(Packet.HeaderLength, payloadLength: -1) },
            { "text", "GET / HTTP/1.1\r\nHost: x\r\n\r\n"u8.ToArray() },
        };

    /// <summary>A frame that no client could mean ends its connection, before the key exchange and after it.</summary>
    [Theory]
    [MemberData(nameof(BrokenFrames))]
    public void ABrokenFrameEndsOnlyItsOwnConnection(string broken, byte[] frame)
    {
        var bystander = LogIn("bystander");
        foreach (var port in new[] { program.AccountServer, program.GateServer })
        {
            using var stranger = Raw(port);
            using var keyed = Raw(port).ExchangeKeys();
            stranger.Write(frame);
            keyed.Write(frame);
            Assert.True(stranger.Read() is null && keyed.Read() is null, $"a frame {broken} was taken");
        }
        Assert.Equal(0, bystander.Ask((gate, done) => gate.PlayerDataUpdate(done)));
    }

    /// <summary>The key exchange out of its order, or with a key that the server did not give, goes no further.</summary>
    [Fact]
    public void AKeyExchangeOutOfOrderOrUnderAnotherKeyGoesNoFurther()
    {
        var bystander = LogIn("bystander of keys");

        // A request before any key, and the second step first.
        using (var early = Raw(program.GateServer))
        {
            early.Write(new Packet(Route.Time, TimeRequest, 1).Pack());
            Assert.Null(early.Read());
        }
        using (var second = Raw(program.GateServer))
        {
            second.Write(new Packet(Route.OuterConnect2Request, new byte[256]).Pack());
            Assert.Null(second.Read());
        }

        // A cipher text that the server's key did not make: the server goes on under a key of its own, so the client
        // reads nothing of it, and its first request, under no key that the server gave, ends the connection.
        using (var forged = Raw(program.GateServer))
        {
            forged.Write(new Packet(Route.OuterConnect1Request, null).Pack());
            Assert.NotNull(forged.Read());
            forged.Write(new Packet(Route.OuterConnect2Request, Noise(256)).Pack());
            Assert.NotNull(forged.Read());
            // Noise opens under the server's key only where its padding happens to read right, about one time in 256,
            // and the first that does not ends the connection.
            int answered = 0;
            foreach (int length in (int[])[32, 48, 64, 80])
            {
                forged.Write(new Packet(Route.Time, Noise(length), 1).Pack());
                if (forged.Read() is null)
                    break;
                answered++;
            }
            Assert.True(answered < 4, "four requests under no key that the server gave were all answered");
        }

        // Keys of one connection open no other.
        using var first = Raw(program.GateServer).ExchangeKeys();
        using var other = Raw(program.GateServer).ExchangeKeys();
        // Without a check of its own the cipher opens under another key where the padding happens to read right, about
        // one time in 256, so four requests of other bytes are sent: the first that does not open ends the connection.
        int opened = 0;
        for (byte extra = 0; extra < 4; extra++)
        {
            other.Write(first.Seal(Route.Time, [.. TimeRequest, .. new byte[extra]], 1));
            if (other.Read() is null)
                break;
            opened++;
        }
        Assert.True(opened < 4, "four requests under another connection's keys were all answered");
        first.Write(first.Seal(Route.Time, TimeRequest, 1));
        Assert.Equal((1, 0), first.ReadAnswer());

        // A second exchange on a connection that has its keys.
        first.Write(new Packet(Route.OuterConnect1Request, null).Pack());
        Assert.Null(first.Read());

        Assert.Equal(0, bystander.Ask((gate, done) => gate.PlayerDataUpdate(done)));
    }

    /// <summary>
    /// Before its keys a connection has only two short packets to send, so a longer frame ends it at once: otherwise each
    /// of a crowd that never exchanges keys could hold a packet's worth of the server's memory.
    /// </summary>
    [Fact]
    public void AKeyExchangeFrameLongerThanAKeyNeedsEndsItsConnection()
    {
        using var padded = Raw(program.GateServer);
        padded.Write(new Packet(Route.OuterConnect1Request, new byte[64 * 1024]).Pack());
        Assert.Null(padded.Read());

        // The game's own exchange, with a key of the server's size, goes through as ever.
        using var honest = Raw(program.GateServer).ExchangeKeys();
        honest.Write(honest.Seal(Route.Time, TimeRequest, 1));
        Assert.Equal((1, 0), honest.ReadAnswer());
    }

    /// <summary>
    /// A frame cut short, or sent a byte at a time and never ended, holds its connection no longer than one that says
    /// nothing: the handshake's limit before the keys, the quiet limit after them.
    /// </summary>
    [Fact]
    public async Task AFrameCutShortOrDribbledIsClosedAtTheLimit()
    {
        byte[] time = new Packet(Route.Time, TimeRequest, 1).Pack();
        using var cut = Raw(program.GateServer);
        cut.Write(time.AsSpan(0, 10));
        using var keyedCut = Raw(program.GateServer).ExchangeKeys();
        keyedCut.Write(keyedCut.Seal(Route.Time, TimeRequest).AsSpan(0, 10));

        // A byte each half second: a key's frame would take minutes to end, the longest frame days.
        using var dribbler = Raw(program.GateServer);
        using var keyedDribbler = Raw(program.GateServer).ExchangeKeys();
        using var stop = new CancellationTokenSource();
        Task[] dribbles =
        [
            Dribble(dribbler, Header(Packet.HeaderLength + 256), stop.Token),
            Dribble(keyedDribbler, Header(Packet.MaxLength), stop.Token),
        ];

        Assert.All(new[] { cut, keyedCut, dribbler, keyedDribbler }, client => Assert.Null(client.Read()));
        await stop.CancelAsync();
        await Task.WhenAll(dribbles);
        Assert.Equal(0, LogIn("after the dribblers").Ask((gate, done) => gate.PlayerDataUpdate(done)));

        static async Task Dribble(RawClient client, byte[] frame, CancellationToken stop)
        {
            try
            {
                for (int at = 0; !stop.IsCancellationRequested; at++)
                {
                    client.Write(frame.AsSpan(at % frame.Length, 1));
                    await Task.Delay(500, stop);
                }
            }
            catch (Exception error) when (error is OperationCanceledException or System.IO.IOException) { }
        }
    }

    /// <summary>
    /// A connection that keeps itself alive but never logs in holds its place no longer than a quiet one, on either port,
    /// where it held it for as long as it kept alive; one that logged in stays.
    /// </summary>
    [Fact]
    public void AConnectionThatOnlyKeepsAliveIsClosedUnlessItHasLoggedIn()
    {
        var client = NewClient();
        client.FetchToken(client.EnterAsGuest("keeps alive"));
        using var player = Raw(program.GateServer).ExchangeKeys();
        player.Write(player.Seal(Route.GateLogin, Login(client), 1));
        Assert.Equal((1, 0), player.ReadAnswer());
        using var gateStranger = Raw(program.GateServer).ExchangeKeys();
        using var accountStranger = Raw(program.AccountServer).ExchangeKeys();

        var open = new Dictionary<RawClient, bool>
        {
            [player] = true,
            [gateStranger] = true,
            [accountStranger] = true,
        };
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (waited.Elapsed < TimeSpan.FromSeconds(3 * ProgramAlone.QuietSeconds))
        {
            foreach (var raw in open.Keys.Where(raw => open[raw]).ToList())
                open[raw] = StillAnswers(raw, new Packet(Route.KeepAlive, null).Pack());
            Thread.Sleep(TimeSpan.FromSeconds(1));
        }

        Assert.Equal((true, false, false), (open[player], open[gateStranger], open[accountStranger]));
        player.Write(player.Seal(Route.Time, TimeRequest, 2));
        Assert.Equal((2, 0), player.ReadAnswer());

        static bool StillAnswers(RawClient raw, byte[] packet)
        {
            try
            {
                raw.Write(packet);
                return raw.Read() is not null;
            }
            catch (System.IO.IOException)
            {
                return false;
            }
        }
    }

    /// <summary>
    /// Before its login a connection is told only the time; a token admits its own account once, and never again after
    /// a logout; another account's mail and files stay closed to it; and none of that puts a secret in the log.
    /// </summary>
    [Fact]
    public void TheGateAdmitsAnAccountOnceOnItsOwnFreshTokenAndShowsItNothingElse()
    {
        var owner = LogIn("owner of letters");
        var client = NewClient();
        string serviceId = client.EnterAsGuest("holder of a token")!;
        client.FetchToken(serviceId);
        byte[] token = client.Account.GetToken()!;
        var login = Login(client);

        using var raw = Raw(program.GateServer).ExchangeKeys();
        raw.Write(raw.Seal(Route.MailLoad, new ProtocolMail.LoadRequest().ToPayload(), 1));
        raw.Write(raw.Seal(Route.Player, new CommonRequest { Action = "DataUpdate" }.ToPayload(), 2));
        raw.Write(raw.Seal(Route.Time, TimeRequest, 3));
        raw.Write(raw.Seal(Route.GateLogin, login, 4));
        raw.Write(raw.Seal(Route.GateLogin, login, 5));
        raw.Write(raw.Seal(new(77, 1), [], 6));
        raw.Write(raw.Seal(Route.File, new GetRequest { FileId = "1" }.ToPayload(), 7));
        Assert.Equal(
            [
                (1, ResultCode.NotAuthorised),
                (2, ResultCode.NotAuthorised),
                (3, 0),
                (4, 0),
                (5, ResultCode.NotAuthorised),
                (6, ResultCode.UnknownRequest),
                (7, ResultCode.NotFound),
            ],
            Enumerable.Range(0, 7).Select(_ => raw.ReadAnswer()).ToList()
        );

        // Another account's letter can be neither read, nor marked read, nor deleted.
        Assert.Equal(0, owner.Ask((gate, done) => gate.MailLoad(done)));
        Assert.Equal(1, owner.Gate.GetDataMail().Count());
        int letter = owner.Gate.GetDataMail().GetMail(0).MailId;
        raw.Write(raw.Seal(Route.MailRead, new ProtocolMail.ReadNotify { MailId = letter }.ToPayload(), 8));
        raw.Write(raw.Seal(Route.MailDelete, new ProtocolMail.DeleteNotify { MailId = letter }.ToPayload(), 9));
        raw.Write(raw.Seal(Route.MailLoad, new ProtocolMail.LoadRequest { AccountId = owner.Id }.ToPayload(), 10));
        var (number, mine) = raw.ReadPlain();
        var box = ProtocolMail.LoadResponse.FromPayload(mine)!;
        Assert.Equal((10, 0), (number, box.Code));
        Assert.DoesNotContain(box.Mails, mail => mail.MailId == letter);
        Assert.Equal(0, owner.Ask((gate, done) => gate.MailLoad(done)));
        Assert.Equal(1, owner.Gate.GetDataMail().Count());
        Assert.Equal(0, owner.Gate.GetDataMail().GetMail(0).FlagRead);

        // Logged out, the connection is a stranger again, and the spent token admits nobody.
        raw.Write(raw.Seal(Route.LogoutByClient, new LogoutNotifyC { AccountId = client.Id }.ToPayload(), 11));
        raw.Write(raw.Seal(Route.Player, new CommonRequest { Action = "DataUpdate" }.ToPayload(), 12));
        raw.Write(raw.Seal(Route.GateLogin, login, 13));
        Assert.Equal(
            [(12, ResultCode.NotAuthorised), (13, ResultCode.NotAuthorised)],
            [raw.ReadAnswer(), raw.ReadAnswer()]
        );

        string told = program.Told;
        Assert.DoesNotContain(serviceId, told, StringComparison.Ordinal);
        Assert.DoesNotContain(Convert.ToHexString(token), told, StringComparison.OrdinalIgnoreCase);
        Assert.DoesNotContain(Convert.ToBase64String(token), told, StringComparison.Ordinal);
        Assert.DoesNotContain("PRIVATE KEY", told, StringComparison.Ordinal);
    }

    /// <summary>Every route that the ports serve, each with bodies of the wrong shape and with values out of every range.</summary>
    public static TheoryData<string, int, int, byte[]> HostileBodies()
    {
        var data = new TheoryData<string, int, int, byte[]>();
        (string Name, Route Route, bool Gate)[] routes =
        [
            ("load account", Route.LoadAccount, false),
            ("log in account", Route.LoginAccount, false),
            ("gate login", Route.GateLogin, true),
            ("logout", Route.LogoutByClient, true),
            ("time", Route.Time, true),
            ("game", Route.Game, true),
            ("player", Route.Player, true),
            ("rank", Route.Rank, true),
            ("rank list", Route.RankList, true),
            ("mail", Route.MailLoad, true),
            ("mail read", Route.MailRead, true),
            ("mail delete", Route.MailDelete, true),
            ("file", Route.File, true),
            ("match cancel", Route.MatchCancel, true),
        ];
        byte[][] bodies =
        [
            [],
            [0xFF, 0xFF, 0xFF, 0xFF],
            [0x7F, 0xFF, 0xFF, 0xFF, 0x41],
            [0x80, 0, 0, 0, 0x80, 0, 0, 0, 0x80, 0, 0, 0],
            [0x7F, 0xFF, 0xFF, 0xFF, 0x7F, 0xFF, 0xFF, 0xFF, 0x7F, 0xFF, 0xFF, 0xFF],
            Texts("Base-", "1"),
            Texts("Base-99999999"),
            Texts("Base--1"),
            Texts("CombatPower"),
            Noise(200),
        ];
        foreach (var (name, route, gate) in routes)
        foreach (var (n, body) in bodies.Index())
            data.Add($"{name} {n}", route.Protocol * 1000 + route.Command, gate ? 1 : 0, body);
        return data;
    }

    /// <summary>
    /// A body that the game would never send, on any route, logged in or not, is refused with a code or passed over;
    /// it never fails a handler, and the connection and its player go on.
    /// </summary>
    [Theory]
    [MemberData(nameof(HostileBodies))]
    public void EveryRouteRefusesABodyOfTheWrongShape(string what, int route, int onGate, byte[] body)
    {
        var asked = new Route(route / 1000, route % 1000);
        var client = NewClient();
        client.FetchToken(client.EnterAsGuest("hostile bodies"));
        using var raw = Raw(onGate == 1 ? program.GateServer : program.AccountServer).ExchangeKeys();
        if (onGate == 1)
        {
            raw.Write(raw.Seal(Route.GateLogin, Login(client), 1));
            Assert.Equal((1, 0), raw.ReadAnswer());
        }

        raw.Write(raw.Seal(asked, body, 2));
        raw.Write(raw.Seal(Route.Time, TimeRequest, 3));
        var answer = raw.ReadAnswer();
        if (answer.ReferenceId == 2)
        {
            Assert.True(answer.Code != ResultCode.ServerError, $"{what} failed its handler");
            answer = raw.ReadAnswer();
        }
        Assert.Equal(3, answer.ReferenceId);
        Assert.Equal(onGate == 1 ? 0 : ResultCode.UnknownRequest, answer.Code);
    }

    static byte[] Texts(params string[] texts) =>
        Wire.Write(wire =>
        {
            foreach (string text in texts)
            {
                string value = text;
                wire.Text(ref value);
            }
            int number = int.MaxValue;
            wire.Int(ref number);
        });

    /// <summary>
    /// Well-formed requests for what the player has not reached or does not hold, as a client that is not the game may
    /// send them: an action that no server knows, a developer's on a server without them, a report of an attack that
    /// was never started, a point never laid, chests and packs that are not on sale, a troop, a log, a mail and an
    /// achievement that are not the player's, counts below nothing, and a route that no port serves. Each is refused,
    /// or passed over as a repeat is; none fails its handler or leaves a stack in the log, what is stored for the
    /// player stays as it was to the byte, and the player beside goes on.
    /// </summary>
    [Fact]
    public void RequestsForWhatThePlayerHasNotReachedChangeNothingStored()
    {
        var player = LogIn("not reached");
        var beside = LogIn("plays beside");
        Assert.Equal(0, player.Ask((gate, done) => gate.PvPRefresh(gate.GetDataSave().player.enemyRefreshCount, done)));
        string enemy = player.Save.pvpEnemies.Select(one => one.combatId).FirstOrDefault() ?? "no enemy";
        (string Action, bool Game, byte[] Parameter, int Code)[] requests =
        [
            ("NoSuchAction", true, [], ResultCode.UnknownRequest),
            ("NoSuchAction", false, Parameters(1), ResultCode.UnknownRequest),
            ("TestClockForward", false, Parameters(30 * 86400), ResultCode.DeveloperOnly),
            ("TestClockForward", true, Parameters(30 * 86400), ResultCode.UnknownRequest),
            ("PvPFightComplete", true, Parameters(enemy, 1, 3, 0, "", "", 0, 0), 0),
            ("PvPGetShelterMoney", true, Parameters("no enemy", 0), ResultCode.Refused),
            ("MailClaim", true, Parameters(int.MaxValue), ResultCode.NotFound),
            ("MapResourceCollect", false, Parameters("money1"), ResultCode.Refused),
            ("BoxBuy", false, Parameters(int.MaxValue), ResultCode.Refused),
            ("BoxBuy", false, Parameters(-1), ResultCode.Refused),
            ("StoreBuy", false, Parameters(int.MinValue), ResultCode.Refused),
            ("BlueprintDecompose", false, Parameters(1, 1, 0, -5), ResultCode.Refused),
            ("TroopUpgrade", false, Parameters(new string('9', 4000), 2, 0), ResultCode.Refused),
            ("TroopDismiss", false, Parameters("another's troop"), ResultCode.Refused),
            ("DefenceUpgrade", false, Parameters(int.MaxValue, 0), ResultCode.Refused),
            ("PvPGetLogReward", false, Parameters("no such log"), ResultCode.Refused),
            ("AchievementReward", false, Parameters(-1, int.MaxValue), ResultCode.Refused),
            ("UpgradeGiftBagClaim", false, Parameters(int.MinValue), ResultCode.Refused),
            ("FightCostBuy", false, Parameters(-3), ResultCode.Refused),
            // The second spot of an attack that has bought no first one.
            ("FightCostBuy", false, Parameters(2), ResultCode.Refused),
            ("EventDelete", false, Parameters("no such event"), 0),
            ("BuildingCommandUpgradeBoost", false, [], 0),
        ];
        string before = program.Stored(player.Id);

        // On a connection of its own, as a client that is not the game sends them, to read the codes as they come.
        using var raw = Raw(program.GateServer).ExchangeKeys();
        var answered = SendInTurn(raw, player, "not reached", requests);

        int last = requests.Length + 2;
        raw.Write(raw.Seal(new Route(Route.Player.Protocol, 999), [], last));
        Assert.Equal((last, ResultCode.UnknownRequest), raw.ReadAnswer());

        Assert.True(answered.Count == 0, string.Join(Environment.NewLine, answered));
        Assert.Equal(before, program.Stored(player.Id));
        raw.Write(raw.Seal(Route.Player, Rename("Afterwards"), last + 1));
        Assert.Equal((last + 1, 0), raw.ReadAnswer());
        Assert.NotEqual(before, program.Stored(player.Id));
        Assert.Equal(0, beside.Ask((gate, done) => gate.PlayerNameSet("Beside", done)));
        Assert.False(beside.Disconnected);
        Assert.DoesNotContain("   at ", program.Told, StringComparison.Ordinal);
    }

    /// <summary>
    /// Every figure that a command reads, at its edges, as a client that is not the game may send it: below nothing,
    /// nothing, one past the last, counts that no body could hold, another player's troop, letter and name, ids that do
    /// not exist, lists with repeats, empty and very long texts. Each is refused, or passed over where the game repeats
    /// such a request, with the code due; no handler fails or leaves a stack in the log, and nothing stored for the
    /// player or for the other player changes.
    /// </summary>
    [Fact]
    public void EveryFigureAtItsEdgesIsRefusedWithTheSavesUnchanged()
    {
        var player = LogIn("figures at the edges");
        var other = LogIn("owner of the other things");
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerNameSet("EdgeCases", done)));
        Assert.Equal(0, other.Ask((gate, done) => gate.PlayerNameSet("TakenName", done)));
        Assert.Equal(0, other.Ask((gate, done) => gate.MailLoad(done)));
        int othersLetter = other.Gate.GetDataMail().GetMail(0).MailId;
        var own = player.Save.troops.Values.First();
        var othersTroop = other.Save.troops.Values.First();
        string tooLong = new('A', 64 * 1024);
        const int Refused = ResultCode.Refused;
        const int Malformed = ResultCode.Malformed;
        const int Post = ReplayTests.Post;

        (string Action, bool Game, byte[] Parameter, int Code)[] requests =
        [
            ("TimezoneSet", false, Parameters(-13), Refused),
            ("TimezoneSet", false, Parameters(15), Refused),
            ("TimezoneSet", false, Parameters(int.MinValue), Refused),
            ("TimezoneSet", false, [], Malformed),
            ("NameSet", false, Parameters(""), Refused),
            ("NameSet", false, Parameters(tooLong), Refused),
            ("NameSet", false, Parameters("TakenName"), Refused),
            ("NameSet", false, Parameters("Tab\tName"), Refused),
            ("NameSet", false, [0x7F, 0xFF, 0xFF, 0xFF], Malformed),
            ("NewbieComplete", false, Parameters(int.MaxValue, -1), 0),
            ("CampaignComplete", false, Parameters(-1, -1, -1, 3), Refused),
            ("CampaignComplete", false, Parameters(0, 0, 0, int.MaxValue), Refused),
            ("CampaignTrainComplete", false, Parameters(1, 0, 3), Refused),
            ("CampaignTrainComplete", false, Parameters(1, DataSave.TrainingRanks + 1, 3), Refused),
            ("CampaignTrainComplete", false, Parameters(int.MinValue, 1, 3), Refused),
            ("CampaignUnlockSchedule", false, Parameters(int.MaxValue), Refused),
            ("CampaignUnlockChapter", false, Parameters(int.MaxValue, 1, 1), Refused),
            ("CampaignUnlockLevel", false, Parameters(-1, -1, 1, 1), Refused),
            ("CampaignConfirmSchedule", false, Parameters(int.MinValue), Refused),
            ("CampaignConfirmChapter", false, Parameters(0, 0), Refused),
            ("CampaignConfirmLevel", false, Parameters(0, 0, 0), Refused),
            ("MapResourceCollect", false, Parameters(""), Refused),
            ("MapResourceCollect", false, Parameters(tooLong), Refused),
            ("PvPFight", false, Parameters(""), Refused),
            ("PvPGetLogReward", false, Parameters(""), Refused),
            ("EventDelete", false, Parameters(tooLong), 0),
            ("EventPlayerUpgrade2", false, Parameters("no such event"), 0),
            ("TroopCreate", false, Parameters(own.unitId, 1, -1, "Able", 0), Refused),
            ("TroopCreate", false, Parameters(own.unitId, 1, int.MaxValue, "Able", 0), Refused),
            ("TroopCreate", false, Parameters(own.unitId, 0, 0, "Able", 0), Refused),
            ("TroopCreate", false, Parameters(own.unitId, 1, own.slot, "", int.MaxValue), Refused),
            ("TroopCreate", false, Parameters(own.unitId, 1, own.slot, tooLong, int.MaxValue), Refused),
            ("TroopCreate", false, Parameters(int.MaxValue, 1, 0, "Able", 0), Refused),
            ("TroopUpgrade", false, Parameters(othersTroop.troopId, othersTroop.level + 1, int.MaxValue), Refused),
            ("TroopUpgrade", false, Parameters(own.troopId, own.level + 2, int.MaxValue), Refused),
            ("TroopUpgrade", false, Parameters(own.troopId, int.MinValue, int.MaxValue), Refused),
            ("TroopUpgrade", false, Parameters(own.troopId, own.level - 1, int.MaxValue), Refused),
            ("TroopUpgradeStar", false, Parameters(othersTroop.troopId), Refused),
            ("TroopDismiss", false, Parameters(othersTroop.troopId), Refused),
            ("TroopDismiss", false, Parameters(""), Refused),
            ("TroopRename", false, Parameters(othersTroop.troopId, "Stolen"), Refused),
            ("TroopRename", false, Parameters(own.troopId, ""), Refused),
            ("TroopRename", false, Parameters(own.troopId, new string('B', NameRule.MaxLength + 1)), Refused),
            ("DefenceUpgrade", false, Parameters(-1, int.MaxValue), Refused),
            ("BoxBuy", false, Parameters(0), Refused),
            ("BlueprintDecompose", false, Parameters(own.unitId, own.grade, own.reform, 0), Refused),
            ("BlueprintDecompose", false, Parameters(own.unitId, own.grade, own.reform, int.MaxValue), Refused),
            ("BlueprintDecompose", false, Parameters(own.unitId, own.grade, own.reform, int.MinValue), Refused),
            ("AchievementReward", false, Parameters(0, 0), Refused),
            ("UpgradeGiftBagClaim", false, Parameters(int.MaxValue), Refused),
            ("StoreBuy", false, Parameters(-1), Refused),
            ("FightCostBuy", false, Parameters(0), Refused),
            ("FightCostBuy", false, Parameters(int.MaxValue), Refused),
            ("FightCostBuy", false, Parameters(int.MinValue), Refused),
            ("MailClaim", true, Parameters(othersLetter), ResultCode.NotFound),
            ("MailClaim", true, Parameters(-1), ResultCode.NotFound),
            ("PvPDefense", true, Defence(Post, []), Refused),
            ("PvPDefense", true, Defence(Post, [Layouts.Placed(othersTroop)]), Refused),
            ("PvPDefense", true, Defence(Post, [Layouts.Placed(own), Layouts.Placed(own, 1)]), Refused),
            ("PvPDefense", true, Defence(int.MaxValue, [Layouts.Placed(own)]), Refused),
            ("PvPDefense", true, Defence(Post, [Layouts.Placed(own)], weather: tooLong), Refused),
            ("PvPDefense", true, Defence(Post, [.. Enumerable.Repeat(Layouts.Placed(own), 65)]), Refused),
            ("PvPDefense", true, Parameters(Post, "", int.MaxValue), Refused),
            ("PvPDefense", true, Parameters(Post, "", -1), Refused),
            ("PvPGetShelterMoney", true, Parameters("", int.MinValue), Refused),
            ("PvPFightComplete", true, Parameters("no enemy", 1, 3, Post, "", "", 0, 0), Refused),
            // A record longer than what came is read before any fight is looked for.
            ("PvPFightComplete", true, Parameters("no enemy", 1, 3, Post, "", "", int.MaxValue), Malformed),
        ];
        string[] before = [program.Stored(player.Id), program.Stored(other.Id)];

        using var raw = Raw(program.GateServer).ExchangeKeys();
        var answered = SendInTurn(raw, player, "figures at the edges", requests);

        Assert.True(answered.Count == 0, string.Join(Environment.NewLine, answered));
        Assert.Equal<string[]>(before, [program.Stored(player.Id), program.Stored(other.Id)]);
        Assert.DoesNotContain("   at ", program.Told, StringComparison.Ordinal);

        static byte[] Defence(int post, DataSave.PvPTroop[] troops, string weather = "")
        {
            var file = new DataFile.FilePvP
            {
                shelterTaskId = post,
                weatherEffectId = weather,
                troops = troops,
            };
            return file.ToDefence();
        }
    }

    /// <summary>
    /// A game of a later build meets the program: it is told the program's version at launch, a message with a field
    /// added at its end is read as the fields that the program knows, and a command that it does not know is refused
    /// with the code that says so, on a connection that goes on.
    /// </summary>
    [Fact]
    public void AGameOfALaterBuildIsAnsweredOnWhatTheProgramKnows()
    {
        string launch = TestPlayer.LaunchUrl(program.BaseUrl);
        Assert.Equal(
            Web.LaunchInfo.BuildVersion,
            (string?)TestPlayer.FetchPack(launch, ContentServerFiles.AppEntry)["AppVersion"]
        );

        var player = NewClient();
        player.FetchToken(player.EnterAsGuest("a later build"));
        using var raw = Raw(program.GateServer).ExchangeKeys();
        raw.Write(raw.Seal(Route.GateLogin, [.. Login(player), .. Parameters(7)], 1));
        Assert.Equal((1, 0), raw.ReadAnswer());
        raw.Write(raw.Seal(Route.Time, [.. TimeRequest, .. Parameters(7, "later")], 2));
        Assert.Equal((2, 0), raw.ReadAnswer());
        var update = new CommonRequest { Action = "DataUpdate", Parameter = Parameters(3) }.ToPayload();
        raw.Write(raw.Seal(Route.Player, [.. update, .. Parameters("later")], 3));
        Assert.Equal((3, 0), raw.ReadAnswer());
        var later = new CommonRequest { Action = "CommandOfALaterVersion", Parameter = Parameters(1) };
        raw.Write(raw.Seal(Route.Player, later.ToPayload(), 4));
        Assert.Equal((4, ResultCode.UnknownRequest), raw.ReadAnswer());
        raw.Write(raw.Seal(Route.Player, Rename("Later"), 5));
        Assert.Equal((5, 0), raw.ReadAnswer());
        Assert.Contains(
            "CommandOfALaterVersion from account " + player.Id + " was refused with code " + ResultCode.UnknownRequest,
            program.Told,
            StringComparison.Ordinal
        );
    }

    /// <summary>A command's parameters, each number and text as the game writes them.</summary>
    static byte[] Parameters(params object[] values)
    {
        var writer = new ZRLibrary.IO.StreamWriter();
        foreach (object value in values)
            if (value is string text)
                writer.WriteString(text);
            else
                writer.WriteInt32((int)value);
        return writer.GetData();
    }

    /// <summary>
    /// A request sent again under the number that it had is a second request: the save answers it as it stands, so a
    /// purchase is paid for each time and never leaves the save unsound.
    /// </summary>
    [Fact]
    public void ARequestSentAgainUnderItsNumberIsAnsweredByTheSaveAsItStands()
    {
        var client = NewClient();
        client.FetchToken(client.EnterAsGuest("sends twice"));
        using var raw = Raw(program.GateServer).ExchangeKeys();
        raw.Write(raw.Seal(Route.GateLogin, Login(client), 1));
        Assert.Equal((1, 0), raw.ReadAnswer());
        string name = "Twice";
        byte[] rename = raw.Seal(Route.Player, Rename(name), 2);
        raw.Write(rename);
        raw.Write(rename);
        var answers = new[] { raw.ReadAnswer(), raw.ReadAnswer() };
        Assert.Equal((2, 0), answers[0]);
        Assert.Equal(2, answers[1].ReferenceId);

        var back = LogIn("sends twice");
        Assert.Equal((client.Id, name), (back.Id, back.Save.player.name));
    }

    /// <summary>
    /// A client that sends and never reads what it is answered fills its own connection only: the server stops reading
    /// it, closes it at the quiet limit, and serves everybody else meanwhile.
    /// </summary>
    [Fact]
    public async Task AClientThatNeverReadsIsClosedWhileTheOthersAreServed()
    {
        using var deaf = Raw(program.GateServer).ExchangeKeys();
        byte[] many = [.. Enumerable.Range(1, 200).SelectMany(n => deaf.Seal(Route.Time, TimeRequest, n))];
        using var stop = new CancellationTokenSource(Patience);
        var flood = Task.Run(() =>
        {
            try
            {
                while (!stop.IsCancellationRequested)
                    deaf.Write(many);
                return false;
            }
            catch (System.IO.IOException)
            {
                return true;
            }
        });

        var player = LogIn("beside the deaf one");
        for (int n = 0; n < 5; n++)
            Assert.Equal(0, player.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        Assert.True(await flood, "the server never closed a client that does not read");
    }

    /// <summary>
    /// A crowd from one address that never exchanges keys holds no more than that address's share: players from another
    /// address log in meanwhile, and once the handshake's limit has closed the crowd, its own address is served again.
    /// </summary>
    [Fact]
    public void ACrowdThatNeverExchangesKeysHoldsOnlyItsShareAndThenGoes()
    {
        var crowdAddress = IPAddress.Parse("127.0.0.3");
        List<TcpClient> crowd = [];
        for (int n = 0; n < 600; n++)
        {
            var client = new TcpClient(new IPEndPoint(crowdAddress, 0));
            crowd.Add(client);
            try
            {
                client.Connect(n % 2 == 0 ? program.GateServer : program.AccountServer);
            }
            catch (SocketException)
            {
                // Refused past the share, and reset before the connect was done.
            }
        }
        try
        {
            Assert.Equal(0, LogIn("from elsewhere").Ask((gate, done) => gate.PlayerDataUpdate(done)));
            Assert.True(
                SpinWait.SpinUntil(() => program.Told.Contains($"{crowdAddress} has "), Patience),
                program.Told
            );
            Assert.True(SpinWait.SpinUntil(() => KeysAreExchangedFrom(crowdAddress), Patience), program.Told);
        }
        finally
        {
            crowd.ForEach(client => client.Dispose());
        }

        bool KeysAreExchangedFrom(IPAddress address)
        {
            try
            {
                using var raw = new RawClient(program.GateServer, address) { Patience = TimeSpan.FromSeconds(5) };
                raw.ExchangeKeys();
                return true;
            }
            catch (Exception error) when (error is SocketException or System.IO.IOException or NullReferenceException)
            {
                Thread.Sleep(500);
                return false;
            }
        }
    }

    /// <summary>
    /// A second login on one account ends the first in plain words, the server's logout, and nothing that the first
    /// sends after it reaches the save that the second plays on.
    /// </summary>
    [Fact]
    public void ASecondLoginEndsTheFirstWhoseLaterRequestsChangeNothing()
    {
        var first = NewClient();
        string serviceId = first.EnterAsGuest("played twice")!;
        first.FetchToken(serviceId);
        using var raw = Raw(program.GateServer).ExchangeKeys();
        raw.Write(raw.Seal(Route.GateLogin, Login(first), 1));
        Assert.Equal((1, 0), raw.ReadAnswer());

        var second = NewClient();
        second.FetchToken(serviceId);
        Assert.True(second.ConnectGate());
        Assert.Equal(0, second.Ask((gate, done) => gate.GateLogin(second.Id, second.Account.GetToken(), done)));
        Assert.Equal(0, second.Ask((gate, done) => gate.GameLogin(done)));
        Assert.Equal(first.Id, second.Id);

        Assert.Equal(Route.LogoutByServer, raw.Read()?.Route);
        try
        {
            raw.Write(raw.Seal(Route.Player, Rename("Stale"), 2));
        }
        catch (System.IO.IOException)
        {
            // Closed already.
        }
        Assert.Null(raw.Read());

        Assert.Equal(0, second.Ask((gate, done) => gate.PlayerNameSet("Current", done)));
        Assert.Equal(0, second.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        Assert.Equal("Current", second.Save.player.name);
        Assert.False(second.Disconnected);
    }

    /// <summary>
    /// A first connection that renames its player as fast as it can while a second login on the account comes: none of
    /// its requests is handled once the second has loaded the save, which keeps the name that the second loaded.
    /// </summary>
    [Fact]
    public async Task NothingThatTheFirstSendsIsHandledOnceASecondLoginHasTheSave()
    {
        for (int round = 0; round < 5; round++)
        {
            var first = NewClient();
            string serviceId = first.EnterAsGuest($"raced {round}")!;
            first.FetchToken(serviceId);
            using var raw = Raw(program.GateServer).ExchangeKeys();
            raw.Write(raw.Seal(Route.GateLogin, Login(first), 1));
            Assert.Equal((1, 0), raw.ReadAnswer());
            var renames = Task.Run(() =>
            {
                for (int n = 2; ; n++)
                {
                    try
                    {
                        raw.Write(raw.Seal(Route.Player, Rename($"Stale{round}x{n}"), n));
                    }
                    catch (System.IO.IOException)
                    {
                        return;
                    }
                }
            });
            var heard = Task.Run(() =>
            {
                Route? last = null;
                while (raw.Read() is { } packet)
                    last = packet.Route;
                return last;
            });

            var second = NewClient();
            second.FetchToken(serviceId);
            Assert.True(second.ConnectGate());
            Assert.Equal(0, second.Ask((gate, done) => gate.GateLogin(second.Id, second.Account.GetToken(), done)));
            Assert.Equal(0, second.Ask((gate, done) => gate.GameLogin(done)));
            string loaded = second.Save.player.name;

            Assert.Equal(Route.LogoutByServer, await heard);
            await renames;
            Assert.Equal(0, second.Ask((gate, done) => gate.PlayerDataUpdate(done)));
            Assert.Equal(loaded, second.Save.player.name);
        }
    }

    /// <summary>
    /// The program stopped by its operator and started again under a logged-in player, beside a client that never reads
    /// and one halfway through a frame: it ends cleanly all the same, the game hears that the line is down, not that it
    /// was logged out, and its login from the start finds the account and all that was answered.
    /// </summary>
    [Fact]
    public void AProgramStartedAgainUnderAPlayerTakesThemBackWithTheirSave()
    {
        var player = LogIn("through a restart");
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerNameSet("Steadfast", done)));
        string url = program.BaseUrl;
        using var deaf = Raw(program.GateServer).ExchangeKeys();
        byte[] many = [.. Enumerable.Range(1, 2000).SelectMany(n => deaf.Seal(Route.Time, TimeRequest, n))];
        deaf.Write(many);
        using var halfway = Raw(program.AccountServer).ExchangeKeys();
        halfway.Write(halfway.Seal(Route.LoadAccount, new LoadAccountRequest().ToPayload()).AsSpan(0, 40));

        Assert.Equal(0, program.Restart());
        Assert.Contains("The server has stopped.", program.Told, StringComparison.Ordinal);
        player.PumpUntil(() => player.Disconnected);
        Assert.False(player.LoggedOut);

        Assert.Equal(url, program.BaseUrl);
        var back = LogIn("through a restart");
        Assert.Equal((player.Id, "Steadfast"), (back.Id, back.Save.player.name));
    }

    static byte[] Login(TestPlayer client) =>
        new LoginRequest { AccountId = client.Id, Token = client.Account.GetToken()! }.ToPayload();

    static byte[] Rename(string name) =>
        new CommonRequest { Action = "NameSet", Parameter = Wire.Write(wire => wire.Text(ref name)) }.ToPayload();

    TestPlayer NewClient()
    {
        players.Add(new(program.BaseUrl));
        return players[^1];
    }

    TestPlayer LogIn(string deviceId) => NewClient().LogIn(deviceId);

    static RawClient Raw(IPEndPoint server) => new(server) { Patience = Patience };

    /// <summary>
    /// Logs the player in on a connection of its own, as a client that is not the game, and sends the requests in turn
    /// under the numbers from 2, reading each answer as it comes: those answered otherwise than due, by their place.
    /// </summary>
    static List<string> SendInTurn(
        RawClient raw,
        TestPlayer player,
        string deviceId,
        (string Action, bool Game, byte[] Parameter, int Code)[] requests
    )
    {
        player.FetchToken(player.EnterAsGuest(deviceId));
        raw.Write(raw.Seal(Route.GateLogin, Login(player), 1));
        Assert.Equal((1, 0), raw.ReadAnswer());
        List<string> answered = [];
        foreach (var ((action, game, parameter, code), n) in requests.Select((request, n) => (request, n + 2)))
        {
            var request = new CommonRequest { Action = action, Parameter = parameter };
            raw.Write(raw.Seal(game ? Route.Game : Route.Player, request.ToPayload(), n));
            if (raw.ReadAnswer() is var (number, answer) && (number, answer) != (n, code))
                answered.Add($"{action} #{n - 2} was answered {answer} where {code} was due");
        }
        return answered;
    }

    /// <summary>The first word of a frame: its length.</summary>
    static byte[] Header(int length)
    {
        byte[] bytes = new byte[Packet.HeaderLength];
        BinaryPrimitives.WriteInt32BigEndian(bytes, length);
        return bytes;
    }

    static byte[] Frame(int length, int payloadLength)
    {
        byte[] bytes = new byte[length];
        BinaryPrimitives.WriteInt32BigEndian(bytes, length);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(Packet.HeaderLength - sizeof(int)), payloadLength);
        return bytes;
    }

    static byte[] Noise(int length)
    {
        byte[] bytes = new byte[length];
        new System.Random(length).NextBytes(bytes);
        return bytes;
    }
}
