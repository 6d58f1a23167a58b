using Client.WorldMap2;
using Client.WorldMap2.Chapters;

namespace Client.UI.Overlays;

/// <summary>The world map's button that leaves the chapter which was last opened.</summary>
public sealed class UIButtonBacktoGeneral : UIEntity
{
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
        // Entered straight into a chapter, no chapter was tapped: the map manager knows which one it opened.
        if (m_chapterEntity is null && NVWorldMapManager.Instance is { } world)
            m_chapterEntity = world.GetChapterManagerById(world.CurBackInChapterId);
        // At the guide's step that leads on from the chapter, the player has to stay in it.
        if (
            DataCenter.GetInstance().GetDataSave().player.newbieStatus
            != Client.Guide.UINewbieEventDefine.NewbieStatuePVE1_End
        )
            TMessageDispatcher.Required.SendMessage(EUIMessageID.ChapterDetailButtonClick, null, [m_chapterEntity]);
    }
}
