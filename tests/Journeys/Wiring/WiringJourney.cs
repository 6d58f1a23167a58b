using Journeys.Battle;

namespace Journeys.Wiring;

/// <summary>
/// A tour that, after each screen has stood a moment, walks the live scene for what code wired as the game ran, and
/// fails on any finding that it does not excuse, or on an excuse that nothing needs any more.
/// </summary>
abstract class WiringJourney : AttackJourney
{
    readonly SortedSet<string> findings = new(StringComparer.Ordinal);

    /// <summary>Findings that the game means, by a part of their line, each with why.</summary>
    protected abstract IReadOnlyDictionary<string, string> Excused { get; }

    protected abstract void Tour();

    protected sealed override void Play()
    {
        LiveWiring.Watch();
        try
        {
            Tour();
        }
        finally
        {
            LiveWiring.Unwatch();
        }
        var unexcused = findings.Where(line => !Excused.Keys.Any(line.Contains)).ToList();
        Assert.True(unexcused.Count == 0, "Live wiring:\n" + string.Join("\n", unexcused));
        var stale = Excused.Keys.Where(excuse => !findings.Any(line => line.Contains(excuse))).ToList();
        Assert.True(stale.Count == 0, "Excused, but found nowhere now: strike it:\n" + string.Join("\n", stale));
    }

    /// <summary>Lets the screen stand a moment, walks it, and takes its picture.</summary>
    protected void Judge(string where)
    {
        Player.Advance(1);
        foreach (var line in LiveWiring.Report(where))
            findings.Add($"{where}: {line}");
        Look($"wiring-{where.Replace(' ', '-')}");
    }
}
