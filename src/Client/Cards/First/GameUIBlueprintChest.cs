/*
 * Deals blueprint cards one after another from a reward text or a ready list. Open creates the
 * window, gives it its cards and publishes it in UIBlueprintChestWnd; InitWindow must come after
 * that, since it needs the list. PopupCard deals one card and resets the timing and flags that
 * StepOpening follows, through StepCard, until the card lies in the row. A click after the last
 * card runs OpenCardEnd, whose handler in the developer opener destroys the window.
 */
using System.Globalization;
using Client.DevTools.Windows;
using Client.Hud.Results.Items;
using Client.WorldMap;
using ZRCommon.Tracks;

namespace Client.Cards.First;

/// <summary>
/// A chest of blueprints opened card by card: each card is shown in the middle for a while, then flies down into a
/// row at the lower left, the cards already there sliding right to make room. A click hurries the card on show.
/// </summary>
public sealed partial class GameUIBlueprintChest : BlueprintChestWindow
{
    public const string TemplateName = "UIBlueprintChest";
    public const string CardTemplate = "UISettlementBlueprintItem";
    public const string BlueprintKey = "UnitBlueprint";

    const float ShowSeconds = 2.74f;
    const float HurryFactor = 1.5f;
    const float HurriedAnimatorSpeed = 3;
    /// <summary>
    /// Seconds between the start of a card's flight and the start of the row's slide. It is divided
    /// by BlueprintFlyFactor, which gives 0.15 normally and 0.1 for a hurried card.
    /// </summary>
    const float SlideLead = 0.15f;
    const float PopScale = 0.01f;
    const float FlyStartScale = 1.8f;
    const float FlyEndScale = 0.5f;

    [Authored]
    internal float BlueprintFlyTime = 0.5f;

    [Authored]
    internal float BlueprintRightMoveTime = 0.3f;

    List<DataSave.Blueprint>? CardsParam;
    /// <summary>
    /// How long the card on show stands before it flies. Hurry shortens it and the next PopupCard
    /// restores it.
    /// </summary>
    float BlueprintPopAniDur = ShowSeconds;
    float BlueprintFlyFactor = 1;
    /// <summary>
    /// Progress of the card on show. BlueprintFly and BlueprintPreFly keep the flight and the slide
    /// from starting twice, BlueprintEndFly is a request that StepCard clears as it handles it, and
    /// BlueprintRightMoveEnd together with BlueprintEndFlyReal lets the card join the row.
    /// </summary>
    bool BlueprintFly,
        BlueprintEndFly,
        BlueprintRightMoveEnd,
        BlueprintPreFly,
        BlueprintEndFlyReal;
    /// <summary>
    /// The card lies on the canvas, outside the window, until Place moves it into the row, so it is
    /// read through IfAlive.
    /// </summary>
    UIRect? CurpopCard;

    public static GameUIBlueprintChest? UIBlueprintChestWnd { get; set; }

    public IReadOnlyList<DataSave.Blueprint> GetCards() => CardsParam ?? [];

    /// <summary>No screen of the game opens this window; it shows three blueprints of the first units.</summary>
    [DeveloperWindow("First chest")]
    static void OpenForDeveloper()
    {
        var sample = new Dictionary<string, string> { [BlueprintKey] = "1-1:3|2-1:2|3-1:1" };
        if (!OpenUIBlueprintChestWindow(sample, CanvasNames.Dialog) || UIBlueprintChestWnd is not { } window)
            return;
        window.InitWindow(EState.IdleMid);
        // The game opens a chest over a battle's result: over the base, the menu's world map button stood under its count.
        var bringBack = BaseWindowsAway.PutAway();
        // Nothing in this class closes the window after the last card, so the handler destroys it
        // and then brings the base's windows back.
        window.RegistOpenCardEndEvent(() =>
        {
            window.SceneObject.Destroy();
            bringBack();
        });
    }

    public static bool OpenUIBlueprintChestWindow(Dictionary<string, string> parameter, string canvasName) =>
        Open(canvasName, window => window.SetParam(parameter));

    public static bool OpenUIBlueprintChestWindow(List<DataSave.Blueprint> parameter, string canvasName) =>
        Open(canvasName, window => window.SetParam(parameter));

    /// <summary>
    /// Without a canvas the window is still created and filled, but it is destroyed again and the
    /// caller gets false. A caller may use UIBlueprintChestWnd only after true.
    /// </summary>
    static bool Open(string canvasName, Action<GameUIBlueprintChest> fill)
    {
        var canvas = SceneObject.FindInScene(canvasName);
        var copy = canvas is null
            ? RewardTemplates.Load(TemplateName).Instantiate()
            : RewardTemplates.StretchOver(canvas, TemplateName);
        var window = copy.RequireComponent<GameUIBlueprintChest>();
        UIBlueprintChestWnd = window;
        fill(window);
        window.UseCanvasName = canvasName;
        if (canvas is null)
        {
            window.SceneObject.Destroy();
            return false;
        }
        copy.SetAsLastSibling();
        return true;
    }

