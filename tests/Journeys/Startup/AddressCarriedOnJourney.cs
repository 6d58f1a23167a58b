using Client.Login;
using ZRGame.Flow;

namespace Journeys.Startup;

/// <summary>
/// A guest who types a new address on the bind page is told that it has no account and sent to NEW ACCOUNT, which
/// holds the address as typed, as the forgotten password's page does: only the passwords and the agreement are left
/// to fill in, and the game is bound to that address. Once it has logged out, the new account's page is empty again.
/// </summary>
sealed class AddressCarriedOnJourney : AccountJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        UILoginManager.OpenLoginWindow(null, UILoginManager.ELoginPage.Page_Setting, "", onlyEmailLogin: false);
        Player.Tap("Change");
        Player.Tap("Ok");
        Player.Type("Email", Address);
        Player.Type("Password", Password);
        Player.Tap("Forgot");
        Assert.Equal(Address, TypedAddress());
        Look("forgot-holds-the-address");
        Player.Press(Key.Escape);

        Player.Tap("Bind");
        Player.WaitForText("choose NEW ACCOUNT");
        Player.Tap("OK");
        Player.Tap("Register");
        Assert.Equal(Address, TypedAddress());
        Look("new-account-holds-the-address");
        Player.Type("Password", Password);
        Player.Type("Repeat", Password);
        Player.Tap("Agree");
        Player.Tap("Submit");
        Player.WaitUntil(() => new VQData().GetState() == AccountKind.Email);
        Assert.Equal(Address, new VQData().GetEmail());

        // After a logout the page shows the device's account, whose address a second account's page does not take.
        UILoginManager.OpenLoginWindow(null, UILoginManager.ELoginPage.Page_Setting, "", onlyEmailLogin: false);
        Player.Tap("Logout");
        WaitForScene(SceneKeys.Login);
        Assert.Equal(Address, TypedAddress());
        Player.Tap("Register");
        Assert.Equal("", TypedAddress());
        Look("second-account-starts-empty");
    }

    string TypedAddress() => Player.Find("Email").RequireComponent<InputField>().Text;
}
