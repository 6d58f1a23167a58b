using System.Globalization;
using Client.Shop;
using Client.Shop.Popups;
using Client.WorldMap2.Missions;
using ZRData.Resources;

namespace Client.UI.PlayerBar;

/// <summary>The bar across the top of the base and the map: the player, the currencies, and the stamina with its purchase.</summary>
public sealed partial class UIWindowPlayerInfo : UIWindow
{
    /// <summary>From this guide step on the stamina block shows.</summary>
    public const int CostBlockNewbieStatus = Client.Guide.UINewbieEventDefine.NewbieStatueGarrison;
    const float ButtonGroupDelay = 0.5f;
    const int SteelAnchor = 1;

    [Authored]
    internal UITeamInfoSlider teamInfo = null!;

    [Authored]
    internal UIValueLerp medalCount = null!;

    [Authored]
    internal UIResourceBar steelInfo = null!;

    [Authored]
    internal UIResourceBar medalInfo = null!;

    [Authored]
    internal UIResourceBar powerInfo = null!;

    /// <summary>For the guide's hand; element 1 is the cash.</summary>
    [Authored]
    internal List<UIRect> anchors = [];

    [Authored]
    internal SceneObject rewardInfo = null!;

    [Authored]
    internal SceneObject buyCostAnchor = null!;

    [Authored]
    internal UILocalLabel costHintText = null!;

    [Authored]
    internal Button costHintButton = null!;

    [Authored]
    internal Button buyCostButton = null!;

    [Authored]
    internal UIResourceLabel buyCostResources = null!;

    [Authored(Optional = true)]
    internal List<Image> costLists = [];

    [Authored]
    internal UILocalLabel costRemainTime = null!;

    [Authored]
    internal UISlider defensiveEarningsSlider = null!;

    [Authored]
    internal UIValueLerp defensiveEarningsValue = null!;

    [Authored]
    internal UISlider costSlider = null!;

    [Authored]
    internal UILocalLabel costValue = null!;

    /// <summary>Controls that keep taking taps through an info popup's mask.</summary>
    readonly List<Selectable> m_selectableGroups = [];

    bool firstOpen;

    /// <summary>Whether the stamina block's heading says that the stamina is full; unknown until it is first shown.</summary>
    bool? shownFull;

    /// <summary>The stamina block's figures as last shown; unknown until they are first shown.</summary>
    StaminaFigures? shownFigures;
    bool useLocal;
    int m_playerLv;
    int m_playerExp;
    int m_playerCombatPower;
    int m_playerMoney;
    int m_playerMedals;

    static readonly Vector2 StaminaIconSize = new(28.8f, 43.2f);

    static readonly Vector3 TeamInfoOffset = new(0, 20, 0);

    static IUIGetData UIData => ZR.GetSingleton<IUIGetData>();
    static IDataAdapter Data => ZR.GetSingleton<IDataAdapter>();
    static ILanguageAdapter Texts => ZR.GetSingleton<ILanguageAdapter>();
    static DataSave Save => DataCenter.GetInstance().GetDataSave();
    static Conf Tables => Conf.GetInstance();

    protected override void OnCreate()
    {
        base.OnCreate();
        useLocal = false;
        (m_playerLv, m_playerExp, m_playerCombatPower, m_playerMoney, m_playerMedals) = (0, 0, 0, 0, 0);
    }

    public override void Open()
    {
        base.Open();
        firstOpen = true;
        CancelCalls(InitButtonGroup);
        CallAfter(ButtonGroupDelay, InitButtonGroup);
        bool showsCost = Newbie.GetNewbieStatus() >= CostBlockNewbieStatus;
        buyCostAnchor.SetActive(showsCost);
        if (showsCost)
            SetPlayerCost();
    }

    public override void Close()
    {
        firstOpen = false;
        m_selectableGroups.Clear();
        base.Close();
    }

    public void InitButtonGroup()
    {
        m_selectableGroups.Add(teamInfo.playerButton);
        if (steelInfo.GetComponent<Button>() is { } steel)
            m_selectableGroups.Add(steel);
    }

    protected override void OnUpdate()
    {
        if (!SceneObject.ActiveInHierarchy)
            return;

        UpdateAllPlayerInfo();
        if (buyCostAnchor.ActiveInHierarchy)
            ShowCostState();
    }

