using Content.Maps;

namespace Content.Levels;

/// <summary>That each level's date and briefing agree with the ground that its map shows.</summary>
public sealed class CampaignChecks : Feature
{
    /// <summary>Words of a briefing that promise a kind of ground, and the lands that keep the promise.</summary>
    // csharpier-ignore
    static readonly (string[] Words, Land[] Lands)[] Promises =
    [
        (["street", "streets", "ruins", "house", "houses", "village", "town", "buildings", "cellars", "square"], [Land.Town]),
        (["river", "ford", "fords", "stream", "canal", "weir", "dyke", "marsh"], [Land.Water, Land.Ford]),
        (["wood", "woods", "forest", "pines", "orchards", "groves", "willows"], [Land.Wood, Land.WoodedHighland]),
        (["hill", "hills", "ridge", "heights", "peaks", "crest", "downs"], [Land.Hill, Land.Highland, Land.WoodedHighland, Land.Cliff]),
    ];

    public override void Check(ContentCheck check)
    {
        foreach (var mission in Campaign.Chapters.SelectMany(chapter => chapter.Missions))
        {
            var map = BattleMaps.Get(mission.MapName);
            string where = $"level {mission.Chapter}-{mission.Level} {mission.Name}";
            check.That(Grounds.DayOf(mission.Date) is not null, where, $"\"{mission.Date}\" names no day and month");
            check.That(
                Grounds.InSeason(map.Group, mission.Date),
                where,
                $"its date, {mission.Date}, falls out of the season of its ground ({map.Scene})"
            );
            // "The river country" is the name of a chapter, not a river on the map.
            var words = mission
                .Brief.Replace("river country", "", StringComparison.Ordinal)
                .Split([' ', ',', '.', ':', ';'], StringSplitOptions.RemoveEmptyEntries)
                .Select(word => word.ToLowerInvariant())
                .ToHashSet();
            foreach (var (promise, lands) in Promises)
                if (promise.FirstOrDefault(words.Contains) is { } word)
                    check.That(
                        Cell.Field.Any(cell => lands.Contains(map[cell])),
                        where,
                        $"its briefing speaks of \"{word}\", and its map has none"
                    );
        }
    }
}
