/*
 * Swaps both buttons for a "sending" text while the request is out, and Report swaps them back
 * before it shows the outcome. Success returns to the previous page once confirmed; failure leaves
 * the player here to try again.
 */
using ZRData.Account;

namespace Client.Login.Pages;

/// <summary>Asks for a password reminder by mail.</summary>
public sealed class UILoginPageForgotPassword : UILoginChildWindow
{
    [Authored]
    internal Button btnOK = null!;

    [Authored]
    internal InputField inputFiled = null!;

    [Authored]
    internal SceneObject sendingText = null!;

    [Authored]
    internal Button btnBack = null!;

    public override Button? WayBack => btnBack;

    public void OnClickForgotPW()
    {
        ShowSending(true);
        // Carries an address but no password, so it goes out without the check of the server's
        // key.
        Send(new VQProtocolRemindEmailPassword { Request = { Email = inputFiled.Text } }, OnSent, OnFailed);
    }

    public void OnClickBack() => ParentWindow.OpenPrePage();

    protected override void OnEnable()
    {
        base.OnEnable();
        // A page left during a request never hears its answer, so the buttons are restored on
        // opening.
        ShowSending(false);
    }

    protected override void OnBackKey() => OnClickBack();

    void OnSent(string qid) => Report("G_MsgLoginGetPasswordSuccess", ParentWindow.OpenPrePage);

    void OnFailed(string code) => Report("G_MsgLoginGetPasswordFailed", then: null);

    void Report(string message, Action? then)
    {
        ShowSending(false);
        ParentWindow.OpenCommonDialog($"{message}_Button_Confirm", $"{message}_Text_Desc", then);
    }

    void ShowSending(bool sending)
    {
        btnOK.SceneObject.SetActive(!sending);
        btnBack.SceneObject.SetActive(!sending);
        sendingText.SetActive(sending);
    }
}
