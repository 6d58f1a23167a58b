using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Server.Battles;

/// <summary>
/// Names the methods that the runtime compiled inside a replay's ticks, from the runtime's own events of each method
/// that it compiles, taken on the replayers' threads. Only where the operator asks: while it listens, every method that
/// the process compiles makes an event.
/// </summary>
sealed class CompileWatch : EventListener
{
    const string RuntimeEvents = "Microsoft-Windows-DotNETRuntime";
    const long CompilerKeyword = 0x10;

    /// <summary>The event of a method whose code is ready, with its type's and its own name.</summary>
    const int MethodLoadVerbose = 143;

    /// <summary>The bits of the event's flags that tell how far the code was optimised.</summary>
    const int TierShift = 7;
    const int TierMask = 0x7;

    /// <summary>The compiles kept, newest last: far more than the ticks of one replay meet.</summary>
    const int Kept = 4096;

    /// <summary>Room about a tick's ends for the two clocks that place it and an event.</summary>
    static readonly TimeSpan Margin = TimeSpan.FromMilliseconds(0.1);

    /// <summary>How long the runtime takes at most to hand its events to a listener.</summary>
    static readonly TimeSpan Lateness = TimeSpan.FromSeconds(1);

    readonly ConcurrentQueue<Compiled> seen = new();

    /// <param name="Thread">The system's number for the thread that compiled it.</param>
    readonly record struct Compiled(DateTime At, int Thread, string Method);

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeEvents)
            EnableEvents(source, EventLevel.Verbose, (EventKeywords)CompilerKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs compiled)
    {
        if (compiled.EventId != MethodLoadVerbose || compiled.PayloadNames is not { } names)
            return;
        string Text(string field) => names.IndexOf(field) is >= 0 and var at ? $"{compiled.Payload![at]}" : "";
        int tier = names.IndexOf("MethodFlags") is >= 0 and var flags
            ? (int)(Convert.ToInt64(compiled.Payload![flags]) >> TierShift & TierMask)
            : 0;
        seen.Enqueue(
            new(
                compiled.TimeStamp.ToUniversalTime(),
                (int)compiled.OSThreadId,
                $"{Text("MethodNamespace")}:{Text("MethodName")} ({TierName(tier)})"
            )
        );
        while (seen.Count > Kept)
            seen.TryDequeue(out _);
    }

    /// <summary>The runtime's stages of a method's code, as its events number them; the rarer ones by their number.</summary>
    static string TierName(int tier) =>
        tier switch
        {
            1 => "unoptimised",
            2 => "optimised",
            3 => "first tier",
            4 => "second tier",
            _ => $"tier {tier}",
        };

    /// <summary>
    /// The methods compiled on each tick's thread while it ran, in the order compiled, each with its time from the tick's
    /// start; waits for late events.
    /// </summary>
    public async Task<List<string>> NamesIn(IReadOnlyList<CompiledTick> ticks)
    {
        await Task.Delay(Lateness);
        List<string> names = [];
        foreach (var compile in seen)
        foreach (var tick in ticks)
        {
            var (from, to) = (new DateTime(tick.FromUtc, DateTimeKind.Utc), new DateTime(tick.ToUtc, DateTimeKind.Utc));
            if (
                (tick.Thread == 0 || tick.Thread == compile.Thread)
                && compile.At >= from - Margin
                && compile.At <= to + Margin
            )
                names.Add(
                    $"{compile.Method} at {(compile.At - from).TotalMilliseconds:0.00} of {(to - from).TotalMilliseconds:0.00} ms"
                );
        }
        return names;
    }
}
