using System.IO;
using Client.Login;
using Support.Server;

namespace Journeys.Startup;

/// <summary>
/// Registers, past each of the form's checks, and reaches the same game from a second data folder, where registering
/// the address again with another password is refused.
/// </summary>
sealed class EmailJourney : AccountJourney
{
    protected override void Play()
    {
        // The server stays up while the game moves to another folder.
        using var server = new SeparateServer(Path.Combine(DataFolder, "remote"));
        using var sent = new PasswordsSent();
        Restart(meanwhile: server.PointGameAtIt);
        PassNotice();
        Player.Tap("ByEmail");
        Look("login-email");
        ForgetPassword();
        Register();
        Assert.True(sent.Count > 0, "the registration was not seen leaving, so a count of none shows nothing");
        int account = Gate.GetAccountId();

        Restart(Path.Combine(DataFolder, "second"));
        PassNotice();
        Player.Tap("ByEmail");
        RegisterTaken();
        Submit(Address, "guess");
        Dismiss("password is wrong");
        Submit(Address, Password);
        // What is typed while the request is under way must not be what the device remembers.
        Player.Find("Password").RequireComponent<InputField>().Text = "afterthought";
        WaitForLogin();
        Assert.Equal(account, Gate.GetAccountId());
        Assert.Equal(Password, new VQData().GetPassword());

        Restart(Path.Combine(DataFolder, "second"));
        LogInAgain();
        Assert.Equal(account, Gate.GetAccountId());
    }

    void ForgetPassword()
    {
        Player.Tap("Forgot");
        Player.Type("Email", Address);
        Look("login-forgot");
        Player.Tap("Submit");
        Dismiss("No reminder could be sent");
        Player.Press(Key.Escape);
    }

    /// <summary>The address has an account, so a registration with another password is told so and logs nobody in.</summary>
    void RegisterTaken()
    {
        Player.Tap("Register");
        Player.Tap("Agree");
        Player.Type("Email", Address);
        Player.Type("Password", "guess");
        Player.Type("Repeat", "guess");
        Player.Tap("Submit");
        Player.WaitForText("already an account");
        Look("login-register-taken");
        Player.Tap("Ok");
        Player.Press(Key.Escape);
    }

    void Register()
    {
        Player.Tap("Register");
        Submit("not an address", Password);
        Look("login-message");
        Dismiss("accept the user agreement first");
        Player.Tap("Read");
        Player.WaitUntil(() => Player.Find<UILoginShowAgreementText>().textContent.Text != "");
        Look("login-agreement");
        Player.Press(Key.Escape);
        Player.Tap("Agree");
        Player.Tap("Submit");
        Dismiss("Email format invalid");
        Submit(Address, Password);
        Dismiss("not the same");
        Player.Type("Repeat", Password);
        Look("login-register");
        Player.Press(Key.Enter);
        Dismiss("Your account is ready");
        WaitForLogin();
    }
}
