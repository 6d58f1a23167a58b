/*
 * Holds what the overview and detail layers share and leaves the painting to their InitRegion.
 * OnCreate collects the region nodes, and OnStart then calls InitRegion, so the regions are known
 * by the time they are painted. Both layers colour by schedule first and then replay the rows from
 * PlayedRows, because a replayed row swaps whatever camp colour a region has at that moment.
 */
namespace Client.WorldMapEntities.Regions;

/// <summary>A layer of region meshes coloured by the camp that held each region before the current schedule.</summary>
public class MapRegionEntity : UIEntity
{
    protected readonly RegionLayer layer = new();

    [Authored(Optional = true)]
    public SceneObject? m_objRegions;

    public IReadOnlyDictionary<int, SceneObject> Regions => layer.Regions;

    protected static CampaignChapterDataAdapter Campaign => CampaignChapterDataAdapter.GetInstance();

    protected override void OnCreate() => layer.Collect(m_objRegions);

    protected override void OnStart() => InitRegion();

    public override void Load() { }

    public override void UnLoad() { }

    public override void Tick() { }

    public void ShowRegions(bool show) => m_objRegions?.SetActive(show);

    public void SetRegionColor(SceneObject region, Color color) => SetRegionColor(region, color, false);

    /// <summary>Regions of this layer never blend.</summary>
    public void SetRegionColor(SceneObject region, Color color, bool ani) => RegionLayer.SetColor(region, color);

    public void InitRegionColorBySchedule() => layer.ColorBySchedule(Campaign.GetCurScheduleId());

    public virtual void InitRegion() { }

    public virtual void LevelUncompleted(int chapterId, int levelId) { }

    public virtual void LevelCompleted(int chapterId, int levelId) { }

    public virtual void NewLevelStart(int chapterId, int levelId) { }

    public virtual void ChapterCompleted(int chapterId) { }

    public virtual void NewChapterStart(int chapterId, int levelId) { }

    /// <summary>The starting row and then every won level, in order.</summary>
    protected static IEnumerable<MapChapterLevelsItem> PlayedRows(int chapterId)
    {
        // The sequence is lazy, so campaign progress is read while the caller iterates; a chapter
        // without level rows gives none.
        if (RegionLayer.LevelsOf(chapterId) is not { } levels)
            yield break;
        if (levels.IndexLevelId.Find(0) is { } start)
            yield return start;
        // The level id serves as a position in the rows, which are ordered by id from 0; an id
        // past the end is skipped. Each row counts: a region that two won levels hand over goes
        // from allied to axis and back.
        foreach (int level in Campaign.GetCompletedLevelsByChapterId(chapterId))
            if (levels.GetItems().ElementAtOrDefault(level) is { } row)
                yield return row;
    }
}
