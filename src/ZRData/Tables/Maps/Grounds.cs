namespace ZRData.Tables;

/// <summary>
/// What each terrain group's ground allows: the months in which it can be seen, and the weathers that can blow over
/// it. A map scene such as "PvE_A00" names its group by its fifth letter.
/// </summary>
public static class Grounds
{
    const int GroupIndex = 4;

    /// <summary>The months that each group's ground can be seen in; sand has no season.</summary>
    public static readonly IReadOnlyDictionary<char, int[]> Seasons = new Dictionary<char, int[]>
    {
        ['A'] = [3, 4, 5, 6, 7, 8, 9, 10],
        ['B'] = [9, 10, 11],
        ['C'] = [11, 12, 1, 2, 3],
    };

    /// <summary>
    /// The weathers, by number, that each group's season brings: no snow over summer fields or autumn leaves, no rain
    /// on the snowfields, and only clear skies or blowing sand over the desert.
    /// </summary>
    static readonly Dictionary<char, int[]> Weathers = new()
    {
        ['A'] = [1, 2, 3, 6],
        ['B'] = [1, 2, 3, 6],
        ['C'] = [1, 4, 5, 6],
        ['D'] = [1, 7],
    };

    /// <summary>The group of a map scene, or null for a name too short to hold one.</summary>
    public static char? GroupOf(string scene) => scene.Length > GroupIndex ? scene[GroupIndex] : null;

    /// <summary>Whether a month falls in the season of a group's ground; any month does for a ground with none.</summary>
    public static bool InSeason(char group, int month) =>
        !Seasons.TryGetValue(group, out var months) || months.Contains(month);

    /// <summary>Whether a weather, by its id such as "weather4", can come over a group's ground.</summary>
    public static bool Fits(char group, string weatherId) =>
        Weathers.TryGetValue(group, out var numbers)
        && weatherId.StartsWith("weather", StringComparison.Ordinal)
        && int.TryParse(weatherId.AsSpan("weather".Length), out int number)
        && numbers.Contains(number);
}
