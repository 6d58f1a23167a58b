using Client.Login;
using Engine.Maths;
using Engine.Text;
using Engine.UI;

namespace Journeys.Startup;

/// <summary>
/// Every page of the login window over the title picture, in windows of the common shapes: no page stands over the
/// letters of the game's title or its motto, and none runs past the window's edge. The new account's page stood over
/// the lower half of the name, and the shorter pages over the motto.
/// </summary>
sealed class LoginPagesClearJourney : AccountJourney
{
    static readonly (int Width, int Height)[] HeadlessSizes = [(1280, 720), (1366, 768), (800, 600), (1920, 1080)];

    const string Name = "SALIENT";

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
        foreach (var (width, height) in Player.HasWindow ? [(Screen.Width, Screen.Height)] : HeadlessSizes)
        {
            Screen.Resize(width, height);
            Player.Advance(0.2f);
            string where = $"{page} at {width}x{height}";
            Look($"login-{page}-{width}x{height}");
            var letters = TitleLetters().ToList();
            if (overThePicture && letters.Count < 2)
                faults.Add($"{where}: the title and its motto do not both show");
            if (!overThePicture && letters.Count > 0)
                faults.Add($"{where}: the title shows over the game");
            var screen = new Rect(Vector2.Zero, Screen.Size);
            foreach (var dialog in Dialogs())
            {
                var area = dialog.GetUIRect().ScreenArea;
                if (!overThePicture && MathF.Abs(area.Center.Y - screen.Center.Y) > 1)
                    faults.Add($"{where}: {dialog.Path} at {Show(area)} stands off the window's middle");
                if (!screen.Contains(area.Min) || !screen.Contains(area.Max))
                    faults.Add($"{where}: {dialog.Path} at {Show(area)} runs past the window's edge");
                foreach (var (text, ink) in letters)
                    if (area.Overlaps(ink))
                        faults.Add($"{where}: {dialog.Path} at {Show(area)} stands over \"{text}\" at {Show(ink)}");
            }
        }
    }

    static string Show(Rect area) => $"({area.XMin:0}, {area.YMin:0})-({area.XMax:0}, {area.YMax:0})";

    /// <summary>The frames of the login window's pages that show now.</summary>
    static IEnumerable<SceneObject> Dialogs()
    {
        var window = UILoginManager.OpenWindow;
        Assert.NotNull(window);
        return window
            .SceneObject.GetComponentsInChildren<UIRect>()
            .Select(rect => rect.SceneObject)
            .Where(item => item.Name == "Dialog" && item.ActiveInHierarchy);
    }

    /// <summary>The boxes round the letters of the title's name and motto that show, on the screen.</summary>
    static IEnumerable<(string Text, Rect Ink)> TitleLetters() =>
        SceneObject
            .FindComponents<Label>()
            .Where(label =>
                label.IsRunning
                && (label.Text == Name || label.Text.StartsWith("T A C T I C S", StringComparison.Ordinal))
            )
            .Select(label => (label.Text, Ink(label)));

    /// <summary>A line's own letters within its box, placed as its alignment places them.</summary>
    static Rect Ink(Label label)
    {
        var rect = label.SceneObject.GetUIRect();
        var area = rect.ScreenArea;
        float scale = area.Width / rect.Size.X;
        float width = MathF.Min(area.Width, label.PreferredWidth * scale);
        float height = MathF.Min(area.Height, label.PreferredHeight * scale);
        float x = area.XMin + (area.Width - width) * label.Alignment.FromLeft();
        float y = area.YMax - height - (area.Height - height) * label.Alignment.FromTop();
        return new Rect(x, y, width, height);
    }
}
