using Client.Login;

namespace Journeys.Wiring;

/// <summary>
/// Each page of the login window, which code copies in from its template over the title or the base, with the live
/// scene walked on it: the e-mail login, the forgotten password, a new account and its agreement, the messages that
/// refuse a form and the one that greets a new account, and the account's pages and its binding once logged in.
/// </summary>
sealed class LoginPagesWiringJourney : Journeys.Startup.AccountJourney
{
    readonly SortedSet<string> findings = new(StringComparer.Ordinal);

    static IReadOnlyDictionary<string, string> Excused { get; } = new Dictionary<string, string>();

    protected override void Play() => WiringJourney.Walked(Tour, findings, Excused);

    void Judge(string where) => WiringJourney.Judge(Player, findings, Excused, where, Look);

    void Tour()
    {
        PassNotice();
        Player.WaitForText("PLAY AS GUEST");
        Judge("title's login");
        Player.Tap("ByEmail");
        Judge("e-mail login");
        Player.Tap("Forgot");
        Player.Type("Email", Address);
        Judge("forgotten password");
        Player.Tap("Submit");
        Player.WaitForText("No reminder could be sent");
        Judge("reminder refused");
        Player.Tap("Ok");
        Player.Press(Key.Escape);

        Player.Tap("Register");
        Judge("new account");
        Player.Tap("Read");
        Player.WaitUntil(() => Player.Find<UILoginShowAgreementText>().textContent.Text != "");
        Judge("agreement");
        Player.Press(Key.Escape);
        Player.Tap("Agree");
        Submit(Address, Password);
        Player.WaitForText("not the same");
        Judge("form refused");
        Player.Tap("Ok");
        Player.Type("Repeat", Password);
        Player.Press(Key.Enter);
        Player.WaitForText("Your account is ready");
        Judge("account ready");
        Player.Tap("Ok");
        WaitForLogin();

        UILoginManager.OpenLoginWindow(null, UILoginManager.ELoginPage.Page_Setting, "", onlyEmailLogin: false);
        Player.WaitForText($"E-mail: {Address}");
        Judge("e-mail account's page");
        UILoginManager.CloseLoginWindow();
        Player.Advance(1);
        Judge("after the account's page");
    }
}
