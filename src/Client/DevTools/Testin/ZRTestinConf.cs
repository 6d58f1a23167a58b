using System.IO;
using System.Text.Json;
using ZRData.Tables;
using ZRLibrary.IO;

namespace Client.DevTools.Testin;

/// <summary>
/// Reads the list of test accounts from a file that the developer keeps in the data folder. The game ships no such
/// file: it holds passwords.
/// </summary>
public static partial class ZRTestinConf
{
    public const string FolderName = "Testin";
    public const string FileName = "Account.conf";

    /// <summary>The table of the last <see cref="LoadAccount"/>; empty before it and after a failed read.</summary>
    public static AccountTable accountTable { get; private set; } = new();

    /// <summary>Under the data folder, never beside the program.</summary>
    public static string AccountPath => FileDocumentsManager.GetInstance().GetPath(Path.Combine(FolderName, FileName));

    public static void LoadAccount()
    {
        accountTable = new();
        string text;
        try
        {
            text = File.ReadAllText(AccountPath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            AppLog.Error($"The test accounts could not be read from {AccountPath}: {error.Message}");
            return;
        }
        if (LoadFile(text) is { } rows)
            accountTable.Initialize(rows);
    }

    /// <summary>One map of column name to cell text per row; null, after logging why, when the text is not a list.</summary>
    public static List<Dictionary<string, string>>? LoadFile(string text)
    {
        try
        {
            using var json = JsonDocument.Parse(text);
            var header = json.RootElement.GetProperty("Header").EnumerateArray().Select(Cell).ToArray();
            List<Dictionary<string, string>> rows = [];
            foreach (var row in json.RootElement.GetProperty("Data").EnumerateArray())
            {
                Dictionary<string, string> cells = [];
                int column = 0;
                foreach (var cell in row.EnumerateArray())
                    cells[header[column++]] = Cell(cell);
                rows.Add(cells);
            }
            return rows;
        }
        catch (Exception error)
            when (error
                    is JsonException
                        or InvalidOperationException
                        or KeyNotFoundException
                        or IndexOutOfRangeException
            )
        {
            // The message names the place of the fault, never a cell's text: a cell may be a password.
            AppLog.Error($"The test-account list is not readable: {error.GetType().Name} {Where(error)}");
            return null;
        }
    }

    /// <summary>Numbers are kept as their decimal text.</summary>
    static string Cell(JsonElement cell) =>
        cell.ValueKind == JsonValueKind.String ? cell.GetString()! : cell.GetRawText();

    static string Where(Exception error) =>
        error is JsonException { LineNumber: { } line } json
            ? $"at line {line + 1}, byte {json.BytePositionInLine}"
            : "";
}
