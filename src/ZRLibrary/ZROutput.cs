using ZRLibrary.Logging;

namespace ZRLibrary;

/// <summary>The game's diagnostic output. Traces and warnings are muted; only errors reach the log.</summary>
public static class ZROutput
{
    public static void Log(object? message, object? context = null) { }

    /// <summary>A muted trace whose parts are never formatted.</summary>
    public static void Log(MutedMessage message, object? context = null) { }

    public static void LogWarning(object? message, object? context = null) { }

    /// <summary>A muted warning whose parts are never formatted.</summary>
    public static void LogWarning(MutedMessage message, object? context = null) { }

    public static void LogError(object? message, object? context = null) =>
        AppLog.Write(LogSeverity.Error, message, context);
}
