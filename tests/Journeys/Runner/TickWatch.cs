using System.Collections.Concurrent;
using System.Diagnostics;
using System.Diagnostics.Tracing;
using System.Runtime.InteropServices;
using System.Threading;
using ZRGame.Simulation.Kernel;

namespace Journeys.Runner;

/// <summary>
/// Counts a battle's ticks, on the thread that runs them, and those that a collection of any generation fell in; for each
/// tick over <see cref="SlowMilliseconds"/>, or the environment's TICK_TOLD_MS, it tells how much of it the thread spent running, and the methods compiled and
/// the locks waited on by that thread while it ran.
/// </summary>
sealed class TickWatch : ITickObserver, IDisposable
{
    /// <summary>Half a frame at 60 frames a second.</summary>
    public const double SlowMilliseconds = 8;

    /// <summary>Ticks this slow are told of, as well as counted when over <see cref="SlowMilliseconds"/>.</summary>
    static readonly double ToldMilliseconds = double.TryParse(
        Environment.GetEnvironmentVariable("TICK_TOLD_MS"),
        System.Globalization.CultureInfo.InvariantCulture,
        out double told
    )
        ? Math.Min(told, SlowMilliseconds)
        : SlowMilliseconds;

    readonly int collectionsBefore = GC.CollectionCount(0);
    readonly int broughtBefore = TickCollector.Brought;
    readonly TimeSpan pausedBefore = GC.GetTotalPauseDuration();
    readonly RuntimeEvents events = new();
    readonly List<Tick> ticks = [];
    readonly ITickObserver? before;
    int began;
    int beganMiddle;
    int beganOld;
    long compiledAt;
    long allocatedAt;
    long phaseAllocatedAt;
    readonly long[] phaseBytes = new long[Enum.GetValues<TickPhase>().Length];
    long startedAt;
    long lateBy;
    double runningAt;
    DateTime startedOnTheWall;

    /// <summary>Watches every tick from now until disposed.</summary>
    public TickWatch()
    {
        // Its own clocks, compiled on the battle's thread in the first tick, are no part of the battle.
        WarmItself();
        before = TimeManager.Observer;
        TimeManager.Observer = this;
    }

    public int Ticks { get; private set; }

    /// <summary>Methods that the warming had compiled ahead when the first tick began; -1 before it.</summary>
    public int CompiledAheadOfTheFirstTick { get; private set; } = -1;
    public int Held { get; private set; }
    public double SlowestMilliseconds { get; private set; }
    public int Slow => ticks.Count(tick => tick.Milliseconds > SlowMilliseconds);

    /// <summary>Methods that the battle's thread compiled inside its ticks; asked once stopped.</summary>
    public int CompiledInTicks => Inside(events.Seen.ToArray()).Sum(tick => tick.Compiled.Count);

    /// <summary>Methods that the battle's thread compiled inside the first tick watched; asked once stopped.</summary>
    public int CompiledInTheFirstTick =>
        Inside(events.Seen.ToArray()).Select(tick => tick.Compiled.Count).FirstOrDefault();

    /// <summary>The most methods that the battle's thread compiled inside one tick.</summary>
    public int MostCompiledInATick =>
        Inside(events.Seen.ToArray()).Select(tick => tick.Compiled.Count).DefaultIfEmpty().Max();

    public void Began()
    {
        if (CompiledAheadOfTheFirstTick < 0)
            CompiledAheadOfTheFirstTick = CodeWarmer.Compiled;
        began = GC.CollectionCount(0);
        beganMiddle = GC.CollectionCount(1);
        beganOld = GC.CollectionCount(2);
        compiledAt = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        startedOnTheWall = DateTime.UtcNow;
        lateBy = TimeManager.GetInstance()?.LastTickLateBy ?? 0;
        runningAt = ThreadClock.RunningMilliseconds();
        startedAt = Stopwatch.GetTimestamp();
        allocatedAt = phaseAllocatedAt = GC.GetAllocatedBytesForCurrentThread();
    }

