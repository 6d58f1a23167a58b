using System.IO;

namespace ZRLibrary.IO;

/// <summary>A file held open in a data folder, so that a second program on the same folder fails to start.</summary>
public static class FolderClaim
{
    /// <param name="folder">Made if need be.</param>
    /// <param name="dataFolder">The folder that the user gave, which the refusal names.</param>
    /// <param name="ownerOnly">Whether the folder is made private to its owner, as for what opens accounts.</param>
    /// <exception cref="IOException">Another program holds the folder, or it cannot be written.</exception>
    public static FileStream Take(string folder, string file, string dataFolder, bool ownerOnly = false)
    {
        try
        {
            Directory.CreateDirectory(folder);
            if (ownerOnly && !OperatingSystem.IsWindows())
                File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            return new FileStream(
                Path.Combine(folder, file),
                FileMode.OpenOrCreate,
                FileAccess.ReadWrite,
                FileShare.None
            );
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The system's own words tell a second program from a read-only or full disk.
            throw new IOException(
                $"The data folder {dataFolder} is already in use, or cannot be written: {error.Message}",
                error
            );
        }
    }
}
