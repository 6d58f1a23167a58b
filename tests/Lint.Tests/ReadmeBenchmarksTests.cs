using System.Text.RegularExpressions;

namespace Lint;

/// <summary>
/// The README names every benchmark that the program runs, and its table's rows name only benchmarks that there are,
/// so that a reader who types a name from it gets figures and not the list of names.
/// </summary>
public sealed partial class ReadmeBenchmarksTests
{
    [Fact]
    public void TheReadmeNamesEachBenchmarkByTheNameThatRunsIt()
    {
        string readme = SourceTree.Docs().Single(doc => doc.Path == "README.md").Text;
        var names = SourceTree
            .Files("benchmarks")
            .SelectMany(file => BenchmarkName().Matches(file.Text))
            .Select(match => match.Groups["name"].Value)
            .ToHashSet();
        Assert.NotEmpty(names);
        Assert.All(names, name => Assert.Contains($"`{name}`", readme));

        int table = readme.IndexOf("## Benchmarks", StringComparison.Ordinal);
        var rows = TableRow().Matches(readme[table..]).Select(row => row.Groups["name"].Value);
        Assert.All(rows, row => Assert.True(names.Contains(row), $"no benchmark runs as {row}"));
    }

    [GeneratedRegex(@"public override string Name => ""(?<name>[a-z_]+)"";")]
    private static partial Regex BenchmarkName();

    /// <summary>The benchmark that a row of the table is about, first in its first cell.</summary>
    [GeneratedRegex(@"^\| `(?<name>[a-z_]+)`[^|]* \| ", RegexOptions.Multiline)]
    private static partial Regex TableRow();
}
