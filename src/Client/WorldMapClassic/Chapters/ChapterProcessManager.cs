/*
 * Keeps a table of chapter states, the ids of the chapters now current and the id of their
 * schedule. InitChapterProcess must run first, since it fills all three from given lists or from
 * the first schedule. NextLevels then moves one chapter along its level rows, and when that ends
 * the last open chapter of the schedule, NewChapter starts the following schedule. Changes are
 * announced through the message dispatcher.
 */
namespace Client.WorldMapClassic.Chapters;

/// <summary>The client's own model of the campaign's progress: which chapters are played now, and where each stands.</summary>
public sealed class ChapterProcessManager
{
    readonly Dictionary<int, MapChapter> m_chapterProcessTable = [];
    /// <summary>
    /// InitChapterProcessTable goes through these ids once, from first to last, and so relies on
    /// ascending order.
    /// </summary>
    readonly List<int> m_curChaptersIdList = [];
    int m_curScheduleId;

    static Conf Tables => Conf.GetInstance();

    public Dictionary<int, MapChapter> GetChapterProcessTable() => m_chapterProcessTable;

    public List<int> GetCurChaptersIdList() => m_curChaptersIdList;

    public int GetCurScheduleId() => m_curScheduleId;

    public int InitChapterProcess() => InitChapterProcess(null, null);

    /// <summary>0, or −1 for lists that do not go together, which leave the manager as it was.</summary>
    public int InitChapterProcess(List<int>? curChapterIds, List<List<LevelCompleteInfo>>? curLevelIds)
    {
        // Both lists or neither: one without the other is an error, and so are two of different
        // lengths. Both checks come before any field is changed.
        switch (curChapterIds, curLevelIds)
        {
            case ({ } chapters, { } levels):
                if (chapters.Count != levels.Count)
                {
                    ZROutput.LogError("Param Error:curChapterIds.Count != curLevelIds.Count");
                    return -1;
                }
                // Sorts the caller's own list, not a copy.
                chapters.Sort();
                m_curChaptersIdList.Clear();
                m_curChaptersIdList.AddRange(chapters);
                InitScheduleInfo(-1);
                break;
            case (null, null):
                m_curChaptersIdList.Clear();
                // With no schedule rows the current list stays empty and the schedule id keeps its
                // old value.
                if (Tables.MapSchedule.GetItems() is [var first, ..])
                {
                    m_curChaptersIdList.AddRange(first.GetChapterList());
                    InitScheduleInfo(first.ScheduleId);
                }
                break;
            default:
                ZROutput.LogError("Param Error!");
                return -1;
        }
        InitChapterProcessTable(curLevelIds);
        TMessageDispatcher.Instance?.SendMessage(EUIMessageID.ChapterProcessInited, null, [this]);
        return 0;
    }

    /// <summary>−1 takes the first schedule that holds the first current chapter; none leaves the schedule as it was.</summary>
    public void InitScheduleInfo(int id)
    {
        if (id == -1)
        {
            if (m_curChaptersIdList is not [int first, ..])
                return;
            if (Tables.ScheduleOfChapter(first) is not { } schedule)
                return;
            id = schedule;
        }
        m_curScheduleId = id;
    }

    /// <summary>Chapters below the next current one have ended, even between two current chapters.</summary>
    public void InitChapterProcessTable(List<List<LevelCompleteInfo>>? curLevelIds)
    {
        m_chapterProcessTable.Clear();
        int i = 0;
        // The next current chapter to meet. With none, int.MaxValue lies above the ids in the
        // table, so their chapters count as ended.
        int a = m_curChaptersIdList.Count > 0 ? m_curChaptersIdList[0] : int.MaxValue;
        foreach (var row in Tables.MapChapter.GetItems())
        {
            int c = row.ChapterId;
            var chapter = new MapChapter(c);
            // With current chapters 2 and 4 and rows 1 to 5: 1 ends, 2 starts and moves the mark
            // to 4, 3 is below it and ends, 4 starts, and 5 is above the last mark and has not
            // started.
            if (c < a)
            {
                chapter.AddCurLevelsId(new LevelCompleteInfo(-1));
                chapter.SetCurProcessState(MapChapter.EProcessState.End);
            }
            else if (c == a)
            {
                // Without level lists the chapter begins at level 0, its start row.
                if (curLevelIds is not null && i < curLevelIds.Count)
                    StartFrom(chapter, curLevelIds[i]);
                else
                {
                    chapter.AddCurLevelsId(new LevelCompleteInfo(0));
                    chapter.SetCurProcessState(MapChapter.EProcessState.Ongoing);
                }
                if (i + 1 < m_curChaptersIdList.Count)
                    a = m_curChaptersIdList[++i];
            }
            else
                chapter.SetCurProcessState(MapChapter.EProcessState.NotStart);
            m_chapterProcessTable[c] = chapter;
        }
    }

