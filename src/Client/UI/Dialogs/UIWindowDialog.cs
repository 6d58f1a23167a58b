using Client.UI.Arranging;

namespace Client.UI.Dialogs;

/// <summary>The common question: a title, a text, one or two buttons, and perhaps a panel that shows a price.</summary>
public partial class UIWindowDialog : UIWindowSticky
{
    /// <summary>The body's height for a message alone.</summary>
    public const float TextHeight = 20;

    /// <summary>The global texts of the buttons that refuse and accept a price.</summary>
    public const string NoText = "downloading_button_no",
        YesText = "downloading_button_yes";

    /// <summary>The body's height above a panel of rewards or money.</summary>
    public const float TextAbovePanel = 75;

    const string OpenVoice = "UI_Info01";
    const string CloseVoice = "UI_Cancel01";

    [Authored]
    internal Button exitButton = null!;

    [Authored]
    internal Button leftButton = null!;

    [Authored]
    internal Button rightButton = null!;

    [Authored]
    internal UILocalLabel rightButtonText = null!;

    [Authored]
    internal UIResourceLabel rightButtonResource = null!;

    [Authored]
    internal Button middleButton = null!;

    /// <summary>The right button's face where its answer gives something up, as a battle: the kit's colour of danger.</summary>
    [Authored]
    internal Sprite dangerFace = null!;

    /// <summary>The right button's own face, the colour of going on, which each new style puts back.</summary>
    Sprite? goFace;

    [Authored]
    internal UILocalLabel title = null!;

    [Authored]
    internal UILocalLabel content = null!;

    BackdropBlur backdrop = null!;
    Action? AndroidHandle;

    /// <summary>The button that Enter presses while the dialog shows, or null where Enter leaves it alone.</summary>
    Button? enterAnswer;
    bool isAudio;
    bool isCloseAnimation = true;

    [Authored]
    internal UIResourceLabel resourceLabel = null!;

    [Authored]
    internal SceneObject resourceAnchor = null!;

    [Authored]
    internal SceneObject troopsDissolve = null!;

    [Authored]
    internal UIResourceLabel dissolveReturnResources = null!;

    [Authored]
    internal UIResearchPoints dissolveResearchPoints = null!;

    [Authored]
    internal SceneObject resourceExchange = null!;

    [Authored]
    internal UIResourceLabel buyResources = null!;

    [Authored]
    internal SceneObject resourceIap = null!;

    [Authored]
    internal UIResourceLabel buyIapResources = null!;

    [Authored]
    internal SceneObject researchPointsExchange = null!;

    [Authored]
    internal UIResearchPoints advanceCostResearchPoints = null!;

    [Authored]
    internal UIResourceLabel advanceCostResources = null!;

    [Authored]
    internal SceneObject buyCostPower = null!;

    [Authored]
    internal UIValue costPowers = null!;

    [Authored]
    internal SceneObject growthGiftBag = null!;

    [Authored]
    internal SceneObject shelterMoneyAnchor = null!;

    [Authored]
    internal UIValueLerp shelterMoneyCount = null!;

    readonly List<SceneObject> resourceRows = [];

    /// <summary>
    /// Asks on the dialog canvas whether to pay <paramref name="cost"/> for what <paramref name="text"/> says, with NO
    /// and YES: each answer runs once, and has to close the dialog itself.
    /// </summary>
    public static UIWindowDialog AskToPay(string text, IResource cost, Action cancel, Action pay)
    {
        var texts = ZR.GetSingleton<ILanguageAdapter>();
        var dialog = UIWindowWrapper.GetWindow<UIWindowDialog>(null, CanvasNames.Dialog);
        dialog.Open(blur: true, audio: true);
        dialog.SetStyle(cancel, pay);
        dialog.SetContext(text, TextHeight);
        dialog.SetLeftButtonText(texts.GetGlobal(NoText));
        dialog.SetRightButtonText(texts.GetGlobal(YesText));
        dialog.SetResourceList(cost);
        return dialog;
    }

    /// <summary>Choose a style next, and only then set the texts: a style hides them.</summary>
    public void Open(bool blur, bool audio)
    {
        Open();
        AndroidEscape.Instance.Register(AndroidClose);
        IIdleScene.Current?.SetSceneHomeIdle(this);
        isAudio = audio;
        if (audio)
            PlayOpenVoice();
        backdrop.Begin(blur, SceneObject);
        leftButton.OnClick.Add(Close);
        exitButton.SetShown(false);
    }

