using ZRData.Account;
using static Client.Login.UILoginManager;

namespace Client.Login.Pages;

/// <summary>The first page: play as a guest, or log in by e-mail.</summary>
public sealed class UILoginPageLoginTypeSelect : UILoginChildWindow
{
    public void OnClickQuickGame() =>
        Send(
            new VQProtocolInstantEnter { Request = { DeviceId = DataAccount.GetInstance().GetDeviceId() } },
            qid => ParentWindow.Finish(AccountKind.Guest, "", "", qid),
            Complain("QuickLogin")
        );

    public void OnClickLoginByEM() => ParentWindow.OpenPage(ELoginPage.Page_EmailLogin);

    protected override void OnBackKey() => OnQuitApp();

    static void OnQuitApp()
    {
        var texts = ZR.GetSingleton<ILanguageAdapter>();
        var dialog = UIWindowWrapper.GetWindow<UIWindowDialog>(null, CanvasNames.Dialog);
        dialog.Open(blur: true, audio: false);
        dialog.SetStyle(Application.Quit, dialog.Close);
        dialog.SetTitle(texts.GetGlobal("MsgSystemClose_Lable_Title"));
        dialog.SetContext(texts.GetGlobal("MsgSystemClose_Text_Desc"), 20);
        dialog.SetLeftButtonText(texts.GetGlobal("MsgSystemClose_Button_Confirm"));
        dialog.SetRightButtonText(texts.GetGlobal("MsgSystemClose_Button_Cancel"));
    }
}
