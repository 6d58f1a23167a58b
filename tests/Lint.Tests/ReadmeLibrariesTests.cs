using System.IO;
using System.Text.RegularExpressions;

namespace Lint;

/// <summary>
/// The README's table of libraries, which gives each one's licence, names every package that the build pins and every
/// tool that it restores, so that a library added to the build is not shipped without its licence in the table.
/// </summary>
public sealed partial class ReadmeLibrariesTests
{
    /// <summary>Runs the tests and nothing else; it ships with nothing.</summary>
    const string TestHost = "Microsoft.NET.Test.Sdk";

    [Fact]
    public void TheReadmeNamesEachLibraryThatTheBuildPins()
    {
        string readme = SourceTree.Docs().Single(doc => doc.Path == "README.md").Text;
        int start = readme.IndexOf("## Libraries", StringComparison.Ordinal);
        Assert.True(start >= 0, "the README has no table of libraries");
        string[] named =
        [
            .. LibraryRow()
                .Matches(readme[start..])
                .SelectMany(row => row.Groups["names"].Value.Split(", "))
                .Select(name => name.Trim()),
        ];
        string[] pinned =
        [
            .. Package()
                .Matches(File.ReadAllText(Path.Combine(SourceTree.Root, "Directory.Packages.props")))
                .Select(match => match.Groups["id"].Value),
            .. Tool()
                .Matches(File.ReadAllText(Path.Combine(SourceTree.Root, ".config", "dotnet-tools.json")))
                .Select(match => match.Groups["id"].Value),
        ];
        Assert.NotEmpty(pinned);
        Assert.All(
            pinned.Where(id => id != TestHost),
            id =>
                Assert.True(
                    named.Any(name =>
                        id.Contains(name, StringComparison.OrdinalIgnoreCase)
                        || name.Contains(id, StringComparison.OrdinalIgnoreCase)
                    ),
                    $"the README's libraries do not name {id}"
                )
        );
    }

    [GeneratedRegex(@"^\| (?<names>[^|]+?) \| [^|]+ \| [^|]+ \|$", RegexOptions.Multiline)]
    private static partial Regex LibraryRow();

    [GeneratedRegex(@"<PackageVersion Include=""(?<id>[^""]+)""")]
    private static partial Regex Package();

    [GeneratedRegex(@"""(?<id>[a-z][a-z0-9.-]*)"": \{\s*""version""")]
    private static partial Regex Tool();
}
