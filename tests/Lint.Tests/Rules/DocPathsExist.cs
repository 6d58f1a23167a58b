using System.IO;
using System.Text.RegularExpressions;

namespace Lint.Rules;

/// <summary>
/// Every path of the tree that the README or a page of <c>docs/</c> names exists, so that a reader who follows one finds
/// the code it speaks of. A path is a link, a C# or Markdown file, or a span in backquotes whose first folder is a folder
/// of the tree; it may be written from any folder down ("Plan/Strength.cs"), and a C# file without its extension
/// ("Server/Battles/SimulationContext"). Code blocks, commands, patterns and the player's own folders are not paths.
/// </summary>
public static partial class DocPathsExist
{
    /// <summary>Files of the player's data folder that the docs name, which a folder of the tree shares a name with.</summary>
    public static readonly IReadOnlySet<string> DataFolderFiles = new HashSet<string>
    {
        "Testin/Account.conf",
        "Testin/Server.json",
    };

    public static IEnumerable<string> Check(IEnumerable<SourceText> docs, IReadOnlyCollection<string> tree)
    {
        var paths = tree.ToHashSet(StringComparer.Ordinal);
        var ends = tree.SelectMany(Ends).ToHashSet(StringComparer.Ordinal);
        var folders = tree.SelectMany(path => path.Split('/').SkipLast(1)).ToHashSet(StringComparer.Ordinal);
        foreach (var doc in docs)
        {
            // Blanked, not cut, so that a place in the text is the same place in the page.
            var text = CodeBlock().Replace(doc.Text, block => Blank().Replace(block.Value, " "));
            foreach (Match span in Quoted().Matches(text))
            {
                var path = span.Groups["path"].Value.TrimStart('.', '/').TrimEnd('/');
                if (
                    IsPath(path, folders)
                    && !DataFolderFiles.Contains(path)
                    && !ends.Contains(path)
                    && !ends.Contains(path + ".cs")
                )
                    yield return $"{doc.Path}:{doc.LineOf(span.Index)}: `{span.Groups["path"].Value}` names nothing in the tree.";
            }
            foreach (Match link in Link().Matches(text))
            {
                var target = Normal(Path.Combine(Path.GetDirectoryName(doc.Path) ?? "", link.Groups["target"].Value));
                if (!paths.Contains(target))
                    yield return $"{doc.Path}:{doc.LineOf(link.Index)}: the link to {link.Groups["target"].Value} leads nowhere.";
            }
        }
    }

    /// <summary>Every file and folder under the root, from the root, but what the build makes and the history.</summary>
    public static IReadOnlyCollection<string> Tree(string root) =>
        [
            .. Directory
                .EnumerateFileSystemEntries(root, "*", SearchOption.AllDirectories)
                .Select(path => Normal(Path.GetRelativePath(root, path)))
                .Where(path => !path.Split('/').Any(Ignored.Contains)),
        ];

    static readonly HashSet<string> Ignored = ["artifacts", ".git", "bin", "obj"];

    static bool IsPath(string span, HashSet<string> folders) =>
        span.Length > 0
        && !span.Any(c => "*<>()\"'~=,$".Contains(c))
        && (
            span.EndsWith(".cs", StringComparison.Ordinal)
            || span.EndsWith(".md", StringComparison.Ordinal)
            || (span.Contains('/') && folders.Contains(span.Split('/')[0]))
        );

    // "src/Content/Levels/Plan/Strength.cs" may be named as any of its ends: "Plan/Strength.cs", "Strength.cs".
    static IEnumerable<string> Ends(string path)
    {
        for (int slash = -1; slash < path.Length; slash = path.IndexOf('/', slash + 1))
        {
            yield return path[(slash + 1)..];
            if (path.IndexOf('/', slash + 1) < 0)
                yield break;
        }
    }

    static string Normal(string path) => Path.GetFullPath("/" + path.Replace('\\', '/'))[1..].Replace('\\', '/');

    [GeneratedRegex(@"^```.*?^```", RegexOptions.Multiline | RegexOptions.Singleline)]
    private static partial Regex CodeBlock();

    [GeneratedRegex(@"[^\n]")]
    private static partial Regex Blank();

    [GeneratedRegex(@"`(?<path>[^`\s]+)`")]
    private static partial Regex Quoted();

    [GeneratedRegex(@"\]\((?<target>(?![a-z]+:)[^)#\s]+)(?:#[^)]*)?\)")]
    private static partial Regex Link();
}
