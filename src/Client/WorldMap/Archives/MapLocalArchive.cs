/*
 * Remembers seen schedules, chapters and levels as three sets of keys, loaded from one text file
 * when the singleton is made. The FirstEnter methods only look a key up, and the SetDirty methods
 * add one through Mark, which writes all three sets back at once.
 */
namespace Client.WorldMap.Archives;

/// <summary>Which schedules, chapters and levels the player has already seen open on this device.</summary>
public sealed class MapLocalArchive : ZRLibrary.Singleton<MapLocalArchive>
{
    public const string FileName = "MapArchive.txt";

    // The values are always 1; only the keys and their order count.
    readonly Dictionary<int, int> m_mapScheduleProcessInfo = [];
    readonly Dictionary<int, int> m_mapChapterProcessInfo = [];
    /// <summary>
    /// Keyed by chapter and level packed together, because a level is looked up within its chapter.
    /// </summary>
    readonly Dictionary<int, int> m_mapLevelProcessInfo = [];

    public MapLocalArchive()
    {
        // A missing file reads as empty text, and records of an unknown kind or with a repeated
        // key are skipped.
        foreach (var (kind, number) in ArchiveLines.Parse(ArchiveLines.ReadFile(FileName)))
            MarksOf(kind)?.TryAdd(number, 1);
    }

    /// <summary>The chapter in the high half, the level in the low half.</summary>
    public static int MakeLevelProcessKey(int chapterId, int levelId) =>
        ((chapterId & 0xFFFF) << 16) | (levelId & 0xFFFF);

    /// <summary>
    /// The unsigned shift keeps chapters from 32768 up positive. Key 131077 gives chapter 2, level
    /// 5.
    /// </summary>
    public static void GetProcessKeyInfo(int key, out int chapterId, out int levelId) =>
        (chapterId, levelId) = ((int)((uint)key >> 16), key & 0xFFFF);

    public bool ScheduleIsFirstEnter(int scheduleId) => !m_mapScheduleProcessInfo.ContainsKey(scheduleId);

    public bool ChapterIsFirstEnter(int chapterId) => !m_mapChapterProcessInfo.ContainsKey(chapterId);

    public bool LevelIsFirstEnter(int chapterId, int levelId) =>
        !m_mapLevelProcessInfo.ContainsKey(MakeLevelProcessKey(chapterId, levelId));

    public void SetScheduleDirty(int scheduleId) => Mark(m_mapScheduleProcessInfo, scheduleId);

    public void SetChapterDirty(int chapterId) => Mark(m_mapChapterProcessInfo, chapterId);

    public void SetLevelDirty(int chapterId, int levelId) =>
        Mark(m_mapLevelProcessInfo, MakeLevelProcessKey(chapterId, levelId));

    /// <summary>
    /// These letters must match the ones that Records writes, or saved marks are dropped on
    /// loading.
    /// </summary>
    Dictionary<int, int>? MarksOf(string kind) =>
        kind switch
        {
            "S" => m_mapScheduleProcessInfo,
            "C" => m_mapChapterProcessInfo,
            "L" => m_mapLevelProcessInfo,
            _ => null,
        };

    /// <summary>
    /// Rewrites the file even when the key was already marked.
    /// </summary>
    void Mark(Dictionary<int, int> marks, int key)
    {
        marks.TryAdd(key, 1);
        ArchiveLines.WriteFile(FileName, ArchiveLines.Write(Records()));
    }

    IEnumerable<(string, int)> Records() =>
        [
            .. m_mapScheduleProcessInfo.Keys.Select(key => ("S", key)),
            .. m_mapChapterProcessInfo.Keys.Select(key => ("C", key)),
            .. m_mapLevelProcessInfo.Keys.Select(key => ("L", key)),
        ];
}
