namespace Server.Game;

/// <summary>
/// How far a player may go in the campaign. An entry is in the save once it is unlocked: state 0 is playable,
/// state 1 waits for the map to show its end and confirm it.
/// </summary>
static class CampaignProgress
{
    public const int Playable = DataSave.CampaignPlayable;
    public const int ToConfirm = DataSave.CampaignToConfirm;

    /// <summary>The map walks the saved entries in order and takes the first one, so they are kept sorted by id.</summary>
    public static void Sort(DataSave save)
    {
        save.campaigns = SortById(save.campaigns);
        foreach (var schedule in save.campaigns.Values)
        {
            schedule.chapters = SortById(schedule.chapters);
            foreach (var chapter in schedule.chapters.Values)
                chapter.levels = SortById(chapter.levels);
        }
    }

    /// <summary>The next schedule opens when every one before it is complete.</summary>
    public static bool MayUnlockSchedule(DataSave save, Conf tables, int scheduleId) =>
        tables.MapSchedule.IndexScheduleId.Find(scheduleId) != null
        && tables
            .MapSchedule.GetItems()
            .Where(row => row.ScheduleId < scheduleId)
            .All(row => save.campaigns.GetValueOrDefault(row.ScheduleId)?.complete == true);

    /// <summary>A chapter opens when it is its schedule's first, or the one before it in the schedule is complete.</summary>
    public static bool MayUnlockChapter(DataSave.CampaignSchedule schedule, Conf tables, int chapterId)
    {
        var chapters = tables.MapSchedule.IndexScheduleId.Find(schedule.scheduleId)?.GetChapterList() ?? [];
        int at = chapters.IndexOf(chapterId);
        return at == 0 || (at > 0 && schedule.chapters.GetValueOrDefault(chapters[at - 1])?.complete == true);
    }

    /// <summary>A level opens when every level that leads to it is won.</summary>
    public static bool MayUnlockLevel(DataSave.CampaignChapter chapter, Conf tables, int levelId) =>
        levelId > 0
        && tables.ChapterLevel(chapter.chapterId, levelId) is { } row
        && row.GetPreIds().Where(pre => pre > 0).All(pre => chapter.levels.GetValueOrDefault(pre)?.complete == true);

    /// <summary>The playable levels of a chapter, leaving out its start row.</summary>
    public static IEnumerable<int> LevelIds(Conf tables, int chapterId) =>
        tables.ChapterLevels(chapterId)?.GetItems().Select(row => row.LevelId).Where(id => id > 0) ?? [];

    /// <summary>Marks a won level, and its chapter and schedule once nothing is left in them, for the map to confirm.</summary>
    public static void Win(DataSave save, Conf tables, DataSave.CampaignSchedule schedule, int chapterId, int levelId)
    {
        var chapter = schedule.chapters[chapterId];
        var level = chapter.levels[levelId];
        if (!level.complete)
            (level.complete, level.state) = (true, ToConfirm);

        if (
            !chapter.complete
            && LevelIds(tables, chapterId).All(id => chapter.levels.GetValueOrDefault(id)?.complete == true)
        )
            (chapter.complete, chapter.state) = (true, ToConfirm);

        var chapters = tables.MapSchedule.IndexScheduleId.Find(schedule.scheduleId)?.GetChapterList() ?? [];
        if (
            !schedule.complete
            && chapters.Count > 0
            && chapters.All(id => schedule.chapters.GetValueOrDefault(id)?.complete == true)
        )
            (schedule.complete, schedule.state) = (true, ToConfirm);
    }

    /// <summary>Opens the schedule, chapter and level as the map would have, for a skipped guide.</summary>
    public static DataSave.CampaignSchedule Open(DataSave save, int scheduleId, int chapterId, int levelId)
    {
        var schedule = GetOrAdd(save.campaigns, scheduleId, () => new() { scheduleId = scheduleId });
        var chapter = GetOrAdd(schedule.chapters, chapterId, () => new() { chapterId = chapterId });
        GetOrAdd(chapter.levels, levelId, () => new() { levelId = levelId });
        return schedule;
    }

    static T GetOrAdd<T>(Dictionary<int, T> map, int key, Func<T> fresh)
    {
        if (!map.TryGetValue(key, out var found))
            map[key] = found = fresh();
        return found;
    }

    static Dictionary<int, T> SortById<T>(Dictionary<int, T> map) =>
        map.Keys.Order().SequenceEqual(map.Keys) ? map : map.OrderBy(pair => pair.Key).ToDictionary();
}
