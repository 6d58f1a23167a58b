using System.IO;

namespace Engine.Assets;

public sealed partial class Bundle
{
    public const string Extension = ".assetbundle";

    public static string FileNameOf(string bundleName) => bundleName.ToLowerInvariant() + Extension;

    /// <summary>Null when the file is missing or damaged. A bundle that is open already is shared.</summary>
    public static Bundle? Open(string path)
    {
        BundleReadAhead? ahead;
        lock (readingAhead)
            readingAhead.Remove(path, out ahead);
        // One that failed is read again, so that the reason reaches the log as it stands now.
        if (ahead is not null && ahead.TryTake(path, out var file, out var unpacked) && file is not null)
            return Adopt(file, path, unpacked);
        return Adopt(ReadFile(path), path);
    }

    /// <summary>
    /// Starts reading and checking the file on the pool, for the next <see cref="Open"/> of the same path, which waits
    /// for it. A file that has changed by then is read again. Entries that unpack to at least
    /// <paramref name="unpackFrom"/> bytes are unpacked there too, and given up once loaded.
    /// </summary>
    public static void ReadAhead(string path, int unpackFrom = int.MaxValue)
    {
        lock (readingAhead)
            if (!readingAhead.ContainsKey(path))
                readingAhead[path] = new BundleReadAhead(path, unpackFrom);
    }

    /// <summary>Reads and checks the file on another thread.</summary>
    public static BundleLoad OpenAsync(string path) => new(path);

    public static Bundle? FindOpen(string name) => open.Find(bundle => bundle.IsNamed(name));

    internal static SceneAsset? FindScene(string name) =>
        open.Find(bundle => bundle.numbers.TryGetValue(name, out var number) && bundle.file.Entries[number].IsScene)
            ?.Load<SceneAsset>(name);

    internal static void CloseAll()
    {
        while (open.Count > 0)
            open[0].Close(destroyLoaded: true);
    }

    internal static BundleFile? ReadFile(string path)
    {
        try
        {
            return BundleFile.Parse(File.ReadAllBytes(path));
        }
        catch (Exception error)
            when (error
                    is IOException
                        or InvalidDataException
                        or UnauthorizedAccessException
                        or FormatException
                        or ArgumentException
            )
        {
            EngineLog.Info($"{Path.GetFileName(path)} cannot be opened: {error.Message}");
            return null;
        }
    }

    internal static Bundle? Adopt(BundleFile? file, string path, byte[]?[]? unpacked = null) =>
        file is null
            ? null
            : (FindOpen(file.Name) ?? new Bundle(file, Path.GetDirectoryName(path) ?? "", unpacked)).Use();
}
