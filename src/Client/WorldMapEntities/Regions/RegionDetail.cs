/*
 * Repaints the layer from the map player's chapter process, at start and on each
 * PlayerProcessUpdated message. RefreshRegion sets the schedule's colours, replays the rows
 * already won, and then goes through the current levels, which either change the map or get marks.
 * The schedule must come first, since replayed rows swap the colours they find.
 */
using ELevelMarkRes = Client.WorldMapEntities.Regions.MapRegionEntity_Detail.ELevelMarkRes;

namespace Client.WorldMapEntities.Regions;

/// <summary>The detail layer of the chapter process: region changes, troop marks and still marks of open levels.</summary>
public sealed class RegionDetail : RegionManager
{
    [Authored(Optional = true)]
    public MapDynamicResSet? m_mapDynamicResSet;

    public IReadOnlyList<SceneObject> m_curAttDefInfo => layer.Marks;

    Template?[] TroopMarks => m_mapDynamicResSet?.TroopsMarkResArray ?? [];

    Template?[] LevelMarks => m_mapDynamicResSet?.LevelsMarkResArray ?? [];

    public override void RefreshRegion()
    {
        InitRegionColorBySchedule();
        // Copied to a list because both loops below use it and CurrentChapters would query the
        // process again on each pass.
        var chapters = CurrentChapters().ToList();
        foreach (var (chapter, levels) in chapters)
        {
            var rows = levels.GetItems();
            int won = ProgressCount(chapter, rows.Count);
            // A first current level of 3 makes won 3 and replays rows 0, 1 and 2. With won 0 that
            // replay is empty, so the starting row is applied here.
            if (won == 0 && levels.IndexLevelId.Find(0) is { } start)
                EvolveRegionColorAndTroopsMark(start);
            foreach (var row in rows.Take(won))
                EvolveRegionColorAndTroopsMark(row);
        }
        layer.ClearMarks();
        foreach (var (chapter, levels) in chapters)
        foreach (var level in CurrentLevels(chapter, levels))
        {
            if (levels.IndexLevelId.Find(level.LevelId) is not { } row)
                continue;
            // A current level can already be completed while others are open; its row was not
            // among those replayed above, so its changes are applied now.
            if (level.completed)
                EvolveRegionColorAndTroopsMark(row);
            else
                InitAttackAndDefendMark(row);
        }
    }

    public void EvolveRegionColorAndTroopsMark(MapChapterLevelsItem item)
    {
        layer.FlipCamps(item);
        layer.ChangeTroopMarks(item, TroopMarks);
    }

    public SceneObject? CreateLevelMarkRes(ELevelMarkRes resType, int regionId, int def_regionId) =>
        layer.CreateMark((int)resType, regionId, def_regionId, LevelMarks);

    public void InitAttackAndDefendMark(MapChapterLevelsItem item) => layer.MarkOpenLevel(item, LevelMarks);
}
