using System.Threading;
using ZRLibrary;

namespace Server.Tests;

/// <summary>The client's seconds are moved on for everyone in the process, so these tests run on their own.</summary>
[CollectionDefinition(nameof(StalledClientTests), DisableParallelization = true)]
public sealed class StalledClientCollection;

/// <summary>
/// A client whose main thread is held up for longer than the server's quiet limit, as a long load holds it, keeps its
/// connection; one that really falls silent loses it at the limit. Both sides' clocks are moved by hand, and each move
/// waits for the thread that it is meant for, so a slow machine changes nothing but the time that the tests take.
/// </summary>
[Collection(nameof(StalledClientTests))]
public sealed class StalledClientTests : ServerTest
{
    static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    /// <summary>Past the client's keep-alive, counted in its own seconds, and well short of the limit.</summary>
    static readonly TimeSpan Step = TimeSpan.FromSeconds(Connection.KeepAliveSeconds + 1);

    /// <summary>Real time for the once-a-second sweep, where it should leave a connection be.</summary>
    static readonly TimeSpan Sweep = TimeSpan.FromSeconds(3);

    readonly CountedClock connections = new(new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero));

    public StalledClientTests() => Restart(Options with { QuietLimit = Limit, ConnectionClock = connections });

    [Fact]
    public void AClientWhoseMainThreadStallsPastTheLimitStaysConnected()
    {
        var player = LogIn();
        // Only the gate's keep-alive thread is left to read the client's clock, so its reads tell when that thread ran.
        player.Account.Disconnect();
        var client = new CountedClock(TimeProvider.System.GetUtcNow());
        Timestamp.Clock = client;
        try
        {
            // Nothing pumps the client while its main thread is held up, for three steps that together pass the limit.
            for (int step = 0; step < 3; step++)
            {
                connections.Move(Step);
                // The server answers a keep-alive once it has heard it, so bytes that come after this (on the real clock,
                // which the connection's arrival times read) tell that the server heard the client since its own clock
                // moved; a loaded machine may take its time over it, and the server's sweep must not run ahead of it.
                long moved = TimeProvider.System.GetTimestamp();
                // The thread looks at the clock under its lock, so by its third look since the move the keep-alive
                // that the move made due has been handed to the socket.
                client.Move(Step).WaitForReads(3);
                Assert.True(
                    SpinWait.SpinUntil(() => player.Gate.LastHeard >= moved, TimeSpan.FromMinutes(1)),
                    "the server never answered the keep-alive"
                );
            }
            // Then the client is pumped again until the sweep has looked since the last move: once the keep-alives stop,
            // only the sweep reads the server's clock, for each connection that it still holds.
            var sweep = connections.Current();
            player.PumpUntil(() => player.Disconnected || sweep.Count >= 2);

            int? answer = null;
            player.Gate.PlayerDataUpdate(code => answer = code);
            player.PumpUntil(() => answer != null || player.Disconnected);
            Assert.False(player.Disconnected, "the server closed the stalled client");
            Assert.Equal(0, answer);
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
        connections.Move(Limit - TimeSpan.FromSeconds(1));
        Assert.True(silent.StaysOpen(Sweep));

        connections.Move(TimeSpan.FromSeconds(2));
        Assert.Null(silent.Read());
    }

    /// <summary>A clock moved by hand that counts how often it is read, so that a test can wait for its readers.</summary>
    sealed class CountedClock(DateTimeOffset start) : TimeProvider
    {
        /// <summary>Only turns a reader that never comes into a failure.</summary>
        static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

        long ticks = start.UtcTicks;
        int reads;

        public override DateTimeOffset GetUtcNow() => new(GetTimestamp(), TimeSpan.Zero);

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp()
        {
            long now = Interlocked.Read(ref ticks);
            Interlocked.Increment(ref reads);
            return now;
        }

        /// <summary>Moves the clock on; the reads counted from here on see the new time or a later one.</summary>
        public Reads Move(TimeSpan time)
        {
            Interlocked.Add(ref ticks, time.Ticks);
            return Current();
        }

        public Reads Current() => new(this, Volatile.Read(ref reads));

        public sealed record Reads(CountedClock Clock, int From)
        {
            /// <summary>The reads since.</summary>
            public int Count => Volatile.Read(ref Clock.reads) - From;

            /// <summary>Waits until the clock has been read this many times since; the first may still see the old time.</summary>
            public void WaitForReads(int count) =>
                Assert.True(SpinWait.SpinUntil(() => Count >= count, Patience), "nothing read the clock");
        }
    }
}
