/*
 * Walks through the home menu and the dialogs it leads to: garrison badge, growth gifts, repairs,
 * rating, options and web links. The constructor fills the shared save and registers a real home
 * controller, so a tap runs its whole way through the controller without a server. Most tests open
 * the menu, act on it, let the fades end and then look at which dialog is still active. State that
 * outlives a test, such as the controller, the cached quality and the browser hook, is put back by
 * the test or by Dispose.
 */
using Client.Home.Controllers;
using Client.Home.Menu;
using Client.Home.Options;
using Client.Shop.Popups;
using Client.Startup.Platform;
using Client.Technology.Shortage;
using Client.Tests.Support;
using ZRGame.Downloads;
using ZRLibrary.Logging;

namespace Client.Tests.Home;

public sealed class HomeMenuTests : InterfaceTest
{
    readonly UIHome3Control home = new();

    /// <summary>
    /// The 500 medals set the bounds for the repair tests below: a price of 10 can be paid, one of
    /// 10,000 cannot. The list of troops is empty, so there is nothing to repair.
    /// </summary>
    public HomeMenuTests()
    {
        var save = DataCenter.GetInstance().GetDataSave();
        save.player = new()
        {
            level = 6,
            medal = 500,
            newbieStatus = 120,
            upgradeGiftBag = 1,
        };
        save.building = new() { commandLevel = 4 };
        (save.stat, save.loginReward) = (new(), new());
        (save.achievements, save.troops, save.pvpEnemies, save.pvpLogs, save.events) = ([], [], [], [], []);
        save.shelterTasks = [];
        home.Initialize(null);
        ZRCore.Instance.RegsiterControl(home);
    }

    public override void Dispose()
    {
        ZRCore.Instance.UnregsiterControl();
        base.Dispose();
    }

    static UIWindowHome OpenMenu()
    {
        var menu = UIWindowWrapper.GetWindow<UIWindowHome>();
        menu.Open();
        return menu;
    }

    /// <summary>
    /// Asks for the dialog on its own canvas and reads only its active flag, so a dialog that is
    /// still fading out counts as shown. Tests for a closed dialog therefore let the fades end
    /// first.
    /// </summary>
    static bool DialogShown =>
        UIWindowWrapper.GetWindow<UIWindowDialog>(null, CanvasNames.Dialog).SceneObject.ActiveSelf;

