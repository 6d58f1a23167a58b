/*
 * Shows the evaluated outcome of a battle and leads on to the chest or back to the owner.
 * InitBattleVictory reads the parameters, writes the four figures, grades each against the level's
 * thresholds and adds up the points for the total badge. InitBattleFail shows the defeat half and
 * stores where the player may go next. Both set Result, which OnClickNext checks together with the
 * chest before opening the chest window or invoking SettlementOnYes.
 */
using Client.Cards;
using Client.Hud.Results;
using ZRData.Protocol;
using static Client.Classic.Results.ResultParameters;

namespace Client.Classic.Results;

/// <summary>
/// The evaluation result screen: after a victory it marks time, losses, kills and flank attacks S to C and opens the
/// chest; after a defeat it gives the reason and what was lost.
/// </summary>
public sealed partial class GameUISettlement4 : UIEntity
{
    public delegate void SettlementDelegate();

    /// <summary>A chest to open; this screen opens one only.</summary>
    public sealed record CRewardBoxData(
        int BoxId = -1,
        string RewardBoxString = "",
        RewardChest? ChestObjectAniCmp = null
    );

    public const string BadgeFolder = ClassicResults.Folder;
    /// <summary>
    /// Start of a badge template's name, completed by the grade in Mark. MarkUnder relies on that
    /// grade being the last character.
    /// </summary>
    public const string BadgeName = "UISettlementEvalueSmall";

    /// <summary>Names of the screen's parts, for its template and its binding.</summary>
    public const string VictoryPart = "Battle_Victory",
        DefeatPart = "Battle_Defeat",
        AmountsRow = "Layout",
        MedalAmount = "Image_Medal",
        MedalFigure = "TextMedalNum",
        ExpAmount = "Image_Exp",
        ExpFigure = "TextExpNum",
        TotalBadge = "Image_Evaluation_BG",
        FailText = "Text_Fail";

    /// <summary>A condition's line, from 1, and its figure and mark inside it.</summary>
    public static string ConditionLine(int condition) => $"TextCond{condition}";

    public static string ConditionFigure(int condition) => $"TextCondResult{condition}";

    /// <summary>
    /// Names the place that holds a badge and so ends in the condition's number, while the badge
    /// loaded into it ends in its grade.
    /// </summary>
    public static string ConditionMark(int condition) => $"UISettlementEvalueSmall{condition}";

    /// <summary>
    /// Values of Result. OnClickNext treats anything above 0 as a victory, so a further kind of
    /// victory must be positive.
    /// </summary>
    const int NoVictory = -1;
    const int PvEVictory = 1;
    const int PvPVictory = 2;
    const int SecondsPerMinute = 60;

    public SettlementDelegate? SettlementOnYes;
    /// <summary>
    /// The three ways out of a defeat. InitBattleFail sets them anew each time, and a null one
    /// makes its button do nothing.
    /// </summary>
    public SettlementDelegate? SettlementDefeatOntoBase;
    public SettlementDelegate? SettlementDefeatOntoWorldmap;
    public SettlementDelegate? SettlementDefeatOntoRestart;

    /// <summary>
    /// RefreshUI doesn't look this up, so it must be assigned before SetBG0 or SetBGNum is called.
    /// </summary>
    [Authored]
    internal RawImage m_bg0 = null!;

    RewardChest? CurChestObjectAniCmp;
    readonly SettlementAmounts amounts = new();
    int BoxId = -1;
    string RewardBoxString = "";
    int Result = NoVictory;
    readonly Queue<CRewardBoxData> QueueRewardBoxData = [];

    SceneObject objPvPVictory = null!;
    Label textPvPVictoryMedalNum = null!;
    Label textPvPVictoryExpNum = null!;
    Label textPvPVictoryCondResult1 = null!;
    Label textPvPVictoryCondResult2 = null!;
    Label textPvPVictoryCondResult3 = null!;
    Label textPvPVictoryCondResult4 = null!;
    SceneObject transPvPVictoryCondEva1 = null!;
    SceneObject transPvPVictoryCondEva2 = null!;
    SceneObject transPvPVictoryCondEva3 = null!;
    SceneObject transPvPVictoryCondEva4 = null!;
    SceneObject transPvPVictoryTotalEva = null!;
    SceneObject objPvPDefeat = null!;
    Label textPvPFail = null!;
    Image bagBG = null!;

    /// <summary>
    /// Also assigned from elsewhere and not by RefreshUI. InitBattleFail needs it in place.
    /// </summary>
    [Authored]
    internal Label pvpDeductNum = null!;

    bool bound;

    public int ResultKind => Result;

    /// <summary>
    /// Reads the name of the total badge's sprite, or gives an empty string while it has none. The
    /// image is bound by RefreshUI, so that must have run.
    /// </summary>
    public string TotalMark => bagBG.Sprite?.Name ?? "";

