/*
 * Serves several messages from one dialog: an Init method sets the two texts and the action, and
 * the button, the back key or the enter key then confirms. Each Init replaces the action of the
 * one before, so no message runs another's.
 */
using Client.WorldMap.Widgets;
using static Client.Login.UILoginManager;

namespace Client.Login.Pages;

/// <summary>A message with one button.</summary>
public sealed class UILoginPageDialog : LoginMessage
{
    internal const string UnknownErrorText = "G_MsgUnknownError_Text_Desc";

    [Authored]
    internal UIMapLanguage ButtonText = null!;

    /// <summary>The message's one button, which is also the way out of it.</summary>
    [Authored]
    internal Button okButton = null!;

    public override Button? WayBack => okButton;

    public void InitForgotPW() =>
        InitCommonHint("G_login_txt26", "G_login_txt27", () => ParentWindow.OpenPage(ELoginPage.Page_TypeSelect));

    public void InitRegistSuccess() => InitCommonHint("G_login_txt24", "G_login_txt23", LogInAsRegistered);

    /// <summary>
    /// Error "7" looks up G_MsgLoginEmailResigterFailed_Text_7; a code that has no text of its own
    /// shows the unknown-error text instead of a bare key.
    /// </summary>
    public void InitRegistUnsuccess(string errorId)
    {
        string reason = $"G_MsgLoginEmailResigterFailed_Text_{errorId}";
        InitCommonHint(
            "G_MsgLoginEmailResigterFailed_Button_Confirm",
            Language.GetInstance().HasText(reason) ? reason : UnknownErrorText,
            () => ParentWindow.OpenPage(ELoginPage.Page_EmailRegist, ELoginPage.Page_EmailLogin)
        );
    }

    public void InitCommonHint(string btnId, string contentId, Action? pro)
    {
        ButtonText.SetTextId(btnId);
        DesText.SetTextId(contentId);
        ConfirmPro = pro;
    }

    /// <summary>
    /// Takes finished text rather than text ids, for messages with a number formatted in, such as
    /// the seconds to wait.
    /// </summary>
    public void InitCommonHintText(string btnText, string contentText, Action? pro)
    {
        ButtonText.SetText(btnText);
        DesText.SetText(contentText);
        ConfirmPro = pro;
    }

    public void OnClickOk() => ConfirmAndHide();

    protected override void OnBackKey() => OnClickOk();

    protected override void OnEnable()
    {
        base.OnEnable();
        // The enter key presses the button only while the dialog shows; OnDisable must release the
        // same button.
        EnterKey.Instance.Register(okButton);
    }

    protected override void OnDisable()
    {
        EnterKey.Release(okButton);
        base.OnDisable();
    }

    /// <summary>
    /// Logs in with the address, password and id that the registration page stored through
    /// SetUserInfo before this message opened, so the player need not type them again.
    /// </summary>
    void LogInAsRegistered()
    {
        ParentWindow.GetUserInfo(out string email, out string password, out string qid);
        ParentWindow.Finish(AccountKind.Email, email, password, qid);
    }
}
