using Client.Login.Pages;
using Client.Startup.Launching;
using static Client.Login.UILoginManager;
using static Client.Login.UILoginManager.ELoginPage;

namespace Client.Login;

/// <summary>Shows one login page at a time, and remembers the one before.</summary>
public sealed class UILoginWindow : SceneComponent
{
    [Authored]
    internal UILoginPageLoginTypeSelect m_pageLoginTypeSel = null!;

    [Authored]
    internal UILoginPageEmailLogin m_pageEmailLogin = null!;

    [Authored]
    internal UILoginPageEmailLoginOrBind m_pageEmailLoginOrBind = null!;

    [Authored]
    internal UILoginPageForgotPassword m_pageForgotPW = null!;

    [Authored]
    internal UILoginPageEmailRegist m_pageEmailRegist = null!;

    [Authored]
    internal UILoginPageDialog m_pageDialogCommon = null!;

    [Authored]
    internal UILoginDialogBind m_pageDialogBind = null!;

    [Authored]
    internal UILoginDialogUnbind m_pageDialogUnbind = null!;

    [Authored]
    internal UILoginPageDialogConfirmCancel m_pageDialogConfrimCancel = null!;

    ShowLoginCB? HandleShowLoginCB;
    bool EnterFromSetting;

    // The account that has just been registered.
    string EmailAddr = "";
    string Password = "";
    string QId = "";

    public ELoginPage PrePage { get; private set; }
    public ELoginPage CurPage { get; private set; }

    /// <summary>Opened from the options for a guest: the pages bind the account in place of logging in.</summary>
    public bool IsFromSetting => EnterFromSetting;

    /// <summary>Whether the options opened the window over the game, for either kind of account.</summary>
    public bool OverTheGame { get; private set; }

    /// <summary>The device belongs to an e-mail account, so there is no way back to the guest's page.</summary>
    public bool OnlyEmailLogin { get; set; }
    public string strRegisterErrorId { get; set; } = "";

    UILoginChildWindow[] Pages =>
        [
            m_pageLoginTypeSel,
            m_pageEmailLogin,
            m_pageEmailLoginOrBind,
            m_pageForgotPW,
            m_pageEmailRegist,
            m_pageDialogBind,
            m_pageDialogUnbind,
            m_pageDialogCommon,
        ];

    public static void GotoSupport()
    {
        var launch = LaunchGO.GetInstance().GetLaunchData();
        (string Name, string? Value)[] query =
        [
            ("country", Device.Language),
            ("device", Device.Model),
            ("os", Device.SystemDescription.Replace(" ", "")),
            ("game", Language.GetInstance().GetLanguageCode() == Language.Chinese ? "突出部" : "Salient"),
            ("gamever", LaunchApp.GetVersion()),
            ("code", "0"),
            ("server", launch.GetServerName()),
        ];
        var pairs = query.Select(pair => $"{pair.Name}={Uri.EscapeDataString(pair.Value ?? "")}");
        Application.OpenUrl($"{launch.GetUrlContact()}?{string.Join('&', pairs)}");
    }

    public void SetCallBack(ShowLoginCB? cb) => HandleShowLoginCB = cb;

    public ShowLoginCB? GetCallBack() => HandleShowLoginCB;

    public void SetUserInfo(string email, string pw, string qid) => (EmailAddr, Password, QId) = (email, pw, qid);

    public void GetUserInfo(out string email, out string pw, out string qid) =>
        (email, pw, qid) = (EmailAddr, Password, QId);

    /// <summary>Reports the account to whoever opened the window, and closes it.</summary>
    public void Finish(AccountKind type, string email, string password, string qid)
    {
        HandleShowLoginCB?.Invoke(type, email, password, qid);
        CloseLoginWindow();
    }

    /// <param name="setPrePage">The page to go back to, in place of the one that is left.</param>
    public void OpenPage(ELoginPage page, ELoginPage setPrePage = Page_Unknow)
    {
        (PrePage, CurPage) = (setPrePage == Page_Unknow ? CurPage : setPrePage, page);
        Action open = page switch
        {
            Page_TypeSelect => () => ShowOnly(m_pageLoginTypeSel),
            Page_Setting => OpenSettings,
            Page_EmailLogin => OpenEmailLogin,
            Page_EmailLoginOrBind => () => ShowOnly(m_pageEmailLoginOrBind),
            Page_ForgotPW => () => ShowOnly(m_pageForgotPW),
            Page_EmailRegist => () => ShowOnly(m_pageEmailRegist),
            Page_DialogCommonForgot => () => ShowOnly(m_pageDialogCommon).InitForgotPW(),
            Page_DialogCommonRegistSuccess => () => ShowOnly(m_pageDialogCommon).InitRegistSuccess(),
            Page_DialogCommonRegistUnsuccess => () =>
                ShowOnly(m_pageDialogCommon).InitRegistUnsuccess(strRegisterErrorId),
            _ => () => ZROutput.LogWarning("No Code!"),
        };
        open();
    }

    public void OpenPrePage() => OpenPage(PrePage);

    /// <summary>A message over the current page. One without a text becomes the general error, which leads to support.</summary>
    public void OpenCommonDialog(string btnId, string contentId, Action? confirmPro = null)
    {
        m_pageDialogCommon.SceneObject.SetActive(true);
        if (Language.GetInstance().HasText(contentId))
            m_pageDialogCommon.InitCommonHint(btnId, contentId, confirmPro);
        else
            m_pageDialogCommon.InitCommonHint(
                "G_MsgUnknownError_Buton_Confirm",
                UILoginPageDialog.UnknownErrorText,
                GotoSupport
            );
    }

    public void OpenCommonDialogText(string btnText, string contentText, Action? confirmPro = null)
    {
        m_pageDialogCommon.SceneObject.SetActive(true);
        m_pageDialogCommon.InitCommonHintText(btnText, contentText, confirmPro);
    }

    public void OpenDialogConfirmCancel(string desId, Action? confirmPro)
    {
        m_pageDialogConfrimCancel.InitDes(desId, confirmPro);
        m_pageDialogConfrimCancel.SceneObject.SetActive(true);
    }

    void OpenEmailLogin()
    {
        ShowOnly(m_pageEmailLogin).SetInitEmail(CacheEmailStr);
        if (OnlyEmailLogin)
            m_pageEmailLogin.HideBackBtn();
    }

    void OpenSettings()
    {
        OverTheGame = true;
        var stored = new VQData();
        switch (stored.GetState())
        {
            case AccountKind.Guest:
                (EnterFromSetting, CurPage) = (true, Page_DialogBind);
                ShowOnly(m_pageDialogBind);
                break;
            case AccountKind.Email:
                CurPage = Page_DialogUnbind;
                ShowOnly(m_pageDialogUnbind).SetAccountInfo(stored.GetEmail());
                break;
            default:
                // With no page, the window would block the screen for good.
                CloseLoginWindow();
                break;
        }
    }

    /// <summary>The way back of the frontmost page that shows and has one: a dialog stands after the page it covers.</summary>
    public Button? FrontWayBack()
    {
        Button? front = null;
        foreach (var page in SceneObject.GetComponentsInChildren<UILoginChildWindow>())
            if (page.SceneObject.ActiveInHierarchy && page.WayBack is { } back)
                front = back;
        return front;
    }

    T ShowOnly<T>(T page)
        where T : UILoginChildWindow
    {
        foreach (var other in Pages)
            other.SceneObject.SetActive(other == page);
        return page;
    }
}