    /// <summary>The mark of each condition as it was given: S, A, B or C.</summary>
    public IReadOnlyList<string> Marks => [.. MarkPlaces.Select(MarkUnder)];

    /// <summary>Where the badges of time, preservation, destruction and flank attacks go, in that order.</summary>
    SceneObject[] MarkPlaces =>
        [transPvPVictoryCondEva1, transPvPVictoryCondEva2, transPvPVictoryCondEva3, transPvPVictoryCondEva4];

    public bool HasChest => CurChestObjectAniCmp is not null;

    /// <summary>
    /// Sets the texture before showing the image, and SetBGNum hides the image before dropping the
    /// texture, so it isn't shown without a picture.
    /// </summary>
    public void SetBG0(Texture tex)
    {
        m_bg0.Texture = tex;
        m_bg0.SetShown(true);
    }

    public void SetBGNum()
    {
        m_bg0.SetShown(false);
        m_bg0.Texture = null;
    }

    /// <summary>
    /// The two loss values are fractions, where 0.25 stands for 25 percent, and second is the
    /// length of the battle.
    /// </summary>
    public void InitBattleVictory(
        bool pve,
        int chapterId,
        int levelId,
        Dictionary<string, string> parameter,
        int second,
        float playerDestory,
        float enemyDestory,
        int sideAndBackCount
    )
    {
        RefreshUI();
        if (chapterId < 1)
            AppLog.Warning("InitBattleVictory : chapterId>1");
        Result = pve ? PvEVictory : PvPVictory;
        objPvPVictory.SetActive(true);
        objPvPDefeat.SetActive(false);
        // Fills the amounts shown just below and loads the chest, so it has to come before them.
        ParseParameter(parameter);
        ShowAmount(textPvPVictoryMedalNum, amounts.MedalNum);
        ShowAmount(textPvPVictoryExpNum, amounts.ExpNum);

        // The cast cuts the fraction off: 0.259 becomes 25. The label and the grade use the same
        // whole percent, so they can't disagree.
        int lost = (int)(playerDestory * 100);
        int destroyed = (int)(enemyDestory * 100);
        // Splits the time into minutes and remaining seconds: 135 gives 2 and 15, shown as "2:15".
        textPvPVictoryCondResult1.Text = $"{(int)(second / (float)SecondsPerMinute)}:{second % SecondsPerMinute}";
        textPvPVictoryCondResult2.Text = Plain(lost);
        textPvPVictoryCondResult3.Text = Plain(destroyed);
        textPvPVictoryCondResult4.Text = Plain(sideAndBackCount);

        var bar = EvaluationThresholds.For(pve, chapterId, levelId);
        // Time and own losses are better when low, so they are graded with AtMost. Kills and flank
        // attacks use AtLeast. Each Mark call also places its badge, so this sum draws the four
        // marks as well.
        int points =
            Mark(transPvPVictoryCondEva1, Grades.AtMost(second, bar.Time))
            + Mark(transPvPVictoryCondEva2, Grades.AtMost(lost, bar.Preservation))
            + Mark(transPvPVictoryCondEva3, Grades.AtLeast(destroyed, bar.Destruction))
            + Mark(transPvPVictoryCondEva4, Grades.AtLeast(sideAndBackCount, bar.Flanks));
        // Tested from Sum[0] on, and the first threshold reached wins, so the sums have to run
        // from high to low. Below all three the total is a C.
        bagBG.Sprite = WidgetManager.Instance.GetWidget(
            points >= bar.Sum[0] ? "bg_Sji_01"
            : points >= bar.Sum[1] ? "bg_Aji_01"
            : points >= bar.Sum[2] ? "bg_Bji_01"
            : "bg_Cji_01"
        );
    }

    public void InitBattleFail(
        int deductNum,
        string resultId,
        SettlementDelegate? tobase,
        SettlementDelegate? toworldmap,
        SettlementDelegate? restart
    )
    {
        RefreshUI();
        // Makes OnClickNext skip the chest, even if one is still held from a victory.
        Result = NoVictory;
        (SettlementDefeatOntoBase, SettlementDefeatOntoWorldmap, SettlementDefeatOntoRestart) = (
            tobase,
            toworldmap,
            restart
        );
        objPvPVictory.SetActive(false);
        objPvPDefeat.SetActive(true);
        textPvPFail.Text = Language.GetInstance().GetText(resultId);
        // The loss is shown only from 1 upwards. Otherwise its whole group is hidden and the old
        // text doesn't matter.
        pvpDeductNum.SceneObject.Parent?.SetActive(deductNum >= 1);
        if (deductNum >= 1)
            pvpDeductNum.Text = Plain(deductNum);
    }

