using System.IO;

namespace Server.Storage;

/// <summary>The server's files: private to their owner, and held against a second server until disposed.</summary>
sealed class ServerFolder : IDisposable
{
    /// <summary>The folder's name in the data folder.</summary>
    public const string Name = "server";

    public const string DatabaseFile = "salient.db";
    public const string KeyFile = "key.pem";

    /// <summary>The log of a server that runs on its own.</summary>
    public const string LogFile = "server.log";

    /// <summary>The port that a server on its own last served on, which it takes again when it is given none.</summary>
    public const string PortFile = "port";

    /// <summary>Held open by the running server, so that a second one on the folder fails to start.</summary>
    public const string LockFile = "lock";

    readonly string path;
    readonly FileStream claim;

    /// <summary>Where a file of the server's folder lies in a data folder.</summary>
    public static string FileIn(string dataFolder, string file) => Path.Combine(dataFolder, Name, file);

    public ServerFolder(string dataFolder)
    {
        path = Path.Combine(dataFolder, Name);
        // The system's words for a file in the way, that a part of the path is missing, would send the operator looking
        // for a folder that is there.
        if (File.Exists(dataFolder))
            throw new IOException($"The data folder {dataFolder} is a file, not a folder.");
        if (FileInTheWay(dataFolder) is { } inTheWay)
            throw new IOException(
                $"The data folder {dataFolder} cannot be made, as {inTheWay} is a file, not a folder."
            );
        claim = ZRLibrary.IO.FolderClaim.Take(path, LockFile, dataFolder, ownerOnly: true);
    }

    /// <summary>The nearest folder above the data folder that is a file, if one is.</summary>
    static string? FileInTheWay(string dataFolder)
    {
        for (
            var above = Path.GetDirectoryName(Path.GetFullPath(dataFolder));
            above != null;
            above = Path.GetDirectoryName(above)
        )
        {
            if (File.Exists(above))
                return above;
            if (Directory.Exists(above))
                return null;
        }
        return null;
    }

    public string KeyPath => Path.Combine(path, KeyFile);

    public string DatabasePath => Path.Combine(path, DatabaseFile);

    /// <summary>Where a server that runs on its own keeps its log.</summary>
    public string LogPath => Path.Combine(path, LogFile);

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
