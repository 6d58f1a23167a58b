using System.Collections;
using Client.Cards.Faces;
using Client.WorldMap;
using static Client.Cards.UIBoxItem3;
using static Client.UI.Adapters.Sources;

namespace Client.Cards;

/// <summary>Opens a chest, pops its rewards one at a time, and then lays them all out. Its opener destroys it.</summary>
public sealed partial class GameUIBlueprintChest3 : SceneComponent
{
    public const string TemplateName = "UIBlueprintChest3";
    public const string ChestCountParameter = "InitMid";
    public const float OpeningSeconds = 1.67f;
    public const int CardsInARow = 6;
    public const float CardPitch = 164;
    public const float CardGap = 12;
    public const float CardScale = 0.8f;

    /// <summary>A card left alone turns by itself after this while, unless the guide's hand asks for the tap.</summary>
    const float AutoPopSeconds = 6.7f;

    /// <summary>
    /// A tap this soon after a card came up is the second of a double click, or the tap that turned it come back by a
    /// second path: it turns nothing. A later one, in the card's while, turns the card once the while is over.
    /// </summary>
    const float EchoSeconds = 0.3f;

    public enum EState
    {
        IdleBottom,
        Moving,
        IdleMid,
        Opening,
        OpeningMid,
        OpendMid,
        PopupCard,
    }

    /// <param name="ItemInfo">The unit of a blueprint or of research points.</param>
    /// <param name="GroupId">The unit group of elite points.</param>
    public sealed record BoxCardInfo(
        UIBoxItem3.EItemType CardType,
        int ItemNum,
        IUnit2ConfItem? ItemInfo = null,
        int GroupId = 0
    );

    [Authored]
    internal RawImage ChestImg = null!;

    /// <summary>The light behind the chest, from its opening until the cards are laid out.</summary>
    [Authored]
    internal SceneObject chestGlow = null!;

    /// <summary>Asks for a tap while there are cards to turn over.</summary>
    [Authored]
    internal SceneObject tapHint = null!;

    [Authored]
    internal Label CardNum = null!;

    /// <summary>The grid for more cards than fit in a row.</summary>
    [Authored]
    internal SceneObject CardContent = null!;

    [Authored]
    internal UIRect CardContent2 = null!;

    [Authored]
    internal SceneObject ScreenBtn = null!;

    [Authored]
    internal float popcardCoolDown = 1.7f;

    readonly List<BoxCardInfo> ListBoxCardInfo = [];

    string UseCanvasName = "";
    List<RewardEntry>? CardsParam;

    /// <summary>The cards' cash, which the player bar counts only once the cards are collected.</summary>
    HeldCash? cash;
    Action? MidChestClick,
        OpenLastCardEnd,
        OpenCardEnd;

    /// <summary>Kept for openers that move the chest to the middle themselves; the window never runs them.</summary>
    Action? GotoMidStart,
        GotoMidEnd;

    /// <summary>The card on show.</summary>
    UIRect? CurpopCard;
    float openingStartTime;

    /// <summary>
    /// How long the card on show has been on the screen, counted from the first frame after the one that made it, on
    /// the clock that no game speed changes: a speed left over from a battle must not shorten the while that a card
    /// stands by itself. A frame counts at most as long as the clock lets one frame be, so a stall while a card's
    /// pictures and sounds load does not count as time the player saw it: the click that the player made during the
    /// stall, and the card that would turn by itself after it, would take the card away unseen. Every pop restarts the
    /// wait for the next one.
    /// </summary>
    float cardSeen = float.PositiveInfinity;

    /// <summary>The frame that made the card on show.</summary>
    int cardFrame;
    int MaxCardNum,
        CurCardNum;
    bool isLayingOut;

    /// <summary>The player tapped while the card on show stood its while: the tap turns it when the while is over.</summary>
    bool tapKept;

    /// <summary>Another chest has taken this window's place before the player left it.</summary>
    public event Action? Replaced;

    public static GameUIBlueprintChest3? UIBlueprintChestWnd { get; set; }

    public EState ChestState { get; private set; }

    /// <summary>Whether a tap now turns the card on show, or lays out the row after the last.</summary>
    public bool AsksForATap => ChestState == EState.OpendMid && !isLayingOut;

