using System.Text.RegularExpressions;

namespace Lint.Rules;

/// <summary>
/// The server and the battle never touch the process's table singleton. The server stands alone, where nothing loads
/// it, or beside the game, whose tables it must not read: a command reads its context's tables, and a battle the tables
/// that its host gave it.
/// </summary>
public static partial class ServerReadsItsOwnTables
{
    /// <summary>The code that the server runs: its own, and the battle that it replays.</summary>
    public static readonly string[] Folders = ["src/Server/", "src/ZRGame.Simulation/"];

    public static IEnumerable<string> Check(IEnumerable<SourceText> files) =>
        from file in files
        where Folders.Any(folder => file.Path.Replace('\\', '/').StartsWith(folder, StringComparison.Ordinal))
        from match in Singleton().Matches(file.Text)
        orderby file.Path, match.Index
        select $"{file.Path}:{file.LineOf(match.Index)}: \"{match.Value}\" reads the game's tables; use the tables given.";

    [GeneratedRegex(@"\bConf\s*\.\s*(?:GetInstance|CreateInstance|HasInstance)\b(?:\s*\(\s*\))?")]
    private static partial Regex Singleton();
}
