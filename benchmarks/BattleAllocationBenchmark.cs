using System.Diagnostics.Tracing;

namespace Benchmarks;

/// <summary>
/// What the battle's ticks allocate, by type: the runtime reports the type of about one object in every 100 kB
/// allocated, so over a long fight the shares of these samples are the shares of the bytes. Includes what the
/// benchmark itself allocates to order its reinforcements.
/// </summary>
sealed class BattleAllocationBenchmark : Benchmark
{
    const int Units = 400;
    const int Ticks = 8000;
    const int Shown = 40;

    public override string Name => "battle_allocations";

    public override void Run()
    {
        using var listener = new AllocationListener();
        var result = BattleBenchmark.Fight(Units, measuredTicks: Ticks);
        var samples = listener.Take();
        var total = samples.Values.Sum();
        Report($"bytes_per_tick_{Units}", result.BytesPerTick);
        foreach (var (type, count) in samples.OrderByDescending(sample => sample.Value).Take(Shown))
            Console.WriteLine($"{100.0 * count / total, 6:0.0}% {type}");
    }

    sealed class AllocationListener : EventListener
    {
        const long GarbageCollectionKeyword = 1;
        readonly Dictionary<string, int> counts = [];

        public Dictionary<string, int> Take()
        {
            lock (counts)
                return new(counts);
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
            var index = data.PayloadNames!.IndexOf("TypeName");
            var type = index < 0 ? "?" : data.Payload![index] as string ?? "?";
            lock (counts)
                counts[type] = counts.GetValueOrDefault(type) + 1;
        }
    }
}
