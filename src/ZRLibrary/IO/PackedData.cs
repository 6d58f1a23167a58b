using System.IO;
using System.Security.Cryptography;
using ZRLibrary.Ciphers;

namespace ZRLibrary.IO;

/// <summary>The envelope of packs and content lists: a count and that many named entries, deflated, then enciphered.</summary>
public static class PackedData
{
    public static byte[] Write<T>(
        string key,
        IEnumerable<KeyValuePair<string, T>> entries,
        Action<StreamWriter, T> writeValue
    )
    {
        var list = entries.ToList();
        var writer = new StreamWriter();
        writer.WriteInt32(list.Count);
        foreach (var (name, value) in list)
        {
            writer.WriteString(name);
            writeValue(writer, value);
        }
        return AES.Encrypt(key, Zlib.Compress(writer.GetData())!);
    }

    /// <summary>The entries in file order, or null when the data is damaged or repeats a name.</summary>
    public static Dictionary<string, T>? Read<T>(string key, byte[]? data, Func<StreamReader, string, T> readValue)
    {
        try
        {
            if (data is null || Zlib.Decompress(AES.Decrypt(key, data)) is not { } plain)
                return null;

            var reader = new StreamReader(plain);
            var entries = new Dictionary<string, T>();
            for (int left = reader.ReadInt32(); left > 0; left--)
            {
                var name = reader.ReadString();
                if (!entries.TryAdd(name, readValue(reader, name)))
                    return null;
            }
            return entries;
        }
        catch (Exception e) when (e is CryptographicException or EndOfStreamException)
        {
            return null;
        }
    }
}
