/*
 * Runs the settings window over the base. Open hides the competing base UI, starts the blur and
 * then fills each group through its Set method, which marks the current option and binds captions
 * and taps. Tap handlers change the stored option and call the same Set method again, so the
 * buttons are drawn from the stored state and not from the tap. Close undoes what Open did to the
 * base. The link buttons all end in OpenAndTell, which reports the outcome to the player.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Client.Login;
using Client.Startup.Launching;
using Client.Startup.Platform;
using Client.Startup.Video;
using ZRGame.Audio;

namespace Client.Home.Options;

/// <summary>The settings popup of the base: music, sound, texture quality for the next start, the account and the links.</summary>
public sealed partial class UIWindowOptionsDialog : UIWindowExit
{
    /// <summary>
    /// The key and the three values are aliases of the video settings' own constants, so a change
    /// there reaches this window without a second edit.
    /// </summary>
    public const string QualityKey = ZRVideoSettingConfig.OptionKey;
    public const string Low = ZRVideoSettingConfig.QUALITY_LOW;
    public const string Medium = ZRVideoSettingConfig.QUALITY_MEDIUM;
    public const string High = ZRVideoSettingConfig.QUALITY_HIGH;

    /// <summary>The game's title in the contact address, already escaped: for Chinese, and for every other language.</summary>
    const string TitleChinese = "%E7%AA%81%E5%87%BA%E9%83%A8";
    const string TitleOther = "Salient";

    // The kit's buttons are dark, so the current option is lit rather than inked.
    static readonly Color Lit = new(0.72f, 0.86f, 0.5f, 1);
    /// <summary>
    /// An alpha of 130 / 255 is about 0.51, so options that are not current show image and caption
    /// in white at roughly half opacity.
    /// </summary>
    static readonly Color Faded = new(1, 1, 1, 130 / 255f);

    [Authored]
    internal UILocalLabel windowTitle = null!;

    [Authored]
    internal UILocalLabel musicTitle = null!;

    [Authored]
    internal UILocalLabel soundTitle = null!;

    [Authored]
    internal Button musicButtonOn = null!;

    [Authored]
    internal Button musicButtonOff = null!;

    [Authored]
    internal Button soundButtonOn = null!;

    [Authored]
    internal Button soundButtonOff = null!;

    [Authored]
    internal Button contactUsButton = null!;

    [Authored]
    internal Button postbarButton = null!;

    [Authored]
    internal Button accountButton = null!;

    [Authored]
    internal Button evaluateButton = null!;

    [Authored]
    internal UILocalLabel accountId = null!;

    [Authored]
    internal UILocalLabel versionNumber = null!;

    [Authored]
    internal SceneObject textureSettingAnchor = null!;

    [Authored]
    internal UILocalLabel textureHintText = null!;

    [Authored]
    internal Button textureLowButton = null!;

    [Authored]
    internal Button textureMediumButton = null!;

    [Authored]
    internal Button textureHighButton = null!;

    /// <summary>
    /// Begin and End must stay paired: Open starts the blur and Close ends it.
    /// </summary>
    BackdropBlur m_blurrrrCamera = null!;
    /// <summary>
    /// Looked up once in OnCreate; when the scene has no such object it stays null and Open and
    /// Close skip it.
    /// </summary>
    SceneObject? m_buildingUiAnchor;
    int musicId;
    int music2Id;

    /// <summary>
    /// Asked of TAudio at each read and not cached, so a redraw right after a tap shows the option
    /// just set.
    /// </summary>
    static bool isOpenMusic => TAudio.GetOptionBGM();
    static bool isOpenSound => TAudio.GetOptionSFX();

    static string Global(string id) => ZR.GetSingleton<ILanguageAdapter>().GetGlobal(id);

    /// <summary>Null only before the launch has fetched its data, as in a screen shown on its own.</summary>
    static LaunchData? Launch => LaunchGO.GetInstance().GetLaunchData();

    protected override void OnCreate()
    {
        base.OnCreate();
        m_blurrrrCamera = new BackdropBlur();
        m_buildingUiAnchor = SceneObject.FindInScene("BuildingUIAnchor");
        (musicId, music2Id) = (0, 0);
    }

    protected override void OnDestroy()
    {
        // Covers a window destroyed while still open, where Close and its Unregister have not run.
        AndroidEscape.Release(Close);
        base.OnDestroy();
    }

    /// <summary>
    /// Whatever is changed outside the window here has its counterpart in Close: the escape
    /// handler, the unit info window, the building anchor and the blur. A new side effect needs one
    /// there as well.
    /// </summary>
    public override void Open()
    {
        base.Open();
        windowTitle.SetLabelDirectly(Global("Config_Lable_Title"));
        AndroidEscape.Instance.Register(Close);
        UIWindowWrapper.GetWindow<Client.Troops.Camp.UIWindowUnitBaseInfo>().Close();
        m_buildingUiAnchor?.SetActive(false);
        EnterCameraBlurrr();
        SetMusicButton();
        SetSoundButton();
        SetAccountButton();
        SetAccountId();
        SetVersionNumber();
        SetContactUsButton();
        SetPostBraButton();
        SetEvaluateButton();
        SetTextureQualityButton();
    }

    public override void Close()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Close01");
        // Opens the window that Open closed; the building anchor and the blur are put back in the
        // same way below.
        UIWindowWrapper.GetWindow<Client.Troops.Camp.UIWindowUnitBaseInfo>().Open();
        m_buildingUiAnchor?.SetActive(true);
        ExitCameraBlurrr();
        AndroidEscape.Instance.Unregister(Close);
        base.Close();
    }

    public void EnterCameraBlurrr() => m_blurrrrCamera.Begin(blur: true);

    public void ExitCameraBlurrr() => m_blurrrrCamera.End();

    /// <summary>Marks the current option of a group: it cannot be tapped, and is drawn filled.</summary>
    static void Mark(Button button, bool current)
    {
        // The current option is lit, not greyed as a disabled button would be.
        (button.DisabledTint, button.DisabledSprite, button.Markings) = (Color.White, null, []);
        // Makes each group behave as a choice of one: the option in force takes no tap, the others
        // do.
        button.Interactable = !current;
        // Image and caption are both optional, and a button lacking one just skips that part. The
        // caption is searched among inactive children too, so it gets its colour even while
        // hidden.
        if (button.GetComponent<Image>() is { } image)
            (image.FillCenter, image.Color) = (true, current ? Lit : Faded);
        if (button.SceneObject.GetComponentInChildren<UILocalLabel>(includeInactive: true) is { } caption)
            caption.SetColor(current ? Color.White : Faded);
    }

    /// <summary>
    /// Runs again for the same button at each redraw, since the music, sound and quality handlers
    /// call back into their Set methods.
    /// </summary>
    static void Bind(Button button, string captionId, Action tap)
    {
        button.SetCaption(Global(captionId));
        button.SetAction(tap);
    }

    /// <summary>
    /// Exactly one of the two buttons is marked, because the second mark is the negation of the
    /// first. With music on, the On button is lit and locked and the Off button can be tapped.
    /// </summary>
    public void SetMusicButton()
    {
        Mark(musicButtonOn, isOpenMusic);
        Mark(musicButtonOff, !isOpenMusic);
        musicTitle.SetLabelDirectly(Global("Config_Lable_Music"));
        Bind(musicButtonOn, "Config_Switch_On", OnClickMusicOn);
        Bind(musicButtonOff, "Config_Switch_Off", OnClickMusicOff);
    }

    public void SetSoundButton()
    {
        Mark(soundButtonOn, isOpenSound);
        Mark(soundButtonOff, !isOpenSound);
        soundTitle.SetLabelDirectly(Global("Config_Lable_Sound"));
        Bind(soundButtonOn, "Config_Switch_On", OnClickSoundOn);
        Bind(soundButtonOff, "Config_Switch_Off", OnClickSoundOff);
    }

    public void SetAccountButton() => Bind(accountButton, "Config_Button_UserCenter", OnClickAccount);

    /// <summary>
    /// Before the launch data is there, the tag is built with a null server name beside the account
    /// text.
    /// </summary>
    public void SetAccountId() =>
        accountId.SetLabelDirectly(
            Client.Startup.Launching.AccountTag.Of(Launch?.GetServerName(), DataCenter.GetInstance().GetAccountIdText())
        );

    /// <summary>
    /// An unknown version leaves the label empty.
    /// </summary>
    public void SetVersionNumber() => versionNumber.SetLabelDirectly(LaunchApp.GetVersion() ?? "");

    public void SetContactUsButton() => Bind(contactUsButton, "Config_Button_ContactUs", OnClickContactUs);

    public void SetPostBraButton() => Bind(postbarButton, "Config_Button_Forum", OnClickPostBra);

    public void SetEvaluateButton() => Bind(evaluateButton, "Config_Button_Evaluate", OnClickEvaluate);

    static void Click() => UIVoiceManager.Instance.PlayUIVoice("UI_Click01");

    public void OnClickMusicOn()
    {
        Click();
        // The option is set before the music is started, whereas OnClickMusicOff stops the music
        // before clearing it, so starts and stops both run while the option is on.
        TAudio.SetOptionBGM(true);
        TAudio.PlayBGM("music_base01");
        TAudio.PlayBGM_Home();
        SetMusicButton();
    }

    public void OnClickMusicOff()
    {
        Click();
        TAudio.StopBGM("music_base01");
        TAudio.StopBGM_Home();
        TAudio.SetOptionBGM(false);
        TAudio.Reset();
        // Comes after the option has been stored, because the marks are read back from TAudio.
        SetMusicButton();
    }

    public void OnClickSoundOn()
    {
        Click();
        TAudio.SetOptionSFX(true);
        // Voice has no button of its own and follows the sound switch. isOpenSound reads the
        // effects option alone, so the two must be set together for the button to speak for both.
        TAudio.SetOptionVoice(true);
        SetSoundButton();
    }

    public void OnClickSoundOff()
    {
        Click();
        TAudio.SetOptionSFX(false);
        TAudio.SetOptionVoice(false);
        SetSoundButton();
    }

    public void OnClickAccount()
    {
        Click();
        // Closing first gives the base its UI and sharp view back before the login window appears
        // on top.
        Close();
        UILoginManager.OpenLoginWindow(null, UILoginManager.ELoginPage.Page_Setting, "", false);
    }

    public void OnClickPostBra()
    {
        Click();
        // Without launch data the address is null; nothing is opened then, and the player is still
        // told.
        OpenAndTell(Launch?.GetUrlForum());
    }

    public void OnClickEvaluate()
    {
        Click();
        OpenAndTell(Launch?.GetUrlRating());
    }

    public void OnClickContactUs()
    {
        Click();
        OpenAndTell(ContactAddress());
    }

    /// <summary>
    /// A page opens in the browser, beside the game and often behind it, so the game says where it went, that there
    /// was none to open, or that no browser could be started for it.
    /// </summary>
    /// <returns>Whether the page went to a browser.</returns>
    public static bool OpenAndTell(string? url)
    {
        // The address is tested again only after a failure, to tell a proper web address that
        // nothing opened from text that is no web address at all.
        bool opened = WebLinks.OpenInBrowser(url);
        string told =
            opened ? "MsgConfigLink"
            : Application.IsWebAddress(url, out _) ? "MsgConfigLinkNoBrowser"
            : "MsgConfigLinkFailed";
        // The chosen prefix yields both text ids: "MsgConfigLinkNoBrowser" gives
        // "MsgConfigLinkNoBrowser_Lable_Title" and "MsgConfigLinkNoBrowser_Text_Desc". A further
        // outcome therefore needs both entries in the language table, while the button caption is
        // shared.
        UIWindowWarningDialog.Tell($"{told}_Lable_Title", $"{told}_Text_Desc", "MsgConfigLink_Button_Confirm");
        return opened;
    }

    /// <summary>The contact address with the player's device and account as escaped query values.</summary>
    public static string ContactAddress()
    {
        // Read once, so that the address and the server name come from the same launch data.
        var launch = Launch;
        string title = Language.GetInstance().GetLanguageCode() == "zh" ? TitleChinese : TitleOther;
        // Only the title is flagged as escaped; a second pass would turn its "%E7" into "%25E7".
        // The system description loses its whitespace before it is escaped, and missing values are
        // sent as empty ones, so each name is present in the query.
        return WebLinks.WithQuery(
            launch?.GetUrlContact() ?? "",
            ("country", CultureInfo.InstalledUICulture.EnglishName, false),
            ("device", IPlatformBridge.Current.Facts.Model, false),
            ("os", string.Concat(RuntimeInformation.OSDescription.Where(c => !char.IsWhiteSpace(c))), false),
            ("game", title, true),
            ("gamever", LaunchApp.GetVersion() ?? "", false),
            ("code", DataCenter.GetInstance().GetAccountIdText(), false),
            ("server", launch?.GetServerName() ?? "", false)
        );
    }
}
