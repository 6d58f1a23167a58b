using System.IO;
using ZRLibrary.Logging;

namespace Server;

/// <summary>
/// The log of a server that runs on its own: every entry in a file of its data folder, which is rolled at a bounded
/// size, and the first line of each problem on standard error. Repeats of one failure are counted, and told once a
/// minute, so that no client can fill the disk.
/// </summary>
sealed class ServerLog : IDisposable
{
    public const long FileBound = 8 * 1024 * 1024;

    readonly Action<LogEntry> outerSink = AppLog.Sink;
    readonly RollingLogFile file;
    readonly RepeatFilter repeats;

    /// <summary>The file's trouble last told on standard error, so that a disk that stays full is told once.</summary>
    string? toldProblem;

    /// <exception cref="IOException">The file cannot be opened.</exception>
    public ServerLog(string path)
    {
        LastLineBefore = LastLineOf(path);
        file = new RollingLogFile(path, FileBound);
        repeats = new RepeatFilter(Write, TimeProvider.System);
        AppLog.Sink = repeats.Write;
    }

    public string FilePath => file.FilePath;

    /// <summary>The line that the file ended with when it was opened: the last run's last word, if it had one.</summary>
    public string? LastLineBefore { get; }

    /// <summary>The longest tail that is read for the last line: a line longer than this is no stop's.</summary>
    const int TailBytes = 4096;

    static string? LastLineOf(string path)
    {
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            stream.Seek(-long.Min(stream.Length, TailBytes), SeekOrigin.End);
            string tail = new System.IO.StreamReader(stream).ReadToEnd().TrimEnd('\n', '\r');
            return tail.Length == 0 ? null : tail[(tail.LastIndexOf('\n') + 1)..];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void Dispose()
    {
        AppLog.Sink = outerSink;
        repeats.Dispose();
        if (LastLine is { } last)
            file.Write(new LogEntry(LogSeverity.Info, last));
        file.Dispose();
    }

    /// <summary>
    /// The line that the file ends with, after the counts of the last minute: so the log of a stop that finished tells
    /// it from one cut short, as by a kill, whose last line is whatever the server was doing then.
    /// </summary>
    public string? LastLine { get; set; }

    void Write(LogEntry entry)
    {
        file.Write(entry);
        if (file.Problem != toldProblem && (toldProblem = file.Problem) is { } problem)
            Tell($"[Warning] Server: {problem}");
        if (entry.Severity != LogSeverity.Info)
            Tell($"[{entry.Severity}] {entry.Message.Split('\n', 2)[0].TrimEnd('\r')}");
    }

    /// <summary>
    /// Writes a line on standard error, unless that is a terminal that has been closed: the program then stops on its
    /// hang-up, and the file keeps what the operator can no longer read there.
    /// </summary>
    public static void Tell(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (IOException) { }
    }
}
