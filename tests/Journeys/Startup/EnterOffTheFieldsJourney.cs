using Client.Login;
using ZRGame.Flow;

namespace Journeys.Startup;

/// <summary>
/// Enter sends a login page's form also once a click has left its fields, as after ticking the agreement: the
/// registration goes through, and so does the login after a look at the forgotten password's page, from which the
/// player comes back to the address and the password as typed.
/// </summary>
sealed class EnterOffTheFieldsJourney : AccountJourney
{
    protected override void Play()
    {
        PassNotice();
        Player.Tap("ByEmail");
        Player.Tap("Register");
        Player.Type("Email", Address);
        Player.Type("Password", Password);
        Player.Type("Repeat", Password);
        Player.Tap("Agree");
        Look("register-agreed");
        Player.Press(Key.Enter);
        Dismiss("Your account is ready");
        WaitForLogin();

        UILoginManager.OpenLoginWindow(null, UILoginManager.ELoginPage.Page_Setting, "", onlyEmailLogin: false);
        Player.Tap("Logout");
        WaitForScene(SceneKeys.Login);
        Player.Tap("ByEmail");
        Player.Type("Email", Address);
        Player.Type("Password", Password);
        Player.Tap("Forgot");
        Player.Press(Key.Escape);
        Player.WaitUntil(() => Player.Exists("Register"));
        Assert.Equal(Address, Player.Find("Email").RequireComponent<InputField>().Text);
        Look("login-off-the-fields");
        Player.Press(Key.Enter);
        WaitForLogin();
    }
}
