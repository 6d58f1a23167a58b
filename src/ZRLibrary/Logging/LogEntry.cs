namespace ZRLibrary.Logging;

/// <summary>One line of the log, with the object that it concerns, if any.</summary>
public readonly record struct LogEntry(LogSeverity Severity, string Message, object? Context = null);
