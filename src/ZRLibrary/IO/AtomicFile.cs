using System.IO;

namespace ZRLibrary.IO;

/// <summary>Replaces a file whole or not at all, by writing beside it and renaming.</summary>
public static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> data, bool ownerOnly = false)
    {
        var draft = $"{path}.{Guid.NewGuid():N}.tmp";
        FileStreamOptions options = new() { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            using (var file = new FileStream(draft, options))
            {
                file.Write(data);
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }
    }
}
