/*
 * Switches a chapter between its looks: each public method hands one flag to Look, which changes
 * the animator and the three effect objects only when ChapterLooks.Allows accepts that flag.
 */
using Client.WorldMap.Nodes;

namespace Client.WorldMapClassic.Chapters;

public sealed partial class ChapterManager
{
    public void SetToPopup() => Look(ChapterLooks.Popup);

    public void SetToKeep() => Look(ChapterLooks.Keep);

    public void SetToEnd()
    {
        ZROutput.Log("SetToEnd!");
        Look(ChapterLooks.End);
    }

    public void SetToGray() => Look(ChapterLooks.Gray);

    public void SetToGrayBack() => Look(ChapterLooks.GrayBack);

    void Look(string flag)
    {
        if (ChapterLooks.Allows(animator, flag))
            ChapterLooks.Show(animator, m_objEffectPopUp, m_objEffectKeep, m_objEffectEnd, flag);
    }
}
