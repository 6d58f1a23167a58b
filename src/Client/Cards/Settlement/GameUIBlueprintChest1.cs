using System.Globalization;
using Client.DevTools.Windows;
using Client.Hud.Results;

namespace Client.Cards.Settlement;

/// <summary>
/// A reward chest opened over a result screen: the chest comes to the middle and opens, its rewards pop out one card
/// at a time, and each card flies down into a row at the lower left when the next one pops.
/// </summary>
public sealed partial class GameUIBlueprintChest1 : BlueprintChestWindow
{
    public const string TemplateName = "UIBlueprintChest1";
    public const string CardTemplate = "UISettlementBlueprintItem2";

    const float AutoPopSeconds = 6.7f;

    /// <summary>How long after the last card lands a click ends the opening.</summary>
    const float EndGrace = 0.2f;

    [Authored]
    internal SceneObject objClickAny = null!;

    [Authored]
    internal float BlueprintRightMoveTime = 0.3f;

    [Authored]
    internal float popcardCoolDown = 1.7f;

    List<RewardEntry>? CardsParam;
    bool enableContentMoveAni = true;
    float lastCardFlyEndTime;
    GameUIBPBehavior? PrePopCardBehavious;
    readonly Queue<float> CardFlyEndTimeQueue = new();
    readonly Dictionary<int, float> DictCardAutoPopTime = [];

    /// <summary>Cards that have popped but not yet landed in the row; they lie beside the window, on the canvas.</summary>
    readonly List<GameUIBPBehavior> looseCards = [];

    public static GameUIBlueprintChest1? UIBlueprintChestWnd { get; private set; }

    public IReadOnlyList<RewardEntry> GetCards() => CardsParam ?? [];

    /// <summary>No screen of the game opens this window; it opens a chest of one reward of every kind.</summary>
    [DeveloperWindow("Settlement chest")]
    internal static void OpenForDeveloper()
    {
        var unit = Conf.GetInstance().UnitInfo.GetItems()[0];
        var rewards = $$"""
            [{"Type":"Blueprint","UnitId":{{unit.UnitId}},"Grade":1,"Count":3},{"Type":"Money","Count":1500},
             {"Type":"Medal","Count":20},{"Type":"ResearchPoint","UnitId":{{unit.UnitId}},"Count":12},
             {"Type":"ElitePoint","UnitGroup":{{unit.UnitGroup}},"Count":8}]
            """;
        if (!OpenUIBlueprintChestWindow(rewards, CanvasNames.Dialog) || UIBlueprintChestWnd is not { } window)
            return;
        var box = Conf.GetInstance()
            .BoxInfo.GetItems()
            .FirstOrDefault(row => RewardChest.TemplateOf(row.BoxType, 1) is not null);
        var chest = box is null ? null : RewardChest.LoadBoxEntity(box.GetFieldInt("BoxId"), 1);
        window.SetChestImageTexture(chest?.View);
        window.InitWindow(EState.IdleBottom);
        window.RegistMidChestClickEvent(chest is null ? null : chest.OnMidChestClick);
        // The game opens a chest over a battle's result: over the base, the menu's world map button stood under its count.
        var bringBack = BaseWindowsAway.PutAway();
        window.RegistOpenCardEndEvent(() =>
        {
            window.SceneObject.Destroy();
            chest?.SceneObject.Destroy();
            bringBack();
        });
    }

    /// <summary>False, with no window, for a list that cannot be read or a canvas that is not there.</summary>
    public static bool OpenUIBlueprintChestWindow(string boxResult, string canvasName)
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Click01");
        if (canvasName == CanvasNames.Settlement)
            UIVoiceManager.Instance.PlayUIVoice("UI_Win04");
        if (RewardList.ParseWhole(boxResult) is not { } cards)
            return false;
        return Open(canvasName, window => window.SetParam(cards));
    }

    /// <summary>A map of a battle's results, which makes no cards: the opening ends a second after the chest opens.</summary>
    public static bool OpenUIBlueprintChestWindow(Dictionary<string, string> parameter, string canvasName) =>
        Open(canvasName, window => window.SetParam(parameter));

    static bool Open(string canvasName, Action<GameUIBlueprintChest1> fill)
    {
        if (SceneObject.FindInScene(canvasName) is not { } canvas)
            return false;
        var window = RewardTemplates.StretchOver(canvas, TemplateName).RequireComponent<GameUIBlueprintChest1>();
        window.SceneObject.SetAsLastSibling();
        fill(window);
        (window.UseCanvasName, UIBlueprintChestWnd) = (canvasName, window);
        return true;
    }

    public void SetParam(Dictionary<string, string> parameter) => (param, CardsParam) = (parameter, []);

    public void SetParam(List<RewardEntry> parameter) => CardsParam = parameter;

    public void InitWindow(EState state)
    {
        objClickAny.SetActive(false);
        enableContentMoveAni = true;
        CardFlyEndTimeQueue.Clear();
        if (CardsParam is null)
        {
            ZROutput.LogError("Param is NULL!");
            return;
        }
        StartOpening(state, CardsParam.Count);
    }

    /// <summary>The last card flies at the first click after its pop; a click once it has landed ends the opening.</summary>
    protected override void ClickAfterLastCard(float now)
    {
        DictCardAutoPopTime.Remove(0);
        if (PrePopCardBehavious.IfAlive() is { } last)
        {
            lastCardFlyEndTime = SendOff(last);
            PrePopCardBehavious = null;
            objClickAny.SetActive(true);
        }
        if (now > lastCardFlyEndTime + EndGrace)
            OpenCardEnd?.Invoke();
    }

    protected override void StepOpening(float now)
    {
        if (ChestState == EState.PopupCard && now - EnterPopupTime >= popcardCoolDown)
            ChestState = EState.OpendMid;
        SlideRow(now);
        if (DictCardAutoPopTime.TryGetValue(CurCardNum, out var poppedAt) && now - poppedAt >= AutoPopSeconds)
        {
            DictCardAutoPopTime.Remove(CurCardNum);
            HandleChestOnClick();
        }
    }

    protected override void OnDestroy()
    {
        foreach (var card in looseCards)
            card.IfAlive()?.SceneObject.Destroy();
        if (UIBlueprintChestWnd == this)
            UIBlueprintChestWnd = null;
    }
}
