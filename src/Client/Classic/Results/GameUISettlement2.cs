/*
 * Presents a battle result in steps that are paced by messages from its animations. Load binds the
 * parts and registers the handlers; InitResult reads the pairs and shows only the title of a
 * success or failure. When the success title ends, its handler picks the elite page, the battle
 * task page or, for PvE without an elite page, the chest at once. The continue button leads from
 * the elite page to the next step, and the end of the second page opens the chest. Leaving goes
 * through SettlementOnYes, from a click or from the chest's end. UnLoad drops the handlers again.
 */
using Client.Cards.Settlement;
using Client.Hud.Results;
using static Client.Classic.Results.ResultParameters;

namespace Client.Classic.Results;

/// <summary>
/// The reward and box task result screen: a success or failure title, then pages that its animations pace (elite
/// tasks, then the battle's three tasks with their stars), then the chest opened into cards.
/// </summary>
public sealed partial class GameUISettlement2 : UIEntity
{
    public delegate void SettlementDelegate();

    /// <summary>
    /// Has to match the number of rows in EliteRowViews; elite tasks beyond it are not shown.
    /// </summary>
    const int EliteRows = 3;

    /// <summary>Names of the screen's parts, for its template and its binding.</summary>
    public const string TitleImage = "Image_MissionComplete",
        ThirdPage = "Page3",
        RowText = "Text",
        RowMark = "Image",
        FailureFigure = "Text",
        Upgrade = "UpgradeLV",
        UpgradeStep = "Firstep",
        UpgradeLevel = "Level",
        LevelTens = "Image_Tens",
        LevelUnits = "Image_Single";

    /// <summary>An elite task's row on the first page, from 1.</summary>
    public static string EliteRow(int row) => $"Image_{row}";

    /// <summary>A battle task's title on the second page, from 1; its mark is inside it.</summary>
    public static string TaskTitle(int task) => $"Text_Title{task}";

    /// <summary>A battle task's star, and the star lit over it, from 1.</summary>
    public static string TaskStar(int task) => $"Image{task}";

    public static string TaskStarLit(int task) => $"Image{task}_Light";

    public SettlementDelegate? SettlementOnYes;
    public SettlementDelegate? SettlementOnStatistics;
    readonly SettlementAmounts amounts = new();
    readonly SettlementTasks tasks = new();
    int BoxId => tasks.BoxId;
    bool[] SettlementBattleRate => tasks.BoxTasks;
    int EliteType => tasks.EliteType;
    List<PvPEliteTask> PvPEliteTaskList => tasks.EliteTasks;
    /// <summary>
    /// Only collected here and offered through Blueprints; no page of this screen lists it.
    /// </summary>
    readonly Dictionary<string, int> BuleprintInfo = [];
    /// <summary>
    /// The pairs of the current result, kept whole because the chest window is opened from them.
    /// Null until InitResult, which makes OpenChest give up and restore the continue button.
    /// </summary>
    Dictionary<string, string>? param;
    bool IsPvE;
    /// <summary>
    /// Null until OpenChest has run; clicks passed on from the chest window before that go nowhere.
    /// </summary>
    RewardChest? CurChestObjectAniCmp;
    /// <summary>
    /// Not touched by Init, so the level recorded before a result arrives survives the reset.
    /// </summary>
    int preLv;

    SceneObject ButtonStatistics = null!;
    SceneObject ButtonContinus = null!;
    SceneObject MissionComplete = null!;
    SceneObject CompletePage1 = null!;
    SceneObject CompletePage2 = null!;
    SceneObject CompletePage3 = null!;
    SceneObject Complete_TitleImage = null!;
    SceneObject Complete_ExpObject = null!;
    SceneObject Complete_MedalObject = null!;
    SceneObject Complete_MoneyObject = null!;
    Label Complete_ExpText = null!;
    Label Complete_MedalText = null!;
    Label Complete_MoneyText = null!;
    Image Complete_Elite1Icon = null!;
    Label Complete_Elite1Text = null!;
    Image Complete_Elite1Image = null!;
    Image Complete_Elite2Icon = null!;
    Label Complete_Elite2Text = null!;
    Image Complete_Elite2Image = null!;
    Image Complete_Elite3Icon = null!;
    Label Complete_Elite3Text = null!;
    Image Complete_Elite3Image = null!;
    Image Complete_BattleRateImage1 = null!;
    Image Complete_BattleRateImage2 = null!;
    Image Complete_BattleRateImage3 = null!;
    Image Complete_BattleRateStar1 = null!;
    Image Complete_BattleRateStar2 = null!;
    Image Complete_BattleRateStar3 = null!;
    Image Complete_BattleRateStarLight1 = null!;
    Image Complete_BattleRateStarLight2 = null!;
    Image Complete_BattleRateStarLight3 = null!;
    SceneObject MissionFailed = null!;
    Label Failure_ExpText = null!;
    Label Failure_MedalText = null!;
    SceneObject UpgradeLV = null!;
    Image Complete_Page3LV1 = null!;
    Image Complete_Page3LV2 = null!;
    bool bound;

