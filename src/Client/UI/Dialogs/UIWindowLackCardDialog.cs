namespace Client.UI.Dialogs;

/// <summary>Says that blueprints are lacking, and closes itself after a while.</summary>
public sealed class UIWindowLackCardDialog : RefusalDialog
{
    public void Open(string dec, string title)
    {
        Refuse(dec, title);
        CancelCalls();
        CallAfter(Conf.GetInstance().GlobalValueFloat("ShopTipsWait"), Close);
    }

    public override void Close()
    {
        CancelCalls();
        base.Close();
    }
}
