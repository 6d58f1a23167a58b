using System.IO;

namespace Server.Storage;

/// <summary>The server's files: private to their owner, and held against a second server until disposed.</summary>
sealed class ServerFolder : IDisposable
{
    readonly string path;
    readonly FileStream claim;

    public ServerFolder(string dataFolder)
    {
        path = Path.Combine(dataFolder, "server");
        // The system's words for a file in the way, that a part of the path is missing, would send the operator looking
        // for a folder that is there.
        if (File.Exists(dataFolder))
            throw new IOException($"The data folder {dataFolder} is a file, not a folder.");
        try
        {
            Directory.CreateDirectory(path);
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            claim = new FileStream(
                Path.Combine(path, "lock"),
                FileMode.OpenOrCreate,
                FileAccess.ReadWrite,
                FileShare.None
            );
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The system's own words tell a second server from a read-only or full disk.
            throw new IOException(
                $"The data folder {dataFolder} is already in use, or cannot be written: {error.Message}",
                error
            );
        }
    }

    public string KeyPath => Path.Combine(path, "key.pem");

    public string DatabasePath => Path.Combine(path, "salient.db");

    /// <summary>Where a server that runs on its own keeps its log.</summary>
    public string LogPath => Path.Combine(path, "server.log");

    /// <summary>
    /// Makes every file of the folder its owner's alone: the key and the database hold secrets, and what makes them
    /// follows the process's own mask.
    /// </summary>
    public void MakeFilesPrivate()
    {
        if (OperatingSystem.IsWindows())
            return;
        foreach (var file in Directory.EnumerateFiles(path))
            File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite);
    }

    public void Dispose() => claim.Dispose();
}
