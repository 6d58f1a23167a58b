namespace Client.WorldMap;

/// <summary>One chapter's progress in the first map's chapter process: its current levels and how far it has come.</summary>
public sealed class MapChapter(int chapterId)
{
    public enum EProcessState
    {
        NotStart = 0,
        Ongoing = 1,
        End = 2,
    }

    public int m_chapterId = chapterId;
    public List<MapLevel> m_chapterLevels = [];
    public List<LevelCompleteInfo> m_curLevelsIdList = [];
    public EProcessState m_curProcessState;

    /// <summary>The list itself, not a copy.</summary>
    public List<LevelCompleteInfo> GetCurLevelsIdList() => m_curLevelsIdList;

    public void ClearLevelsIdList() => m_curLevelsIdList.Clear();

    public EProcessState GetCurProcessState() => m_curProcessState;

    public void SetCurProcessState(EProcessState state) => m_curProcessState = state;

    public void AddCurLevelsId(LevelCompleteInfo info) => m_curLevelsIdList.Add(info);

    public void AddCurLevelsId(int[] ids) => m_curLevelsIdList.AddRange(ids.Select(id => new LevelCompleteInfo(id)));

    public void AddCurLevelsId(LevelCompleteInfo[] infos) => m_curLevelsIdList.AddRange(infos);
}
