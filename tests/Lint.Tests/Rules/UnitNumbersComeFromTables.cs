using System.Text.RegularExpressions;

namespace Lint.Rules;

/// <summary>
/// Code outside the content builder never compares a unit id or unit type with a bare number, nor declares its own
/// constant for one: it asks the tables, or uses the one shared name. A number written again drifts from the roster.
/// </summary>
public static partial class UnitNumbersComeFromTables
{
    /// <summary>The files that hold the shared names and fixed meanings, and the builder that writes the roster.</summary>
    static readonly string[] Owners =
    [
        "src/Content/",
        "src/ZRData/Tables/Units/UnitIds.cs",
        "src/ZRData/Tables/ConfDef.cs",
        "src/ZRGame.Simulation/Teams/UnitTypes.cs",
        "src/ZRGame.Simulation/Teams/UnitCategories.cs",
        "src/ZRGame.Simulation/Maps/PathType.cs",
    ];

    public static IEnumerable<string> Check(IEnumerable<SourceText> files) =>
        from file in files
        where !Owners.Any(owner => file.Path.Replace('\\', '/').StartsWith(owner, StringComparison.Ordinal))
        from match in Comparison().Matches(file.Text).Concat(Declaration().Matches(file.Text))
        orderby file.Path, match.Index
        select $"{file.Path}:{file.LineOf(match.Index)}: \"{match.Value.Trim()}\" writes a unit number that the tables hold.";

    [GeneratedRegex(@"\b\w*[uU]nit(?:Id|ID|Type)\w*\)?\s*(?:is(?:\s+not)?|==|!=)\s*\(?\s*[0-9]+\b")]
    private static partial Regex Comparison();

    [GeneratedRegex(@"\bconst\s+int\s+\w*(?:UnitType|UnitId|PathType|TankPath)\w*\s*=\s*[0-9]+")]
    private static partial Regex Declaration();
}
