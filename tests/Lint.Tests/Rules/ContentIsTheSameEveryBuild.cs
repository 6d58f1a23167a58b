using System.Text.RegularExpressions;

namespace Lint.Rules;

/// <summary>
/// The content build writes the same bytes every time, so it draws nothing from what differs between runs: a hash of a
/// tuple, a string or an object (drawn afresh in every process), an unseeded or shared random source, a new identity,
/// or the clock. Its own timing of the build, which it only prints, is the one use of a clock.
/// </summary>
public static partial class ContentIsTheSameEveryBuild
{
    public static IEnumerable<string> Check(IEnumerable<SourceText> files)
    {
        foreach (var file in files)
        foreach (Match found in Drawn().Matches(file.Text))
            yield return $"{file.Path}:{file.LineOf(found.Index)}: `{found.Value}` differs from one build to the next.";
    }

    [GeneratedRegex(
        @"\.GetHashCode\(\)|\bHashCode\.Combine\b|new Random\(\)|\bRandom\.Shared\b|\bGuid\.NewGuid\b|\bDateTime(Offset)?\.(Utc)?Now\b|\bEnvironment\.TickCount(64)?\b"
    )]
    private static partial Regex Drawn();
}
