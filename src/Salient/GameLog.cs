using System.IO;
using ZRLibrary.IO;
using ZRLibrary.Logging;
using StreamWriter = System.IO.StreamWriter;

namespace Salient;

/// <summary>Sends errors to standard error, and errors and warnings to a file. A developer gets everything in both.</summary>
sealed class GameLog : IDisposable
{
    internal const string FileName = "salient.log";

    /// <summary>
    /// How many earlier runs' logs are kept, as "salient.1.log" (the run before) to "salient.5.log", so that what went
    /// wrong is still there after the game has been started again a few times to see whether it happens again.
    /// </summary>
    internal const int EarlierRunsKept = 5;

    /// <summary>Where a build that kept a single earlier log kept it; it becomes the run before's.</summary>
    const string FormerPreviousName = "salient.previous.log";

    readonly Action<LogEntry> outerSink = AppLog.Sink;
    readonly StreamWriter file;
    readonly bool everything;

    public GameLog(bool everything)
    {
        this.everything = everything;
        var documents = FileDocumentsManager.GetInstance();
        string path = documents.GetPath(FileName);
        TakeInTheFormerPrevious(documents.GetPath(FormerPreviousName), path);
        EarlierLogs.MakeRoom(path, EarlierRunsKept);
        file = File.CreateText(path);
        file.AutoFlush = true;
        AppLog.Sink = Write;
    }

    /// <summary>
    /// Numbers the one earlier log that an older build kept, unless numbered ones have taken its place. It goes where the
    /// room that is made next moves it to the second place, behind the last run's.
    /// </summary>
    static void TakeInTheFormerPrevious(string former, string path)
    {
        try
        {
            if (!File.Exists(former))
                return;
            string older = EarlierLogs.PathOf(path, 1);
            if (File.Exists(older))
                File.Delete(former);
            else
                File.Move(former, older);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The old log is lost rather than the game not started.
        }
    }

    public void Dispose()
    {
        AppLog.Sink = outerSink;
        file.Dispose();
    }

    void Write(LogEntry entry)
    {
        if (everything || entry.Severity > LogSeverity.Warning)
            AppLog.WriteToConsole(entry);
        if (!everything && entry.Severity == LogSeverity.Info)
            return;
        try
        {
            file.WriteLine($"{DateTime.Now:HH:mm:ss.fff} [{entry.Severity}] {entry.Message}");
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException)
        {
            // A full disk is no reason to stop the game.
        }
    }
}
