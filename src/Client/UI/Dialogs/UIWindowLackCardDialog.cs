namespace Client.UI.Dialogs;

/// <summary>Says that blueprints are lacking, and closes itself after a while.</summary>
public sealed class UIWindowLackCardDialog : RefusalDialog
{
    /// <summary>How long this note and the shop's note over the shop stay before they close themselves.</summary>
    public static float ShownSeconds => Conf.GetInstance().GlobalValueFloat("ShopTipsWait");

    public void Open(string dec, string title)
    {
        Refuse(dec, title);
        CancelCalls();
        CallAfter(ShownSeconds, Close);
    }

    public override void Close()
    {
        CancelCalls();
        base.Close();
    }
}
