namespace Client.Login.Pages;

/// <summary>For a guest who changes account: log in to another one, or bind to it.</summary>
public sealed class UILoginPageEmailLoginOrBind : EmailPage
{
    public void OnClickLogin() => EmailLogin();

    public void OnClickBind() => EmailBind();

    protected override void HandleOK(Credentials accepted, string qid)
    {
        RememberAndClose(accepted);
        State.GetInstance().Switch(SceneKeys.Home, SceneKeys.Login);
    }
}
