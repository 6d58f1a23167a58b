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

    public override void Open()
    {
        base.Open();
        InitInfo();
        CancelCalls();
        CallAfter(Conf.GetInstance().GlobalValueFloat("ShopTipsWait"), Close);
    }

    public override void Close()
    {
        CancelCalls();
        base.Close();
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
