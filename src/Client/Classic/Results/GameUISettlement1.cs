/*
 * Turns the key and value pairs of a finished battle into a success or failure view and leads the
 * player through it with the continue button. InitResult resets the screen, arms the level-up
 * event, reads the pairs into the fields and calls ShowSettlement. On success the first click
 * changes the rewards page for the blueprints, and the next hands HandleUpgrade to the level-up
 * window; on failure a single click ends the screen. Both endings go through Disarm and then
 * SettlementOnYes. Which page is active is the only record of how far the player has come.
 */
using Client.Hud.Results.Items;
using Client.UI.ServerEvents;
using static Client.Classic.Results.ResultParameters;

namespace Client.Classic.Results;

/// <summary>The second result screen: a success of two pages (rewards, then blueprints) or a failure, then the level-up.</summary>
public sealed partial class GameUISettlement1 : SceneComponent
{
    public const string BlueprintTemplate = "AA/GameInUI/SettlementBuleprintItem";
    const string UpgradeEvent = "PlayerUpgrade";

    /// <summary>Names of the screen's tasks and their parts, for its template and its binding.</summary>
    public const string NormalTask = "Task_Normal",
        NormalReward = "Task_NormalReward",
        NormalRewardFailed = "Task_NormalRewardFailed",
        NormalText = "Text_NormalRewardDes",
        TaskFigure = "Text_Normal_EXP",
        AdvancedReward = "Task_AdvancedReward",
        AdvancedText = "Text_AdvancedlRewardDes",
        DestroyTask = "Task_Destroy",
        DestroyReward = "Task_DestroyReward",
        DestroyRewardFailed = "Task_DestroyRewardFailed",
        DestroyText = "Text_DestroyRewardDes",
        DestroyPays = "DestroyRewardRes",
        BlueprintRow = "BuleprintContent";

    public delegate void SettlementDelegate();

    public SettlementDelegate? SettlementOnYes;
    public SettlementDelegate? SettlementOnStatistics;

    readonly SettlementAmounts amounts = new();
    /// <summary>
    /// An id of -1 means that the result named no such task. The views test the id and not the
    /// amount, so a task worth 0 still shows.
    /// </summary>
    int NormalRewardTaskId = -1;
    int NormalRewardTaskNum;
    int AdvRewardTaskId = -1;
    int AdvRewardTaskNum;
    /// <summary>
    /// Counts by a text key of the form "unit-grade", which ShowBlueprints takes apart.
    /// </summary>
    readonly Dictionary<string, int> BuleprintInfo = [];

    SceneObject ButtonStatistics = null!;
    SceneObject ButtonContinus = null!;
    SceneObject MissionComplete = null!;
    SceneObject CompletePage1 = null!;
    SceneObject CompletePage2 = null!;
    SceneObject CompletePage2_BuleprintContent = null!;
    SceneObject CompletePage1_AdvancedRew = null!;
    SceneObject Comp_TransDestroyRewardRes = null!;
    Label Complete_ExpText = null!;
    Label Complete_MedalText = null!;
    Label Complete_MoneyText = null!;
    Label Complete_RewardExpText = null!;
    Label Complete_RewardDesText = null!;
    Label Complete_ADRewardExpText = null!;
    Label Complete_ADRewardDesText = null!;
    Label Complete_DestoryRewardDesText = null!;
    SceneObject MissionFailed = null!;
    Label Failed_MedalText = null!;
    SceneObject Failed_TaskReward = null!;
    SceneObject Failed_TaskRewardFailed = null!;
    Label Failed_TaskRewardDesText = null!;
    Label Failed_TaskRewardExpText = null!;
    SceneObject Failed_ADTaskReward = null!;
    Label Failed_ADTaskRewardDesText = null!;
    Label Failed_ADTaskRewardExpText = null!;
    SceneObject Failed_TaskDestoryReward = null!;
    SceneObject Failed_TaskDestoryRewardFailed = null!;
    Label Failed_TaskDestoryRewardDesText = null!;
    Label Failed_TaskDestoryRewardFDesText = null!;
    bool bound;

    public int Result => amounts.ResultValue;

    /// <summary>
    /// Both flags are needed: Init hides MissionComplete but leaves the page's own flag alone, so
    /// after a reset the page may still count as active by itself.
    /// </summary>
    public bool ShowsFirstPage => CompletePage1.ActiveSelf && MissionComplete.ActiveSelf;

    public bool ShowsSecondPage => CompletePage2.ActiveSelf && MissionComplete.ActiveSelf;

    /// <summary>
    /// The row is filled only when the second page opens, so until then this is not the number of
    /// blueprints in the result.
    /// </summary>
    public int BlueprintCount => CompletePage2_BuleprintContent.Children.Count;

    public void InitResult(Dictionary<string, string> parameter)
    {
        // Must come first, or a key absent from this result would keep the value of the one
        // before.
        Init();
        // Registration and event system are undone together by Disarm when the player leaves the
        // screen.
        ServerEventHandlerFactory.Register<PlayerUpgradeHandler>(UpgradeEvent);
        ServerEventSystem.CreateInstance();
        foreach (var (key, value) in parameter)
        {
            Echo(key, value);
            // The shared amounts get the first look at a pair; only keys they do not take reach
            // the switch, where unknown ones are passed over.
            if (amounts.Read(key, value))
                continue;
            switch (key)
            {
                case "RewardTask1":
                    (NormalRewardTaskId, NormalRewardTaskNum) = Pair(value);
                    break;
                case "RewardTask2":
                    (AdvRewardTaskId, AdvRewardTaskNum) = Pair(value);
                    break;
                case "UnitBlueprint":
                    Blueprints(value, BuleprintInfo);
                    break;
            }
        }
        // Waits until all pairs are read, as the views need the result, the amounts and the task
        // ids together, and the pairs may come in any order.
        ShowSettlement();
    }

