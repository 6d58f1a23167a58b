using Client.Home.Menu;
using ZRData.Protocol;

namespace Client.Shop.Mail;

/// <summary>The mailbox over the base: the letters newest first, or a hint when there are none.</summary>
public sealed class UIWindowMail : UIWindowExit
{
    [Authored]
    internal RawImage backgroundImage = null!;

    [Authored]
    internal UIMailList mailList = null!;

    [Authored]
    internal UILocalLabel title = null!;

    [Authored]
    internal UILocalLabel noMailHintText = null!;

    SceneSnapshot m_blurrrrCamera = null!;
    bool isOpen;

    static ILanguageAdapter Texts => ZR.GetSingleton<ILanguageAdapter>();

    protected override void OnCreate()
    {
        base.OnCreate();
        m_blurrrrCamera = new SceneSnapshot(this);
    }

    protected override void OnDestroy()
    {
        AndroidEscape.Release(Close);
        m_blurrrrCamera.ShowSceneCamera();
        base.OnDestroy();
    }

    /// <summary>Opens the mailbox, or, while it is open, rebuilds its list.</summary>
    public override void Open()
    {
        base.Open();
        // A refresh after a delete must not take the picture again: by then the camera is off.
        if (!isOpen)
        {
            AndroidEscape.Instance.Register(Close);
            IIdleScene.Current?.SetSceneHomeIdle(this);
            m_blurrrrCamera.Begin(backgroundImage);
            // The server sends letters while the game runs (achievements, the day's rank), and the list held since
            // the login knows none of them: the box asks for its letters again each time it opens.
            DataCenter.GetInstance().MailLoad(OnMailReloaded);
        }
        isOpen = true;
        ShowLetters();
        InitInfo();
    }

    void ShowLetters()
    {
        int count = ZR.GetSingleton<IDataAdapter>().GetMailCount();
        noMailHintText.SceneObject.SetActive(count < 1);
        if (count < 1)
            noMailHintText.SetLabelDirectly(Texts.GetGlobal("Mail_Text_NoMail"));
        mailList.InitOrUpdateMailList(count);
    }

    /// <summary>Shows the letters as the server holds them, and the menu's count of unread ones with them.</summary>
    void OnMailReloaded(int code)
    {
        if (code != ResultCode.Success || !isOpen || !this.IsAlive())
            return;
        ShowLetters();
        UIMain.GetInstance()?.Get<UIWindowHome>(nameof(UIWindowHome))?.SetMailButton();
    }

    public override void Close()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Close01");
        isOpen = false;
        m_blurrrrCamera.End();
        IIdleScene.Current?.RemoveSceneHomeIdle(this);
        AndroidEscape.Instance.Unregister(Close);
        base.Close();
    }

    public override void CloseImp()
    {
        base.CloseImp();
        m_blurrrrCamera.Release();
        ZR.GetSingleton<ISystemAdapter>().ReleaseResources();
    }

    public void InitInfo() => title.SetLabelDirectly(Texts.GetGlobal("mail_title"));

    public void HideSceneCamera() => m_blurrrrCamera.HideSceneCamera();

    public void ShowSceneCamera() => m_blurrrrCamera.ShowSceneCamera();

    public void EnterCameraBlurrr() => m_blurrrrCamera.EnterCameraBlurrr();

    public void ExitCameraBlurrr() => m_blurrrrCamera.ExitCameraBlurrr();
}
