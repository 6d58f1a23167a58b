namespace Client.WorldMap2;

/// <summary>The live world map: its chapters, and what the map's windows ask of it.</summary>
public sealed class NVWorldMapManager : SceneComponent
{
    static NVWorldMapManager? m_instance;

    [Authored]
    internal Material? matPreviewA;

    [Authored]
    internal Material? matPreviewB;

    [Authored]
    internal Material? matPreviewC;

    [Authored]
    internal Material? matPreviewD;

    /// <summary>The attack guide's point was tapped.</summary>
    public bool userClickPvPTearchPoint;

    public static NVWorldMapManager? Instance => m_instance.IfAlive();

    public Material? GetMatByGourp(string group) =>
        group.ToLowerInvariant() switch
        {
            "b" => matPreviewB,
            "c" => matPreviewC,
            "d" => matPreviewD,
            _ => matPreviewA,
        };

    /// <summary>The date of the level the player has reached in the campaign.</summary>
    public static string GetCurPvPTime()
    {
        var (chapter, level) = GetCurChapterAndLevel();
        string date =
            Conf.GetInstance().MapChapterLevels.ElementAtOrDefault(chapter - 1)?.IndexLevelId.Find(level)?.LevelDate
            ?? "";
        return Language.GetInstance().GetText(date);
    }

    /// <summary>The last saved level of the last unfinished chapter of the latest schedule; 1 and 1 without any.</summary>
    public static (int Chapter, int Level) GetCurChapterAndLevel()
    {
        var (chapter, level) = (1, 1);
        if (DataCenter.GetInstance()?.GetDataSave().campaigns is not { Count: > 0 } campaigns)
            return (chapter, level);
        if (campaigns.GetValueOrDefault(campaigns.Keys.Max()) is not { } schedule)
            return (chapter, level);
        foreach (var (id, saved) in schedule.chapters)
        {
            chapter = id;
            if (!saved.complete)
                foreach (var key in saved.levels.Keys)
                    level = key;
        }
        return (chapter, level);
    }

    protected override void OnCreate() => m_instance = this;

    protected override void OnDestroy()
    {
        if (m_instance == this)
            m_instance = null;
    }
}
