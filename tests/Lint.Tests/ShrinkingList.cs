namespace Lint;

/// <summary>A list of known offences that may only shrink: an entry that offends no more, or that nothing writes, is one.</summary>
public static class ShrinkingList
{
    /// <param name="shown">How an entry reads in the offence.</param>
    /// <param name="list">The list's name, as <c>Unwired.FoundNames</c>.</param>
    /// <param name="mended">What has become of an entry that still stands in the code and offends no more.</param>
    public static IEnumerable<string> Stale(
        IEnumerable<string> listed,
        IReadOnlySet<string> missed,
        IReadOnlySet<string> written,
        Func<string, string> shown,
        string list,
        string mended
    ) =>
        listed
            .Where(entry => !missed.Contains(entry))
            .Select(entry =>
                written.Contains(entry)
                    ? $"{shown(entry)} is listed in {list}, but {mended}: strike it."
                    : $"{shown(entry)} is listed in {list}, but no code looks for it now: strike it."
            );
}
