using System.Buffers.Binary;
using System.IO;
using System.Text.RegularExpressions;
using Server.Storage;

namespace Server.Tests;

/// <summary>
/// The operator of the program run alone reads each player who comes in and each address that a connection came from,
/// though they come within one minute, where the log counted a second account's login into the first's line; a flood of
/// one player's line is still counted into one line. A program of its own, so that no other class's lines of the same
/// kind were counted into this minute's.
/// </summary>
public sealed class EachPlayerInTheLogTests(ProgramAlone program) : IClassFixture<ProgramAlone>, IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>The refusals of one player's flood: all of them come within the minute of the first.</summary>
    const int Flood = 20;

    readonly List<TestPlayer> players = [];

    public void Dispose() => players.ForEach(player => player.Dispose());

    [Fact]
    public void EveryAccountAndAddressIsToldAndAFloodOfOneLineIsCounted()
    {
        var first = LogIn("first in the log");
        var second = LogIn("second in the log");
        WaitFor($"Server: account {first.Id} at 127.0.0.1 logged in at the gate; ");
        WaitFor($"Server: account {second.Id} at 127.0.0.1 logged in at the gate; ");

        // Two clients that break the protocol, alike but for their addresses.
        foreach (var from in new[] { System.Net.IPAddress.Loopback, SecondAddress.Address })
        {
            using var broken = new RawClient(program.GateServer, from) { Patience = Patience }.ExchangeKeys();
            byte[] header = new byte[Packet.HeaderLength];
            BinaryPrimitives.WriteInt32BigEndian(header, -1);
            broken.Write(header);
            Assert.Null(broken.Read());
        }
        WaitFor("a client that never logged in at 127.0.0.1 left the gate after under a second: it broke the protocol");
        WaitFor("a client that never logged in at 127.0.0.2 left the gate after under a second: it broke the protocol");

        // One player asks for what the program does not know, over and over.
        var request = new CommonRequest { Action = "NoSuchOrder" };
        for (int sent = 0; sent < Flood; sent++)
            Assert.Equal(ResultCode.UnknownRequest, first.Send(request, game: false));
        string refused = $"NoSuchOrder from account {first.Id} was refused";
        WaitFor(refused);

        // A stop tells the counts of the minute under way.
        Assert.Equal(0, program.Restart());
        string told = LogFile();
        int toldWhole = Regex.Count(told, $@"\] Server: {refused}");
        int counted = Regex
            .Matches(told, $@"(\d+) more like ""Server: {refused}")
            .Sum(count => int.Parse(count.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture));
        Assert.True(
            toldWhole < Flood && toldWhole + counted == Flood,
            $"{toldWhole} told and {counted} counted: {told}"
        );
    }

    /// <summary>The log file alone, as the error output repeats its warnings.</summary>
    string LogFile()
    {
        using var stream = new FileStream(
            ServerFolder.FileIn(program.DataFolder, ServerFolder.LogFile),
            FileMode.Open,
            FileAccess.Read,
            FileShare.ReadWrite | FileShare.Delete
        );
        return new System.IO.StreamReader(stream).ReadToEnd();
    }

    string WaitFor(string text) => program.WaitForLine(text, Patience);

    TestPlayer LogIn(string deviceId)
    {
        players.Add(new(program.BaseUrl));
        return players[^1].LogIn(deviceId);
    }
}
