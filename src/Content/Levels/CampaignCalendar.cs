using System.Globalization;
using Content.Levels.Plan;

namespace Content.Levels;

/// <summary>
/// The campaign's days with their years. The levels name a day and a month only; the campaign opens in the calendar's
/// first year, and the year turns wherever a level's day falls before the one of the level played before it.
/// </summary>
public static class CampaignCalendar
{
    /// <summary>The year on the calendar that the first map shows, in which the first chapter opens.</summary>
    public const int FirstYear = 1939;

    /// <summary>Every level's day, in the order in which the levels are played.</summary>
    public static IReadOnlyList<(Mission Mission, DateOnly Day)> Days { get; } = Walk();

    static List<(Mission, DateOnly)> Walk()
    {
        List<(Mission, DateOnly)> days = [];
        int year = FirstYear;
        DateOnly? before = null;
        foreach (var mission in Campaign.Chapters.SelectMany(chapter => chapter.Missions))
        {
            (int month, int day) =
                Grounds.DayOf(mission.Date)
                ?? throw new InvalidOperationException(
                    $"level {mission.Chapter}-{mission.Level} names no day: {mission.Date}"
                );
            var date = new DateOnly(year, month, day);
            if (date <= before)
                date = new DateOnly(++year, month, day);
            days.Add((mission, date));
            before = date;
        }
        return days;
    }

    /// <summary>
    /// A level's day as its orders, its card and its raids give it, "18 March 1940": with the year, so that it reads
    /// within the months and years of its chapter's panel.
    /// </summary>
    public static string Dated(Mission mission) => $"{mission.Date} {DayOf(mission).Year}";

    public static DateOnly DayOf(Mission mission) =>
        Days.First(entry => (entry.Mission.Chapter, entry.Mission.Level) == (mission.Chapter, mission.Level)).Day;

    /// <summary>
    /// The months over which a chapter is fought, as its panel on the map gives them, "May to September 1941": with the
    /// year at the end, and at the start too when the chapter runs into the next year, so that the chapters read in
    /// their order. A level's orders give its day.
    /// </summary>
    public static string Span(CampaignChapter chapter)
    {
        var (from, to) = (DayOf(chapter.Missions[0]), DayOf(chapter.Missions[^1]));
        string start = from.Year == to.Year ? Month(from) : $"{Month(from)} {from.Year}";
        return from.Year == to.Year && from.Month == to.Month
            ? $"{Month(to)} {to.Year}"
            : $"{start} to {Month(to)} {to.Year}";
    }

    static string Month(DateOnly day) => CultureInfo.InvariantCulture.DateTimeFormat.GetMonthName(day.Month);
}
