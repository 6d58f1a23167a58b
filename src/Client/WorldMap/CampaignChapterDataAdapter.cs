namespace Client.WorldMap;

/// <summary>
/// Answers how far the player has come in the campaign, from the saved campaigns and the campaign tables.
/// It holds nothing of its own; the map that is open creates it and destroys it.
/// </summary>
public sealed class CampaignChapterDataAdapter : ZRLibrary.Singleton<CampaignChapterDataAdapter>
{
    static Dictionary<int, DataSave.CampaignSchedule>? Campaigns => DataCenter.GetInstance()?.GetDataSave().campaigns;

    static Conf Tables => Conf.GetInstance();

    static DataSave.CampaignSchedule? SavedSchedule(int scheduleId) => Campaigns?.GetValueOrDefault(scheduleId);

    static DataSave.CampaignChapter? SavedChapter(int scheduleId, int chapterId) =>
        SavedSchedule(scheduleId)?.chapters.GetValueOrDefault(chapterId);

    /// <summary>The saved chapter in the schedule that the tables give it; null for one not entered.</summary>
    internal DataSave.CampaignChapter? SavedChapter(int chapterId) =>
        SavedChapter(GetScheduleIdByChapterId(chapterId), chapterId);

    static MapScheduleItem? ScheduleRowById(int scheduleId) => Tables.MapSchedule?.IndexScheduleId.Find(scheduleId);

    static MapScheduleItem? ScheduleRowAt(int position) =>
        Tables.MapSchedule is { } table && position >= 0 && position < table.Count() ? table.GetItem(position) : null;

    static MapChapterLevelsTable? LevelTable(int chapterId) => Tables.ChapterLevels(chapterId);

    public int GetCurScheduleId() => Campaigns is { Count: > 0 } saved ? saved.Keys.Max() : 0;

    /// <summary>-1 for a chapter that no schedule lists.</summary>
    public int GetScheduleIdByChapterId(int chapterId) => Tables.ScheduleOfChapter(chapterId) ?? -1;

    /// <summary>
    /// The schedule of a chapter's levels, as the tables give it, or else the current one: the account holds a level
    /// won or open under its own chapter's schedule, and a chapter of an earlier schedule is in none later.
    /// </summary>
    public int ScheduleOfChapter(int chapterId) =>
        GetScheduleIdByChapterId(chapterId) is > 0 and var schedule ? schedule : GetCurScheduleId();

    public bool ScheduleIsDone(int scheduleId) => scheduleId == 0 || SavedSchedule(scheduleId) is { complete: true };

    /// <summary>0 also after the last schedule: there is no row to open.</summary>
    public int GetNeedUnlockSchedule()
    {
        int current = GetCurScheduleId();
        if (!ScheduleIsDone(current))
            return 0;
        return ScheduleRowAt(current) is null ? 0 : current + 1;
    }

    public int GetNeedConfirmSchedule() =>
        Campaigns?.Values.FirstOrDefault(s => s.state == DataSave.CampaignToConfirm)?.scheduleId ?? 0;

    public int GetNeedConfirmChapter() =>
        SavedSchedule(GetCurScheduleId())
            ?.chapters.Values.FirstOrDefault(c => c.state == DataSave.CampaignToConfirm)
            ?.chapterId
        ?? 0;

    public int GetNeedConfirmLevel(int scheduleId, int chapterId) =>
        SavedChapter(scheduleId, chapterId)
            ?.levels.Values.FirstOrDefault(l => l.state == DataSave.CampaignToConfirm)
            ?.levelId
        ?? 0;

    /// <summary>The table's own list; empty when the current schedule has no row.</summary>
    public List<int> GetCurChapterIdList() => ScheduleRowAt(GetCurScheduleId() - 1)?.GetChapterList() ?? [];

    public List<int>? GetUnlockedChapters()
    {
        int current = GetCurScheduleId();
        if (SavedSchedule(current) is not { } saved || ScheduleRowById(current) is not { } row)
            return null;
        var unlocked = row.GetChapterList().FindAll(saved.chapters.ContainsKey);
        return unlocked.Count > 0 ? unlocked : null;
    }

    public List<int>? GetNeedUnlockChapters()
    {
        int current = GetCurScheduleId();
        if (SavedSchedule(current) is not { } saved || ScheduleRowById(current) is not { } row)
            return null;
        var chapters = row.GetChapterList();
        for (int i = 0; i < chapters.Count; i++)
        {
            if (saved.chapters.ContainsKey(chapters[i]))
                continue;
            if (i == 0 || saved.chapters.GetValueOrDefault(chapters[i - 1]) is { complete: true })
                return [chapters[i]];
        }
        return null;
    }

