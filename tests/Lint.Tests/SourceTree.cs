using System.IO;

namespace Lint;

/// <summary>The project's source files, found from the test's own folder upwards.</summary>
public static class SourceTree
{
    public static readonly string Root = FindRoot(AppContext.BaseDirectory);

    /// <summary>Every C# file under a folder of the tree, with its path from the root.</summary>
    public static IEnumerable<SourceText> Files(string folder) =>
        Directory
            .EnumerateFiles(Path.Combine(Root, folder), "*.cs", SearchOption.AllDirectories)
            .Where(path => !path.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .Order(StringComparer.Ordinal)
            .Select(path => new SourceText(Path.GetRelativePath(Root, path), File.ReadAllText(path)));

    /// <summary>The README and every page of <c>docs/</c>, with their paths from the root.</summary>
    public static IEnumerable<SourceText> Docs() =>
        Directory
            .EnumerateFiles(Path.Combine(Root, "docs"), "*.md")
            .Prepend(Path.Combine(Root, "README.md"))
            .Order(StringComparer.Ordinal)
            .Select(path => new SourceText(
                Path.GetRelativePath(Root, path).Replace('\\', '/'),
                File.ReadAllText(path)
            ));

    static string FindRoot(string start)
    {
        for (var folder = new DirectoryInfo(start); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Salient.slnx")))
                return folder.FullName;
        throw new DirectoryNotFoundException($"No solution above {start}.");
    }
}

/// <summary>One source file's text, and where it lies.</summary>
public sealed record SourceText(string Path, string Text)
{
    public int LineOf(int index) => Text.AsSpan(0, index).Count('\n') + 1;
}
