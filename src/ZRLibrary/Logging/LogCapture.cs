/*
 * Routes log entries into a queue instead of the earlier sink; each list read from it is a fresh
 * copy in arrival order.
 */
using System.Collections.Concurrent;

namespace ZRLibrary.Logging;

/// <summary>Takes the place of the log's sink and collects the entries until it is disposed.</summary>
public sealed class LogCapture : IDisposable
{
    readonly ConcurrentQueue<LogEntry> entries = new();
    /// <summary>
    /// Read before the constructor body replaces the sink; nested captures must end innermost
    /// first, or an ended one's queue becomes the sink again.
    /// </summary>
    readonly Action<LogEntry> previousSink = AppLog.Sink;

    public LogCapture() => AppLog.Sink = entries.Enqueue;

    public IReadOnlyList<string> Messages => [.. entries.Select(entry => entry.Message)];

    public IReadOnlyList<string> Errors =>
        [.. entries.Where(entry => entry.Severity == LogSeverity.Error).Select(entry => entry.Message)];
    public IReadOnlyList<string> Warnings =>
        [.. entries.Where(entry => entry.Severity == LogSeverity.Warning).Select(entry => entry.Message)];

    public void Dispose() => AppLog.Sink = previousSink;
}
