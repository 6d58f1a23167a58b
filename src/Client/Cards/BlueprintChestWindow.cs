using System.Globalization;

namespace Client.Cards;

/// <summary>
/// A chest window's opening: a click brings the chest to the middle, the next opens it, and once it is open every
/// click deals a card until none is left. What a card is, and how it reaches the row at the lower left, is the
/// window's own.
/// </summary>
public abstract class BlueprintChestWindow : SceneComponent
{
    /// <summary>Canvas units of row width for each card.</summary>
    protected const float CardPitch = 182;

    /// <summary>How far the row slides right to make room at its front.</summary>
    protected const float SlideDistance = 132;

    const float OpeningSeconds = 1;

    /// <summary>The animator's switches that bring the chest to the middle: in a glide, or there at once.</summary>
    public const string GoMidParameter = "GoMid",
        InitMidParameter = "InitMid";

    public enum EState
    {
        IdleBottom,
        Moving,
        IdleMid,
        OpeningMid,
        OpendMid,
        PopupCard,
    }

    [Authored]
    internal RawImage ChestImg = null!;

    [Authored]
    internal Label CardNum = null!;

    /// <summary>The row of landed cards; its parent holds the row's scroll view.</summary>
    [Authored]
    internal SceneObject CardContent = null!;

    [Authored]
    internal SceneObject ScreenBtn = null!;

    protected string UseCanvasName = "";
    protected Dictionary<string, string> param = [];
    protected int MaxCardNum,
        CurCardNum;
    protected float EnterPopupTime;
    protected Action? OpenCardEnd;
    float openingStartTime;
    Action? GotoMidStart,
        MidChestClick,
        OpenLastCardEnd;

    public EState ChestState { get; protected set; }

    public IReadOnlyDictionary<string, string> GetParam() => param;

    /// <summary>The move to the middle ends here: the template's animation calls it with <see cref="EState.IdleMid"/>.</summary>
    public void SetChestState(EState state) => ChestState = state;

    public void SetChestImageTexture(Texture? tex) => (ChestImg.Texture, ChestImg.Enabled) = (tex, tex is not null);

    public void RegistGotoMidStartEvent(Action? action) => GotoMidStart = action;

    public void RegistMidChestClickEvent(Action? action) => MidChestClick = action;

    public void RegistOpenLastCardEndEvent(Action? action) => OpenLastCardEnd = action;

    public void RegistOpenCardEndEvent(Action? action) => OpenCardEnd = action;

    /// <summary>A chest at the bottom waits for a click; one that starts in the middle goes there at once.</summary>
    protected void StartOpening(EState state, int cards)
    {
        ChestState = state;
        MaxCardNum = CurCardNum = cards;
        ShowCount();
        ScreenBtn.SetActive(false);
        CardContent.GetUIRect().SetSize(Axis.Horizontal, (MaxCardNum + 0.5f) * CardPitch);
        CardContent.Parent!.SetActive(false);
        if (state != EState.IdleMid)
            return;
        CardContent.Parent.SetActive(true);
        GetComponent<Animator>()?.SetBool(InitMidParameter, true);
    }

    void ShowCount() => CardNum.Text = CurCardNum.ToString(CultureInfo.InvariantCulture);

    public void HandleChestOnClick()
    {
        var now = Clock.Time;
        switch (ChestState)
        {
            case EState.IdleBottom:
                GetComponent<Animator>()?.SetBool(GoMidParameter, true);
                GotoMidStart?.Invoke();
                ChestState = EState.Moving;
                CardContent.Parent!.SetActive(true);
                break;
            case EState.IdleMid:
                MidChestClick?.Invoke();
                (ChestState, openingStartTime) = (EState.OpeningMid, now);
                break;
            case EState.OpendMid when CurCardNum >= 1:
                PopupCard();
                break;
            case EState.OpendMid:
                ClickAfterLastCard(now);
                break;
            case EState.PopupCard:
                ClickDuringCard(now);
                break;
        }
    }

    /// <summary>Deals the next card; it calls <see cref="CardDealt"/> once the card is made.</summary>
    public abstract void PopupCard();

    /// <summary>A click once every card is out.</summary>
    protected abstract void ClickAfterLastCard(float now);

    /// <summary>A click while a card is on show.</summary>
    protected virtual void ClickDuringCard(float now) { }

    /// <summary>One card fewer in the chest; the last one brings the button that ends the opening.</summary>
    protected void CardDealt()
    {
        CurCardNum--;
        ShowCount();
        if (CurCardNum != 0)
            return;
        OpenLastCardEnd?.Invoke();
        CardNum.SceneObject.Parent!.SetActive(false);
        ScreenBtn.SetActive(true);
    }

    internal void SetRowScrolling(bool on) => CardContent.Parent?.GetComponent<ScrollView>()?.Enabled = on;

    /// <summary>An open chest deals its first card by itself; a chest that reached the middle opens by itself.</summary>
    protected override void OnUpdate()
    {
        var now = Clock.Time;
        if (now - openingStartTime >= OpeningSeconds && ChestState == EState.OpeningMid)
        {
            ChestState = EState.OpendMid;
            if (MaxCardNum == CurCardNum)
                HandleChestOnClick();
        }
        if (ChestState == EState.IdleMid)
        {
            WhileInTheMiddle();
            HandleChestOnClick();
        }
        StepOpening(now);
    }

    protected virtual void WhileInTheMiddle() { }

    /// <summary>The window's own work of a frame, after the opening's.</summary>
    protected abstract void StepOpening(float now);
}