    public int Result => amounts.ResultValue;

    /// <summary>The three rows of elite tasks on the first page: medal icon, name and completed mark.</summary>
    (Image Icon, Label Text, Image Done)[] EliteRowViews =>
        [
            (Complete_Elite1Icon, Complete_Elite1Text, Complete_Elite1Image),
            (Complete_Elite2Icon, Complete_Elite2Text, Complete_Elite2Image),
            (Complete_Elite3Icon, Complete_Elite3Text, Complete_Elite3Image),
        ];

    /// <summary>The three battle tasks on the second page: completed mark and lit star.</summary>
    (Image Done, Image Light)[] BattleRates =>
        [
            (Complete_BattleRateImage1, Complete_BattleRateStarLight1),
            (Complete_BattleRateImage2, Complete_BattleRateStarLight2),
            (Complete_BattleRateImage3, Complete_BattleRateStarLight3),
        ];

    public int PreviousLevel => preLv;

    public IReadOnlyDictionary<string, int> Blueprints => BuleprintInfo;

    /// <summary>
    /// Needs elite type 1 and at least one completed task. With one of two tasks done the page
    /// appears and lists both; with none done it is skipped.
    /// </summary>
    public bool IsCompleteHasPage1() => EliteType == 1 && PvPEliteTaskList.Exists(task => task.Completed);

    public override void Load()
    {
        // Binds and hides the parts before any message can reach a handler.
        Init();
        RegisterMessage(EUIMessageID.UISettlementMCAniEnd, this, HandleUISettlementMCAniEnd);
        RegisterMessage(EUIMessageID.UISettlementMFAniEnd, this, HandleUISettlementMFAniEnd);
        RegisterMessage(EUIMessageID.UISettlementBtnAniEnd, this, HandleUISettlementBtnAniEnd);
        RegisterMessage(EUIMessageID.UISettlementMCPage1AniEnd, this, HandleUISettlementMCPage1AniEnd);
        RegisterMessage(EUIMessageID.UISettlementMCPage2AniEnd, this, HandleUISettlementMCPage2AniEnd);
        AppLog.Warning("settlement load");
    }

    /// <summary>
    /// Must name the same messages that Load registers; one left out would keep calling a screen
    /// that is gone.
    /// </summary>
    public override void UnLoad()
    {
        foreach (
            var id in (EUIMessageID[])
                [
                    EUIMessageID.UISettlementMCAniEnd,
                    EUIMessageID.UISettlementMFAniEnd,
                    EUIMessageID.UISettlementBtnAniEnd,
                    EUIMessageID.UISettlementMCPage1AniEnd,
                    EUIMessageID.UISettlementMCPage2AniEnd,
                ]
        )
            UnregisterMessage(id, this);
        AppLog.Warning("settlement unload");
    }

    public void Init()
    {
        RefreshUI();
        amounts.Clear();
        tasks.Clear();
        // Keeps the elite page out until a result sets the type.
        tasks.EliteType = 0;
        BuleprintInfo.Clear();
        param = null;
        foreach (
            var hidden in (SceneObject[])
                [
                    ButtonStatistics,
                    ButtonContinus,
                    MissionComplete,
                    MissionFailed,
                    CompletePage1,
                    CompletePage2,
                    CompletePage3,
                    UpgradeLV,
                ]
        )
            hidden.SetActive(false);
    }

    public void InitResult(Dictionary<string, string> parameter, bool pve)
    {
        // Has to follow Init, which sets the pairs to null.
        Init();
        (IsPvE, param) = (pve, parameter);
        foreach (var (key, value) in parameter)
        {
            Echo(key, value);
            // A pair goes to the first reader that takes it: the amounts, then the tasks, and only
            // then the blueprint check.
            if (amounts.Read(key, value) || tasks.Read(key, value, out _))
                continue;
            // The class name is required, as the plain name would mean this screen's own
            // Blueprints property.
            if (key == "UnitBlueprint")
                ResultParameters.Blueprints(value, BuleprintInfo);
        }
        ShowSettlement();
    }

    public void ShowSettlement()
    {
        // A result that is neither shows no title, so the screen stays as hidden as Init left it.
        if (amounts.Failed)
            ShowFailure();
        else if (amounts.Succeeded)
            ShowSuccess();
    }

    /// <summary>
    /// Shows the title and the gains only. Pages and buttons stay hidden until the title's
    /// animation reports its end.
    /// </summary>
    public void ShowSuccess()
    {
        MissionComplete.SetActive(true);
        MissionFailed.SetActive(false);
        ShowGains(amounts, Complete_ExpText, Complete_MedalText, Complete_MoneyText);
    }

    /// <summary>
    /// The buttons come later, from the handler for the end of the failure title.
    /// </summary>
    public void ShowFailure()
    {
        MissionComplete.SetActive(false);
        MissionFailed.SetActive(true);
        Failure_ExpText.Text = Signed(amounts.ExpNum);
        Failure_MedalText.Text = Plain(amounts.MedalNum);
    }

