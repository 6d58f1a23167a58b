/*
 * Sends a guest on to one of two pages: binding opens the e-mail login at once, changing account
 * opens login-or-bind only after a confirmation.
 */
using static Client.Login.UILoginManager;

namespace Client.Login.Pages;

/// <summary>A guest's account: bind it, or change to another.</summary>
public sealed class UILoginDialogBind : AccountDialog
{
    public void OnClickBind() => ParentWindow.OpenPage(ELoginPage.Page_EmailLogin);

    public void OnClickChangeAccount() =>
        ParentWindow.OpenDialogConfirmCancel("G_MsgChangeAccout_Text_Desc", ConfirmLogin);

    void ConfirmLogin() => ParentWindow.OpenPage(ELoginPage.Page_EmailLoginOrBind);
}
