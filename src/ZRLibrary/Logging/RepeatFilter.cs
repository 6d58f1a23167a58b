using System.Text;
using System.Threading;

namespace ZRLibrary.Logging;

/// <summary>
/// Passes each kind of message on once a minute at most, and then how many more of it came in that minute, so that a
/// client who provokes one failure over and over cannot flood the log. Messages of a kind differ only in their numbers
/// and ids. Any thread may write; the sink gets one entry at a time. The minutes are measured by the clock's steady
/// timestamps: a machine's clock set back by hours would otherwise hold every kind's minute open for those hours, and
/// tell none of them again until it was over.
/// </summary>
public sealed class RepeatFilter : IDisposable
{
    public static readonly TimeSpan Window = TimeSpan.FromMinutes(1);

    /// <summary>Kinds told apart in one minute; the rest share one count, since their text may be anyone's.</summary>
    public const int MostKinds = 200;

    const string OtherKinds = "";

    static readonly TimeSpan FlushEvery = TimeSpan.FromSeconds(10);

    readonly Action<LogEntry> sink;
    readonly TimeProvider clock;
    readonly Lock guard = new();
    readonly Dictionary<string, Run> runs = [];
    readonly ITimer flusher;

    /// <param name="clock">
    /// Measures the minutes by its timestamps, and names them by its time of day; the counts of those that are over are
    /// also told without new entries.
    /// </param>
    public RepeatFilter(Action<LogEntry> sink, TimeProvider clock)
    {
        (this.sink, this.clock) = (sink, clock);
        flusher = TimeProvider.System.CreateTimer(_ => Flush(), null, FlushEvery, FlushEvery);
    }

    public void Write(LogEntry entry)
    {
        long now = clock.GetTimestamp();
        lock (guard)
        {
            TellEnded(now);
            string kind = KindOf(entry);
            if (!runs.ContainsKey(kind) && runs.Count >= MostKinds)
                kind = OtherKinds;
            if (runs.TryGetValue(kind, out var run))
            {
                run.Repeats++;
                return;
            }
            runs[kind] = new Run(entry.Severity, FirstLine(entry.Message), clock.GetUtcNow(), now);
            sink(entry);
        }
    }

    /// <summary>Tells the counts of the minutes that are over.</summary>
    public void Flush()
    {
        long now = clock.GetTimestamp();
        lock (guard)
            TellEnded(now);
    }

    /// <summary>Tells every count, also of the minute under way.</summary>
    public void Dispose()
    {
        flusher.Dispose();
        lock (guard)
            TellEnded(null);
    }

    /// <summary>The message's first line with every word that holds a digit, a number or an id, made one.</summary>
    internal static string KindOf(LogEntry entry)
    {
        var kind = new StringBuilder($"{entry.Severity}:");
        foreach (string word in FirstLine(entry.Message).Split(' '))
            kind.Append(word.Any(char.IsAsciiDigit) ? "#" : word).Append(' ');
        return kind.ToString();
    }

    static string FirstLine(string message) => message.Split('\n', 2)[0].TrimEnd('\r');

    /// <param name="now">The clock's timestamp; null tells every count.</param>
    void TellEnded(long? now)
    {
        foreach (var (kind, run) in runs.ToArray())
        {
            if (now is { } at && clock.GetElapsedTime(run.BeganAt, at) < Window)
                continue;
            runs.Remove(kind);
            if (run.Repeats == 0)
                continue;
            string what = kind == OtherKinds ? "other messages" : $"more like \"{run.Sample}\"";
            sink(new LogEntry(run.Severity, $"{run.Repeats} {what} in the minute after {run.Began:HH:mm:ss} UTC"));
        }
    }

    sealed class Run(LogSeverity severity, string sample, DateTimeOffset began, long beganAt)
    {
        public LogSeverity Severity { get; } = severity;
        public string Sample { get; } = sample;
        public DateTimeOffset Began { get; } = began;

        /// <summary>The clock's timestamp when the minute began.</summary>
        public long BeganAt { get; } = beganAt;
        public int Repeats { get; set; }
    }
}
