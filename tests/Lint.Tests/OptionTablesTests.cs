using System.Text.RegularExpressions;
using Client.Classic;
using Engine.Desktop;
using Server;

namespace Lint;

/// <summary>
/// The README's table of the game's options and the network page's table of the server's name every option that each
/// program parses, and no other, with the defaults that the code gives: a player or an operator who reads a table
/// types what the program takes.
/// </summary>
public sealed partial class OptionTablesTests
{
    [Theory]
    [InlineData("README.md", "src/Salient", "| `--size WxH` | sets the window's size; {size} unless given |")]
    [InlineData(
        "docs/network.md",
        "src/Server",
        "| `--quiet-limit S` | the seconds that a connection may send nothing before it is closed; {quiet} unless given |"
    )]
    public void ATableNamesEachOptionThatItsProgramParses(string page, string program, string defaultRow)
    {
        string text = SourceTree.Docs().Single(doc => doc.Path == page).Text;
        var tabled = FirstCell()
            .Matches(text)
            .SelectMany(row => Option().Matches(row.Groups["cell"].Value))
            .Select(option => option.Value)
            .ToHashSet();
        var parsed = SourceTree
            .Files(program)
            .SelectMany(file => ParsedOption().Matches(file.Text))
            .Select(match => match.Groups["option"].Value)
            .ToHashSet();
        Assert.NotEmpty(parsed);
        Assert.Equal(parsed.Order(), tabled.Order());

        string row = defaultRow
            .Replace("{size}", new WindowOptions().ToString(), StringComparison.Ordinal)
            .Replace("{quiet}", $"{ServerOptions.DefaultQuietLimit.TotalSeconds:0}", StringComparison.Ordinal);
        Assert.Contains(row, text);
    }

    [Fact]
    public void TheReadmeNamesEachEarlierResultScreen()
    {
        string readme = SourceTree.Docs().Single(doc => doc.Path == "README.md").Text;
        string[] names = [.. ClassicOptions.ResultNames.Keys.Select(name => $"`{name}`")];
        Assert.Contains($"{string.Join(", ", names[..^1])} or {names[^1]} |", readme);
    }

    /// <summary>A table row's first cell, where an options table names its option and those that it goes with.</summary>
    [GeneratedRegex(@"^\| `(?<cell>[^`]*)` \|", RegexOptions.Multiline)]
    private static partial Regex FirstCell();

    [GeneratedRegex(@"--[a-z][a-z-]*")]
    private static partial Regex Option();

    [GeneratedRegex(@"new\(""(?<option>--[a-z-]+)""\)")]
    private static partial Regex ParsedOption();
}
