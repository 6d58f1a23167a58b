/*
 * Lays out the levels of one achievement as a row of copied items over a blurred backdrop. The
 * caller hands the list to Open, which keeps it and calls InitInfo; UICopy then calls
 * UpdateInfoItem for each index, and a delayed SetSizeDelta fits the anchor to the row. Close ends
 * the blur and gives the back key up.
 */
namespace Client.Shop.Achievements;

/// <summary>All levels of one achievement side by side, over the list.</summary>
public sealed class UIWindowAchievementInfo : UIWindowExit
{
    [Authored]
    internal UILocalLabel title = null!;

    [Authored]
    internal UIRect infoItemAnchor = null!;

    internal UICopy m_infoCopy = null!;
    internal List<IAchievementConfItem> m_achievementItems = [];
    BackdropBlur m_blurrrrCamera = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_blurrrrCamera = new BackdropBlur();
        m_infoCopy = infoItemAnchor.GetComponent<UICopy>()!;
    }

    protected override void OnDestroy()
    {
        AndroidEscape.Release(Close);
        base.OnDestroy();
    }

    public void Open(List<IAchievementConfItem> achievementItems)
    {
        base.Open();
        AndroidEscape.Instance.Register(Close);
        m_blurrrrCamera.Begin(blur: true);
        // The list is kept by reference and has to be set before InitInfo, which takes the item
        // count from it.
        m_achievementItems = achievementItems;
        InitInfo();
    }

    public void InitInfo()
    {
        title.SetLabelDirectly(ZR.GetSingleton<ILanguageAdapter>().GetGlobal("Achievement_Lable_Title"));
        m_infoCopy.UpdateCopy(m_achievementItems.Count, UpdateInfoItem);
        // A second InitInfo within the delay replaces the pending call instead of adding one.
        CancelCalls(SetSizeDelta);
        CallAfter(SceneSnapshot.HideDelay, SetSizeDelta);
    }

    public void UpdateInfoItem(int index, SceneObject copy)
    {
        copy.SetParent(infoItemAnchor.SceneObject, keepWorldPose: false);
        // The item gets the whole list and its own index, not just its level.
        copy.GetComponent<UIAchievementInfoItem>()!.InitInfo(m_achievementItems, index);
    }

    public void SetSizeDelta()
    {
        if (infoItemAnchor.GetComponent<LayoutGroup>() is { } row)
            infoItemAnchor.Size = new Vector2(
                row.Measure(Axis.Horizontal).Preferred,
                row.Measure(Axis.Vertical).Preferred
            );
    }

    public override void Close()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Close01");
        m_blurrrrCamera.End();
        AndroidEscape.Instance.Unregister(Close);
        base.Close();
    }
}
