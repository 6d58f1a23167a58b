using System.Collections;
using System.Globalization;
using Client.Cards;
using ZRCommon.Tracks;
using ZRData.Protocol;

namespace Client.Hud.Results;

/// <summary>The stars and rewards of a win or a tie. Continuing opens the chest, then a new rank, then leaves.</summary>
public sealed partial class GameUISettlementVictory : SceneComponent, IClipEventListener
{
    public const float CardScale = 0.6f;

    const int NoBox = -1;
    const float CupSeconds = 2;

    /// <summary>
    /// The while in which the stars land and the amounts come in. A click before it is over, most often one still
    /// meant for the battle, goes nowhere: it would open the chest before the player had seen the screen at all.
    /// </summary>
    public const float ReadSeconds = 1.5f;

    sealed record CRewardBoxData(int BoxId, string RewardBoxString);

    public GameUISettlement5 cmpParent = null!;

    [Authored]
    internal Image star1 = null!;

    [Authored]
    internal Image star2 = null!;

    [Authored]
    internal Image star3 = null!;

    /// <summary>Says what the stars were given for: a player who lost most troops still reads three for a won level.</summary>
    [Authored(Optional = true)]
    internal Label? textStarsFor;

    // The parent of each is its whole line.
    [Authored]
    internal Label textMoney = null!;

    [Authored]
    internal Label textExp = null!;

    [Authored]
    internal Label textCup = null!;

    /// <summary>Shows the chest while it waits to be opened.</summary>
    [Authored]
    internal RawImage rimg = null!;

    [Authored]
    internal SceneObject content = null!;

    [Authored]
    internal ScrollView scrollRect = null!;

    [Authored]
    internal Button btnAll = null!;

    readonly Queue<CRewardBoxData> QueueRewardBoxData = [];
    int ExpNum,
        CupNum,
        MoneyNum;
    RewardChest? chest;

    static readonly Color colorNormal = new(155 / 255f, 110 / 255f, 60 / 255f, 1);
    static readonly Color colorUpgrade = new(220 / 255f, 180 / 255f, 90 / 255f, 1);

    [Authored]
    internal Slider textCupSlider = null!;

    [Authored]
    internal Label textCupFront = null!;

    [Authored]
    internal Label textCupBehind = null!;

    [Authored]
    internal Image textCupFill = null!;

    bool isRankUpgrade;
    int lastCup,
        curCup;

    /// <summary>
    /// How long the screen has stood, on the clock that no game speed changes and that counts a stalled frame only as
    /// one frame: a screen drawn in a few slow frames has not been seen for the seconds that they took.
    /// </summary>
    float shownFor;

    /// <summary>The rank that the bar shows.</summary>
    PvPRewardItem? lastItem;

    Image[] Stars => [star1, star2, star3];

    /// <summary>The three stars' sockets, which show whether each star was won.</summary>
    public SceneObject[] StarSockets => [.. Stars.Select(star => star.SceneObject.Parent!)];

    /// <summary>The stars with the ribbon and the line under them, which together say how the battle went.</summary>
    public SceneObject[] Heading =>
        [
            .. StarSockets,
            .. SceneObject.FindDeep("Ribbon") is { } ribbon ? [ribbon] : Array.Empty<SceneObject>(),
            .. textStarsFor is { } line ? [line.SceneObject] : Array.Empty<SceneObject>(),
        ];

    /// <summary>A level's stars are all given for the win; a raid's each for a share of the enemy destroyed.</summary>
    public const string StarsForALevel = "Result_Stars_Level",
        StarsForARaid = "Result_Stars_Raid";

    public void Init(Dictionary<string, string> parameter, int starNum, bool pve)
    {
        shownFor = 0;
        // Off until the screen takes clicks: a press that came down before then finds no button under it, so that its
        // release clicks nothing, however long it is held.
        btnAll.Enabled = false;
        ParseParameter(parameter);
        if (textStarsFor is not null)
            textStarsFor.Text = Language.GetInstance().GetText(pve ? StarsForALevel : StarsForARaid) ?? "";
        if (starNum >= 0 && starNum <= Stars.Length)
            foreach (var (i, star) in Stars.Index())
                star.SetShown(i < starNum);
        ShowLine(textMoney, MoneyNum, Global.GetMoneyText(MoneyNum));
        ShowLine(textExp, ExpNum, $"{ExpNum}");
        ShowLine(textCup, CupNum, $"{CupNum}");
        if (CupNum > 0)
        {
            curCup = Sources.PlayerSave.player.combatPower;
            lastCup = curCup - CupNum;
            SetCupAni(lastCup, curCup, CupSeconds);
        }
        GetComponent<Animator>()!.SetBool(GameUISettlement5.ShowParameter, true);
        ShowChest(chest is not null);
        scrollRect.SetShown(false);
    }

