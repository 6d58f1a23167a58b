using System.Globalization;
using System.IO;
using System.Text;
using System.Text.Json;

namespace ZRData.Tables;

/// <summary>The ".conf" format: a JSON object with the column names in "Header" and the rows in "Data".</summary>
public static class ConfFile
{
    /// <summary>Writes every column that any row has; a row without one gets an empty cell.</summary>
    public static byte[] Write(RowMaps rows)
    {
        var table = rows.ToList();
        var header = table.SelectMany(row => row.Keys).Distinct().ToList();
        var data = table.Select(row => header.Select(column => row.GetValueOrDefault(column, "")));
        return JsonSerializer.SerializeToUtf8Bytes(new { Header = header, Data = data });
    }

    internal static List<Dictionary<string, string>> Read(byte[] file)
    {
        using var document = JsonDocument.Parse(Encoding.UTF8.GetString(file).TrimStart('\uFEFF'));
        var header = document
            .RootElement.GetProperty("Header")
            .EnumerateArray()
            .Select(name => new Lazy<string>(() => Text(name)))
            .ToList();
        return [.. document.RootElement.GetProperty("Data").EnumerateArray().Select(row => ReadRow(header, row))];
    }

    // A header cell is only judged once a row reaches it.
    static Dictionary<string, string> ReadRow(List<Lazy<string>> header, JsonElement row)
    {
        if (row.GetArrayLength() > header.Count)
            throw new InvalidDataException("A row has more cells than the header.");
        var cells = new Dictionary<string, string>(row.GetArrayLength());
        foreach (var cell in row.EnumerateArray())
            cells.Add(header[cells.Count].Value, Text(cell));
        return cells;
    }

    static string Text(JsonElement cell) =>
        cell.ValueKind switch
        {
            JsonValueKind.String => cell.GetString()!,
            JsonValueKind.Number when cell.TryGetInt64(out var whole) => whole.ToString(CultureInfo.InvariantCulture),
            JsonValueKind.Number => cell.GetDouble().ToString(CultureInfo.InvariantCulture),
            _ => throw new InvalidDataException($"A cell cannot be of the kind {cell.ValueKind}."),
        };
}
