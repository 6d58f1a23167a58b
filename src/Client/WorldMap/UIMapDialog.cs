/*
 * Pairs a window with a blocker made beside it at creation; opening and closing switch the blocker
 * and send a mask message of 1 or 0, and destruction removes it.
 */
namespace Client.WorldMap;

/// <summary>A window with a blocker behind it, so that nothing else can be touched while it is open.</summary>
public class UIMapDialog : UIMapWnd
{
    public override void Open()
    {
        base.Open();
        ShowBlockers(true);
        MaskMap(1);
    }

    public override void Close()
    {
        ShowBlockers(false);
        MaskMap(0);
    }

    protected void ShowBlockers(bool shown)
    {
        foreach (var blocker in m_wndDownSiblings)
            blocker.IfAlive()?.SceneObject.SetActive(shown);
    }

    /// <summary>
    /// The blocker hangs under the dialog's parent, not under the dialog, so it would outlive the
    /// dialog if it were not destroyed here.
    /// </summary>
    protected void DestroyBlockers()
    {
        foreach (var blocker in m_wndDownSiblings)
            blocker.IfAlive()?.SceneObject.Destroy();
        m_wndDownSiblings.Clear();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SceneObject.SetAsLastSibling();
        // Without the template no blocker is made, yet Open and Close still send the mask message.
        if (BuiltInResources.Load<Template>(UIMapMessageBlock.TemplatePath) is not { } template)
            return;
        var blocker = template.Instantiate<UIMapMessageBlock>(SceneObject.Parent);
        blocker.SceneObject.SetActive(false);
        SetDownSibling(blocker, false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        DestroyBlockers();
    }

    static void MaskMap(int masked) =>
        TMessageDispatcher.Instance?.SendMessage(EUIMessageID.MessageMask, null, [masked]);
}
