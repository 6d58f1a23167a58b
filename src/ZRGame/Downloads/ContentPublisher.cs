using System.IO;
using System.Text;
using Engine.Assets;
using ZRLibrary.Ciphers;
using ZRLibrary.IO;
using static ZRGame.Downloads.FileDownloader;

namespace ZRGame.Downloads;

/// <summary>Lays content out in a directory the way that a content server serves it.</summary>
public static class ContentPublisher
{
    /// <summary>Writes the list and the version file for the bundles that lie in the directory.</summary>
    public static void PublishAssets(string directory)
    {
        var list = new Dictionary<string, AssetItem>();
        foreach (var path in Directory.GetFiles(directory, "*" + Bundle.Extension).Order(StringComparer.Ordinal))
        {
            var (name, data) = (Path.GetFileName(path), File.ReadAllBytes(path));
            list[name] = new AssetItem(name, MD5.Digest(data), data.Length);
        }
        WriteIndex(directory, ContentFolder.Assets, Asset2Data(list));
    }

    /// <summary>Writes the files scrambled and under their ids, then the list and the version file.</summary>
    public static void PublishConf(string directory, IEnumerable<KeyValuePair<string, byte[]>> files)
    {
        Directory.CreateDirectory(directory);
        var list = new Dictionary<string, ConfItem>();
        foreach (var (name, data) in files)
        {
            var item = new ConfItem(Name2Id(name), MD5.Digest(data));
            AtomicFile.Write(Path.Combine(directory, ContentFolder.Conf.FileOf(item.id)), Scramble(data, item.md5));
            list[item.id] = item;
        }
        WriteIndex(directory, ContentFolder.Conf, Conf2Data(list));
    }

    static void WriteIndex(string directory, ContentFolder folder, byte[] list)
    {
        var version = Convert.ToHexStringLower(MD5.Digest(list));
        AtomicFile.Write(Path.Combine(directory, folder.ListFile), list);
        AtomicFile.Write(Path.Combine(directory, folder.VersionFile), Encoding.ASCII.GetBytes(version));
    }
}
