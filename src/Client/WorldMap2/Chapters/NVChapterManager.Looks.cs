/*
 * The chapter's looks all pass through Look, which hands the flag, the animator and the three
 * effect objects to ChapterLooks.
 */
using Client.WorldMap.Nodes;

namespace Client.WorldMap2.Chapters;

public sealed partial class NVChapterManager
{
    public void SetToPopup()
    {
        // The sound comes before the check in Look, so it plays even when the look is refused.
        UIVoiceManager.Instance.PlayUIVoice("UI_Deploymap07");
        Look(ChapterLooks.Popup);
    }

    public void SetToKeep() => Look(ChapterLooks.Keep);

    public void SetToEnd()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Deploymap06");
        ZROutput.Log("SetToEnd!");
        Look(ChapterLooks.End);
    }

    public void SetToGray() => Look(ChapterLooks.Gray);

    public void SetToGrayBack() => Look(ChapterLooks.GrayBack);

    void Look(string flag)
    {
        // A refused flag leaves the animator and effects untouched.
        if (ChapterLooks.Allows(animator, flag))
            ChapterLooks.Show(animator, m_objEffectPopUp, m_objEffectKeep, m_objEffectEnd, flag);
    }
}
