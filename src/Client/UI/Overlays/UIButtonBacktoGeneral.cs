namespace Client.UI.Overlays;

/// <summary>The world map's button that leaves the chapter which was last opened.</summary>
public sealed class UIButtonBacktoGeneral : UIEntity
{
    /// <summary>The guide step at which the player has to stay in the chapter.</summary>
    const int NewbieStatuePVE1_End = 105;

    // TODO(WorldMap2): make this an NVChapterManager, and while it is unknown look up CurBackInChapterId in OnClick
    UIEntity? m_chapterEntity;

    public override void Load() =>
        RegisterMessage(EUIMessageID.ChapterOverviewButtonClick, this, HandleChapterOverviewButtonClick);

    public override void UnLoad() => UnregisterMessage(EUIMessageID.ChapterOverviewButtonClick, this);

    public bool HandleChapterOverviewButtonClick(UIMessage msg)
    {
        m_chapterEntity = msg._pExtraInfo as UIEntity;
        return true;
    }

    public void OnClick()
    {
        if (DataCenter.GetInstance().GetDataSave().player.newbieStatus != NewbieStatuePVE1_End)
            TMessageDispatcher.Instance.SendMessage(EUIMessageID.ChapterDetailButtonClick, null, [m_chapterEntity]);
    }
}
