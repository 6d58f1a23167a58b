/*
 * Starts a guest's login with the device id alone, or leads to the e-mail page. With no page
 * before this one, the back key asks whether to quit.
 */
using ZRData.Account;
using static Client.Login.UILoginManager;

namespace Client.Login.Pages;

/// <summary>The first page: play as a guest, or log in by e-mail.</summary>
public sealed class UILoginPageLoginTypeSelect : UILoginChildWindow
{
    /// <summary>
    /// A guest has no address or password, so Finish gets empty strings for both.
    /// </summary>
    public void OnClickQuickGame() =>
        Send(
            new VQProtocolInstantEnter { Request = { DeviceId = DataAccount.GetInstance().GetDeviceId() } },
            qid => ParentWindow.Finish(AccountKind.Guest, "", "", qid),
            Complain("QuickLogin")
        );

    public void OnClickLoginByEM() => ParentWindow.OpenPage(ELoginPage.Page_EmailLogin);

    protected override void OnBackKey() => OnQuitApp();

    static void OnQuitApp() => QuitQuestion.Ask(Application.Quit);
}
