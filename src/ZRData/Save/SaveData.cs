/*
 * Holds string pairs in memory and mirrors them to one file in the documents folder. The
 * constructor loads the file, Get answers from memory, and Set changes a pair and writes the whole
 * file again. Save and ReadPairs must agree on the layout: a count, then each name followed by its
 * value.
 */
using ZRData.Protocol;
using ZRLibrary.IO;

namespace ZRData.Save;

/// <summary>A key-value file in the documents folder, read once and rewritten at every change.</summary>
public sealed class SaveData
{
    readonly string dataName;
    readonly OrderedDictionary<string, string?> values = [];

    public SaveData(string dataName)
    {
        this.dataName = dataName;
        Load();
    }

    /// <summary>Of a damaged file, the pairs before the damage are kept.</summary>
    public void Load()
    {
        values.Clear();
        Wire.TryRead(FileDocumentsManager.GetInstance().Read(dataName), ReadPairs);
    }

    public void Save()
    {
        var writer = new StreamWriter();
        writer.WriteInt32(values.Count);
        foreach (var (name, value) in values)
        {
            writer.WriteString(name);
            writer.WriteString(value);
        }
        FileDocumentsManager.GetInstance().Write(dataName, writer.GetData());
    }

    public string? Get(string name) => values.GetValueOrDefault(name);

    /// <summary>
    /// Null data does not remove the name: the pair stays and is written, though Get returns null
    /// for it as for an unknown name.
    /// </summary>
    public void Set(string name, string? data)
    {
        values[name] = data;
        Save();
    }

    void ReadPairs(Wire wire)
    {
        int count = 0;
        wire.Int(ref count);
        for (int i = 0; i < count; i++)
        {
            var (name, value) = ("", "");
            wire.Text(ref name);
            wire.Text(ref value);
            // A repeated name counts as damage: the first value stays and reading ends there.
            if (!values.TryAdd(name, value))
                return;
        }
    }
}