    public bool IsNeedOpenNewChapter()
    {
        int current = GetCurScheduleId();
        var saved = SavedSchedule(current);
        return ScheduleRowById(current) is { } row
            && row.GetChapterList().TrueForAll(id => saved?.chapters.GetValueOrDefault(id) is { complete: true });
    }

    public bool ChapterIdIsLastInSchedule(int chapterId) =>
        ScheduleRowById(GetScheduleIdByChapterId(chapterId))?.GetChapterList() is [.., var last] && last == chapterId;

    /// <summary>Whether the chapter is the last of the last schedule, after which no schedule opens.</summary>
    public bool ChapterEndsTheCampaign(int chapterId) =>
        ChapterIdIsLastInSchedule(chapterId) && ScheduleRowAt(GetScheduleIdByChapterId(chapterId)) is null;

    public int GetFirstUnCompletedChapterId(int schedule) =>
        SavedSchedule(schedule) is { complete: false } saved
        && saved.chapters.Values.FirstOrDefault(c => !c.complete) is { } chapter
            ? chapter.chapterId
            : 1;

    public List<int> GetCompletedLevelsByChapterId(int chapterId) => LevelsWhere(chapterId, l => l.complete);

    public List<int> GetToBeConfirmedLevelsByChapterId(int chapterId) =>
        LevelsWhere(chapterId, l => l.state == DataSave.CampaignToConfirm);

    public List<int> GetOpendLevelsByChapterId(int chapterId) =>
        LevelsWhere(chapterId, l => l.state == DataSave.CampaignPlayable && !l.complete);

    /// <summary>In save order, unlike the other lists.</summary>
    public List<int> GetUncompletedLevelsByChapterId(int chapterId) =>
        SavedChapter(chapterId)?.levels.Values.Where(l => !l.complete).Select(l => l.levelId).ToList() ?? [];

    List<int> LevelsWhere(int chapterId, Func<DataSave.CampaignLevel, bool> keep) =>
        SavedChapter(chapterId)?.levels.Values.Where(keep).Select(l => l.levelId).Order().ToList() ?? [];

    /// <summary>The levels that winning has opened and the server has not unlocked yet; null when there are none.</summary>
    public List<int>? GetNeedUnlockLevels(int scheduleId, int chapterId)
    {
        if (SavedChapter(scheduleId, chapterId) is not { } chapter || LevelTable(chapterId) is not { } table)
            return null;
        var saved = chapter.levels;
        if (saved.Count == 0)
            return table.IndexLevelId.Find(MapChapterLevelsItem.StartRowId)?.GetNextIds();

        int won = saved.Values.Where(l => l.complete).Select(l => l.levelId).DefaultIfEmpty(0).Max();
        if (won < 1 || won >= Tables.ChapterLevelCount(chapterId))
            return null;

        // The won level and the ones that share its first predecessor must all be won.
        if (table.IndexLevelId.Find(won)?.GetPreIds() is not [int pre, ..])
            return null;
        if (table.IndexLevelId.Find(pre)?.GetNextIds() is not [int first, ..] siblings)
            return null;
        if (!siblings.TrueForAll(id => saved.GetValueOrDefault(id) is { complete: true }))
            return null;

        var next = table.IndexLevelId.Find(first)?.GetNextIds().FindAll(id => !saved.ContainsKey(id)) ?? [];
        return next.Count > 0 ? next : null;
    }

    public bool NextLevelIsCompleted(int chapterId, int levelId) =>
        SavedChapter(chapterId)?.levels.GetValueOrDefault(levelId + 1) is { complete: true };

    public bool LevelIsUnlock(int scheduleId, int chapterId, int levelId) =>
        SavedChapter(scheduleId, chapterId)?.levels.GetValueOrDefault(levelId) is { state: 0 };

    public bool CurScheduleNewStart() =>
        SavedSchedule(GetCurScheduleId()) is { complete: false } saved
        && saved.chapters.Values.All(c => !c.complete && c.levels.Values.All(l => !l.complete));

    /// <summary>True while the schedule has a chapter in progress.</summary>
    public bool IsScheduleInitLODDetail(int shceduleId)
    {
        if (SavedSchedule(shceduleId) is not { complete: false } saved)
            return false;
        foreach (var chapter in saved.chapters.Values.Where(c => !c.complete))
        {
            int opened = chapter.levels.Count;
            int playable = Tables.ChapterLevelCount(chapter.chapterId);
            if (opened > 0 && opened < playable)
                return true;
            if (opened == playable && chapter.levels.GetValueOrDefault(opened) is { complete: false })
                return true;
        }
        return false;
    }

    public int GetChapterZoomInLevel(int chapterId)
    {
        int level = 1;
        if (SavedChapter(chapterId)?.levels is { Count: > 0 } levels)
            level = Math.Max(level, levels.Keys.Max());
        AppLog.Info($"zoomInLevel={level}");
        return level;
    }
}
