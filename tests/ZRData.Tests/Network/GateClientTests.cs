using System.IO;
using System.Threading;
using ZRData.Network;
using ZRData.Protocol;
using ZRData.Save;
using ZRLibrary;

namespace ZRData.Tests.Network;

// These share the process's gate and documents folder, which each sets, so they take turns.
[Collection(nameof(DataCenter))]
public sealed class GateClientTests : IDisposable
{
    readonly DataCenter gate = DataCenter.CreateInstance();
    readonly List<string> heard = [];
    readonly ScriptedServer server;

    public GateClientTests()
    {
        gate.SetConnectErrorCB(() => heard.Add("error"));
        gate.SetDisconnectCB(() => heard.Add("closed"));
        gate.SetIP("127.0.0.1");
        server = new(
            port =>
            {
                gate.SetPort(port);
                gate.Connect();
            },
            gate.Update
        );
    }

    public void Dispose()
    {
        Timestamp.Clock = TimeProvider.System;
        Connection.QuietClock = TimeProvider.System;
        gate.Disconnect();
        server.Dispose();
    }

    [Fact]
    public void AnswersFindTheirRequestsHoweverTheBytesArrive()
    {
        gate.GateSyncTime(Hear("too early"));
        GetReady();
        gate.GateSyncTime(Hear("first"));
        gate.GateSyncTime(Hear("second"));
        gate.GateSyncTime(Hear("third"));
        Assert.Equal(
            [1, 2, 3],
            [server.Receive().GetReferenceId(), server.Receive().GetReferenceId(), server.Receive().GetReferenceId()]
        );
        byte[] first = server.Seal(Route.Time, new TimeResponse { Code = 7 }, 1);
        byte[] second = server.Seal(Route.Time, new TimeResponse(), 2);

        server.Write([.. second, .. second, .. first[..20]]);
        server.PumpUntil(() => heard.Count == 1);
        server.Write([.. first[20..], .. new Packet(Route.Time, [1, 2, 3], 3).Pack()]);
        server.Dispose();
        server.PumpUntil(() => heard.Contains("closed"));

        Assert.Equal(["second 0", "first 7", "third -1", "closed"], heard);
    }

    [Fact]
    public void ACompletionMayCloseTheConnection()
    {
        GetReady();
        gate.GateSyncTime(_ => gate.Disconnect());
        gate.GateSyncTime(Hear("dropped"));

        server.Write([
            .. server.Seal(Route.Time, new TimeResponse(), 1),
            .. server.Seal(Route.Time, new TimeResponse(), 2),
        ]);
        server.PumpUntil(() => !gate.IsConnect());

        Assert.Empty(heard);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(8, 3)]
    [InlineData(256, 1)]
    public void AnUnusableServerKeyIsAConnectError(int modulusLength, byte exponent)
    {
        server.OfferKey([.. Enumerable.Repeat((byte)0xFF, modulusLength)], [exponent]);
        server.PumpUntil(() => heard.Count > 0);
        Assert.Equal(["error"], heard);
    }

