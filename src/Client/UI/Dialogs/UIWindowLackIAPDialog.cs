namespace Client.UI.Dialogs;

/// <summary>Says, over the shop, why the player was sent there, and closes itself after a while.</summary>
public sealed class UIWindowLackIAPDialog : UIWindowExit
{
    [Authored]
    internal UILocalLabel title = null!;

    [Authored]
    internal UILocalLabel content = null!;

    [Authored]
    internal Button commitButton = null!;

    /// <summary>The back key closes the note first, before the shop that it stands over.</summary>
    public override void Open()
    {
        base.Open();
        AndroidEscape.Instance.Register(Close);
        InitInfo();
        CancelCalls();
        CallAfter(UIWindowLackCardDialog.ShownSeconds, Close);
    }

    public override void Close()
    {
        CancelCalls();
        AndroidEscape.Instance.Unregister(Close);
        base.Close();
    }

    protected override void OnDestroy()
    {
        AndroidEscape.Release(Close);
        base.OnDestroy();
    }

    public void InitInfo()
    {
        var texts = ZR.GetSingleton<ILanguageAdapter>();
        title.Show(texts.GetGlobal("Iap_Lable_SpecialTitle"));
        content.Show(texts.GetGlobal("MessageGoToIapSpecial_Text_Desc"));
        commitButton.SetCaption(texts.GetGlobal("MessageGoToIapSpecial_Button_Confirm"));
        commitButton.SetAction(Close);
    }
}