    public bool HandleUISettlementMCAniEnd(UIMessage msg)
    {
        // Taken once, so the page made visible and the page filled below cannot disagree.
        bool first = IsCompleteHasPage1();
        CompletePage1.SetActive(first);
        // PvE without an elite page shows neither page: ShowSuccessPage2 is still called, and goes
        // straight to the chest.
        CompletePage2.SetActive(!first && !IsPvE);
        CompletePage3.SetActive(false);
        if (first)
            ShowSuccessPage1();
        else
            ShowSuccessPage2();
        return true;
    }

    public bool HandleUISettlementMFAniEnd(UIMessage msg)
    {
        PlayButtonAnimation();
        return true;
    }

    /// <summary>
    /// The end of the buttons' animation calls for no further step.
    /// </summary>
    public bool HandleUISettlementBtnAniEnd(UIMessage msg) => true;

    public bool HandleUISettlementMCPage1AniEnd(UIMessage msg)
    {
        PlayButtonAnimation();
        return true;
    }

    /// <summary>
    /// The chest waits until the stars have finished their animation.
    /// </summary>
    public bool HandleUISettlementMCPage2AniEnd(UIMessage msg)
    {
        OpenChest();
        return true;
    }

    public void ShowSuccessPage1()
    {
        var rows = EliteRowViews;
        // All rows are hidden first, so one without a task, or with a task the configuration
        // lacks, stays hidden.
        foreach (var row in rows)
            row.Icon.SceneObject.SetActive(false);
        for (int i = 0; i < Math.Min(EliteRows, PvPEliteTaskList.Count); i++)
        {
            var task = PvPEliteTaskList[i];
            if (Conf.GetInstance().PvPRewardTask.IndexTaskId.Find(task.TaskId) is not { } item)
            {
                AppLog.Error($"PVP ID={task.TaskId}, PvPRewardTaskItem=NULL!");
                // The row is left out but not closed up: with the second of three tasks unknown,
                // the page shows "1." and "3." with the middle row empty.
                continue;
            }
            var (icon, text, done) = rows[i];
            icon.SceneObject.SetActive(true);
            text.Text = $"{i + 1}." + Language.GetInstance().GetText(item.NameId);
            icon.Sprite = WidgetManager.Instance.GetWidget(GetEliteIconNameByExp(item.Exp));
            // Follows the sprite, since the size is taken from it.
            icon.SetNativeSize();
            done.Enabled = task.Completed;
        }
    }

    public void ShowSuccessPage2()
    {
        var rates = BattleRates;
        // The length comes from the tasks, while the views are a fixed three, so a longer array
        // would run past them.
        for (int i = 0; i < SettlementBattleRate.Length; i++)
        {
            var (done, light) = rates[i];
            done.Enabled = SettlementBattleRate[i];
            light.Enabled = SettlementBattleRate[i];
            light.SceneObject.SetActive(SettlementBattleRate[i]);
        }
        // PvE does not wait for the page's animation; otherwise the message at its end opens the
        // chest.
        if (IsPvE)
            OpenChest();
    }

    public void PlayButtonAnimation()
    {
        ButtonStatistics.SetActive(true);
        ButtonContinus.SetActive(true);
        // The buttons are already active here, so they are usable even when the screen has no
        // animator.
        GetComponent<Animator>()?.SetBool(GameUISettlementAnim.ButtonParameter, true);
    }

    public void OnClickContinus()
    {
        // The active page tells how far the player is. Page one gives way to page two; on page two
        // the click belongs to the chest window if there is one; in any other state with a result
        // it ends the screen. Before a result it does nothing.
        if (amounts.Succeeded && CompletePage1.ActiveSelf)
        {
            CompletePage1.SetActive(false);
            CompletePage2.SetActive(true);
            CompletePage3.SetActive(false);
            // Called directly because no title animation runs at this point to trigger it.
            ShowSuccessPage2();
        }
        else if (
            amounts.Succeeded
            && CompletePage2.ActiveSelf
            && GameUIBlueprintChest1.UIBlueprintChestWnd is { } chest
        )
        {
            AppLog.Warning("The chest window takes the click.");
            chest.HandleChestOnClick();
        }
        else if (amounts.Succeeded || amounts.Failed)
            SettlementOnYes?.Invoke();
    }

    public void OnStatistics()
    {
        if (SettlementOnStatistics is null)
            AppLog.Error("delegate SettlementOnStatistics is null!!");
        else
            SettlementOnStatistics();
    }

    public void OpenUpgradeChestEnd() => SettlementOnYes?.Invoke();

    /// <summary>
    /// Uses the third screen's choice of icon, so a change there shows here too.
    /// </summary>
    public static string GetEliteIconNameByExp(int exp) => GameUISettlement3.GetEliteIconNameByExp(exp);
}