    /// <summary>Whether the card on show is the last: a tap then lays out the row of them all.</summary>
    public bool ShowsTheLast => CurCardNum == 0 && CardOnShow is not null;

    /// <summary>The card that stands by itself now, or null.</summary>
    public PickCardItem? CardOnShow => PrePopCardBehavious.IfAlive()?.GetComponent<PickCardItem>();

    static readonly Color BehindCards = new(0.55f, 0.55f, 0.55f, 0.8f);

    GameUIBPBehavior3? PrePopCardBehavious;

    SceneObject RowInUse => MaxCardNum > CardsInARow ? CardContent : CardContent2.SceneObject;

    /// <summary>Replaces any open window; <see cref="InitWindow"/> starts the show. False for a bad list or canvas.</summary>
    /// <param name="boxResult2">The rewards of a second chest, left out when they cannot be read.</param>
    public static bool OpenUIBlueprintChestWindow(string boxResult, string canvasName, string? boxResult2 = null)
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Click01");
        if (canvasName == CanvasNames.Settlement)
            UIVoiceManager.Instance.PlayUIVoice("UI_Win04");
        UIMapStaticFunction.MapDebugLog("boxResult=" + boxResult);

        List<RewardEntry> first = [];
        if (!RewardList.TryMerge(first, boxResult))
        {
            AppLog.Error(RewardList.ParseError);
            return false;
        }
        List<RewardEntry> both = [.. first];
        var cards = RewardList.TryMerge(both, boxResult2) ? both : first;