    /// <summary>The block's heading, and when its words or the save's figures change, the figures and the purchase under it too.</summary>
    void ShowCostState()
    {
        var caption = costRemainTime.SceneObject.Children is [var first, ..] ? first : null;
        bool figuresChanged = StaminaFigures.Changed(ref shownFigures, Save, UIData);
        if (!ShowRefill(ref shownFull, costHintText, costRemainTime, caption) && !figuresChanged)
            return;
        if (costHintText.m_label is { } heading)
            heading.UIRect.Size = new Vector2(heading.PreferredWidth + CaptionMargin, CaptionHeight);
        UpdateAddCostButton();
        ShowSpentAndTaken(costSlider, costValue, defensiveEarningsSlider, defensiveEarningsValue);
    }

    /// <summary>Whether no stamina is missing from the most that the headquarters allows.</summary>
    internal static bool CostIsFull()
    {
        int most = UIData.GetPlayerCostMax();
        return most > 0 && UIData.GetPlayerCost() >= most;
    }

    /// <summary>
    /// The stamina's state in its heading and the countdown to the daily refill under it. With nothing missing the
    /// heading says once that the stamina is full, and no countdown to refill nothing stands under it to read as if
    /// some were gone. Returns whether the heading's words changed, as they do when the save's stamina fills or is
    /// spent while the block shows; the caller then shows the figures anew.
    /// </summary>
    internal static bool ShowRefill(
        ref bool? shownFull,
        UILocalLabel heading,
        UILocalLabel countdown,
        SceneObject? caption
    )
    {
        bool full = CostIsFull();
        int remain = full ? 0 : GetCostRecoverRemianTime();
        countdown.SceneObject.SetActive(remain >= 1);
        caption?.SetActive(remain >= 1);
        if (remain >= 1)
            countdown.SetLabelDirectly(UIData.GetClockString(remain));
        if (shownFull == full)
            return false;
        shownFull = full;
        heading.SetLabelDirectly(Global(full ? StaminaFullText : StaminaUsedText));
        return true;
    }

    const string StaminaFullText = "Stamina_Full";

    /// <summary>The block counts what is spent since the refresh, so its heading says so; the bar above counts what is left.</summary>
    const string StaminaUsedText = "BaseUI_Lable_StaminaUsed";

    /// <summary>Seconds to the daily stamina refresh, at which the stamina refills whole; 0 when it is due.</summary>
    public static int GetCostRecoverRemianTime() =>
        Save.SecondsToDailyRefresh(Save.player.costRefreshTime, Data.GetServerTime());

    /// <summary>Shows saved values of the player's own choosing until the bar wakes again.</summary>
    public void LaunchLocalData(int localLv, int localExp, int localCombatPower, int localMoney, int localMedals)
    {
        (m_playerLv, m_playerExp, m_playerCombatPower, m_playerMoney, m_playerMedals) = (
            localLv,
            localExp,
            localCombatPower,
            localMoney,
            localMedals
        );
        useLocal = true;
    }

    /// <summary>
    /// Shows the cash without a reward that the save holds already but whose cards the player has not yet seen, until
    /// <see cref="ReleaseLocalData"/>.
    /// </summary>
    public void HoldBackMoney(int notYetShown, int medalsNotYetShown = 0)
    {
        LaunchLocalData(
            UIData.GetPlayerLevel(),
            UIData.GetPlayerCurExp(),
            Save.player.combatPower,
            UIData.GetResource(ZREnum.ResourceType.Steel) - notYetShown,
            UIData.GetResource(ZREnum.ResourceType.Medal) - medalsNotYetShown
        );
        UpdateSteelInfo();
        UpdateMedalInfo();
    }

    /// <summary>The cash that the bar stands for now, short of what it holds back.</summary>
    public int ShownMoney => useLocal ? m_playerMoney : UIData.GetResource(ZREnum.ResourceType.Steel);

    public int ShownMedals => useLocal ? m_playerMedals : UIData.GetResource(ZREnum.ResourceType.Medal);

    /// <summary>Shows the save's own values again.</summary>
    public void ReleaseLocalData()
    {
        useLocal = false;
        UpdateAllPlayerInfo();
    }

    public Button GetShopButton() => medalInfo.GetComponent<Button>()!;

    public UIRect GetSteelInfoAnchor() => anchors[SteelAnchor];

    static string Global(string id, params object?[] values) => Texts.GetGlobal(id, values);

    static IResource Medals(int amount) => new Resource(ZREnum.ResourceType.Medal, amount);
}
