using System.Diagnostics;
using System.Threading;
using ZRLibrary;

namespace Server.Tests;

/// <summary>The client's seconds are moved on for everyone in the process, so these tests run on their own.</summary>
[CollectionDefinition(nameof(StalledClientTests), DisableParallelization = true)]
public sealed class StalledClientCollection;

/// <summary>
/// A client whose main thread is held up for longer than the server's quiet limit, as a long load holds it, keeps its
/// connection; one that really falls silent loses it at the limit.
/// </summary>
[Collection(nameof(StalledClientTests))]
public sealed class StalledClientTests : ServerTest
{
    static readonly TimeSpan Limit = TimeSpan.FromSeconds(3);
    static readonly TimeSpan Stall = TimeSpan.FromSeconds(8);

    /// <summary>The client's keep-alive every 20 of its seconds then comes every real second.</summary>
    const int ClientSecondsPerSecond = 20;

    public StalledClientTests() => Restart(Options with { QuietLimit = Limit });

    [Fact]
    public void AClientWhoseMainThreadStallsPastTheLimitStaysConnected()
    {
        var player = LogIn();
        Timestamp.Clock = new FastClock(ClientSecondsPerSecond);
        try
        {
            // Nothing pumps the client while its main thread sleeps.
            Thread.Sleep(Stall);
            var pumped = Stopwatch.StartNew();
            player.PumpUntil(() => player.Disconnected || pumped.Elapsed > TimeSpan.FromSeconds(1));
            Assert.False(player.Disconnected, "the server closed the stalled client");
            Assert.Equal(0, player.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        }
        finally
        {
            Timestamp.Clock = TimeProvider.System;
        }
    }

    [Fact]
    public void AConnectionThatSendsNothingIsClosedAtTheLimit()
    {
        using var silent = new RawClient(Running.GateServer).ExchangeKeys();
        var quiet = Stopwatch.StartNew();
        Assert.Null(silent.Read());
        Assert.InRange(quiet.Elapsed, Limit - TimeSpan.FromSeconds(0.5), Limit + TimeSpan.FromSeconds(5));
    }

    /// <summary>Real time from now, sped up.</summary>
    sealed class FastClock(int speed) : TimeProvider
    {
        readonly DateTimeOffset start = System.GetUtcNow();
        readonly Stopwatch elapsed = Stopwatch.StartNew();

        public override DateTimeOffset GetUtcNow() => start + elapsed.Elapsed * speed;
    }
}
