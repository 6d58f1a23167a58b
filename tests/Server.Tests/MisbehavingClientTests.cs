using System.Buffers.Binary;
using System.IO;
using System.Threading;
using System.Threading.Tasks;

namespace Server.Tests;

/// <summary>
/// Clients that are not the game, each misbehaving in its own way on the gate of the program run alone: the operator
/// reads in one line what it did, with no trace of the server's code, while a player beside it is served and keeps
/// their save. A program of its own, since lines of one kind in one minute are counted into the first.
/// </summary>
public sealed class MisbehavingClientTests(ProgramAlone program) : IClassFixture<ProgramAlone>, IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>What a client that never reads may cost the program, far below what it sends meanwhile.</summary>
    const long MostHeldForTheDeaf = 128L * 1024 * 1024;

    /// <summary>How the closing line of a connection that never logged in begins.</summary>
    const string Stranger = "a client that never logged in at 127.0.0.1 left the gate after under a second: ";

    /// <summary>A refusal's line on a connection that has not logged in.</summary>
    const string BeforeLogin = "from a client that has not logged in was refused with code";

    readonly List<TestPlayer> players = [];

    public void Dispose() => players.ForEach(player => player.Dispose());

    /// <summary>What a client does on a connection of its own, given the player beside it, and the line it is told in.</summary>
    sealed record Misbehaviour(string What, Action<RawClient, int> Act, string Line);

    static readonly Misbehaviour[] Misbehaviours =
    [
        new(
            "a packet other than the key exchange first",
            (raw, _) =>
            {
                raw.Write(new Packet(Route.Player, [1, 2, 3]).Pack());
                Assert.Null(raw.Read());
            },
            Stranger + "it broke the protocol (The key exchange is out of order.)"
        ),
        new(
            "a length past the longest packet",
            (raw, _) =>
            {
                raw.ExchangeKeys().Write(Header(Packet.MaxLength + 1));
                Assert.Null(raw.Read());
            },
            Stranger + "it broke the protocol (Bad packet length.)"
        ),
        new(
            "bytes that no key made",
            (raw, _) =>
            {
                // Noise of a whole number of blocks unpads as a request under one key in a few hundred; cut short
                // of a block, no key made it.
                byte[] noise = new byte[PayloadCipherBlock - 1];
                noise.AsSpan().Fill(0x5A);
                raw.ExchangeKeys().Write(new Packet(Route.Time.Protocol, Route.Time.Command, 1, 0, noise).Pack());
                Assert.Null(raw.Read());
            },
            Stranger + "it broke the protocol (Bad cipher text.)"
        ),
        new(
            "a frame cut off halfway",
            (raw, _) =>
            {
                byte[] frame = raw.ExchangeKeys().Seal(Route.Time, new TimeRequest().ToPayload());
                raw.Write(frame.AsSpan(0, frame.Length / 2));
            },
            Stranger + "the client closed the connection halfway through a packet"
        ),
        new(
            // As the game leaves a server whose key is not the one that it was given.
            "the server's key refused",
            (raw, _) =>
            {
                raw.Write(new Packet(Route.OuterConnect1Request, null).Pack());
                Assert.Equal(Route.OuterConnect1Response, raw.Read()!.Route);
            },
            Stranger + "the client closed the connection before the keys were exchanged"
        ),
        new(
            "a route that the gate does not serve",
            (raw, _) =>
            {
                raw.ExchangeKeys().Write(raw.Seal(new Route(77, 1), [1, 2, 3]));
                Assert.Equal((1, ResultCode.UnknownRequest), raw.ReadAnswer());
            },
            "a request on route 77.1, which the gate does not serve, from a client that never logged in was refused"
        ),
        new(
            "a command before the login",
            (raw, _) =>
            {
                var update = new CommonRequest { Action = "DataUpdate", Parameter = [] };
                raw.ExchangeKeys().Write(raw.Seal(Route.Player, update.ToPayload()));
                Assert.Equal((1, ResultCode.NotAuthorised), raw.ReadAnswer());
            },
            $"DataUpdate {BeforeLogin} {ResultCode.NotAuthorised}"
        ),
        new(
            "a login under the player's id on a token that the server never gave",
            (raw, bystander) =>
            {
                var forged = new LoginRequest { AccountId = bystander, Token = new byte[16] };
                raw.ExchangeKeys().Write(raw.Seal(Route.GateLogin, forged.ToPayload()));
                Assert.Equal((1, ResultCode.NotAuthorised), raw.ReadAnswer());
            },
            $"LoginRequest {BeforeLogin} {ResultCode.NotAuthorised}"
        ),
    ];

    [Fact]
    public void EachMisbehaviourIsToldInOneLineAndLeavesThePlayerBesideAsTheyWere()
    {
        var bystander = LogIn("beside the misbehaving");
        string stored = program.Stored(bystander.Id);
        foreach (var (what, act, line) in Misbehaviours)
        {
            using (var raw = new RawClient(program.GateServer) { Patience = Patience })
                act(raw, bystander.Id);
            WaitFor(line);
            Assert.True(bystander.Ask((gate, done) => gate.MailLoad(done)) == 0, $"after {what}");
            Assert.True(stored == program.Stored(bystander.Id), $"the save changed after {what}");
        }
        Assert.DoesNotContain("   at ", program.Told, StringComparison.Ordinal);
        Assert.DoesNotContain("[Error]", program.Told, StringComparison.Ordinal);
    }

    /// <summary>
    /// A logged-in client that sends and never reads: the program stops reading it once its answers wait, so what it
    /// holds stays bounded however much comes, and the line says that the client read nothing.
    /// </summary>
    [Fact]
    public async Task AClientThatNeverReadsCostsABoundedShareAndIsToldSo()
    {
        var bystander = LogIn("beside the deaf");
        string stored = program.Stored(bystander.Id);
        var deaf = NewClient();
        deaf.FetchToken(deaf.EnterAsGuest("never reads"));
        long before = program.ResidentBytes;
        long most = before;
        using var raw = new RawClient(program.GateServer) { Patience = Patience }.ExchangeKeys();
        raw.Write(
            raw.Seal(
                Route.GateLogin,
                new LoginRequest { AccountId = deaf.Id, Token = deaf.Account.GetToken()! }.ToPayload()
            )
        );
        byte[] many =
        [
            .. Enumerable.Range(2, 500).SelectMany(n => raw.Seal(Route.Time, new TimeRequest().ToPayload(), n)),
        ];
        long sent = 0;
        var flood = Task.Run(() =>
        {
            try
            {
                for (var stop = DateTime.UtcNow + Patience; DateTime.UtcNow < stop; sent += many.Length)
                    raw.Write(many);
                return false;
            }
            catch (IOException)
            {
                return true;
            }
        });
        while (!flood.IsCompleted)
        {
            most = long.Max(most, program.ResidentBytes);
            Assert.Equal(0, bystander.Ask((gate, done) => gate.MailLoad(done)));
            await Task.Delay(200);
        }
        Assert.True(await flood, "the server never closed a client that does not read");
        string gone = WaitFor($"account {deaf.Id} at 127.0.0.1 left the gate after ").TrimEnd();
        Assert.EndsWith($": it read nothing of what it was sent for {ProgramAlone.QuietSeconds} s", gone);
        Assert.True(most - before < MostHeldForTheDeaf, $"{(most - before) >> 20} MB held while {sent >> 20} MB came");
        Assert.Equal(stored, program.Stored(bystander.Id));
    }

    const int PayloadCipherBlock = 16;

    static byte[] Header(int length)
    {
        byte[] bytes = new byte[Packet.HeaderLength];
        BinaryPrimitives.WriteInt32BigEndian(bytes, length);
        return bytes;
    }

    /// <summary>Waits for the line that holds the text, and gives it.</summary>
    string WaitFor(string text) => program.WaitForLine(text, Patience);

    TestPlayer NewClient()
    {
        players.Add(new(program.BaseUrl));
        return players[^1];
    }

    TestPlayer LogIn(string deviceId) => NewClient().LogIn(deviceId);
}
