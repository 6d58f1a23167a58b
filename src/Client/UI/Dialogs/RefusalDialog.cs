namespace Client.UI.Dialogs;

/// <summary>Tells the player that something cannot be done, with one or two buttons that each answer once.</summary>
public abstract class RefusalDialog : UIWindowExit
{
    const string CancelText = "MessageGoToIap_Button_Cancel";
    const string ConfirmText = "MessageGoToIap_Button_Confirm";

    [Authored]
    internal UILocalLabel m_title = null!;

    [Authored]
    internal UILocalLabel content = null!;

    [Authored]
    internal Button promptButton = null!;

    [Authored]
    internal Button cancelButton = null!;

    [Authored]
    internal Button middleButton = null!;

    [Authored]
    internal Image warningSign = null!;

    public override void Close()
    {
        AndroidEscape.Release(Close);
        EnterKey.Release(middleButton);
        base.Close();
    }

    public void SetTitle(string name) => m_title.Show(name);

    public void SetContext(string text) => content.Show(text);

    /// <summary>For good news, until the dialog is next opened.</summary>
    public void HideWarningSign() => warningSign.SetShown(false);

    public void SetLeftButtonText(string name) => cancelButton.SetCaption(name);

    public void SetRightButtonText(string name) => promptButton.SetCaption(name);

    public void SetMiddleButtonText(string name) => middleButton.SetCaption(name);

    /// <summary>
    /// Also sets the usual captions, so set any others afterwards. Enter answers neither button: the right one goes on
    /// to spend or to the shop.
    /// </summary>
    public void SetStyle(Action? left, Action? right)
    {
        EnterKey.Release(middleButton);
        middleButton.SetShown(false);
        Offer(cancelButton, CancelText, left);
        Offer(promptButton, ConfirmText, right);
    }

    /// <summary>One button, which Enter presses.</summary>
    public void SetStyle(Action? middle)
    {
        cancelButton.SetShown(false);
        promptButton.SetShown(false);
        Offer(middleButton, ConfirmText, middle);
        EnterKey.Instance.Register(middleButton);
    }

    protected void Refuse(string text, string title)
    {
        Open();
        AndroidEscape.Instance.Register(Close);
        UIVoiceManager.Instance.PlayUIVoice("UI_Error01");
        warningSign.SetShown(true);
        SetTitle(title);
        SetContext(text);
    }

    protected override void OnDestroy()
    {
        AndroidEscape.Release(Close);
        EnterKey.Release(middleButton);
        base.OnDestroy();
    }

    static void Offer(Button button, string captionKey, Action? action)
    {
        button.SetShown(true);
        button.SetCaption(ZR.GetSingleton<ILanguageAdapter>().GetGlobal(captionKey));
        button.SetActionOnce(action);
    }
}
