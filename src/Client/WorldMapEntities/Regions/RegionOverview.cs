namespace Client.WorldMapEntities.Regions;

/// <summary>The general layer of the chapter process: the camps and the region changes of won levels only.</summary>
public sealed class RegionOverview : RegionManager
{
    public override void RefreshRegion()
    {
        InitRegionColorBySchedule();
        foreach (var (chapter, levels) in CurrentChapters().ToList())
        {
            var rows = levels.GetItems();
            foreach (var row in rows.Take(ProgressCount(chapter, rows.Count)))
                EvolveRegionColor(row);
            foreach (var level in CurrentLevels(chapter, levels).Where(level => level.completed))
                if (levels.IndexLevelId.Find(level.LevelId) is { } row)
                    EvolveRegionColor(row);
        }
    }

    public void EvolveRegionColor(MapChapterLevelsItem item) => layer.FlipCamps(item);
}
