using System.Text;
using System.Threading;

namespace ZRLibrary.Logging;

/// <summary>
/// Passes each kind of message on once a minute at most, and then how many more of it came in that minute, so that a
/// client who provokes one failure over and over cannot flood the log. Messages of a kind differ only in their numbers
/// and ids, but those that name another account or another address are told apart, up to <see cref="MostNamedOfAKind"/>
/// of a kind: the operator reads each player who comes in, and a flood of one player's line still folds. Any thread
/// may write; the sink gets one entry at a time. The minutes are measured by the clock's steady
/// timestamps: a machine's clock set back by hours would otherwise hold every kind's minute open for those hours, and
/// tell none of them again until it was over.
/// </summary>
public sealed class RepeatFilter : IDisposable
{
    public static readonly TimeSpan Window = TimeSpan.FromMinutes(1);

    /// <summary>Kinds told apart in one minute; the rest share one count, since their text may be anyone's.</summary>
    public const int MostKinds = 200;

    /// <summary>
    /// Accounts and addresses told apart in one kind's minute; the rest of that kind share one count, as a crowd of
    /// logins would otherwise take the room of every other kind.
    /// </summary>
    public const int MostNamedOfAKind = 50;

    const string OtherKinds = "";

    static readonly TimeSpan FlushEvery = TimeSpan.FromSeconds(10);

    readonly Action<LogEntry> sink;
    readonly TimeProvider clock;
    readonly Lock guard = new();

    /// <summary>The minutes under way, by their kind and whom they name.</summary>
    readonly Dictionary<string, Run> runs = [];

    /// <summary>How many minutes of each kind are under way, one for each account or address that they name.</summary>
    readonly Dictionary<string, int> runsOfKind = [];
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
            var (kind, named) = KindOf(entry);
            string key = kind + named;
            if (!runs.ContainsKey(key))
            {
                int ofKind = runsOfKind.GetValueOrDefault(kind);
                if (ofKind == 0 && runsOfKind.Count >= MostKinds)
                    (kind, key) = (OtherKinds, OtherKinds);
                else if (ofKind >= MostNamedOfAKind)
                    key = kind;
            }
            if (runs.TryGetValue(key, out var run))
            {
                run.Repeats++;
                return;
            }
            runs[key] = new Run(kind, entry.Severity, FirstLine(entry.Message), clock.GetUtcNow(), now);
            runsOfKind[kind] = runsOfKind.GetValueOrDefault(kind) + 1;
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

    /// <summary>
    /// The message's first line with every word that holds a digit, a number or an id, made one; and apart from it, the
    /// words among them that say whom the line is about, as they stand.
    /// </summary>
    internal static (string Kind, string Named) KindOf(LogEntry entry)
    {
        var kind = new StringBuilder($"{entry.Severity}:");
        var named = new StringBuilder();
        string before = "";
        foreach (string word in FirstLine(entry.Message).Split(' '))
        {
            bool counted = word.Any(char.IsAsciiDigit);
            kind.Append(counted ? "#" : word).Append(' ');
            if (counted && Names(word, before))
                named.Append('\n').Append(word);
            before = word;
        }
        return (kind.ToString(), named.ToString());
    }

    /// <summary>Whether a word names an account, by the id that follows the word "account" or "user", or an address.</summary>
    static bool Names(string word, string before) =>
        before is "account" or "user" || IsAddress(word.TrimEnd(',', ';', ':', '.', ')'));

    /// <summary>An IPv4 address in its four parts, or an IPv6 one; a version or a time of day is neither.</summary>
    static bool IsAddress(string word) =>
        (word.Count(letter => letter == '.') == 3 || word.Count(letter => letter == ':') >= 2)
        && System.Net.IPAddress.TryParse(word, out _);

    static string FirstLine(string message) => message.Split('\n', 2)[0].TrimEnd('\r');

    /// <param name="now">The clock's timestamp; null tells every count.</param>
    void TellEnded(long? now)
    {
        foreach (var (key, run) in runs.ToArray())
        {
            if (now is { } at && clock.GetElapsedTime(run.BeganAt, at) < Window)
                continue;
            runs.Remove(key);
            if (--runsOfKind[run.Kind] == 0)
                runsOfKind.Remove(run.Kind);
            if (run.Repeats == 0)
                continue;
            string what = run.Kind == OtherKinds ? "other messages" : $"more like \"{run.Sample}\"";
            sink(new LogEntry(run.Severity, $"{run.Repeats} {what} in the minute after {run.Began:HH:mm:ss} UTC"));
        }
    }

    sealed class Run(string kind, LogSeverity severity, string sample, DateTimeOffset began, long beganAt)
    {
        /// <summary>The kind, short of whom it names.</summary>
        public string Kind { get; } = kind;
        public LogSeverity Severity { get; } = severity;
        public string Sample { get; } = sample;
        public DateTimeOffset Began { get; } = began;

        /// <summary>The clock's timestamp when the minute began.</summary>
        public long BeganAt { get; } = beganAt;
        public int Repeats { get; set; }
    }
}
