using System.IO;
using System.Text.RegularExpressions;

namespace Lint.Rules;

/// <summary>
/// A type split into partial files keeps its fields and auto-properties in its main file, so that one file shows all of
/// its state; the files by topic hold methods. Constants may stay beside the code that reads them. A property whose
/// accessors keep their value in <c>field</c> is state too.
/// </summary>
public static partial class FieldsLiveInTheMainFile
{
    public static IEnumerable<string> Check(IEnumerable<SourceText> files)
    {
        var all = files.ToList();
        var paths = all.Select(file => Normal(file.Path)).ToHashSet();
        foreach (var file in all)
        {
            string path = Normal(file.Path);
            if (MainFileOf(path) is not { } main || !paths.Contains(main) || !Partial().IsMatch(file.Text))
                continue;

            var fields = State().Matches(file.Text).Where(match => !match.Value.Contains(" const "));
            var backed = Property()
                .Matches(file.Text)
                .Where(match => BackingField().IsMatch(match.Groups["body"].Value));
            foreach (var match in fields.Concat(backed).OrderBy(match => match.Index))
            {
                var line = match.Value.Split('\n')[0].Trim();
                yield return $"{path}:{file.LineOf(match.Index)}: \"{line}\" belongs in {main}.";
            }
        }
    }

    /// <summary>The main file of a topic file: "Team.Paths.cs" has "Team.cs" beside it.</summary>
    static string? MainFileOf(string path)
    {
        var name = Path.GetFileName(path).Split('.');
        return name.Length < 3 ? null : $"{Path.GetDirectoryName(path)!.Replace('\\', '/')}/{name[0]}.cs";
    }

    static string Normal(string path) => path.Replace('\\', '/');

    // A member line of a top-level type: a field, with or without a value, or an auto-property.
    [GeneratedRegex(
        @"^    (?!return\b|yield\b|throw\b|using\b|case\b|await\b)(?:\[[^\]\n]*\]\s*)*(?:(?:public|internal|protected|private|static|readonly|volatile|required|new|const)\s+)*[A-Za-z_][\w<>\[\],?. ]*?\s+[A-Za-z_]\w*(?:\s*=(?!>)[^;\n]*;|;|\s*\{\s*get;\s*(?:(?:private|internal|protected)\s+)?(?:set|init);\s*\}[^\n]*)\s*$",
        RegexOptions.Multiline
    )]
    private static partial Regex State();

    // A property of a top-level type with a body of accessors: its declaration line, a brace, and its accessors.
    [GeneratedRegex(
        @"^    (?![^\n]*\b(?:class|struct|record|interface|enum)\b)[A-Za-z_][^\n(;=]*\n    \{\n(?<body>(?:(?!    \})[^\n]*\n)*?)    \}",
        RegexOptions.Multiline
    )]
    private static partial Regex Property();

    [GeneratedRegex(@"\bfield\b")]
    private static partial Regex BackingField();

    // "Listeners.Value.cs" may hold a type of its own, such as a generic one beside its plain base: only a partial
    // type is a topic of its main file.
    [GeneratedRegex(@"^(?:[\w ]*\s)?partial\s+(?:class|struct|record|interface)\b", RegexOptions.Multiline)]
    private static partial Regex Partial();
}
