using ZRLibrary.Logging;

namespace ZRLibrary;

/// <summary>The game's diagnostic output. Traces and warnings are muted; only errors reach the log.</summary>
public static class ZROutput
{
    public static void Log(object? message, object? context = null) { }

    public static void LogWarning(object? message, object? context = null) { }

    public static void LogError(object? message, object? context = null) =>
        AppLog.Write(LogSeverity.Error, message, context);
}
