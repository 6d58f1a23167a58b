using Client.WorldMap;

namespace Client.Battle;

/// <summary>A yes-or-no question in a battle, which answers the back key with "no". Each is made for one use.</summary>
public sealed class GameUIAlertDialogue : UIMapDialog
{
    public const string TemplatePath = "AA/GameUI/Templates/GameUIAlertDialogue";

    [Authored]
    internal UILocalLabel AlertTitle = null!,
        AlertContent = null!,
        AlertYes = null!,
        AlertNo = null!;

    Action? HandleClickYes;

    public void InitWindowText(string title, string content)
    {
        AlertTitle.SetLabelDirectly(title);
        AlertContent.SetLabelDirectly(content);
    }

    public void InitWindowText(string title, string content, string yes, string no)
    {
        InitWindowText(title, content);
        AlertYes.SetLabelDirectly(yes);
        AlertNo.SetLabelDirectly(no);
    }

    public void SetHandleYes(Action? handle) => HandleClickYes = handle;

    public override void Open() => ShowBlockers(true);

    public override void Close()
    {
        DestroyBlockers();
        SceneObject.Destroy();
    }

    // Escape while the question stands is its "no", not the battle's pause behind it.
    protected override void OnEnable()
    {
        base.OnEnable();
        AndroidEscape.Instance.Register(OnClickNo);
    }

    protected override void OnDisable()
    {
        AndroidEscape.Release(OnClickNo);
        base.OnDisable();
    }

    protected override void OnDestroy()
    {
        AndroidEscape.Release(OnClickNo);
        base.OnDestroy();
    }

    public void OnClickNo()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Cancel01");
        Close();
    }

    public void OnClickYes()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Battlestart01");
        HandleClickYes?.Invoke();
        Close();
    }
}