    /// <summary>Whether the screen has stood long enough to be read, and a click goes on.</summary>
    public bool TakesClicks => shownFor >= ReadSeconds;

    public void OnClickAll()
    {
        if (!TakesClicks)
        {
            AppLog.Info($"The result screen takes no click in its first {ReadSeconds} s.");
            return;
        }
        Clock.TimeScale = 1;
        if (QueueRewardBoxData.Count > 0 && chest is not null)
            OnClickRawImageBox();
        else if (isRankUpgrade)
            OnClickRankUpgrade();
        else
        {
            AndroidEscape.Release(OnClickAll);
            cmpParent.SettlementOnYes?.Invoke();
            btnAll.Enabled = false;
        }
    }

    /// <summary>A star has landed; the event's argument is its place.</summary>
    public void OnClipEvent(ClipEvent clipEvent)
    {
        if (Stars[int.Parse(clipEvent.Argument, CultureInfo.InvariantCulture)].SceneObject.ActiveInHierarchy)
            UIVoiceManager.Instance.PlayUIVoice("UI_Putdown01");
    }

    protected override void OnUpdate()
    {
        bool took = TakesClicks;
        shownFor += Clock.UnscaledDeltaTime;
        if (!took && TakesClicks)
            btnAll.Enabled = true;
    }

    protected override void OnEnable() => AndroidEscape.Instance.Register(OnClickAll);

    protected override void OnDisable() => AndroidEscape.Release(OnClickAll);

    protected override void OnDestroy() => chest.IfAlive()?.SceneObject.Destroy();

    static void ShowLine(Label label, int amount, string text)
    {
        label.SceneObject.Parent!.SetActive(amount > 0);
        label.Text = text;
    }

    void ParseParameter(Dictionary<string, string> parameter)
    {
        foreach (var (key, value) in parameter)
        {
            AppLog.Info($"Result {key}={value}");
        }
        (ExpNum, MoneyNum, CupNum) = (
            Number(SpoilsKeys.Exp) ?? 0,
            Number(SpoilsKeys.Money) ?? 0,
            Number(SpoilsKeys.Cups) ?? 0
        );
        CRewardBoxData[] boxes = [Box(SpoilsKeys.BoxId, SpoilsKeys.RewardBox), Box("BoxId2", "RewardBox2")];
        foreach (var box in boxes.Where(box => box.BoxId != NoBox && box.RewardBoxString != ""))
            QueueRewardBoxData.Enqueue(box);
        chest = RewardChest.LoadBoxEntity(boxes[boxes[0].BoxId == NoBox ? 1 : 0].BoxId, QueueRewardBoxData.Count);

        CRewardBoxData Box(string idKey, string listKey) =>
            new(Number(idKey) ?? NoBox, parameter.GetValueOrDefault(listKey, ""));

        int? Number(string key) =>
            int.TryParse(parameter.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var number)
                ? number
                : null;
    }

    void ShowChest(bool shown)
    {
        rimg.Texture = shown ? chest!.View : null;
        rimg.SetShown(shown);
    }

    void OnClickRawImageBox()
    {
        string[] lists = [.. QueueRewardBoxData.Select(box => box.RewardBoxString)];
        QueueRewardBoxData.Clear();
        ShowChest(false);
        if (RewardChest.Open(chest, lists, CanvasNames.Settlement, OpenChestEnd))
            SceneObject.SetActive(false);
    }

    void OpenChestEnd(List<GameUIBlueprintChest3.BoxCardInfo> cards)
    {
        SceneObject.SetActive(true);
        scrollRect.SetShown(true);
        StartRoutine(ShowCardsProc(cards));
    }

    IEnumerator ShowCardsProc(List<GameUIBlueprintChest3.BoxCardInfo> cards)
    {
        foreach (var (i, card) in cards.Index())
        {
            UIBoxItem3.AddTo(content, i, card, CardScale);
            yield return null;
        }
        StartAtTheFirstCard();
    }

    /// <summary>
    /// A row wider than the list stands about its middle, with both ends cut off: it begins at the first card instead,
    /// and scrolls to the rest.
    /// </summary>
    void StartAtTheFirstCard()
    {
        Layouts.Flush();
        if (scrollRect.Content.Size.X > scrollRect.View.Size.X)
            scrollRect.HorizontalPosition = 0;
    }
}
