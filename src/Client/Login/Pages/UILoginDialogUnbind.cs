/*
 * Shows the account's address and lets a failed bind be tried again. The bind button is hidden on
 * opening and on each click, and a failure brings it back along with the error message.
 */
using ZRData.Account;

namespace Client.Login.Pages;

/// <summary>An e-mail account.</summary>
public sealed class UILoginDialogUnbind : AccountDialog
{
    [Authored]
    internal Label TextAccount = null!;

    [Authored]
    internal Button rtBindBtn = null!;

    public void SetAccountInfo(string? str) =>
        TextAccount.Text = Language.GetInstance().GetText("G_UserCenter_Text_QuorvelEmail") + str;

    /// <summary>Binds this device to the remembered account once more.</summary>
    public void OnClickBind()
    {
        rtBindBtn.SceneObject.SetActive(false);
        var stored = new VQData();
        // A missing stored value is sent as an empty string.
        var sent = new Credentials(stored.GetEmail() ?? "", stored.GetPassword() ?? "");
        Send(new VQProtocolEmailBind(), sent, _ => HandleBindOK(sent), HandleBindError);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        rtBindBtn.SceneObject.SetActive(false);
    }

    void HandleBindOK(Credentials accepted)
    {
        // Remembers the very pair that was sent, not whatever is stored by the time the answer
        // comes.
        VQData.Remember(accepted);
        ParentWindow.OpenCommonDialog("G_MsgLoginBindSuccess_Button_Confirm", "G_MsgLoginBindSuccess_Text_Desc");
    }

    void HandleBindError(string code)
    {
        rtBindBtn.SceneObject.SetActive(true);
        Complain("EmailBind")(code);
    }
}
