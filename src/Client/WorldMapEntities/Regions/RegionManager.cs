using Client.WorldMapClassic.Chapters;

namespace Client.WorldMapEntities.Regions;

/// <summary>A layer of region meshes painted from the map player's chapter process, repainted whenever it moves on.</summary>
public class RegionManager : UIEntity
{
    protected readonly RegionLayer layer = new();
    bool m_Inited;

    [Authored(Optional = true)]
    public MapPlayer? m_mapPlayer;

    [Authored(Optional = true)]
    public SceneObject? m_objRegions;

    public bool Inited => m_Inited;

    public IReadOnlyDictionary<int, SceneObject> Regions => layer.Regions;

    protected ChapterProcessManager? Process => m_mapPlayer?.GetChapterProcessManager();

    protected override void OnCreate() => layer.Collect(m_objRegions);

    protected override void OnStart()
    {
        RefreshRegion();
        m_Inited = true;
    }

    public override void Load() => RegisterMessage(EUIMessageID.PlayerProcessUpdated, this, HandlePlayerProcessUpdated);

    public override void UnLoad() => UnregisterMessage(EUIMessageID.PlayerProcessUpdated, this);

    public bool HandlePlayerProcessUpdated(UIMessage msg)
    {
        RefreshRegion();
        return true;
    }

    public virtual void RefreshRegion() { }

    public void ShowRegions(bool show) => m_objRegions?.SetActive(show);

    public void SetRegionColor(SceneObject region, Color color) => SetRegionColor(region, color, false);

    public void SetRegionColor(SceneObject region, Color color, bool ani) => RegionLayer.SetColor(region, color);

    public void InitRegionColorBySchedule() => layer.ColorBySchedule(Process?.GetCurScheduleId() ?? 0);

    /// <summary>How many of a chapter's rows count as won: those before its first current level, or all once it has ended.</summary>
    protected static int ProgressCount(MapChapter chapter, int rows) =>
        chapter.GetCurProcessState() == MapChapter.EProcessState.End ? rows
        : chapter.GetCurLevelsIdList() is [var first, ..] ? Math.Min(rows, first.LevelId)
        : 0;

    /// <summary>
    /// The levels that a chapter plays now; its starting state stands for the levels that follow level 0. A chapter
    /// with no current level has none.
    /// </summary>
    protected static IEnumerable<LevelCompleteInfo> CurrentLevels(MapChapter chapter, MapChapterLevelsTable levels)
    {
        if (chapter.GetCurProcessState() == MapChapter.EProcessState.End)
            return [];
        var current = chapter.GetCurLevelsIdList();
        if (current is [{ LevelId: 0 }])
            return levels.IndexLevelId.Find(0)?.GetNextIds().Select(id => new LevelCompleteInfo(id)) ?? [];
        return current;
    }

    /// <summary>Every chapter that the process plays now, with its progress and level rows.</summary>
    protected IEnumerable<(MapChapter Chapter, MapChapterLevelsTable Levels)> CurrentChapters()
    {
        if (Process is not { } process)
            yield break;
        foreach (int id in process.GetCurChaptersIdList())
            if (
                process.GetChapterProcessTable().GetValueOrDefault(id) is { } chapter
                && RegionLayer.LevelsOf(id) is { } levels
            )
                yield return (chapter, levels);
    }
}
