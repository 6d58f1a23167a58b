using System.Buffers.Binary;
using System.Net;
using System.Threading;
using System.Threading.Tasks;

namespace Server.Tests;

/// <summary>
/// Crowds of keyed connections that hold what they send, on the program run alone: the memory that the program takes
/// for them stays within a few hundred megabytes however long the frames that they begin, and a player beside them is
/// served.
/// </summary>
public sealed class CrowdMemoryTests : IDisposable
{
    const int PerAddress = 500;

    /// <summary>A quiet limit long enough that the crowd is all there at once.</summary>
    readonly ProgramAlone program = new(quietSeconds: 300);

    readonly List<RawClient> crowd = [];
    readonly List<TestPlayer> players = [];

    public void Dispose()
    {
        crowd.ForEach(client => client.Dispose());
        players.ForEach(player => player.Dispose());
        Assert.DoesNotContain("[Error]", program.Told, StringComparison.Ordinal);
        program.Dispose();
    }

    /// <summary>
    /// Three thousand connections that each begin the longest frame there is and never end it: each used to hold all
    /// but the last bytes of its frame, a gigabyte together.
    /// </summary>
    [Fact]
    public void ACrowdThatBeginsLongFramesHoldsTheBudgetAndASocketBufferEach()
    {
        byte[] begun = new byte[Packet.MaxLength - 1024];
        BinaryPrimitives.WriteInt32BigEndian(begun, Packet.MaxLength);
        long before = program.ResidentBytes;
        Parallel.ForEach(
            Crowd(3000),
            client =>
            {
                // The server stops reading a connection that waits for the budget, so its write may never end.
                _ = client.WriteAsync(begun);
            }
        );
        var player = LogIn();
        long held = program.ResidentBytes;
        Console.WriteLine($"3,000 connections that began frames of 256 KiB: {before >> 20} MB, then {held >> 20} MB");
        Assert.True(held - before < 400L << 20, $"the crowd took {(held - before) >> 20} MB");
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerDataUpdate(done)));
    }

    /// <summary>
    /// One address whose connections each begin the longest frame and never end it: they used to take the whole budget
    /// between them, so that a request longer than a socket's buffer from another address went unread until the quiet
    /// limit closed the crowd. The address now holds its share, and the other is read at once.
    /// </summary>
    [Fact]
    public void OneAddressThatBeginsLongFramesLeavesTheBudgetToOthers()
    {
        byte[] begun = new byte[Packet.MaxLength - 1024];
        BinaryPrimitives.WriteInt32BigEndian(begun, Packet.MaxLength);
        using var other = new RawClient(program.GateServer, SecondAddress.Address).ExchangeKeys();
        Parallel.ForEach(Crowd(PerAddress), client => _ = client.WriteAsync(begun));
        // Long enough for the server to have read the crowd's sockets up to their budget.
        Thread.Sleep(TimeSpan.FromSeconds(5));

        other.Patience = TimeSpan.FromMinutes(1);
        var waited = System.Diagnostics.Stopwatch.StartNew();
        other.Write([
            .. other.Seal(Route.MatchCancel, new byte[64 * 1024]),
            .. other.Seal(Route.Time, new TimeRequest().ToPayload(), 2),
        ]);
        Assert.Equal((2, 0), other.ReadAnswer());
        Console.WriteLine(
            $"{PerAddress} connections from one address that began frames of 256 KiB: "
                + $"a long request from another was answered in {waited.ElapsedMilliseconds} ms"
        );
    }

    /// <summary>
    /// Three hundred connections that send 400 KB of cheap requests each and never read the answers: each connection
    /// whose socket stayed full used to keep a thread until it had sent its last, so that a player's request waited for
    /// whole connections to end and a login beside a thousand of them went unanswered for over a minute. The player is
    /// now answered while the crowd has had a few turns each.
    /// </summary>
    [Fact]
    public void ACrowdThatNeverReadsHoldsLittleAndLetsAPlayerBeServed()
    {
        const int Copies = 8;
        using var probe = new RawClient(program.GateServer).ExchangeKeys();
        long before = program.ResidentBytes;
        var writing = new List<Task>();
        foreach (var client in Crowd(300))
        {
            byte[] many =
            [
                .. Enumerable.Range(1, 1000).SelectMany(n => client.Seal(Route.Time, new TimeRequest().ToPayload(), n)),
            ];
            writing.Add(
                Task.Run(async () =>
                {
                    for (int copy = 0; copy < Copies; copy++)
                        await client.WriteAsync(many);
                })
            );
        }
        // Once every connection of the crowd has been answered at least once.
        SpinWait.SpinUntil(() => crowd.All(client => client.Unread > 0) || writing.All(task => task.IsCompleted));
        long unread = crowd.Sum(client => (long)client.Unread);
        probe.Write(probe.Seal(Route.Time, new TimeRequest().ToPayload(), 7));
        Assert.Equal((7, 0), probe.ReadAnswer());
        long answeredMeanwhile = crowd.Sum(client => (long)client.Unread) - unread;
        var player = LogIn();
        long held = program.ResidentBytes;
        Console.WriteLine(
            $"300 connections that never read: {before >> 20} MB, then {held >> 20} MB; "
                + $"{answeredMeanwhile >> 10} KiB of their answers came while the player waited"
        );
        Assert.True(held - before < 100L << 20, $"the crowd took {(held - before) >> 20} MB");
        // A turn is a few packets, under a kilobyte of answers: a crowd that kept its threads had sent tens of times that.
        Assert.True(
            answeredMeanwhile < crowd.Count * 16L << 10,
            $"{answeredMeanwhile >> 10} KiB went to the crowd while the player waited"
        );
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerDataUpdate(done)));
    }

    /// <summary>
    /// Keyed connections from as many addresses as their share asks for. Each exchanges its keys as soon as it is open:
    /// the server closes a connection that has not done so within its limit, which opening thousands first can pass on a
    /// loaded machine.
    /// </summary>
    List<RawClient> Crowd(int size)
    {
        var opened = new RawClient?[size];
        try
        {
            Parallel.For(
                0,
                size,
                n =>
                    (
                        opened[n] = new RawClient(program.GateServer, IPAddress.Parse($"127.0.1.{n / PerAddress + 1}"))
                    ).ExchangeKeys()
            );
        }
        finally
        {
            crowd.AddRange(opened.OfType<RawClient>());
        }
        return crowd;
    }

    TestPlayer LogIn()
    {
        players.Add(new TestPlayer(program.BaseUrl).LogIn("beside the crowd"));
        return players[^1];
    }
}
