using Content.Tests.Levels.Progression;

namespace Content.Tests.Levels.Check;

/// <summary>
/// Plays the levels named on the command line, such as "2-5", with the army of the player's walk at each, and again
/// with a third less supply, and prints a line for each. "--walk" prints the walk instead, and "--tune" the shares
/// of their garrisons at which generated levels hold, with "--relief=180" their relief columns that many seconds in.
/// </summary>
static class LevelCheckProgram
{
    /// <summary>Prints each verdict as one line of JSON, for the progression check to read.</summary>
    public const string Json = "--json";

    public const string Walk = "--walk";
    public const string Tune = "--tune";
    const string Relief = "--relief=";

    static int Main(string[] arguments)
    {
        ContentBuilder.ForGame().BuildData();
        var names = arguments.Where(argument => !argument.StartsWith("--", StringComparison.Ordinal)).ToHashSet();
        if (arguments.Contains(Walk))
            ProgressionRun.PrintWalk(names);
        else if (arguments.Contains(Tune))
            ProgressionRun.Tune(names, ReliefSeconds(arguments));
        else
            ProgressionRun.PlayNamed(names, arguments.Contains(Json));
        return 0;
    }

    /// <summary>"--relief=180" tunes with the relief column that many seconds in.</summary>
    static float? ReliefSeconds(string[] arguments) =>
        arguments.FirstOrDefault(argument => argument.StartsWith(Relief, StringComparison.Ordinal)) is { } given
            ? float.Parse(given[Relief.Length..], System.Globalization.CultureInfo.InvariantCulture)
            : null;
}