    /// <summary>Reads "unit-grade:count" parts joined by "|"; a part that is empty or has no count is skipped.</summary>
    public void SetParam(Dictionary<string, string> parameter)
    {
        param = parameter;
        // An empty list, not null, so that a missing key leaves a chest of no cards, which
        // InitWindow accepts.
        CardsParam = [];
        if (!parameter.TryGetValue(BlueprintKey, out var value))
            return;
        var save = DataCenter.GetInstance().GetDataSave();
        foreach (string part in value.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            // A part needs exactly one colon, while anything after a second dash is ignored:
            // "1-1:3" gives unit 1, grade 1, count 3, and "1-1-7:3" gives the same.
            if (part.Split(':') is not [var unit, var count] || unit.Split('-') is not [var id, var grade, ..])
                continue;
            // A part with a number that cannot be read is dropped, and the parts after it are
            // still read.
            if (
                !TryNumber(id, out int unitId)
                || !TryNumber(grade, out int gradeValue)
                || !TryNumber(count, out int won)
            )
                continue;
            CardsParam.Add(
                new()
                {
                    unitId = unitId,
                    grade = gradeValue,
                    count = won,
                    total = save.blueprints?.GetValueOrDefault(unitId)?.GetValueOrDefault(gradeValue)?.total ?? won,
                }
            );
        }
    }

    static bool TryNumber(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>
    /// Keeps the caller's own list, so later changes to that list reach the window too.
    /// </summary>
    public void SetParam(List<DataSave.Blueprint> parameter) => CardsParam = parameter;

    public void InitWindow(EState state)
    {
        if (CardsParam is null)
        {
            ZROutput.LogError("Param is NULL!");
            return;
        }
        StartOpening(state, CardsParam.Count);
    }

    protected override void ClickAfterLastCard(float now) => OpenCardEnd?.Invoke();

    protected override void ClickDuringCard(float now) => Hurry(now - EnterPopupTime);

    /// <summary>The rest of the card's show takes a third of its time, once; later cards keep the quicker flight.</summary>
    void Hurry(float shown)
    {
        // Past BlueprintPopAniDur the flight has already been started, and a factor above 1 means
        // that this card has been hurried before.
        if (shown >= BlueprintPopAniDur || BlueprintFlyFactor > 1)
            return;
        BlueprintFlyFactor = HurryFactor;
        BlueprintFlyTime /= HurryFactor;
        BlueprintRightMoveTime /= HurryFactor;
        CurpopCard.IfAlive()?.SceneObject.GetComponent<Animator>()?.Speed = HurriedAnimatorSpeed;
        // The time already shown stays and only the rest shrinks: a click at 0.74 leaves 2 of the
        // 2.74 seconds, so the card flies at about 1.41. The Animator runs at the same factor to
        // keep pace.
        BlueprintPopAniDur = shown + (BlueprintPopAniDur - shown) / HurriedAnimatorSpeed;
    }

    public override void PopupCard()
    {
        ChestState = EState.PopupCard;
        // Must be read before CardDealt. With three cards, a CurCardNum of 3, 2 and 1 gives index
        // 0, 1 and 2.
        var card = CardsParam![MaxCardNum - CurCardNum];
        // Open returns true only when it has found this canvas, so it is expected to be there
        // still.
        var canvas = SceneObject.FindInScene(UseCanvasName)!;
        var copy = RewardTemplates.Load(CardTemplate).Instantiate(canvas);
        CurpopCard = copy.GetUIRect();
        CurpopCard.AnchoredPosition = CurpopCard.AnchoredPosition with { Y = 0 };
        copy.LocalScale = new(PopScale);
        copy.SetAsLastSibling();
        // StepCard and Hurry both measure the card's show from this moment.
        EnterPopupTime = Clock.Time;
        var unit = ZR.GetSingleton<IDataAdapter>().GetUnit2ConfItem(card.unitId, card.grade, 0, 0);
        copy.GetComponent<Animator>()?.SetInt(CardLooks.Quality, unit.GetQuality());
        Face(copy, card, unit);
        // The flags and timing after this must start afresh for each card: a BlueprintFly left
        // true would keep the new card from flying, and the two end flags left true would put it
        // in the row at once.
        CardDealt();
        (BlueprintEndFlyReal, BlueprintFly, BlueprintEndFly, BlueprintRightMoveEnd, BlueprintPreFly) = (
            false,
            false,
            false,
            false,
            false
        );
        (BlueprintPopAniDur, BlueprintFlyFactor) = (ShowSeconds, 1);
    }

    /// <summary>The card's face: the unit's picture, names, count and quality.</summary>
    static void Face(SceneObject copy, DataSave.Blueprint card, IUnit2ConfItem unit)
    {
        // A template without this component is shown as it is, with nothing filled in.
        if (copy.GetComponent<GameUISettlementBpItem>() is not { } face)
            return;
        var widgets = WidgetManager.Instance;
        face.InitItem(
            widgets.GetWidget(CardMarks.GetQualityIconById(unit.GetQuality())),
            card.count,
            card.total,
            widgets.GetWidget(UnitToken.Of(unit)),
            unit.GetTypeName(),
            unit.GetModelName(),
            widgets.GetTexture(unit.GetTexture()),
            RewardEntry.Blueprint,
            null,
            unit
        );
    }

    protected override void WhileInTheMiddle() => CardNum.SceneObject.Parent!.SetActive(true);

    /// <summary>
    /// Steps only while a card is on show; PlaceCard ends that by setting OpendMid.
    /// </summary>
    protected override void StepOpening(float now)
    {
        if (ChestState == EState.PopupCard)
            StepCard(now);
    }

    protected override void OnDestroy()
    {
        // A newer window may already have taken the static place, and it must not be cleared by
        // the end of an older one.
        if (UIBlueprintChestWnd == this)
            UIBlueprintChestWnd = null;
    }
}
