namespace ZRData.Tables;

/// <summary>
/// What each terrain group's ground allows: the days of the year on which it can be seen, and the weathers that can blow over
/// it. A map scene such as "PvE_A00" names its group by its fifth letter, and its kind of map by that letter and the two
/// after it.
/// </summary>
public static class Grounds
{
    const int GroupIndex = 4;
    const int MapTypeLength = 3;

    /// <summary>
    /// The days of the year, as month * 100 + day, from which and to which each group's ground can be seen; sand has no
    /// season. The leaves turn at the equinox: a date in mid-September is the summer's, as the campaign's first battles
    /// have it, and one at its end the autumn's.
    /// </summary>
    static readonly Dictionary<char, (int From, int To)> Seasons = new()
    {
        ['A'] = (301, 1031),
        ['B'] = (922, 1130),
        ['C'] = (1101, 331),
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

    /// <summary>
    /// The kind of map that a scene is, such as "A00", by which its weathers and its preview are found; null for a name
    /// too short to hold one.
    /// </summary>
    public static string? MapTypeOf(string scene) =>
        scene.Length >= GroupIndex + MapTypeLength ? scene.Substring(GroupIndex, MapTypeLength) : null;

    /// <summary>The group of a campaign level's map, or null for a level whose map the tables do not know.</summary>
    public static char? OfLevel(int chapterId, int levelId, Conf tables) =>
        tables.MapInfo.IndexMapName.Find(LevelMaps.Of(chapterId, levelId))?.MapSceneBase is { } scene
            ? GroupOf(scene)
            : null;

    /// <summary>
    /// A map or scene name with its group changed: a garrison's look for another ground bears its post's map name with
    /// the letter of that ground, as its scene does.
    /// </summary>
    public static string MapOn(string name, char group) =>
        name.Length > GroupIndex
            ? string.Concat(name.AsSpan(0, GroupIndex), [group], name.AsSpan(GroupIndex + 1))
            : name;

    /// <summary>Whether a day of a month falls in the season of a group's ground; any day does for a ground with none.</summary>
    public static bool InSeason(char group, int month, int day)
    {
        if (!Seasons.TryGetValue(group, out var season))
            return true;
        int at = month * 100 + day;
        return season.From <= season.To ? at >= season.From && at <= season.To : at >= season.From || at <= season.To;
    }

    /// <summary>Whether a date such as "12 September" falls in the season of a group's ground; one that names no day does.</summary>
    public static bool InSeason(char group, string date) =>
        DayOf(date) is not { } day || InSeason(group, day.Month, day.Day);

    /// <summary>
    /// The month, 1 to 12, and the day of a date such as "12 September" or "12 September 1939"; null for one that names
    /// neither.
    /// </summary>
    public static (int Month, int Day)? DayOf(string date)
    {
        string[] parts = date.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts is not [var dayText, var monthText, .. var year] || year is not ([] or [[_, _, _, _]]))
            return null;
        if (year is [var yearText] && !int.TryParse(yearText, out _))
            return null;
        var months = System.Globalization.CultureInfo.InvariantCulture.DateTimeFormat.MonthNames;
        int month = Array.IndexOf(months, monthText);
        return month >= 0 && int.TryParse(dayText, out int day) ? (month + 1, day) : null;
    }

    /// <summary>Whether a weather, by its id such as "weather4", can come over a group's ground.</summary>
    public static bool Fits(char group, string weatherId) =>
        Weathers.TryGetValue(group, out var numbers)
        && weatherId.StartsWith("weather", StringComparison.Ordinal)
        && int.TryParse(weatherId.AsSpan("weather".Length), out int number)
        && numbers.Contains(number);
}
