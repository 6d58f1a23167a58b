using Client.Login;

namespace Journeys.Startup;

/// <summary>
/// Every page of the login window over the title picture, in windows of the common shapes: no page stands over the
/// letters of the game's title or its motto, and none runs past the window's edge. The new account's page stood over
/// the lower half of the name, and the shorter pages over the motto.
/// </summary>
sealed class LoginPagesClearJourney : AccountJourney
{
    readonly List<string> faults = [];

    protected override void Play()
    {
        PassNotice();
        Player.WaitForText("PLAY AS GUEST");
        Measure("guest");
        Player.Tap("ByEmail");
        Measure("login");
        Player.Tap("Forgot");
        Measure("forgot");
        Player.Press(Key.Escape);
        Player.Tap("Register");
        Measure("register");
        Player.Tap("Read");
        Player.WaitUntil(() => Player.Find<UILoginShowAgreementText>().textContent.Text != "");
        Measure("agreement");
        Player.Press(Key.Escape);
        Player.Tap("Submit");
        Player.WaitForText("accept the user agreement first");
        Measure("message");
        Player.Tap("Ok");
        Player.Press(Key.Escape);
        Player.Press(Key.Escape);

        // The account's pages open from the options at the base, where no title stands; here they stand over it.
        Player.Tap("Guest");
        WaitForLogin();
        // A window that replaces another comes before the other has gone.
        UILoginManager.OpenLoginWindow(null, UILoginManager.ELoginPage.Page_Setting, "", onlyEmailLogin: false);
        UILoginManager.OpenLoginWindow(null, UILoginManager.ELoginPage.Page_Setting, "", onlyEmailLogin: false);
        Measure("account-guest");
        Player.Tap("Change");
        Measure("account-question");
        Player.Tap("Ok");
        Measure("bind");
        Player.Tap("Register");
        Player.Tap("Agree");
        Player.Type("Repeat", Password);
        Submit(Address, Password);
        Player.WaitUntil(() => new VQData().GetState() == AccountKind.Email);
        UILoginManager.OpenLoginWindow(null, UILoginManager.ELoginPage.Page_Setting, "", onlyEmailLogin: false);
        Player.WaitForText($"E-mail: {Address}");
        Measure("account-email");
        UILoginManager.CloseLoginWindow();

        // Over the base there is no title: the pages stand in the middle of the window.
        EditSave(save =>
        {
            (save.player.newbieStatus, save.player.newbieStatusSub) = (Client.Guide.Skipper.ZRSkipNewbie.DoneStatus, 0);
            save.loginReward.status.Clear();
            save.achievements = [];
        });
        Enter(ZRGame.Flow.SceneKeys.Home);
        Player.Advance(2);
        Shop.MedalPopups.PassAll(Player);
        Player.Tap("Options");
        Player.WaitForText("Textures");
        Player.Tap("ACCOUNT");
        Player.WaitForText($"E-mail: {Address}");
        Measure("account-at-the-base", overThePicture: false);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    void Measure(string page, bool overThePicture = true)
    {
        Player.Advance(0.5f);
        foreach (
            var (width, height) in Player.HasWindow ? [(Screen.Width, Screen.Height)] : TitleClearance.HeadlessSizes
        )
        {
            Screen.Resize(width, height);
            Player.Advance(0.2f);
            Look($"login-{page}-{width}x{height}");
            var window = UILoginManager.OpenWindow;
            Assert.NotNull(window);
            string where = $"{page} at {width}x{height}";
            faults.AddRange(TitleClearance.Faults(window.SceneObject, Screen.Size, where, overThePicture));
        }
    }
}
