namespace Client.WorldMapClassic.Chapters;

/// <summary>The first map's player: it owns the chapter process that the region managers paint from.</summary>
public sealed class MapPlayer : UIEntity
{
    /// <summary>A developer's switch: set, it moves chapter 1 on by one step and clears itself.</summary>
    [Authored(Optional = true)]
    public bool m_testGotoNextLevel;

    readonly ChapterProcessManager m_chapterProcessManager = new();

    protected override void OnCreate() => ZROutput.Log("MapPlayer created");

    public override void Load() { }

    public override void UnLoad() { }

    public override void Tick()
    {
        if (!m_testGotoNextLevel)
            return;
        m_testGotoNextLevel = false;
        m_chapterProcessManager.NextLevels(1);
    }

    public ChapterProcessManager GetChapterProcessManager() => m_chapterProcessManager;
}
