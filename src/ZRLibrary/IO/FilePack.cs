namespace ZRLibrary.IO;

/// <summary>The archive of named byte blocks in which tables, texts and maps ship.</summary>
public static class FilePack
{
    public static byte[] Pack(string key, IEnumerable<KeyValuePair<string, byte[]>> entries) =>
        PackedData.Write(key, entries, (writer, bytes) => writer.WriteData(bytes));

    /// <summary>Null on any failure; never a part of the entries.</summary>
    public static Dictionary<string, byte[]>? Unpack(string key, byte[]? data) =>
        PackedData.Read(key, data, (reader, _) => reader.ReadData());
}
