/*
 * Paints the campaign's current chapters once at start. InitRegion sets the schedule's colours,
 * replays the played rows for camps and troop marks, and then draws marks for the uncompleted
 * levels, with RegionLayer doing the work on the scene.
 */
namespace Client.WorldMapEntities.Regions;

/// <summary>The detail layer: won levels' region changes and troop marks, and still marks for every open level.</summary>
public sealed class MapRegionEntity_Detail : MapRegionEntity
{
    /// <summary>
    /// Each value is also its template's position in LevelMarks, counted from 1: Arrow_2 = 3 takes
    /// the element at index 2.
    /// </summary>
    public enum ELevelMarkRes
    {
        Arrow_1 = 1,
        Circle_1 = 2,
        Arrow_2 = 3,
        Circle_2 = 4,
    }

    [Authored(Optional = true)]
    public MapDynamicResSet? m_mapDynamicResSet;

    public IReadOnlyList<SceneObject> m_curAttDefInfo => layer.Marks;

    Template?[] TroopMarks => m_mapDynamicResSet?.TroopsMarkResArray ?? [];

    Template?[] LevelMarks => m_mapDynamicResSet?.LevelsMarkResArray ?? [];

    public override void InitRegion()
    {
        InitRegionColorBySchedule();
        var chapters = Campaign.GetCurChapterIdList();
        foreach (int chapter in chapters)
        foreach (var row in PlayedRows(chapter))
            EvolveRegionColorAndTroopsMark(row);
        // Level marks are children of region nodes, and a troop change destroys a region's first
        // child, so they are drawn after the replay.
        layer.ClearMarks();
        foreach (int chapter in chapters)
        foreach (int level in Campaign.GetUncompletedLevelsByChapterId(chapter))
            if (RegionLayer.LevelsOf(chapter)?.IndexLevelId.Find(level) is { } row)
                InitAttackAndDefendMark(row);
    }

    public void EvolveRegionColorAndTroopsMark(MapChapterLevelsItem item)
    {
        layer.FlipCamps(item);
        layer.ChangeTroopMarks(item, TroopMarks);
    }

    /// <summary>
    /// The new mark is not added to layer.Marks, so ClearMarks will not remove it; the caller has
    /// to keep it.
    /// </summary>
    public SceneObject? CreateLevelMarkRes(ELevelMarkRes resType, int regionId, int def_regionId) =>
        layer.CreateMark((int)resType, regionId, def_regionId, LevelMarks);

    public void InitAttackAndDefendMark(MapChapterLevelsItem item) => layer.MarkOpenLevel(item, LevelMarks);
}
