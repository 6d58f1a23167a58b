namespace Client.WorldMapEntities.Regions;

/// <summary>The general layer: the camps before the schedule and the region changes of won levels, no marks.</summary>
public sealed class MapRegionEntity_Overview : MapRegionEntity
{
    public override void InitRegion()
    {
        InitRegionColorBySchedule();
        foreach (int chapter in Campaign.GetCurChapterIdList())
        foreach (var row in PlayedRows(chapter))
            EvolveRegionColor(row);
    }

    public void EvolveRegionColor(MapChapterLevelsItem item) => layer.FlipCamps(item);
}