    /// <summary>
    /// The badge leaves out the current task: 5, 7 and 9 with 7 stationed give 2, and 7 alone gives
    /// 0. Badge and hint show only above 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 7, 9 }, 7, 2)]
    [InlineData(new[] { 5, 7, 9 }, 9, 2)]
    [InlineData(new[] { 7 }, 7, 0)]
    public void The_garrison_badge_counts_the_other_tasks(int[] tasks, int current, int badge)
    {
        var save = DataCenter.GetInstance().GetDataSave();
        save.shelterTasks = tasks.ToDictionary(id => id, id => new DataSave.ShelterTask { shelterTaskId = id });
        save.shelterTaskCurrent = current;
        var menu = OpenMenu();
        Assert.Equal(badge > 0, menu.defenseCount.SceneObject.ActiveSelf);
        Assert.Equal(badge > 0, menu.defenseCostUpHint.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_growth_gift_of_blueprints_alone_can_still_be_claimed()
    {
        // The gift holds no money or other resource, only a blueprint, and must still lead to the
        // dialog for claiming it.
        var menu = OpenMenu();
        menu.GetGrowthGift("[{\"Type\":\"Blueprint\",\"UnitId\":3,\"Grade\":1,\"Count\":2}]", 3);
        LetFadesEnd();
        Assert.True(DialogShown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_growth_gift_shows_its_reward_only_once_the_server_grants_it(bool granted)
    {
        var menu = OpenMenu();
        // With no controller the claim waits, as it does for the server's answer.
        ZRCore.Instance.UnregsiterControl();
        // The claim comes first, so that the reward is waiting when the callback plays the
        // server's answer. Only a granted claim may open the reward window.
        menu.OnClickGetRewards(3, "[{\"Type\":\"Money\",\"Count\":11}]");
        menu.GrowthGetCallBack(granted);
        LetFadesEnd();
        Assert.Equal(granted, IsShown(UIWindowWrapper.GetWindow<UIWindowReceiveRewards>(null, CanvasNames.Main)));
    }

    [Fact]
    public void An_unreadable_growth_gift_opens_nothing()
    {
        var menu = OpenMenu();
        using var errors = new LogCapture();
        // The entry has a count but no type, so it cannot be read as a reward. One error is logged
        // and the dialog stays shut.
        menu.GetGrowthGift("[{\"Count\":2}]", 3);
        LetFadesEnd();
        Assert.False(DialogShown);
        Assert.Single(errors.Errors);
    }

    [Fact]
    public void Repairing_every_troop_ends_with_the_confirmation_closed()
    {
        var menu = OpenMenu();
        // Opened by hand to stand for the confirmation, because CommitRepair is called directly
        // and not through the dialog's button.
        UIWindowWrapper.GetWindow<UIWindowDialog>(null, CanvasNames.Dialog).Open(blur: false, audio: false);
        menu.CommitRepair(new Resource(ZREnum.ResourceType.Medal, 10));
        LetFadesEnd();
        Assert.False(DialogShown);
        Assert.Null(SceneObject.FindComponent<UIWindowConnecting>());
    }

    [Fact]
    public void With_nothing_to_repair_only_a_notice_shows_and_its_button_closes_it()
    {
        var menu = OpenMenu();
        // An empty list of troops must lead to the notice and not to the question about a price.
        // The notice has nothing to decide, so it shows one button and no cancel.
        menu.OnClickRepair();
        LetFadesEnd();
        Assert.False(DialogShown);
        var warning = UIWindowWrapper.GetWindow<UIWindowWarningDialog>(null, CanvasNames.Dialog);
        Assert.True(warning.SceneObject.ActiveSelf);
        Assert.True(warning.middleButton.SceneObject.ActiveSelf);
        Assert.False(warning.cancelButton.SceneObject.ActiveSelf);
        warning.middleButton.Click();
        LetFadesEnd();
        Assert.False(warning.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_repair_beyond_the_medals_is_warned_of_with_a_button_that_closes_the_warning()
    {
        var menu = OpenMenu();
        // The price is far above the 500 medals of the save, so the repair must end in a warning
        // with the text for too few medals.
        menu.CommitRepair(new Resource(ZREnum.ResourceType.Medal, 10_000));
        LetFadesEnd();
        var warning = UIWindowWrapper.GetWindow<UIWindowWarningDialog>(null, CanvasNames.Dialog);
        Assert.True(warning.SceneObject.ActiveSelf);
        Assert.Equal(
            ZR.GetSingleton<ILanguageAdapter>().GetGlobal(ShortageRoutes.TooFewMedalsText),
            warning.content.m_label!.Text
        );
        warning.middleButton.Click();
        LetFadesEnd();
        Assert.False(warning.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Folding_and_unfolding_turns_the_arrow_back_to_its_start()
    {
        var menu = OpenMenu();
        // Folding turns the arrow and unfolding has to turn it back by the same amount. The angle
        // is compared to three decimals, since rotations carry small rounding errors.
        var start = menu.foldArrow.SceneObject.LocalEulerAngles.Z;
        menu.OnClickFoldArrow();
        Assert.False(menu.menuAnchor.ActiveSelf);
        menu.OnClickFoldArrow();
        Assert.True(menu.menuAnchor.ActiveSelf);
        Assert.Equal(start, menu.foldArrow.SceneObject.LocalEulerAngles.Z, 3);
    }

    [Fact]
    public void Query_values_are_escaped_and_only_web_addresses_are_opened()
    {
        Assert.Equal(
            "https://example.org/c?device=Model%20X%26os%3Dhack&game=%E7%AA",
            WebLinks.WithQuery("https://example.org/c", ("device", "Model X&os=hack", false), ("game", "%E7%AA", true))
        );
        using var log = new LogCapture();
        // Addresses of another scheme, and null, are refused with false and not with an exception.
        Assert.False(WebLinks.OpenInBrowser("file:///etc/passwd"));
        Assert.False(WebLinks.OpenInBrowser("javascript:alert(1)"));
        Assert.False(WebLinks.OpenInBrowser(null));
    }

    [Fact]
    public void Only_a_known_texture_quality_is_kept_for_the_next_start()
    {
        // Clears the stored quality so that the default, Medium, shows. The cache is shared, which
        // is why the last line clears it again.
        DataCache.GetInstance().SetString(UIWindowOptionsDialog.QualityKey, null);
        Assert.Equal(UIWindowOptionsDialog.Medium, UIWindowOptionsDialog.GetQuality());
        var options = UIWindowWrapper.GetWindow<UIWindowOptionsDialog>(null, CanvasNames.Over);
        // An unknown name must not replace the stored value; a known one does, and its button goes
        // dead because that quality is now chosen.
        options.OnSwitchQuality("Ultra");
        Assert.Equal(UIWindowOptionsDialog.Medium, UIWindowOptionsDialog.GetQuality());
        options.OnSwitchQuality(UIWindowOptionsDialog.High);
        Assert.Equal(UIWindowOptionsDialog.High, UIWindowOptionsDialog.GetQuality());
        Assert.False(options.textureHighButton.Interactable);
        DataCache.GetInstance().SetString(UIWindowOptionsDialog.QualityKey, null);
    }

    /// <summary>The question about the texture quality, answered either way, leaves the options' blur behind them.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_quality_question_leaves_the_options_blurred(bool confirm)
    {
        // The blur sits on the camera and is shared by the windows, so a question that closes over
        // the options could switch it off for both.
        var blur = Canvases.Camera.GetComponent<CameraBlur>()!;
        var options = UIWindowWrapper.GetWindow<UIWindowOptionsDialog>(null, CanvasNames.Over);
        options.Open();
        Player.Step();
        Assert.True(blur.Enabled);
        options.TextureQualitySwitchHint(UIWindowOptionsDialog.Low);
        Player.Step();
        if (confirm)
            options.OnSwitchQuality(UIWindowOptionsDialog.Low);
        else
            options.OnCancel();
        // Lets the question finish closing, since its end is the moment at which the blur could be
        // lost. Only closing the options may clear it.
        Player.Advance(1);
        Assert.True(blur.Enabled, "the question took the options' blur with it");
        options.Close();
        Player.Step();
        Assert.False(blur.Enabled);
        DataCache.GetInstance().SetString(UIWindowOptionsDialog.QualityKey, null);
    }

    /// <summary>A computer's start reads no texture quality, so the question must not promise one there.</summary>
    [Fact]
    public void The_quality_question_promises_a_computer_no_change()
    {
        // The text expected below holds only off a phone, so the platform is checked first.
        Assert.False(IPlatformBridge.Current.IsPhone);
        var options = UIWindowWrapper.GetWindow<UIWindowOptionsDialog>(null, CanvasNames.Over);
        options.Open();
        options.TextureQualitySwitchHint(UIWindowOptionsDialog.Low);
        Player.Step();
        var dialog = UIWindowWrapper.GetWindow<UIWindowDialog>(null, CanvasNames.Dialog);
        Assert.Contains(Words(dialog), text => text.Contains("A computer always draws at full quality."));
        options.OnCancel();
        options.Close();
        Player.Step();
    }

    /// <summary>
    /// Collects the texts of labels whose parents are active too. A label under a hidden button is
    /// left out, so the result is what the window really shows.
    /// </summary>
    static string[] Words(UIWindow window) =>
        [
            .. window
                .SceneObject.GetComponentsInChildren<Label>()
                .Where(label => label.SceneObject.ActiveInHierarchy)
                .Select(label => label.Text),
        ];

    [Fact]
    public void A_rating_tap_that_opens_no_page_says_so_and_keeps_the_button()
    {
        var menu = OpenMenu();
        Assert.True(menu.evaluateButton.SceneObject.ActiveSelf);
        // The browser hook is static and would reach other tests, so it is kept here and put back
        // in the finally block even when a check fails.
        var browser = Application.Browser;
        try
        {
            Application.Browser = _ => false;
            using (new LogCapture())
                menu.evaluateButton.OnClick.Invoke();
        }
        finally
        {
            Application.Browser = browser;
        }

        var warning = UIWindowWrapper.GetWindow<UIWindowWarningDialog>(null, CanvasNames.Dialog);
        Assert.True(warning.SceneObject.ActiveSelf);
        warning.Close();
        // The menu is opened again because the button must survive a fresh opening, not just stay
        // while the warning is up.
        menu.Open();
        Assert.True(menu.evaluateButton.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Missions_a_link_and_a_medal_pack_each_answer_their_tap()
    {
        // The missions lead to a question whose button goes to the map. The checks that follow use
        // one warning dialog and close it between taps, so that each text read belongs to the
        // latest tap.
        OpenMenu().OpenStory();
        Assert.True(DialogShown);
        Assert.Contains("TO THE MAP", Words(UIWindowWrapper.GetWindow<UIWindowDialog>(null, CanvasNames.Dialog)));

        var warning = UIWindowWrapper.GetWindow<UIWindowWarningDialog>(null, CanvasNames.Dialog);
        using (new LogCapture())
            UIWindowWrapper.GetWindow<UIWindowOptionsDialog>(null, CanvasNames.Over).OnClickPostBra();
        Assert.True(warning.SceneObject.ActiveSelf);
        Assert.Contains("NO PAGE", Words(warning));
        warning.Close();

        Uri? opened = null;
        var browser = Application.Browser;
        try
        {
            // Notes the address and reports success for one that is not null, so the test sees
            // what would be opened without starting a browser.
            Application.Browser = address => (opened = address) is not null;
            UIWindowOptionsDialog.OpenAndTell("https://example.org/forum");
            Assert.Equal("https://example.org/forum", opened?.AbsoluteUri);
            Assert.Contains("IN YOUR BROWSER", Words(warning));
            warning.Close();

            // A computer with no browser to start is told so, not that the page went to one.
            Application.Browser = _ => false;
            using (new LogCapture())
                UIWindowOptionsDialog.OpenAndTell("https://example.org/forum");
            Assert.Contains("NO BROWSER", Words(warning));
            warning.Close();
        }
        finally
        {
            Application.Browser = browser;
        }

        // A medal pack cannot be bought here, and the tap must say so instead of passing in
        // silence.
        Client.Shop.UIWindowIAP.OnClickMedalPack();
        Assert.Contains("NOT SOLD HERE", Words(warning));
    }
}