        if (UIBlueprintChestWnd.IfAlive() is { } open)
        {
            open.SceneObject.DestroyNow();
            open.Replaced?.Invoke();
        }
        if (SceneObject.FindInScene(canvasName) is not { } canvas)
            return false;
        var window = RewardTemplates.StretchOver(canvas, TemplateName).RequireComponent<GameUIBlueprintChest3>();
        window.SetParam(cards);
        (window.UseCanvasName, UIBlueprintChestWnd) = (canvasName, window);
        return true;
    }

    public static void CloseWindow()
    {
        UIBlueprintChestWnd.IfAlive()?.SceneObject.Destroy();
        UIBlueprintChestWnd = null;
    }

    /// <param name="sign">How many chests come up from the bottom.</param>
    public void InitWindow(EState state, int sign)
    {
        if (CardsParam is null)
        {
            ZROutput.LogError("Param is NULL!");
            return;
        }
        ChestState = state;
        MaxCardNum = CurCardNum = CardsParam.Count;
        CardNum.Text = $"{MaxCardNum}";
        AppLog.Info($"MaxNum={MaxCardNum}");
        ScreenBtn.SetActive(false);
        if (MaxCardNum <= CardsInARow)
            CardContent2.SetSize(Axis.Horizontal, CardPitch * MaxCardNum - CardGap);
        CardContent.Parent!.SetActive(false);
        CardContent2.SceneObject.Parent!.SetActive(false);
        RowInUse.Parent!.SetActive(true);
        if (state == EState.IdleBottom)
            GetComponent<Animator>()?.SetInt(ChestCountParameter, sign);
        ListBoxCardInfo.Clear();
    }

    public void SetChestImageTexture(Texture? tex) => (ChestImg.Texture, ChestImg.Enabled) = (tex, tex is not null);

    public void SetParam(List<RewardEntry> param)
    {
        cash?.ShowAll();
        (CardsParam, cash) = (param, HeldCash.Hold(param));
    }

    public void SetChestState(EState state) => ChestState = state;

    /// <summary>Runs when the chest begins to open.</summary>
    public void RegistMidChestClickEvent(Action? action) => MidChestClick = action;

    /// <summary>Runs when the last card has popped.</summary>
    public void RegistOpenLastCardEndEvent(Action? action) => OpenLastCardEnd = action;

    /// <summary>Runs when the player leaves the last row.</summary>
    public void RegistOpenCardEndEvent(Action? action) => OpenCardEnd = action;

    public void RegistGotoMidStartEvent(Action? action) => GotoMidStart = action;

    public void RegistGotoMidEndEvent(Action? action) => GotoMidEnd = action;

    /// <summary>The cards popped so far. The list outlives the window.</summary>
    public List<BoxCardInfo> GetBoxCardInfo() => ListBoxCardInfo;

    public void HandleChestOnClick()
    {
        switch (ChestState)
        {
            case EState.IdleBottom:
                RowInUse.Parent!.SetActive(true);
                break;
            case EState.IdleMid:
                MidChestClick?.Invoke();
                (ChestState, openingStartTime) = (EState.OpeningMid, Clock.Time);
                chestGlow.SetActive(true);
                break;
            case EState.OpendMid:
                ZROutput.LogWarning("Blueprint opendMid Click!!!");
                // Before the card on show has stood by itself, a tap waits for the end of its while, unless it is
                // one that comes back round through the guide's hand or a second path.
                if (cardSeen < popcardCoolDown)
                {
                    KeepTap();
                    break;
                }
                tapKept = false;
                if (CurCardNum > 0)
                    PopupCard();
                else
                    LayOutCards();
                break;
            case EState.PopupCard:
                AppLog.Info("PopUpClick-----");
                KeepTap();
                break;
        }
    }

    /// <summary>
    /// A player who taps a card that has stood a moment has read it, and the tap is not lost: the card turns as soon as
    /// it has stood its while.
    /// </summary>
    void KeepTap() => tapKept |= cardSeen >= EchoSeconds;

    public void HandleReturn()
    {
        if (OpenCardEnd is null)
            return;
        OpenCardEnd();
        ScreenBtn.SetActive(false);
    }

    public IEnumerator ShowCardsProc()
    {
        const float pause = 0.5f,
            firstGap = 0.3f,
            quickening = 0.03f;
        yield return Wait.RealSeconds(pause);
        foreach (var (i, card) in ListBoxCardInfo.Index())
        {
            UIBoxItem3.AddTo(RowInUse, i, card, CardScale);
            yield return Wait.RealSeconds(firstGap - quickening * i);
        }
        ScreenBtn.SetActive(true);
    }

    protected override void OnUpdate()
    {
        var now = Clock.Time;
        if (ChestState == EState.OpeningMid && now - openingStartTime >= OpeningSeconds)
        {
            ChestState = EState.OpendMid;
            if (CurCardNum == MaxCardNum)
                HandleChestOnClick();
        }
        if (ChestState == EState.IdleMid)
            HandleChestOnClick();
        if (Clock.FrameCount > cardFrame)
            cardSeen += Clock.UnscaledDeltaTime;
        if (ChestState == EState.PopupCard && cardSeen >= popcardCoolDown)
            ChestState = EState.OpendMid;
        if (ChestState == EState.OpendMid && tapKept && cardSeen >= popcardCoolDown)
            HandleChestOnClick();
        if (ChestState == EState.OpendMid && !isLayingOut && cardSeen >= AutoPopSeconds && !GuideAsksForATap())
            HandleChestOnClick();
        // Under the guide its hand's line asks for every card's tap, and one prompt is enough.
        tapHint.SetActive(AsksForATap && !Guide.GuideWaysOn.PointsAtCards);
    }

    protected override void OnDestroy()
    {
        cash?.ShowAll();
        // The card lies beside the window, not in it.
        PrePopCardBehavious.IfAlive()?.SceneObject.Destroy();
        if (UIBlueprintChestWnd == this)
            UIBlueprintChestWnd = null;
    }

    /// <summary>
    /// Whether the guide's hand points at the chest or at the card on show: its line asks for a tap, and a card that
    /// turned by itself while the player read it would leave the player's tap to turn the next, so that a card went by
    /// unseen.
    /// </summary>
    bool GuideAsksForATap() =>
        SceneObject.FindComponent<Guide.GuideWaysOn>()?.Target is { } pointed
        && pointed.IsAlive()
        && (pointed.IsWithin(SceneObject) || CardOnShow is { } card && pointed.IsWithin(card.SceneObject));

    void LayOutCards()
    {
        if (isLayingOut)
            return;
        isLayingOut = true;
        SendCardOff();
        AppLog.Info("Show All Cards!");
        ChestImg.SetShown(false);
        chestGlow.SetActive(false);
        CardNum.SceneObject.Parent!.SetActive(false);
        StartRoutine(ShowCardsProc());
    }
}