    public override void Close()
    {
        if (isAudio)
            UIVoiceManager.Instance.PlayUIVoice(CloseVoice);
        backdrop.End();
        leftButton.OnClick.Clear();
        rightButton.OnClick.Clear();
        middleButton.OnClick.Clear();
        AndroidHandle = null;
        IIdleScene.Current?.RemoveSceneHomeIdle(this);
        AndroidEscape.Release(AndroidClose);
        AnswerEnterWith(null);
        base.Close();
    }

    public override void CloseAnimation()
    {
        bool fades = isCloseAnimation;
        isCloseAnimation = true;
        if (fades)
            base.CloseAnimation();
        else
            CloseImp();
    }

    /// <summary>The next close hides the dialog at once.</summary>
    public void SetCloseAnimation() => isCloseAnimation = false;

    /// <summary>Runs in place of the close at the next back key.</summary>
    public void SetAndroidHandle(Action? handle) => AndroidHandle = handle;

    /// <summary>
    /// Answered as the back key is: a question whose answer leads on (a verdict that leaves the battle) would otherwise
    /// close with nothing done, and leave nothing to press.
    /// </summary>
    public override void TapBeside() => AndroidClose();

    public void AndroidClose()
    {
        var handle = AndroidHandle ?? Close;
        AndroidHandle = null;
        handle();
    }

    /// <summary>
    /// Two buttons. Each action runs once, and has to close the dialog itself. Enter answers neither, since one of the
    /// two often spends or gives something up: a caller whose question costs nothing names the one it takes.
    /// </summary>
    public void SetStyle(Action? left, Action? right)
    {
        SetState1();
        leftButton.SetActionOnce(left);
        rightButton.SetActionOnce(right);
    }

    /// <summary>One button, whose action runs at every click, and which Enter presses.</summary>
    public void SetStyle(Action? call)
    {
        SetState2();
        middleButton.SetAction(call);
        AnswerEnterWith(middleButton);
    }

    /// <summary>
    /// The right button gives something up, as a retreat gives up the battle: it wears the colour of danger, as the
    /// same choice does elsewhere, until the style is next set.
    /// </summary>
    public void RightGivesUp() => RightFace?.Sprite = dangerFace;

    Image? RightFace => (rightButton.TargetGraphic ?? rightButton.GetComponent<Graphic>()) as Image;

    /// <summary>Enter presses the right button, until the style is next set.</summary>
    public void EnterTakesRight() => AnswerEnterWith(rightButton);

    /// <summary>The button that Enter presses now, or null.</summary>
    public Button? EnterAnswer => enterAnswer;

    void AnswerEnterWith(Button? button)
    {
        EnterKey.Release(enterAnswer);
        enterAnswer = button;
        if (button is not null)
            EnterKey.Instance.Register(button);
    }

    public void SetState1() => StartOver(twoButtons: true);

    public void SetState2() => StartOver(twoButtons: false);

    public void SetTitle(string name) => title.Show(name);

    public void SetContext(string text, float positionY)
    {
        content.Show(text);
        SetContextPosition(positionY);
    }

    /// <summary>The text never sinks into a list of resources.</summary>
    public void SetContextPosition(float y) =>
        content.SceneObject.LocalPosition = new(0, resourceAnchor.ActiveSelf ? MathF.Max(y, RaisedText) : y, 0);

    public void SetLeftButtonText(string text) => leftButton.SetCaption(text);

    public void SetMiddleButtonText(string text) => middleButton.SetCaption(text);

    public void SetRightButtonText(string text)
    {
        rightButtonText.Show(text);
        rightButtonResource.SetShown(false);
    }

    public void SetRightButtonResource(IResource resource)
    {
        rightButtonText.SetShown(false);
        rightButtonResource.SetShown(true);
        rightButtonResource.SetResource(resource, standard: true, UIResourceLabel.AlwaysWhite);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        backdrop = new();
        goFace = RightFace?.Sprite;
        exitButton.OnClick.Add(Close);
        SetAllStateHide();
    }

    protected override void OnDestroy()
    {
        AndroidEscape.Release(AndroidClose);
        EnterKey.Release(enterAnswer);
        base.OnDestroy();
    }

    static void PlayOpenVoice()
    {
        try
        {
            UIVoiceManager.Instance.PlayUIVoice(OpenVoice);
        }
        catch (Exception)
        {
            ZROutput.LogError($"{OpenVoice}is null");
        }
    }

    void StartOver(bool twoButtons)
    {
        AnswerEnterWith(null);
        SetAllStateHide();
        title.SetShown(false);
        content.SetShown(false);
        resourceAnchor.SetActive(false);
        leftButton.SetShown(twoButtons);
        rightButton.SetShown(twoButtons);
        middleButton.SetShown(!twoButtons);
        if (RightFace is { } face && goFace is not null)
            face.Sprite = goFace;
    }
}
