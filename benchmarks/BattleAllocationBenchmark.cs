using System.Diagnostics.Tracing;
using System.Runtime.InteropServices;

namespace Benchmarks;

/// <summary>
/// What the battle's ticks allocate, by type: the runtime reports the type of about one object in every 100 kB
/// allocated, so over fights as long as the tick benchmark's the shares of these samples are the shares of the bytes. Only the
/// samples taken on the ticking thread while a measured tick runs are counted, not what the benchmark allocates to order
/// its reinforcements.
/// </summary>
sealed partial class BattleAllocationBenchmark : Benchmark
{
    const int Units = 1600;
    const int Ticks = 1200;
    const int Fights = 5;
    const int Shown = 40;

    public override string Name => "battle_allocations";

    public override void Run()
    {
        using var listener = new AllocationListener(OperatingSystem.IsLinux() ? ThreadId() : 0);
        var bytes = Enumerable
            .Range(0, Fights)
            .Select(_ =>
            {
                // Only the measured ticks, as the tick benchmark counts them: not the approach, in which the armies
                // are made. Each tick is observed once it has run, so the one after the last approaching tick counts.
                listener.Measuring = false;
                return BattleBenchmark
                    .Fight(
                        Units,
                        observe: (_, tick) => listener.Measuring = tick >= -1,
                        ticking: listener.Ticking,
                        measuredTicks: Ticks
                    )
                    .BytesPerTick;
            })
            .Average();
        var samples = listener.Take();
        var total = Math.Max(1, samples.Values.Sum());
        Report($"bytes_per_tick_{Units}", bytes);
        Report("samples_in_ticks", samples.Values.Sum());
        foreach (var (type, count) in samples.OrderByDescending(sample => sample.Value).Take(Shown))
            Console.WriteLine($"{100.0 * count / total, 6:0.0}% {type}");
    }

    [LibraryImport("libc", EntryPoint = "gettid")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    internal static partial int ThreadId();

    /// <summary>
    /// The runtime's events reach the listener on a thread of their own, late: each is placed by its time stamp in
    /// the windows of the ticks, noted as they begin and end.
    /// </summary>
    /// <param name="tickingThread">The system's number for the thread that ticks; 0 to count samples from any thread.</param>
    internal sealed class AllocationListener(long tickingThread) : EventListener
    {
        const long GarbageCollectionKeyword = 1;
        readonly List<(DateTime Time, string Type)> samples = [];
        readonly List<(DateTime Start, DateTime End)> ticks = new(capacity: 16_384);
        DateTime started;

        /// <summary>Whether the ticks now told of are counted.</summary>
        public bool Measuring { get; set; }

        public void Ticking(bool begins)
        {
            if (!Measuring)
                return;
            if (begins)
                started = DateTime.UtcNow;
            else
                lock (ticks)
                    ticks.Add((started, DateTime.UtcNow));
        }

        public Dictionary<string, int> Take()
        {
            // Events still on their way are dropped with the listener, so give them time to arrive.
            System.Threading.Thread.Sleep(500);
            List<(DateTime Time, string Type)> taken;
            lock (samples)
                taken = [.. samples];
            lock (ticks)
                return taken
                    .Where(sample => InTick(sample.Time))
                    .GroupBy(sample => sample.Type)
                    .ToDictionary(group => group.Key, group => group.Count());
        }

        bool InTick(DateTime time)
        {
            var index = ticks.BinarySearch(
                (time, time),
                Comparer<(DateTime Start, DateTime End)>.Create((a, b) => a.Start.CompareTo(b.Start))
            );
            if (index < 0)
                index = ~index - 1;
            return index >= 0 && time <= ticks[index].End;
        }

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == "Microsoft-Windows-DotNETRuntime")
                EnableEvents(source, EventLevel.Verbose, (EventKeywords)GarbageCollectionKeyword);
        }

        protected override void OnEventWritten(EventWrittenEventArgs data)
        {
            if (!(data.EventName?.StartsWith("GCAllocationTick", StringComparison.Ordinal) ?? false))
                return;
            if (tickingThread != 0 && data.OSThreadId != tickingThread)
                return;
            var index = data.PayloadNames!.IndexOf("TypeName");
            var type = index < 0 ? "?" : data.Payload![index] as string ?? "?";
            lock (samples)
                samples.Add((data.TimeStamp.ToUniversalTime(), type));
        }
    }
}
