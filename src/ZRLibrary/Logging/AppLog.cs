using System.Threading;

namespace ZRLibrary.Logging;

/// <summary>The process's log. Any thread may write; the sink and the listeners get one entry at a time.</summary>
public static class AppLog
{
    static readonly Lock gate = new();

    /// <summary>Where entries go. By default warnings and errors go to standard error.</summary>
    public static Action<LogEntry> Sink { get; set; } = WriteProblemsToConsole;

    /// <summary>Raised on the writer's thread, after the sink.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(object? message) => Write(LogSeverity.Info, message);

    public static void Warning(object? message) => Write(LogSeverity.Warning, message);

    public static void Error(object? message) => Write(LogSeverity.Error, message);

    public static void Write(LogSeverity severity, object? message, object? context = null)
    {
        var entry = new LogEntry(severity, message?.ToString() ?? "Null", context);
        lock (gate)
        {
            Sink(entry);
            Written?.Invoke(entry);
        }
    }

    public static void WriteToConsole(LogEntry entry)
    {
        var concerns = entry.Context is null ? "" : $" ({entry.Context})";
        Console.Error.WriteLine($"[{entry.Severity}] {entry.Message}{concerns}");
    }

    static void WriteProblemsToConsole(LogEntry entry)
    {
        if (entry.Severity != LogSeverity.Info)
            WriteToConsole(entry);
    }
}
