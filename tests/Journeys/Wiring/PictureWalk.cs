namespace Journeys.Wiring;

/// <summary>
/// The live wiring walked at each picture of a journey that a tour extends: the journey plays as it stands, and the
/// tour fails on a finding that its excuses do not name, or on an excuse that no finding needs.
/// </summary>
sealed class PictureWalk(IReadOnlyDictionary<string, string> excused)
{
    readonly SortedSet<string> findings = new(StringComparer.Ordinal);

    public void Play(Action play) => WiringJourney.Walked(play, findings, excused);

    /// <summary>Walks the screen as its picture shows it, with no moment let pass.</summary>
    public void At(string picture)
    {
        foreach (var line in LiveWiring.Report(picture, excused))
            findings.Add($"{picture}: {line}");
    }
}
