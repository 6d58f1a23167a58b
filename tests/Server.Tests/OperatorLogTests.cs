using System.Buffers.Binary;
using System.Threading;

namespace Server.Tests;

/// <summary>
/// What the operator of the program run alone reads of its connections: one line for each, with who it spoke for and
/// why it ended, and for each refusal the rule that refused. A program of its own, so that no other class's lines of
/// the same kind were counted into this minute's.
/// </summary>
public sealed class OperatorLogTests(ProgramAlone program) : IClassFixture<ProgramAlone>, IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly List<TestPlayer> players = [];

    public void Dispose() => players.ForEach(player => player.Dispose());

    [Fact]
    public void EachConnectionEndsInOneLineThatSaysWhoAndWhyAndARefusalNamesItsRule()
    {
        var player = LogIn("kicked");
        WaitFor($"Server: account {player.Id} at 127.0.0.1 logged in at the gate; 1 in");

        // The refusal names the rule that refused and the condition that failed; the save is untouched.
        int medals = player.Save.player.medal;
        Assert.NotEqual(0, player.Ask((gate, done) => gate.PlayerStoreBuy(storeId: -1, done)));
        WaitFor($"StoreBuy from account {player.Id} was refused with code {ResultCode.Refused} by StoreBuy");

        // A second login ends the first connection, and its line says so.
        var again = LogIn("kicked");
        Assert.Equal(player.Id, again.Id);
        Assert.Equal(medals, again.Save.player.medal);
        string gone = WaitFor($"Server: account {player.Id} at 127.0.0.1 left the gate after ");
        Assert.Matches(
            $@"account {player.Id} at \S+ left the gate after [^:]+: the account logged in on another connection",
            gone
        );

        // A client that breaks the protocol, and one that only exchanges keys and goes quiet.
        using (var broken = new RawClient(program.GateServer) { Patience = Patience }.ExchangeKeys())
        {
            byte[] header = new byte[Packet.HeaderLength];
            BinaryPrimitives.WriteInt32BigEndian(header, -1);
            broken.Write(header);
            Assert.Null(broken.Read());
        }
        WaitFor("a client that never logged in at 127.0.0.1 left the gate after under a second: it broke the protocol");
        using (var quiet = new RawClient(program.GateServer) { Patience = Patience }.ExchangeKeys())
            Assert.Null(quiet.Read());
        // The quiet limit is the reason; how long the line stood open is counted by a clock that a loaded machine
        // may carry past the limit.
        program.WaitForLine(
            new System.Text.RegularExpressions.Regex(
                $@"a client that never logged in at \S+ left the gate after \d+ s: nothing came for {ProgramAlone.QuietSeconds} s"
            ),
            Patience
        );

        // The account port's connections, which the test's players hold open: lines of one kind in one minute are
        // counted into the first.
        WaitFor($"account {player.Id} at 127.0.0.1 left the account port after ");
        // None of the clients' doings shows the server's code.
        Assert.DoesNotContain("   at ", program.Told, StringComparison.Ordinal);
        Assert.DoesNotContain("[Error]", program.Told, StringComparison.Ordinal);
    }

    /// <summary>Waits for the line that holds the text, and gives it.</summary>
    string WaitFor(string text) => program.WaitForLine(text, Patience);

    TestPlayer LogIn(string deviceId)
    {
        players.Add(new(program.BaseUrl));
        return players[^1].LogIn(deviceId);
    }
}
