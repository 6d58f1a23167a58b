namespace Client.WorldMap2.Chapters;

/// <summary>One campaign chapter's terrain on the world map: its id from its name, and its looks.</summary>
public sealed class NVChapterManager : UIEntity
{
    const string NamePrefix = "Chapter";

    public int ChapterId;

    /// <summary>Set by the world map manager when the map is entered from a battle.</summary>
    public bool IsFromBattleEnd;

    /// <summary>That battle was won.</summary>
    public bool BattleResult;

    SceneObject? m_objEffectPopUp;
    SceneObject? m_objEffectKeep;
    SceneObject? m_objEffectEnd;
    Animator? animator;

    public void SetToPopup()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Deploymap07");
        Look(popup: true, keep: false, end: false);
    }

    public void SetToKeep() => Look(popup: false, keep: true, end: false);

    public void SetToEnd()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Deploymap06");
        ZROutput.Log("SetToEnd!");
        Look(popup: false, keep: false, end: true);
    }

    public override void Tick() { }

    protected override void OnCreate()
    {
        string name = SceneObject.Name;
        int suffix = name.IndexOf('(');
        ZROutput.Log($"{name},l={suffix}");
        string plain = suffix < 0 ? name : name[..suffix];
        if (plain.StartsWith(NamePrefix, StringComparison.Ordinal))
            int.TryParse(plain.AsSpan(NamePrefix.Length), out ChapterId);
        m_objEffectPopUp = SceneObject.Find("PopUp");
        m_objEffectKeep = SceneObject.Find("Keep");
        m_objEffectEnd = SceneObject.Find("End");
        animator = SceneObject.GetComponent<Animator>();
    }

    void Look(bool popup, bool keep, bool end)
    {
        m_objEffectPopUp?.SetActive(popup);
        m_objEffectKeep?.SetActive(keep);
        m_objEffectEnd?.SetActive(end);
        if (animator is null)
            return;
        animator.SetBool("Popup", popup);
        animator.SetBool("Keep", keep);
        animator.SetBool("End", end);
        animator.SetBool("Gray", false);
        animator.SetBool("GrayBack", false);
    }
}