    public void ShowSettlement()
    {
        // A result that is neither leaves both views hidden, as Init left them; the animator still
        // receives the value.
        if (amounts.Failed)
            ShowFailure();
        else if (amounts.Succeeded)
            ShowSuccess();
        GetComponent<Animator>()?.SetInt(SettlementAniControl.ResultParameter, amounts.ResultValue);
    }

    public void ShowSuccess()
    {
        ButtonStatistics.SetActive(true);
        MissionComplete.SetActive(true);
        CompletePage1.SetActive(true);
        CompletePage2.SetActive(false);
        MissionFailed.SetActive(false);
        // The advanced part disappears when there was no such task, while the normal part stays in
        // any case.
        CompletePage1_AdvancedRew.SetActive(AdvRewardTaskId != -1);
        ShowGains(amounts, Complete_ExpText, Complete_MedalText, Complete_MoneyText);
        Complete_RewardExpText.Text = Signed(NormalRewardTaskNum);
        Complete_ADRewardExpText.Text = Signed(AdvRewardTaskNum);
    }

    public void ShowFailure()
    {
        ButtonStatistics.SetActive(true);
        ButtonContinus.SetActive(true);
        MissionFailed.SetActive(true);
        MissionComplete.SetActive(false);
        Failed_MedalText.Text = Plain(amounts.MedalNum);
        // One of this pair is always visible: the reward when the task has an id, its failed
        // counterpart otherwise. The advanced task below has no counterpart and is simply hidden.
        Failed_TaskReward.SetActive(NormalRewardTaskId != -1);
        Failed_TaskRewardFailed.SetActive(NormalRewardTaskId == -1);
        Failed_ADTaskReward.SetActive(AdvRewardTaskId != -1);
        Failed_TaskRewardExpText.Text = Signed(NormalRewardTaskNum);
        Failed_ADTaskRewardExpText.Text = Signed(AdvRewardTaskNum);
    }

    public void OnClickContinus()
    {
        // While page one is active a click on a success opens the blueprints; once it is hidden,
        // the next click falls through to the level-up window. With no result yet, a click does
        // nothing.
        if (amounts.Failed)
        {
            Disarm();
            SettlementOnYes?.Invoke();
        }
        else if (amounts.Succeeded && CompletePage1.ActiveSelf)
            ShowBlueprints();
        else if (amounts.Succeeded)
            PlayerUpgradeHandler.PopupUpgradeWindow(HandleUpgrade);
    }

    /// <summary>
    /// Called back by the level-up window. The code is not looked at, so the screen ends the same
    /// way whatever it is.
    /// </summary>
    public void HandleUpgrade(int code)
    {
        // Comes before the callback, so the event is already unregistered when the owner's code
        // runs.
        Disarm();
        SettlementOnYes?.Invoke();
    }

    public void OnStatistics()
    {
        if (SettlementOnStatistics is null)
            AppLog.Error("delegate SettlementOnStatistics is null!!");
        else
            SettlementOnStatistics();
    }

    /// <summary>
    /// Brings the screen back to empty and hidden. Binding has to come first, because the lines
    /// after it use the parts.
    /// </summary>
    public void Init()
    {
        RefreshUI();
        amounts.Clear();
        (NormalRewardTaskId, NormalRewardTaskNum, AdvRewardTaskId, AdvRewardTaskNum) = (-1, 0, -1, 0);
        BuleprintInfo.Clear();
        GetComponent<Animator>()?.SetInt(SettlementAniControl.ResultParameter, 0);
        foreach (var hidden in (SceneObject[])[ButtonStatistics, ButtonContinus, MissionComplete, MissionFailed])
            hidden.SetActive(false);
    }

    /// <summary>
    /// Enabling the object wipes any result already shown, so InitResult has to be called after the
    /// screen is enabled, not before.
    /// </summary>
    protected override void OnEnable() => Init();

    static void Disarm()
    {
        ServerEventSystem.DeleteInstance();
        ServerEventHandlerFactory.Unregister(UpgradeEvent);
    }

    void ShowBlueprints()
    {
        CompletePage1.SetActive(false);
        CompletePage2.SetActive(true);
        // Walks a copy of the list, because destroying a child changes the list it came from.
        foreach (var old in CompletePage2_BuleprintContent.Children.ToArray())
            old.DestroyNow();
        var template = BuiltInResources.Load<Template>(BlueprintTemplate);
        // One item per different blueprint with its count on it, not one item per piece.
        foreach (var (name, count) in BuleprintInfo)
        {
            if (template?.Instantiate(CompletePage2_BuleprintContent) is not { } copy)
                return;
            copy.LocalScale = Vector3.One;
            // "12-3" looks up unit 12 at grade 3. A name without exactly one dash gives no model,
            // and the item then shows its count without a picture.
            var model = name.Split('-') is [var unit, var grade]
                ? Conf.GetInstance().UnitModel.IndexUnitIdGrade.Find(Int(unit), Int(grade), 0)
                : null;
            copy.GetComponent<GameUISettlementBpItem>()
                ?.InitItem(
                    model is null ? null : WidgetManager.Instance.GetWidget(model.Model2),
                    count,
                    0,
                    null,
                    "",
                    "",
                    null,
                    "Blueprint",
                    null,
                    null
                );
        }
    }
}
