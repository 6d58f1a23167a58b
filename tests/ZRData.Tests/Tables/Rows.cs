using ZRData.Tables;

namespace ZRData.Tests.Tables;

/// <summary>Writes small tables in a line, with "|" between cells.</summary>
static class Rows
{
    public static List<Dictionary<string, string>> Of(string header, params string[] rows) =>
        [.. rows.Select(row => header.Split('|').Zip(row.Split('|')).ToDictionary())];

    public static Conf Load(string file, string header, params string[] rows) =>
        new ConfBuilder().AddCells(file, Of(header, rows)).Build();
}
