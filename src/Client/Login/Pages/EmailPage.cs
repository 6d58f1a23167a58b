using ZRData.Account;
using static Client.Login.UILoginManager;

namespace Client.Login.Pages;

/// <summary>What the two pages for an existing e-mail account share.</summary>
public abstract class EmailPage : CredentialsPage
{
    [Authored]
    internal Button btnBack = null!;

    public override Button? WayBack => btnBack;

    public void OnClickBack()
    {
        if (ParentWindow.IsFromSetting)
            CloseLoginWindow();
        else
            ParentWindow.OpenPage(ELoginPage.Page_TypeSelect);
    }

    // The address here goes on to the page that reminds of its password. One that the player typed also goes on to the
    // page that makes its account: a bind refused for an address with no account sends the player to NEW ACCOUNT,
    // which would otherwise ask for it again; the address of the account that logged out does not.
    public void OnClickForgotPW()
    {
        string typed = TextEmail.Text;
        ParentWindow.OpenPage(ELoginPage.Page_ForgotPW);
        if (typed != "")
            ParentWindow.m_pageForgotPW.inputFiled.Text = typed;
    }

    public void OnClickRegist()
    {
        string typed = TypedEmail;
        ParentWindow.OpenPage(ELoginPage.Page_EmailRegist);
        if (typed != "")
            ParentWindow.m_pageEmailRegist.TextEmail.Text = typed;
    }

    public void HideBackBtn()
    {
        btnBack.SceneObject.SetActive(false);
        ReleaseBackKey();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetBtnText(ParentWindow.IsFromSetting ? "G_Login_Button_Bind" : "G_Login_Button_Login");
    }

    protected override void OnBackKey() => OnClickBack();

    protected abstract void HandleOK(Credentials accepted, string qid);

    protected void EmailLogin()
    {
        var sent = Typed;
        Send(new VQProtocolEmailEnter(), sent, qid => HandleOK(sent, qid), Complain(nameof(EmailLogin)));
    }

    protected void EmailBind() => Bind(new VQProtocolEmailBind(), nameof(EmailBind));
}
