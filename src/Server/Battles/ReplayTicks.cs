using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
using ZRGame.Simulation.Kernel;

namespace Server.Battles;

/// <summary>
/// What a replayer's ticks met in one battle: collections that fell in them, methods that its thread compiled in them,
/// the bytes that they allocated and the slowest. Told of the ticks of its own copy of the simulation only, on the
/// replayer's thread.
/// </summary>
sealed class ReplayTicks : ITickObserver
{
    long startedAt;
    int collectionsAt;
    long compiledAt;
    long allocatedAt;

    /// <summary>Where the stopwatch and the calendar stood together at the last <see cref="Take"/>.</summary>
    (long Stamp, DateTime Utc) anchor = (Stopwatch.GetTimestamp(), DateTime.UtcNow);

    /// <summary>The replayer's thread by the system's number, 0 where the system's number is not known here.</summary>
    int systemThread;

    /// <summary>The stopwatch's ends of the ticks that compiled, rare enough to list as they come.</summary>
    List<(int Tick, long From, long To)>? compiledIn;

    // Counted in place: a tick of the server's makes no object for its own count.
    int ticks;
    int held;
    int compiled;
    int mostCompiled;
    long allocated;
    double slowest;

    /// <summary>The figures since the last <see cref="Take"/>, which begins them again.</summary>
    public ReplayTickFigures Take()
    {
        if (systemThread == 0 && OperatingSystem.IsLinux())
            systemThread = SystemThreadId();
        var waits = TickCollector.TakeWaits();
        var taken = new ReplayTickFigures
        {
            Ticks = ticks,
            FenceWaits = waits.Ticks,
            FenceWaitMilliseconds = waits.Waited.TotalMilliseconds,
            LongestFenceWaitMilliseconds = waits.Longest.TotalMilliseconds,
            Held = held,
            Compiled = compiled,
            MostCompiled = mostCompiled,
            Allocated = allocated,
            SlowestMilliseconds = slowest,
            CompiledTicks =
            [
                .. (compiledIn ?? []).Select(tick => new CompiledTick(
                    tick.Tick,
                    Utc(tick.From),
                    Utc(tick.To),
                    systemThread
                )),
            ],
        };
        (ticks, held, compiled, mostCompiled, allocated, slowest) = (0, 0, 0, 0, 0, 0);
        compiledIn = null;
        anchor = (Stopwatch.GetTimestamp(), DateTime.UtcNow);
        return taken;
    }

    long Utc(long stamp) => (anchor.Utc + Stopwatch.GetElapsedTime(anchor.Stamp, stamp)).Ticks;

    [DllImport("libc", EntryPoint = "gettid")]
    static extern int SystemThreadId();

    public void Began()
    {
        collectionsAt = GC.CollectionCount(0);
        compiledAt = JitInfo.GetCompiledMethodCount(currentThread: true);
        allocatedAt = GC.GetAllocatedBytesForCurrentThread();
        startedAt = Stopwatch.GetTimestamp();
    }

    public void Ended(int tick)
    {
        long endedAt = Stopwatch.GetTimestamp();
        int compiledNow = (int)(JitInfo.GetCompiledMethodCount(currentThread: true) - compiledAt);
        double took = Stopwatch.GetElapsedTime(startedAt, endedAt).TotalMilliseconds;
        allocated += GC.GetAllocatedBytesForCurrentThread() - allocatedAt;
        if (compiledNow > 0)
            (compiledIn ??= []).Add((tick, startedAt, endedAt));
        ticks++;
        if (GC.CollectionCount(0) != collectionsAt)
            held++;
        compiled += compiledNow;
        mostCompiled = int.Max(mostCompiled, compiledNow);
        slowest = double.Max(slowest, took);
    }
}

/// <summary>What the ticks of one replayed or fought battle met, as <see cref="ReplayTicks"/> counts it.</summary>
/// <remarks>Crosses from a replayer's private context as JSON, so it holds plain values only.</remarks>
public sealed record ReplayTickFigures
{
    public int Ticks { get; init; }

    /// <summary>Ticks that a collection of any generation, of any thread's making, fell in.</summary>
    public int Held { get; init; }

    /// <summary>Methods that the replayer's thread compiled inside the ticks.</summary>
    public int Compiled { get; init; }

    /// <summary>The most that it compiled inside one tick.</summary>
    public int MostCompiled { get; init; }

    /// <summary>Bytes that the replayer's thread allocated inside the ticks.</summary>
    public long Allocated { get; init; }

    public double SlowestMilliseconds { get; init; }

    /// <summary>Ticks that waited, before they began, for another replayer's collection or the ticks that it waited for.</summary>
    public int FenceWaits { get; init; }

    /// <summary>What those ticks waited all together, and the longest of them.</summary>
    public double FenceWaitMilliseconds { get; init; }

    public double LongestFenceWaitMilliseconds { get; init; }

    /// <summary>The ticks that compiled, for their methods to be named.</summary>
    public List<CompiledTick> CompiledTicks { get; init; } = [];

    /// <summary>The methods compiled in those ticks, where the server was asked to name them.</summary>
    public List<string> CompiledMethods { get; init; } = [];

    public override string ToString() =>
        $"{Ticks} ticks, {Held} held a collection, {Compiled} methods compiled in them (at most {MostCompiled} in one), "
        + $"{Allocated / 1024} KB allocated in them, the slowest {SlowestMilliseconds:0.0} ms; {FenceWaits} waited for the "
        + $"fence, {FenceWaitMilliseconds:0.0} ms in all, at most {LongestFenceWaitMilliseconds:0.0} ms"
        + (CompiledMethods.Count > 0 ? $"; compiled in them: {string.Join(", ", CompiledMethods)}" : "")
        + (CompiledTicks.Count > 0 ? $"; in ticks {string.Join(", ", CompiledTicks.Select(tick => tick.Tick))}" : "");
}
