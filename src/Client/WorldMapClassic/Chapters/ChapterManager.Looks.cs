namespace Client.WorldMapClassic.Chapters;

public sealed partial class ChapterManager
{
    public void SetToPopup() => Look(popUp: true, keep: false, end: false, "Popup");

    public void SetToKeep() => Look(popUp: false, keep: true, end: false, "Keep");

    public void SetToEnd()
    {
        ZROutput.Log("SetToEnd!");
        Look(popUp: false, keep: false, end: true, "End");
    }

    /// <summary>Only from the idle look.</summary>
    public void SetToGray()
    {
        if (animator?.GetBool("Keep") == true)
            Look(popUp: false, keep: true, end: false, "Gray");
    }

    /// <summary>Only from the grey look.</summary>
    public void SetToGrayBack()
    {
        if (animator?.GetBool("Gray") == true)
            Look(popUp: false, keep: true, end: false, "GrayBack");
    }

    void Look(bool popUp, bool keep, bool end, string flag)
    {
        m_objEffectPopUp?.SetActive(popUp);
        m_objEffectKeep?.SetActive(keep);
        m_objEffectEnd?.SetActive(end);
        if (animator is null)
            return;
        foreach (var name in (string[])["Popup", "Keep", "End", "Gray", "GrayBack"])
            animator.SetBool(name, name == flag);
    }
}
