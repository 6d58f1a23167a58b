using Client.Login;
using ZRGame.Flow;

namespace Journeys.Startup;

/// <summary>
/// A guest binds a new address, after trying one that has no account, and logs out. From then on the device's game
/// opens only with the password.
/// </summary>
sealed class BindJourney : AccountJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        int account = Gate.GetAccountId();
        OpenAccountSettings();
        Look("account-guest");
        Player.Tap("Change");
        Look("account-question");
        Player.Tap("Ok");
        Look("account-change");
        // An address that has no account yet: the refusal does not say so, but shows the way to a new account.
        Player.Type("Email", "nobody@example.org");
        Player.Type("Password", Password);
        Player.Tap("Bind");
        Player.WaitForText("choose NEW ACCOUNT");
        Look("bind-unknown-address");
        Player.Tap("OK");
        Player.Tap("Register");
        Player.Tap("Agree");
        Player.Type("Repeat", Password);
        Submit(Address, Password);
        Player.WaitUntil(() => new VQData().GetState() == AccountKind.Email);

        OpenAccountSettings();
        Player.WaitForText($"E-mail: {Address}");
        Look("account-email");
        var firstGate = Gate;
        Player.Tap("Logout");
        WaitForScene(SceneKeys.Login);
        Assert.Equal(Address, Player.Find("Email").RequireComponent<InputField>().Text);
        Assert.False(firstGate.IsConnect());
        Player.Press(Key.Escape);
        Assert.False(Player.Exists("Back") || Player.Exists("Guest"));
        Submit(Address, Password);
        WaitForLogin();
        Assert.Equal(account, Gate.GetAccountId());
    }

    static void OpenAccountSettings() =>
        UILoginManager.OpenLoginWindow(null, UILoginManager.ELoginPage.Page_Setting, "", onlyEmailLogin: false);
}
