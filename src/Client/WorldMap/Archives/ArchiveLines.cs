using System.Globalization;
using System.Text;
using ZRLibrary.IO;

namespace Client.WorldMap.Archives;

/// <summary>The text of an archive: one "name,number" record a line, each ended by a line feed.</summary>
public static class ArchiveLines
{
    /// <summary>
    /// The well-formed records in order. A line without exactly two fields, or with a second field that is no whole
    /// number, is left out: a damaged store must not mark what was never seen.
    /// </summary>
    public static List<(string Name, int Value)> Parse(string? text)
    {
        List<(string, int)> records = [];
        foreach (string line in (text ?? "").Split('\n'))
        {
            if (line.Split(',') is not [var name, var number])
                continue;
            if (
                !int.TryParse(
                    number.Trim(),
                    NumberStyles.AllowLeadingSign | NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite,
                    CultureInfo.InvariantCulture,
                    out int value
                )
            )
                continue;
            records.Add((name, value));
        }
        return records;
    }

    public static string Write(IEnumerable<(string Name, int Value)> records) =>
        string.Concat(records.Select(r => $"{r.Name},{r.Value.ToString(CultureInfo.InvariantCulture)}\n"));

    public static string ReadFile(string fileName) =>
        FileDocumentsManager.GetInstance().Read(fileName) is { } bytes ? Encoding.UTF8.GetString(bytes) : "";

    public static void WriteFile(string fileName, string text) =>
        FileDocumentsManager.GetInstance().WriteText(fileName, text);

    /// <summary>
    /// The first slot below <paramref name="maxIndex"/>, in <paramref name="order"/> or else from the lowest up, that
    /// none of <paramref name="taken"/> holds; <paramref name="none"/> when none is free.
    /// </summary>
    public static int FirstFree(IEnumerable<int> taken, int maxIndex, IList<int>? order = null, int none = 0)
    {
        var used = taken.ToHashSet();
        var slots = order ?? Enumerable.Range(0, Math.Max(maxIndex, 0)).ToList();
        foreach (int slot in slots)
            if (!used.Contains(slot))
                return slot;
        return none;
    }
}
