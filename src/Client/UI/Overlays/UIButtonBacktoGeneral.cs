using Client.WorldMap2.Chapters;

namespace Client.UI.Overlays;

/// <summary>The world map's button that leaves the chapter which was last opened.</summary>
public sealed class UIButtonBacktoGeneral : UIEntity
{
    /// <summary>The guide step at which the player has to stay in the chapter.</summary>
    const int NewbieStatuePVE1_End = 105;

    NVChapterManager? m_chapterEntity;

    public override void Load() =>
        RegisterMessage(EUIMessageID.ChapterOverviewButtonClick, this, HandleChapterOverviewButtonClick);

    public override void UnLoad() => UnregisterMessage(EUIMessageID.ChapterOverviewButtonClick, this);

    public bool HandleChapterOverviewButtonClick(UIMessage msg)
    {
        m_chapterEntity = msg._pExtraInfo as NVChapterManager;
        return true;
    }

    public void OnClick()
    {
        if (DataCenter.GetInstance().GetDataSave().player.newbieStatus == NewbieStatuePVE1_End)
            return;
        // Entered straight into a chapter, the map has flown into none: it is the one it came back to.
        var chapter = m_chapterEntity.IfAlive() ?? BackInChapter();
        TMessageDispatcher.Instance.SendMessage(EUIMessageID.ChapterDetailButtonClick, null, [chapter]);
    }

    static NVChapterManager? BackInChapter() =>
        NVWorldMapManager.Instance is { } map ? map.GetChapterManagerById(map.CurBackInChapterId) : null;
}
