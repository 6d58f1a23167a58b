using System.IO;
using ZRLibrary.IO;
using ZRLibrary.Logging;
using StreamWriter = System.IO.StreamWriter;

namespace Salient;

/// <summary>Sends errors to standard error, and errors and warnings to a file. A developer gets everything in both.</summary>
sealed class GameLog : IDisposable
{
    const string FileName = "salient.log";

    /// <summary>The log of the run before, kept so that starting the game again does not wipe what went wrong.</summary>
    const string PreviousName = "salient.previous.log";

    readonly Action<LogEntry> outerSink = AppLog.Sink;
    readonly StreamWriter file;
    readonly bool everything;

    public GameLog(bool everything)
    {
        this.everything = everything;
        var documents = FileDocumentsManager.GetInstance();
        string path = documents.GetPath(FileName);
        try
        {
            if (File.Exists(path))
                File.Move(path, documents.GetPath(PreviousName), overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The old log is lost rather than the game not started.
        }
        file = File.CreateText(path);
        file.AutoFlush = true;
        AppLog.Sink = Write;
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
