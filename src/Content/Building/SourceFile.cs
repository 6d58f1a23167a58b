using System.IO;
using Microsoft.VisualBasic.FileIO;

namespace Content.Building;

/// <summary>A hand-edited ".csv", ".txt" or ".json" file, by its path within this project.</summary>
public sealed record SourceFile(string Path, string Text)
{
    public static IReadOnlyList<SourceFile> All { get; } =
    [.. ReadAll().OrderBy(file => file.Path, StringComparer.Ordinal)];

    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    public static SourceFile At(string path) =>
        All.FirstOrDefault(file => file.Path == path) ?? throw new InvalidDataException($"there is no file {path}");

    public static IEnumerable<SourceFile> In(string folder) =>
        All.Where(file => file.Path.StartsWith(folder + "/", StringComparison.Ordinal));

    /// <summary>The lines below the header, as cells by column name. Lines that begin with "#" are comments.</summary>
    public IEnumerable<Dictionary<string, string>> ReadRows()
    {
        var lines = ReadLines();
        foreach (var cells in lines.Skip(1))
        {
            if (cells.Length > lines[0].Length)
                throw new InvalidDataException($"more cells than columns in {string.Join(',', cells)}");
            yield return lines[0]
                .Index()
                .ToDictionary(
                    column => column.Item.Trim(),
                    column => cells.ElementAtOrDefault(column.Index)?.Trim() ?? ""
                );
        }
    }

    /// <summary>The lines of a file without a header, cut at the first comma: a value may hold further ones unquoted.</summary>
    public IEnumerable<(string Key, string Value)> ReadPairs() =>
        ReadLines()
            .Select(cells =>
                cells.Length > 1
                    ? (cells[0].Trim(), string.Join(',', cells[1..]))
                    : throw new InvalidDataException($"{cells[0]} has no value")
            );

    List<string[]> ReadLines()
    {
        using var parser = new TextFieldParser(new StringReader(Text))
        {
            Delimiters = [","],
            CommentTokens = ["#"],
            TrimWhiteSpace = false,
        };
        List<string[]> lines = [];
        while (parser.ReadFields() is { } cells)
            lines.Add(cells);
        return lines;
    }

    static IEnumerable<SourceFile> ReadAll()
    {
        var assembly = typeof(SourceFile).Assembly;
        foreach (var name in assembly.GetManifestResourceNames())
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
            yield return new SourceFile(name.Replace('\\', '/'), reader.ReadToEnd());
        }
    }
}