    [Fact]
    public void AServerThatShowsAnotherKeyThanBeforeIsAConnectError()
    {
        var folder = Directory.CreateTempSubdirectory("salient-known").FullName;
        using var log = new ZRLibrary.Logging.LogCapture();
        try
        {
            KnownServers.Path = Path.Combine(folder, KnownServers.FileName);
            Assert.True(KnownServers.Accept(Settings.Current.LaunchUrl, "0123456789ABCDEF"));
            var key = System.Security.Cryptography.RSA.Create(2048).ExportParameters(includePrivateParameters: false);
            server.OfferKey(key.Modulus!, key.Exponent!);
            server.PumpUntil(() => heard.Count > 0);
            Assert.Equal(["error"], heard);
            Assert.Single(log.Errors);
        }
        finally
        {
            KnownServers.Path = null;
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void APacketThatCanNeverFitClosesTheConnection()
    {
        GetReady();
        server.Write(new Packet(Route.Time, new byte[Packet.MaxLength]).Pack());
        server.PumpUntil(() => heard.Contains("closed"));
    }

    [Fact]
    public void AQuietConnectionIsKeptAlive()
    {
        GetReady();
        Timestamp.Clock = new LateClock(TimeSpan.FromSeconds(11));
        Assert.Equal(Route.KeepAlive, server.Receive().Route);
    }

    /// <summary>
    /// A device whose clock is set back by hours in play, by its owner or by a time server, still keeps its connection
    /// alive: waiting for the old time to come round again would leave the server to close it as quiet.
    /// </summary>
    [Fact]
    public void AClockSetBackByHoursStillKeepsTheConnectionAlive()
    {
        GetReady();
        Timestamp.Clock = new LateClock(TimeSpan.FromSeconds(11));
        Assert.Equal(Route.KeepAlive, server.Receive().Route);
        Timestamp.Clock = new LateClock(TimeSpan.FromHours(-3));
        Assert.Equal(Route.KeepAlive, server.Receive().Route);
    }

    /// <summary>
    /// A ten-minute countdown on a device whose clock is set back by hours or on by a day, by its owner or a time server,
    /// goes on by the time that has passed, and the game asks the server's time again at once; a device that slept,
    /// which its steady clock may not count, takes the time that the server then tells.
    /// </summary>
    [Theory]
    [InlineData(-3 * 3600, 0)]
    [InlineData(24 * 3600, 0)]
    [InlineData(3600, 3600)]
    public void CountdownsGoOnWhateverTheDevicesClockIsSetTo(int deviceMoved, int serverMoved)
    {
        const int Synced = 1_900_000_000,
            Finish = Synced + 600;
        var device = new DeviceClock();
        Timestamp.Clock = device;
        GetReady();
        gate.GateSyncTime(Hear("synced"));
        server.Write(
            server.Seal(Route.Time, new TimeResponse { ServerTime = Synced }, ReceiveRequest().GetReferenceId())
        );
        server.PumpUntil(() => heard.Count == 1);

        device.Elapsed += TimeSpan.FromSeconds(200);
        gate.Update();
        Assert.False(gate.IsAwaitingAnswer());
        device.Shift += TimeSpan.FromSeconds(deviceMoved);
        Assert.Equal(400, Finish - gate.GetServerTime());

        var ask = ReceiveRequest();
        Assert.Equal(Route.Time, ask.Route);
        int told = Synced + 200 + serverMoved;
        server.Write(server.Seal(Route.Time, new TimeResponse { ServerTime = told }, ask.GetReferenceId()));
        server.PumpUntil(() => !gate.IsAwaitingAnswer());
        Assert.Equal(400 - serverMoved, Finish - gate.GetServerTime());

        device.Elapsed += TimeSpan.FromSeconds(400 - serverMoved);
        Assert.Equal(0, Finish - gate.GetServerTime());
        gate.Update();
        Assert.False(gate.IsAwaitingAnswer());
    }

    /// <summary>
    /// A server that stops answering, as a hung one does or one behind a line that broke without a word, is lost once
    /// it has said nothing for the limit, and the owner hears of it as of any lost connection; each answer restarts the
    /// count. The count is on a steady clock of its own, so the wall clock moved by hours changes nothing.
    /// </summary>
    [Fact]
    public void AServerThatFallsSilentIsLostAtTheLimit()
    {
        var steady = new SteppedClock();
        Connection.QuietClock = steady;
        GetReady();
        Timestamp.Clock = new LateClock(TimeSpan.FromHours(5));

        steady.Move(Connection.QuietLimit - TimeSpan.FromSeconds(1));
        gate.GateSyncTime(Hear("answered"));
        Assert.Equal(1, server.Receive().GetReferenceId());
        server.Write(server.Seal(Route.Time, new TimeResponse(), 1));
        server.PumpUntil(() => heard.Count == 1);

        steady.Move(Connection.QuietLimit - TimeSpan.FromSeconds(1));
        gate.Update();
        Assert.True(gate.IsConnect());
        steady.Move(TimeSpan.FromSeconds(2));
        gate.Update();

        Assert.Equal(["answered 0", "closed"], heard);
        Assert.False(gate.IsConnect());
        Assert.Matches(@"^127\.0\.0\.1:\d+: nothing came for 4\d s$", gate.GetLostCause());
    }

    [Fact]
    public void AServerThatClosesTheLineIsToldApartFromOneThatFallsSilent()
    {
        GetReady();
        server.Dispose();
        server.PumpUntil(() => heard.Contains("closed"));
        Assert.EndsWith(": the server closed the connection", gate.GetLostCause());
    }

    [Fact]
    public void ShelterMoneyFromOneAnswerEndsTheFightReport()
    {
        GetReady();
        gate.PvPGetShelterMoney("c", 4, Hear("money"));
        server.Receive();
        Answer(1, "PvPGetShelterMoney", new() { Extra = [0, 0, 0, 1, (byte)'c', 0, 0, 0, 9, 0, 0, 0, 250] });

        gate.PvPFightComplete("c", 1, 2, 3, null, "", [7], null);
        gate.PlayerCampaignUnlockChapter(1, [3, 4], null);

        Assert.Equal(
            "0000000163000000010000000200000003" + "0000000000000000" + "0000000107" + "000000FA",
            SentParameter()
        );
        Assert.Equal("00000001000000020000000300000004", SentParameter());

        string SentParameter() => Convert.ToHexString(CommonRequest.FromPayload(server.ReceivePlain())!.Parameter);
    }

    [Fact]
    public void OnlyAWhollyGoodAnswerSucceeds()
    {
        GetReady();
        byte[] result = [0, 0, 0, 1, (byte)'x'];
        // Each with the code that the game's completion gets, and the one that it then reads as the server's.
        (CommandOutcome? Outcome, int Code, int Last)[] answers =
        [
            (new() { Result = 3, Extra = result }, -1, 3),
            (null, -1, -1),
            (new() { Extra = result }, 0, 0),
            (new() { Save = DataSave.PackBlock([new() { Name = "Player" }]), Extra = result }, -1, -1),
            (new() { Result = ResultCode.UnknownRequest }, -1, ResultCode.UnknownRequest),
            (new() { Extra = result[..4] }, -1, -1),
            (new() { Extra = result }, 0, 0),
        ];

        foreach (var (index, (outcome, code, last)) in answers.Index())
        {
            gate.PlayerBoxBuy(1, done => heard.Add($"{done} {gate.GetLastAnswerCode()}"));
            if (outcome == null)
                AnswerUnreadably(index + 1);
            else
                Answer(index + 1, "BoxBuy", outcome);
            Assert.Equal($"{code} {last}", heard[^1]);
        }
        Assert.Equal("x", gate.GetAnswer(ProtocolReward.BoxBuy.Answer));
    }

    [Fact]
    public void TheArenaHandsOverABatchsCommandsBeforeItsLimit()
    {
        var arena = new ArenaClient(
            command => heard.Add($"command {command.Tick}"),
            limit => heard.Add($"limit {limit}")
        );
        using var room = new ScriptedServer(port => arena.Connect("127.0.0.1", port), arena.Update);
        room.ExchangeKeys();

        room.Write(room.Seal(Route.ArenaEnterResponse, new ArenaEnterResponse { Slot = 1 }));
        room.Write(
            room.Seal(Route.ArenaTick, new ArenaTickNotify { TickCount = 9, TickCommands = [new() { Tick = 8 }] })
        );
        room.PumpUntil(() => heard.Count == 2);
        arena.SendCommand(10, []);

        Assert.Equal(["command 8", "limit 9"], heard);
        Assert.Equal(1, ArenaCommandNotify.FromPayload(room.ReceivePlain())!.Slot);
        arena.Disconnect();
    }

    [Fact]
    public void AHostThatIsNoAddressIsAConnectError()
    {
        gate.SetIP("example.invalid");
        gate.Connect();
        gate.Update();
        Assert.Equal(["error"], heard);
    }

    DataCenter.OnCommandComplete Hear(string name) => code => heard.Add($"{name} {code}");

    void GetReady()
    {
        server.ExchangeKeys();
        server.PumpUntil(gate.IsConnect);
    }

    void Answer(int referenceId, string action, CommandOutcome outcome)
    {
        int before = heard.Count;
        server.Write(
            server.Seal(Route.Player, new CommonResponse { Action = action, Data = outcome.ToPayload() }, referenceId)
        );
        server.PumpUntil(() => heard.Count > before);
    }

    /// <summary>Bytes that decipher, but hold no answer: the action's length runs past the end.</summary>
    void AnswerUnreadably(int referenceId)
    {
        int before = heard.Count;
        server.Write(server.Seal(Route.Player, new CutShort(), referenceId));
        server.PumpUntil(() => heard.Count > before);
    }

    sealed class CutShort : IWireRecord
    {
        public void Transfer(Wire wire)
        {
            int success = ResultCode.Success,
                length = 1 << 20;
            wire.Int(ref success);
            wire.Int(ref length);
        }
    }

    /// <summary>The next packet that needs an answer: keep-alives leave by the device's clock, which a test moves.</summary>
    Packet ReceiveRequest()
    {
        while (true)
        {
            var packet = server.Receive();
            if (packet.Route != Route.KeepAlive)
                return packet;
        }
    }

    /// <summary>
    /// A device whose steady clock has run for <see cref="Elapsed"/>, and whose time of day is set by
    /// <see cref="Shift"/> beside it.
    /// </summary>
    sealed class DeviceClock : TimeProvider
    {
        static readonly DateTimeOffset Start = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

        public TimeSpan Elapsed { get; set; }

        public TimeSpan Shift { get; set; }

        public override DateTimeOffset GetUtcNow() => Start + Elapsed + Shift;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Elapsed.Ticks;
    }

    sealed class LateClock(TimeSpan lead) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + lead;
    }

    /// <summary>A steady clock that moves only when told; read from the socket's threads too.</summary>
    sealed class SteppedClock : TimeProvider
    {
        long ticks;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Interlocked.Read(ref ticks);

        public void Move(TimeSpan by) => Interlocked.Add(ref ticks, by.Ticks);
    }
}