    /// <summary>A chapter whose single current level is its completed last level has ended.</summary>
    void StartFrom(MapChapter chapter, List<LevelCompleteInfo> levels)
    {
        levels.ForEach(chapter.AddCurLevelsId);
        // A next id of 0 means that no level follows. A single completed level whose row leads to
        // 0 ends the chapter; if it leads to 9, or the list is empty, the chapter is ongoing.
        var next = levels is [var first, ..] ? LevelRow(chapter.m_chapterId, first.LevelId)?.GetNextIds() : null;
        bool ended = next is [0, ..] && levels is [{ completed: true }];
        chapter.SetCurProcessState(ended ? MapChapter.EProcessState.End : MapChapter.EProcessState.Ongoing);
    }

    static MapChapterLevelsItem? LevelRow(int chapterId, int levelId) => Tables.ChapterLevel(chapterId, levelId);

    /// <summary>
    /// False when the schedule has no row, or when one of its chapters is missing from the table,
    /// since a missing state does not equal End.
    /// </summary>
    public bool IsNeedOpenNewChapter() =>
        Tables.MapSchedule.IndexScheduleId.Find(m_curScheduleId)?.GetChapterList() is { } chapters
        && chapters.TrueForAll(id =>
            m_chapterProcessTable.GetValueOrDefault(id)?.GetCurProcessState() == MapChapter.EProcessState.End
        );

    /// <summary>Moves a chapter to the levels after its current ones; past its last level it ends.</summary>
    public void NextLevels(int curChapterId)
    {
        // With a single current chapter the argument is ignored and that chapter is moved.
        if (m_curChaptersIdList is [int only])
            curChapterId = only;
        if (m_chapterProcessTable.GetValueOrDefault(curChapterId) is not { } chapter)
        {
            ZROutput.LogError($"Chapter:{curChapterId} Is Not Played!");
            return;
        }
        if (chapter.GetCurProcessState() == MapChapter.EProcessState.End)
        {
            ZROutput.LogError($"Chapter:{curChapterId} Has Already End!");
            return;
        }
        var ids = chapter.GetCurLevelsIdList().Select(level => level.LevelId).ToList();
        // Level 0 is the start row, so its successors stand in for the current levels. If row 0
        // leads to 1 and row 1 to 2, a chapter at 0 moves straight to 2. Of several current
        // levels, only the first one's row decides what follows.
        if (ids is [0])
            ids = LevelRow(curChapterId, 0)?.GetNextIds() ?? [];
        // A chapter with no level to go on from has nothing after it: it ends.
        var next = ids is [int firstId, ..] ? LevelRow(curChapterId, firstId)?.GetNextIds() ?? [0] : [0];
        bool open = false;
        if (next is [0])
        {
            chapter.SetCurProcessState(MapChapter.EProcessState.End);
            open = IsNeedOpenNewChapter();
        }
        else
        {
            chapter.ClearLevelsIdList();
            next.ForEach(id => chapter.AddCurLevelsId(new LevelCompleteInfo(id)));
        }
        TMessageDispatcher.Instance?.SendMessage(EUIMessageID.PlayerProcessUpdated, null);
        // Comes after the message, so listeners hear of the ended chapter while the old schedule
        // is still current; NewChapter then posts its own update.
        if (open)
            NewChapter();
    }

    /// <summary>
    /// Schedules follow one another by id, one at a time. If the next id has no row, the ended
    /// schedule and its chapters stay as they are.
    /// </summary>
    public void NewChapter()
    {
        int s = m_curScheduleId + 1;
        if (Tables.MapSchedule.IndexScheduleId.Find(s) is not { } row)
        {
            ZROutput.LogWarning($"No Schedule:{s}");
            return;
        }
        m_curChaptersIdList.Clear();
        foreach (int c in row.GetChapterList())
        {
            m_curChaptersIdList.Add(c);
            // Reuses the chapter's entry from the table where there is one, then resets it to
            // ongoing at level 0, whatever state it held.
            var chapter = m_chapterProcessTable.GetValueOrDefault(c) ?? (m_chapterProcessTable[c] = new MapChapter(c));
            chapter.SetCurProcessState(MapChapter.EProcessState.Ongoing);
            chapter.ClearLevelsIdList();
            chapter.AddCurLevelsId(new LevelCompleteInfo(0));
        }
        m_curScheduleId = s;
        TMessageDispatcher.Instance?.PostMessage(EUIMessageID.PlayerProcessUpdated, null, extraInfo: [this]);
    }
}
