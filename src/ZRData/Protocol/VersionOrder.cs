namespace ZRData.Protocol;

/// <summary>
/// How a game and its server order their versions: up to four parts split at dots, each a decimal number, a part that is
/// missing or not a number counting as 0, and the first part that differs deciding.
/// </summary>
public static class VersionOrder
{
    public const int PartCount = 4;

    /// <summary>The most of a version told by the other side that a line of the log repeats.</summary>
    public const int LongestText = 32;

    public static int[] Parts(string version) =>
        [
            .. version
                .Split('.')
                .Select(part => int.TryParse(part, out int number) ? number : 0)
                .Concat(new int[PartCount])
                .Take(PartCount),
        ];

    /// <summary>Below 0 when <paramref name="one"/> is the older, above 0 when it is the later, 0 when they are alike.</summary>
    public static int Compare(string one, string other) => Parts(one).AsSpan().SequenceCompareTo(Parts(other));
}
