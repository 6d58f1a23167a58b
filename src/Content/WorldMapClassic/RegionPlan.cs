using Content.Levels;
using Content.WorldMap;

namespace Content.WorldMapClassic;

/// <summary>
/// The regions of the entity map and the level columns that name them. Each chapter's level n is fought for region
/// 100 × chapter + n from the region before it; region 100 × chapter is where the chapter begins, held by the player.
/// </summary>
public static class RegionPlan
{
    /// <summary>Camp 1 holds a region for the player, camp 2 for the enemy; the world also has a neutral and a fourth camp.</summary>
    public const int PlayerCamp = 1;
    public const int EnemyCamp = 2;

    /// <summary>Mark kinds of the level table: an arrow, a circle, then the second pair.</summary>
    public const int Arrow = (int)Client.WorldMapEntities.Regions.MapRegionEntity_Detail.ELevelMarkRes.Arrow_1;
    public const int Circle = (int)Client.WorldMapEntities.Regions.MapRegionEntity_Detail.ELevelMarkRes.Circle_1;
    public const int TroopMark = 1;

    /// <summary>The nations drawn around the chapters on the entity map, by the camp that holds them before any schedule.</summary>
    public static readonly (int Nation, int Camp)[] Nations = [(1, 1), (2, 2), (3, 3), (4, 4), (5, 1), (6, 2)];

    public static int Region(int chapter, int level) => chapter * 100 + level;

    public static IEnumerable<int> RegionsOf(int chapter) =>
        Enumerable.Range(0, Campaign.Chapters[chapter - 1].Missions.Count + 1).Select(level => Region(chapter, level));

    /// <summary>Where a region lies: a level's under its marker, the chapter's start along the tile's near edge.</summary>
    public static Vector3 Place(int chapter, int level) =>
        level == 0
            ? WorldLayout.ChapterCentre(chapter) + new Vector3(0, 0, -WorldLayout.TileHalf + 0.6f)
            : WorldLayout.LevelPlace(chapter, level);

    /// <summary>Every region of a chapter starts in the enemy's hands.</summary>
    public static string BattleRegions(int chapter) =>
        string.Join(';', RegionsOf(chapter).Select(region => $"{region}:{EnemyCamp}"));

    public static string Attack(int chapter, int level) => $"{Region(chapter, level - 1)}:{Arrow}";

    public static string Defense(int chapter, int level) => $"{Region(chapter, level)}:{Circle}";

    /// <summary>A win moves the player's troops from the region they attacked from onto the one taken.</summary>
    public static string Troops(int chapter, int level) =>
        level == 0
            ? $"{Region(chapter, 0)}:{TroopMark}"
            : $"{Region(chapter, level - 1)}:0;{Region(chapter, level)}:{TroopMark}";

    public static string Changes(int chapter, int level) => $"{Region(chapter, level)}";

    /// <summary>A schedule's axis list: its chapters' regions and the nations of the enemy's camp.</summary>
    public static string AxisOf(int[] chapters) =>
        string.Join(',', chapters.SelectMany(RegionsOf).Concat(NationsOf(EnemyCamp)));

    public static string AlliedOf() => string.Join(',', NationsOf(PlayerCamp));

    public static string NeutralOf() => string.Join(',', NationsOf(3));

    public static string CominternOf() => string.Join(',', NationsOf(4));

    static IEnumerable<int> NationsOf(int camp) => Nations.Where(n => n.Camp == camp).Select(n => n.Nation);
}