    public void PhaseEnded(TickPhase phase)
    {
        long now = GC.GetAllocatedBytesForCurrentThread();
        if (ticks.Count >= SettledTicks)
            phaseBytes[(int)phase] += now - phaseAllocatedAt;
        phaseAllocatedAt = now;
    }

    public void Ended(int tick)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread() - allocatedAt;
        int compiled = (int)(System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - compiledAt);
        double took = Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds;
        SlowestMilliseconds = Math.Max(SlowestMilliseconds, took);
        bool held = GC.CollectionCount(0) != began;
        ticks.Add(
            new(
                tick,
                took,
                ThreadClock.RunningMilliseconds() - runningAt,
                held,
                ThreadClock.Id(),
                startedOnTheWall,
                DateTime.UtcNow,
                bytes,
                GC.CollectionCount(1) - beganMiddle,
                GC.CollectionCount(2) - beganOld,
                compiled,
                lateBy
            )
        );
        Ticks++;
        if (held)
            Held++;
    }

    /// <summary>Watches no more ticks, and waits for the runtime to hand over its last events: it hands them a little late.</summary>
    public void Stop()
    {
        if (TimeManager.Observer != this)
            return;
        TimeManager.Observer = before;
        Thread.Sleep(TimeSpan.FromSeconds(1));
    }

    public void Dispose()
    {
        Stop();
        events.Dispose();
    }

    /// <summary>The methods that the battle's thread compiled inside its ticks, with the tick of each.</summary>
    public IEnumerable<string> CompiledInside() =>
        Inside(events.Seen.ToArray())
            .SelectMany(seen => seen.Stubs.Concat(seen.Compiled).Select(what => $"{seen.Tick.Number} {what}"));

    /// <summary>Each slow tick, what its thread did in it: a line each.</summary>
    public IEnumerable<string> SlowTicks() =>
        Inside(events.Seen.ToArray())
            .Where(seen => seen.Tick.Milliseconds > ToldMilliseconds)
            .Select(seen =>
                $"tick {seen.Tick.Number}: {seen.Tick.Milliseconds:0.0} ms, {seen.Tick.RunningMilliseconds:0.0} ms running"
                + (seen.Tick.Held ? ", a collection in it" : "")
                + $", {seen.Compiled.Count} methods compiled, {seen.Waited} locks waited on"
                + (seen.Compiled.Count > 0 ? ": " + string.Join(", ", seen.Compiled.Take(12)) : "")
            );

    /// <summary>Each tick with the methods that its thread compiled in it and the locks that it waited on.</summary>
    IEnumerable<(Tick Tick, List<string> Compiled, int Waited, List<string> Stubs)> Inside(
        (RuntimeEvents.Kind Kind, int Thread, DateTime At, string What)[] seen
    )
    {
        foreach (var tick in ticks)
        {
            var inside = seen.Where(seen => seen.Thread == tick.Thread && seen.At >= tick.From && seen.At <= tick.To)
                .ToList();
            yield return (
                tick,
                [.. inside.Where(seen => seen.Kind == RuntimeEvents.Kind.Compiled).Select(seen => seen.What)],
                inside.Count(seen => seen.Kind == RuntimeEvents.Kind.Waited),
                [.. inside.Where(seen => seen.Kind == RuntimeEvents.Kind.StubMade).Select(seen => seen.What)]
            );
        }
    }

    public override string ToString() =>
        $"{Ticks} ticks, {Held} held a collection, {Slow} over {SlowMilliseconds} ms, the slowest {SlowestMilliseconds:0.0} ms; "
        + $"{GC.CollectionCount(0) - collectionsBefore} collections, {TickCollector.Brought - broughtBefore} brought between ticks, "
        + $"{(GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds:0} ms paused; "
        + $"{CompiledAheadOfTheFirstTick} methods compiled ahead by the first tick";

    void WarmItself()
    {
        CodeWarmer.Warm([typeof(TickWatch), typeof(ThreadClock)]);
        ThreadClock.RunningMilliseconds();
        ThreadClock.Id();
        // Counts nothing before the first tick, and compiles what it reads in each.
        PhaseEnded(TickPhase.LogicCalls);
    }

    readonly record struct Tick(
        int Number,
        double Milliseconds,
        double RunningMilliseconds,
        bool Held,
        int Thread,
        DateTime From,
        DateTime To,
        long Bytes,
        int Middle,
        int Old,
        int Compiled,
        long LateBy
    );

    /// <summary>How far past their time the ticks began, by the battle's clock: the player's sees a late tick as a stall.</summary>
    public string Lateness()
    {
        var late = ticks.Select(tick => tick.LateBy).Order().ToList();
        return late.Count == 0
            ? "no ticks"
            : $"ticks began late by: median {late[late.Count / 2]} ms, mean {late.Average():0.0} ms, "
                + $"90th percentile {late[late.Count * 9 / 10]} ms, most {late[^1]} ms";
    }

    /// <summary>
    /// What the ticks allocated on their own thread, the collections of each generation that fell in them, and what the
    /// runtime compiled in them past the first <paramref name="pastTicks"/>; with the parts of a tick that allocated.
    /// </summary>
    /// <summary>The ticks of a battle's first seconds, which make its armies and meet its code for the first time.</summary>
    const int SettledTicks = 5 * TimeManager.TicksPerSecond;

    public IEnumerable<string> Allocations(int pastTicks = SettledTicks)
    {
        if (ticks.Count == 0)
            yield break;
        var bytes = ticks.Select(tick => tick.Bytes).Order().ToList();
        var most = ticks.MaxBy(tick => tick.Bytes);
        var later = ticks.Skip(pastTicks).ToList();
        yield return $"allocated in ticks: median {bytes[bytes.Count / 2]} B, mean {bytes.Average():0} B, "
            + $"90th percentile {bytes[bytes.Count * 9 / 10]} B, most {most.Bytes} B in tick {most.Number}; "
            + $"past the first {pastTicks} ticks median {Median(later.Select(tick => tick.Bytes))} B, mean "
            + $"{(later.Count > 0 ? later.Average(tick => tick.Bytes) : 0):0} B";
        yield return $"ticks holding collections: {ticks.Count(tick => tick.Held)} of any, "
            + $"{ticks.Count(tick => tick.Middle > 0)} of the middle generation, {ticks.Count(tick => tick.Old > 0)} of the oldest";
        yield return $"compiled in ticks (runtime's count): {ticks.Sum(tick => tick.Compiled)}, past the first {pastTicks} ticks "
            + $"{later.Sum(tick => tick.Compiled)} in {later.Count(tick => tick.Compiled > 0)} ticks";
        int settled = Math.Max(1, ticks.Count - SettledTicks);
        yield return $"allocated by part past the first {SettledTicks} ticks: "
            + string.Join(
                ", ",
                Enum.GetValues<TickPhase>()
                    .Where(phase => phaseBytes[(int)phase] > 0)
                    .Select(phase => $"{phase} {phaseBytes[(int)phase] / settled} B a tick")
            );
        foreach (var tick in ticks.OrderByDescending(tick => tick.Milliseconds).Take(5))
            yield return $"slow tick {tick.Number}: {tick.Milliseconds:0.0} ms, {tick.Bytes} B, "
                + $"{tick.Compiled} compiled{(tick.Held ? ", held a collection" : "")}";
    }

    /// <summary>With the runtime's samples taken: the types allocated inside ticks, the most sampled first.</summary>
    public IEnumerable<string> SampledTypes()
    {
        var seen = events.Seen.ToArray();
        var samples = ticks
            .SelectMany(tick =>
                seen.Where(seen =>
                        seen.Kind == RuntimeEvents.Kind.Allocated
                        && seen.Thread == tick.Thread
                        && seen.At >= tick.From
                        && seen.At <= tick.To
                    )
                    .Select(seen => (tick.Number, seen.What))
            )
            .ToList();
        foreach (var group in samples.GroupBy(sample => sample.What).OrderByDescending(group => group.Count()).Take(40))
            yield return $"sampled in ticks: {group.Count()} {group.Key} (ticks {string.Join(' ', group.Select(g => g.Number).Take(8))})";
    }

    static long Median(IEnumerable<long> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count == 0 ? 0 : sorted[sorted.Count / 2];
    }

    /// <summary>The runtime's own events of methods compiled and locks waited on, with the thread that met them.</summary>
    sealed class RuntimeEvents : EventListener
    {
        public enum Kind
        {
            Compiled,
            Waited,
            Allocated,

            /// <summary>A stub for a native call was made, before it is compiled; told with the call.</summary>
            StubMade,
        }

        /// <summary>Whether the runtime's samples of what is allocated, one object in about every 100 kB, are taken too.</summary>
        public static readonly bool Sampling = Environment.GetEnvironmentVariable("JOURNEY_TICKS") == "types";

        const EventKeywords Collections = (EventKeywords)0x1;

        const EventKeywords Jit = (EventKeywords)0x10;

        /// <summary>The stubs made for native calls, each with the method that it calls through.</summary>
        const EventKeywords Interop = (EventKeywords)0x2000;
        const EventKeywords Contention = (EventKeywords)0x4000;

        public readonly ConcurrentQueue<(Kind Kind, int Thread, DateTime At, string What)> Seen = new();

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == "Microsoft-Windows-DotNETRuntime")
                EnableEvents(source, EventLevel.Verbose, Jit | Interop | Contention | (Sampling ? Collections : 0));
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            int thread = (int)written.OSThreadId;
            if (written.EventName is "MethodJittingStarted_V1" or "MethodJittingStarted")
                Seen.Enqueue(
                    (
                        Kind.Compiled,
                        thread,
                        written.TimeStamp.ToUniversalTime(),
                        $"{Payload(written, "MethodNamespace")}.{Payload(written, "MethodName")}"
                    )
                );
            else if (written.EventName == "ILStubGenerated")
                // A stub's compiling names it only as a stub: this names the call that it was made for.
                Seen.Enqueue(
                    (
                        Kind.StubMade,
                        thread,
                        written.TimeStamp.ToUniversalTime(),
                        $"stub for {Payload(written, "ManagedInteropMethodNamespace")}."
                            + $"{Payload(written, "ManagedInteropMethodName")}"
                    )
                );
            else if (written.EventName?.StartsWith("GCAllocationTick", StringComparison.Ordinal) == true)
                Seen.Enqueue(
                    (Kind.Allocated, thread, written.TimeStamp.ToUniversalTime(), Payload(written, "TypeName"))
                );
            else if (written.EventName is "ContentionStart" or "ContentionStart_V1" or "ContentionStart_V2")
                Seen.Enqueue((Kind.Waited, thread, written.TimeStamp.ToUniversalTime(), ""));
        }

        static string Payload(EventWrittenEventArgs written, string name)
        {
            int index = written.PayloadNames?.IndexOf(name) ?? -1;
            return index >= 0 ? written.Payload?[index]?.ToString() ?? "" : "";
        }
    }

    /// <summary>The calling thread's own clock of time spent running, and its number with the system.</summary>
    static class ThreadClock
    {
        const int ThreadCpuTime = 3;

        [StructLayout(LayoutKind.Sequential)]
        struct TimeSpec
        {
            public long Seconds;
            public long Nanoseconds;
        }

        [DllImport("libc", EntryPoint = "clock_gettime")]
        static extern int ClockGetTime(int clock, out TimeSpec time);

        [DllImport("libc", EntryPoint = "gettid")]
        static extern int GetTid();

        public static double RunningMilliseconds() =>
            ClockGetTime(ThreadCpuTime, out var time) == 0 ? time.Seconds * 1e3 + time.Nanoseconds / 1e6 : 0;

        public static int Id() => GetTid();
    }
}
