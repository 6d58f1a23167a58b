using System.IO;
using System.Text;

namespace ZRLibrary.Logging;

/// <summary>
/// A log file that starts afresh once it would grow past its bound, keeping the one before it as "NAME.1": the two
/// never hold more than twice the bound. Each entry is on disk when <see cref="Write"/> returns. Not thread-safe: give
/// it to <see cref="AppLog.Sink"/>, which calls it one entry at a time.
/// </summary>
public sealed class RollingLogFile : IDisposable
{
    const int ShortestBound = 256;

    readonly string path;
    readonly long bound;
    readonly TimeProvider clock;
    FileStream? file;

    /// <param name="bound">The most bytes that one file holds; a longer entry is cut short.</param>
    /// <exception cref="IOException">The file cannot be opened.</exception>
    public RollingLogFile(string path, long bound, TimeProvider? clock = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(bound, ShortestBound);
        (this.path, this.bound, this.clock) = (path, bound, clock ?? TimeProvider.System);
        file = Open(path);
    }

    public string FilePath => path;

    /// <summary>
    /// Why the last entry was not written, or why the file before could not be kept when the file started afresh; null
    /// once an entry is written as it should be.
    /// </summary>
    public string? Problem { get; private set; }

    /// <summary>The file before the current one.</summary>
    public string OlderFilePath => path + ".1";

    public void Write(LogEntry entry)
    {
        var line = $"{clock.GetUtcNow():yyyy-MM-dd HH:mm:ss.fff} [{entry.Severity}] {entry.Message}\n";
        byte[] bytes = Encoding.UTF8.GetBytes(line);
        if (bytes.Length > bound)
            bytes = [.. bytes.AsSpan(0, (int)bound - 1), (byte)'\n'];
        try
        {
            // After a failed write the file is opened again as it was: rolling it then would put the entries before
            // the failure over the older file, and a disk that stays full would leave neither.
            file ??= Open(path);
            if (file.Length + bytes.Length > bound)
                Roll();
            else
                Problem = null;
            file!.Write(bytes);
            file.Flush();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk is no reason to stop; the next entry tries again.
            Problem = $"{path} cannot be written: {error.Message}";
            file?.Dispose();
            file = null;
        }
    }

    public void Dispose() => file?.Dispose();

    void Roll()
    {
        file?.Dispose();
        file = null;
        Problem = null;
        try
        {
            if (File.Exists(path))
                File.Move(path, OlderFilePath, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Without the older file the log still starts afresh: kept whole, it would be rolled at every entry, each
            // one failing, and nothing would be written again.
            Problem = $"{OlderFilePath} cannot be replaced, so the entries before are lost: {error.Message}";
            File.Delete(path);
        }
        file = Open(path);
    }

    /// <summary>Readable by its owner alone: a log may tell who connected, and why they failed.</summary>
    static FileStream Open(string path)
    {
        var options = new FileStreamOptions
        {
            Mode = FileMode.Append,
            Access = FileAccess.Write,
            Share = FileShare.Read,
        };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return new FileStream(path, options);
    }
}
