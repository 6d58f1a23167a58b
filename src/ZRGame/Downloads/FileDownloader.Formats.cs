using System.Text;
using ZRLibrary;
using ZRLibrary.Ciphers;
using ZRLibrary.IO;

namespace ZRGame.Downloads;

public sealed partial class FileDownloader
{
    public abstract record Item(byte[] md5);

    /// <summary>A configuration file; the digest is that of its plain bytes, and also a key of its scrambling.</summary>
    public sealed record ConfItem(string id, byte[] md5) : Item(md5);

    /// <summary>A bundle file; the digest is that of the file as served.</summary>
    public sealed record AssetItem(string name, byte[] md5, int length) : Item(md5);

    /// <summary>The name under which the server and the documents folder keep a configuration file.</summary>
    public static string Name2Id(string name)
    {
        var digest = Convert.ToHexStringLower(MD5.Digest(Encoding.UTF8.GetBytes("Conf:{" + name + "}")));
        int half = digest.Length / 2;
        return digest[half..] + digest[..half];
    }

    /// <summary>Scrambles a configuration file, or unscrambles it: the operation is its own inverse.</summary>
    public static byte[] Scramble(byte[] data, byte[] digest)
    {
        var key = Encoding.UTF8.GetBytes(Settings.Current.ConfScrambleKey);
        var result = new byte[data.Length];
        for (int i = 0; i < data.Length; i++)
            result[i] = (byte)(data[i] ^ key[i % key.Length] ^ digest[i % digest.Length]);
        return result;
    }

    public static Dictionary<string, ConfItem>? Data2Conf(byte[]? data) =>
        IfConfinedTo(
            ContentFolder.Conf,
            PackedData.Read(Settings.Current.ConfListKey, data, (reader, id) => new ConfItem(id, reader.ReadData()))
        );

    public static byte[] Conf2Data(Dictionary<string, ConfItem> conf) =>
        PackedData.Write(Settings.Current.ConfListKey, conf, (writer, item) => writer.WriteData(item.md5));

    public static Dictionary<string, AssetItem>? Data2Asset(byte[]? data) =>
        IfConfinedTo(
            ContentFolder.Assets,
            PackedData.Read(
                Settings.Current.AssetListKey,
                data,
                (reader, name) => new AssetItem(name, reader.ReadData(), reader.ReadInt32())
            )
        );

    public static byte[] Asset2Data(Dictionary<string, AssetItem> asset) =>
        PackedData.Write(
            Settings.Current.AssetListKey,
            asset,
            (writer, item) =>
            {
                writer.WriteData(item.md5);
                writer.WriteInt32(item.length);
            }
        );

    // The keys of a list become files to write and delete, so one bad key condemns the list.
    static Dictionary<string, T>? IfConfinedTo<T>(ContentFolder folder, Dictionary<string, T>? list) =>
        list != null && list.Keys.All(folder.Admits) ? list : null;
}
