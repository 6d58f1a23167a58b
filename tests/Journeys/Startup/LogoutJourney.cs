using Client.Login;
using ZRGame.Flow;
using static Client.Login.UILoginManager;

namespace Journeys.Startup;

/// <summary>
/// A guest looks through the e-mail and registration pages of the account window, leaves them, and logs out. The login
/// scene opens on its first page, not on the page last seen.
/// </summary>
sealed class LogoutJourney : AccountJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        OpenAccountSettings();
        Player.Tap("Bind");
        Player.Tap("Register");
        Player.WaitUntil(() => Player.Exists("Repeat"));
        Player.Press(Key.Escape);
        Player.WaitUntil(() => !Player.Exists("Repeat") && Player.Exists("Register"));
        Player.Tap("Back");
        Player.WaitUntil(() => Window is null);

        OpenAccountSettings();
        var firstGate = Gate;
        Player.Tap("Logout");
        WaitForScene(SceneKeys.Login);
        Player.WaitForText("PLAY AS GUEST");
        Assert.False(firstGate.IsConnect());
        Assert.Equal(ELoginPage.Page_TypeSelect, Window!.CurPage);
        Assert.False(Window.IsFromSetting);
        Assert.False(Player.Exists("Repeat") || Player.Exists("Email"));
        Look("login-after-logout");
        Player.Tap("Guest");
        WaitForLogin();
    }

    static UILoginWindow? Window => SceneObject.FindComponent<UILoginWindow>();

    static void OpenAccountSettings() => OpenLoginWindow(null, ELoginPage.Page_Setting, "", onlyEmailLogin: false);
}