    /// <summary>
    /// Gives each pair to the amounts first and handles the rest by key. The box id and reward text
    /// are kept, while the stars and the second box are only logged.
    /// </summary>
    public void ParseParameter(Dictionary<string, string> parameter)
    {
        QueueRewardBoxData.Clear();
        foreach (var (key, value) in parameter)
        {
            Echo(key, value);
            if (amounts.Read(key, value))
                continue;
            switch (key)
            {
                case SpoilsKeys.Stars:
                    AppLog.Warning("Star:" + value);
                    break;
                case SpoilsKeys.BoxId:
                    BoxId = Int(value);
                    break;
                case SpoilsKeys.RewardBox:
                    RewardBoxString = value;
                    break;
                case "BoxId2":
                    AppLog.Warning("BoxId2:" + value);
                    break;
                case "RewardBox2":
                    AppLog.Warning("RewardBox2:" + value);
                    break;
            }
        }
        Client.Troops.Showcase.UnitUISceneHelper.Instance.InitUnitUIScene();
        // Runs after the loop, because the box id may come at any place in the dictionary.
        LoadBoxEntity();
    }

    public void LoadBoxEntity()
    {
        CurChestObjectAniCmp = CreateChestObjByBoxId(BoxId);
        if (CurChestObjectAniCmp is null)
            AppLog.Warning($"-----Cann't not Find Box {BoxId}");
    }

    /// <summary>
    /// Accepts box types 5 to 8, one more than the same method of GameUISettlement3. A box without
    /// a type, or with one outside this range, gives null.
    /// </summary>
    public static RewardChest? CreateChestObjByBoxId(int boxId) =>
        ClassicChest.TypeOfBox(boxId) is { } type and >= 5 and <= 8 ? ClassicChest.OfType(type) : null;

    /// <summary>
    /// Replaces what the place holds with one badge. The old children go first, because MarkUnder
    /// reads the first child.
    /// </summary>
    public void LoadSmallEvalue(SceneObject pa, string name)
    {
        // Walks a snapshot of the children, so destroying them can't disturb the loop.
        foreach (var old in pa.Children.ToArray())
            old.DestroyNow();
        // A missing template leaves the place empty, and its mark then reads as an empty string.
        var badge = BuiltInResources.Load<Template>(BadgeFolder + name)?.Instantiate(pa);
        badge?.LocalScale = Vector3.One;
    }

    public void LoadBigEvalue(string name) { }

    public void OnClickNext()
    {
        // Both conditions are needed: a victory without a chest, like a defeat, goes straight back
        // to the owner.
        if (Result > 0 && CurChestObjectAniCmp is not null)
            OnClickRawImageBox();
        else
            SettlementOnYes?.Invoke();
    }

    public void OnClickGotoBase() => SettlementDefeatOntoBase?.Invoke();

    public void OnClickGotoWorldmap() => SettlementDefeatOntoWorldmap?.Invoke();

    public void OnClickRawImageBox()
    {
        objPvPVictory.SetActive(false);
        objPvPDefeat.SetActive(false);
        // When the window doesn't open, its callbacks would not arrive, so the owner is told at
        // once.
        if (!GameUIBlueprintChest3.OpenUIBlueprintChestWindow(RewardBoxString, CanvasNames.Settlement))
        {
            SettlementOnYes?.Invoke();
            return;
        }
        var window = GameUIBlueprintChest3.UIBlueprintChestWnd!;
        window.InitWindow(GameUIBlueprintChest3.EState.IdleMid, 1);
        window.SetChestImageTexture(CurChestObjectAniCmp?.View);
        window.RegistMidChestClickEvent(OnMidChestClick);
        window.RegistOpenCardEndEvent(OpenChestEnd);
        window.RegistOpenLastCardEndEvent(OpenLastChestEnd);
    }

    public void OnMidChestClick() => CurChestObjectAniCmp?.OnMidChestClick();

    public void OpenLastChestEnd() => CurChestObjectAniCmp?.Enabled = false;

    /// <summary>
    /// The window is closed before the owner is called, so it is gone by the time the owner moves
    /// on.
    /// </summary>
    public void OpenChestEnd()
    {
        AppLog.Warning("OpenChestEnd");
        GameUIBlueprintChest3.CloseWindow();
        SettlementOnYes?.Invoke();
    }

    public void OnChestGotoMidStart() { }

    static void ShowAmount(Label label, int amount)
    {
        label.Text = Plain(amount);
        // Hides the amount with its icon through the shared parent when there is nothing to show.
        label.SceneObject.Parent?.SetActive(amount >= 1);
    }

    /// <summary>Puts the condition's badge in its place and gives its points.</summary>
    int Mark(SceneObject place, Grade grade)
    {
        LoadSmallEvalue(place, BadgeName + grade);
        // A grade with the value 0 is worth 4 points and one with the value 3 is worth 1, so four
        // conditions give 16 at best. The order of the Grade values therefore matters here.
        return 4 - (int)grade;
    }

    /// <summary>A badge's name ends in its mark.</summary>
    static string MarkUnder(SceneObject place) =>
        place.Children.Count > 0
            ? place.Children[0].Name.Replace(Template.CloneSuffix, "", StringComparison.Ordinal)[^1..]
            : "";
}
