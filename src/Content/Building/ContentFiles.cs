using System.IO;

namespace Content.Building;

/// <summary>The files of a build, by their paths below the game's data folder.</summary>
public sealed class ContentFiles
{
    public const string ConfFolder = ZRGame.Downloads.FileDownloader.PackagedConfFolder;
    public const string BundleFolder = ZRGame.Downloads.ContentFolder.AssetsName;

    readonly SortedDictionary<string, byte[]> files = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, byte[]> All => files;

    public void Add(string path, byte[] bytes)
    {
        lock (files)
            if (!files.TryAdd(path, bytes))
                throw new InvalidDataException($"the file {path} is added twice");
    }

    public void Add(string path, string text) => Add(path, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>Makes the folder hold exactly these files. Unchanged ones keep their dates, so they are not copied again.</summary>
    public void WriteTo(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var path in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
            if (!files.ContainsKey(Path.GetRelativePath(folder, path).Replace('\\', '/')))
                File.Delete(path);
        foreach (var (name, bytes) in files)
        {
            var path = Path.Combine(folder, name);
            if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
                continue;
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
    }
}
