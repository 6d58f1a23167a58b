namespace Client.Login.Pages;

/// <summary>Logs in to an e-mail account; opened from the options, it binds the guest's game to one.</summary>
public sealed class UILoginPageEmailLogin : EmailPage
{
    public void OnClickLogin()
    {
        if (ParentWindow.IsFromSetting)
            EmailBind();
        else
            EmailLogin();
    }

    protected override void HandleOK(Credentials accepted, string qid) =>
        ParentWindow.Finish(AccountKind.Email, accepted.Email, accepted.Password, qid);
}
