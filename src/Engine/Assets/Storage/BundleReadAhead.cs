using System.IO;
using System.Threading.Tasks;

namespace Engine.Assets.Storage;

/// <summary>A bundle file read, checked and partly unpacked on the pool before anyone opens it.</summary>
sealed class BundleReadAhead
{
    readonly (bool Exists, long Length, DateTime Written) stamp;
    readonly Task<(BundleFile? File, byte[]?[] Unpacked)> reading;

    /// <param name="unpackFrom">Entries of at least this many unpacked bytes are unpacked too.</param>
    public BundleReadAhead(string path, int unpackFrom)
    {
        // Taken before the read, so that a file written meanwhile is never mistaken for the one read.
        stamp = StampOf(path);
        reading = Task.Run(() => Read(path, unpackFrom));
    }

    /// <summary>Waits for the read. False when the file has changed since it began, and must be read anew.</summary>
    public bool TryTake(string path, out BundleFile? file, out byte[]?[] unpacked)
    {
        (file, unpacked) = reading.GetAwaiter().GetResult();
        return StampOf(path) == stamp;
    }

    static (BundleFile?, byte[]?[]) Read(string path, int unpackFrom)
    {
        var file = Bundle.ReadFile(path);
        var unpacked = new byte[]?[file?.Entries.Count ?? 0];
        if (file is not null)
            Parallel.For(
                0,
                unpacked.Length,
                number =>
                {
                    if (file.Entries[number].Length >= unpackFrom)
                        unpacked[number] = file.Entries[number].Unpack();
                }
            );
        return (file, unpacked);
    }

    static (bool, long, DateTime) StampOf(string path)
    {
        var info = new FileInfo(path);
        return info.Exists ? (true, info.Length, info.LastWriteTimeUtc) : (false, 0, default);
    }
}
