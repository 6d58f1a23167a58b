/*
 * Holds the state of the result screen and turns a battle's key and value pairs into the view to
 * show. InitResult is the way in: it binds and clears through Init, stores the texts, passes each
 * pair to Read and ends with ShowSettlement, which picks one of four views by outcome and mode.
 * Amounts and tasks live in two parser objects that Init clears, and several properties only look
 * into them. The widget fields stay null until RefreshUI has run, so Load or InitResult has to
 * come before any view. Static helpers split unit icon names into a picture name and a
 * two-character state that selects the colours.
 */
using Client.Hud.Results;
using ZRData.Protocol;
using static Client.Classic.Results.ResultParameters;

namespace Client.Classic.Results;

/// <summary>
/// The result and statistics screen: four views (success or failure, in a campaign or against a player) under a strip of
/// map information, the battle's tasks and rewards, a chest to open, and both sides' armies and kills.
/// </summary>
public sealed partial class GameUISettlement3 : UIEntity
{
    public delegate void SettlementDelegate();

    /// <summary>A task of the battle, named by a text key.</summary>
    public sealed record MainTask(string TaskId, bool Completed);

    /// <summary>Names of the screen's parts, for its template and its binding.</summary>
    public const string MapInfo = "MapInfo",
        MapWeather = "Image",
        MapDate = "Text_BattleData",
        MapSite = "Text_BattleSite",
        TitlePvE = "Image_MissionComplete_PVE",
        TitleFailed = "Image_MissionFailed",
        CompletePvP = "MissionComplete_PVP",
        CompletePvE = "MissionComplete_PVE",
        FailedPvP = "MissionFailed_PVP",
        FailedPvE = "MissionFailed_PVE",
        OkButton = "Button_OK",
        BackButton = "Button_Back",
        StatisticsInfo = "StatisticsInfo",
        SelfPlayer = "SelfPlayerInfo",
        EnemyPlayer = "EnemyPlayerInfo",
        PlayerLevel = "Text_LV",
        PlayerName = "Text_Name",
        FailureFigure = "Text",
        MedalFigure = "Text_Medal",
        MoneyFigure = "Text_Money",
        RowText = "Text",
        RowMark = "Image_Comp",
        EliteInfo = "EliteInfo",
        EliteTask = "Image_Elite",
        EliteCount = "Image_EliteRes",
        ChestBox = "RawImage_Box",
        RewardTitle = "Text_Reward",
        SelfSide = "Image_Self",
        EnemySide = "Image_Enemy",
        ArmyList = "ScrollView_Army",
        KillList = "ScrollView_KillStatistics",
        ListViewport = "Viewport",
        ListContent = "Content",
        ArmyIcon = "Image_BG",
        ArmyIconPicture = "Image",
        KillRow = "UnitKillStatistics";

    /// <summary>The title of a won raid with so many stars, from 1.</summary>
    public static string TitlePvP(int stars) => $"Image_MissionComplete_PVP{stars}";

    /// <summary>A battle task's row, from 1.</summary>
    public static string TaskRow(int task) => $"Image_Task{task}";

    /// <summary>
    /// Counts the gap below a row as well, which is why AddKills takes one gap off the total.
    /// </summary>
    const float KillRowHeight = 70;
    const float KillRowGap = 6;
    const float PvPOkX = 210;
    /// <summary>
    /// Indexed by box task from 0. Read stores these keys as task ids and ShowPVPSuccess names its
    /// rows from them, so the order must match the order of the box tasks.
    /// </summary>
    static readonly string[] BoxTaskKeys =
    [
        "G_battle_preview_target1",
        "G_battle_preview_target2",
        "G_battle_preview_target3",
    ];

    /// <summary>
    /// Tells the owner that the player is done here. It is invoked by OnOkClick without a chest, by
    /// OnClickRawImageBox if the window doesn't open, or by OpenChestEnd.
    /// </summary>
    public SettlementDelegate? SettlementOnYes;
    /// <summary>
    /// Gets each pair first in Read, and decides through Failed and Succeeded which view is shown.
    /// </summary>
    readonly SettlementAmounts amounts = new();
    readonly SettlementTasks tasks = new();
    /// <summary>
    /// This and the next three read straight from the task parser, so clearing that parser in Init
    /// resets them too.
    /// </summary>
    int BoxId => tasks.BoxId;
    bool[] SettlementBattleRate => tasks.BoxTasks;
    int EliteType => tasks.EliteType;
    List<PvPEliteTask> PvPEliteTaskList => tasks.EliteTasks;
    /// <summary>
    /// Filled by Read from the battle's parameters, then refilled by ReadLevelTasks when a campaign
    /// success is shown.
    /// </summary>
    readonly List<MainTask> MainTaskList = [];
    readonly Dictionary<string, int> BuleprintInfo = [];
    /// <summary>
    /// Passed unread to the chest window, which takes the rewards from it.
    /// </summary>
    string RewardBoxString = "";
    bool IsPvE;
    string StrWeatherIconName = "";
    string StrBattleData = "";
    string StrBattleSite = "";
    string StrSelfName = "";
    string StrSelfLV = "";
    string StrEnemyName = "";
    string StrEenemyLV = "";

    /// <summary>
    /// Colours of icons whose name carries the state "01", for the picture here and for the
    /// background below. White leaves a picture's own colours unchanged.
    /// </summary>
    [Authored]
    internal Color m_selfColor = Color.White;

    [Authored]
    internal Color m_selfColorBG = Color.White;

    /// <summary>
    /// The fallback pair, used for every state other than "01" and "02", and for names without a
    /// state.
    /// </summary>
    [Authored]
    internal Color m_deathColor = Color.White;

    [Authored]
    internal Color m_deathColorBG = Color.White;

    /// <summary>
    /// The pair for the state "02".
    /// </summary>
    [Authored]
    internal Color m_enemyColor = Color.White;

    [Authored]
    internal Color m_enemyColorBG = Color.White;

    /// <summary>
    /// These four lists own the copies made for the statistics panel. InitStatisticsInfo destroys
    /// what they hold before it fills them again.
    /// </summary>
    readonly List<SceneObject> SelfStatisticsArmys = [];
    readonly List<SceneObject> enemyStatisticsArmys = [];
    readonly List<GameUIUnitKillInfo> SelfStatisticsKillInfos = [];
    readonly List<GameUIUnitKillInfo> enemyStatisticsKillInfos = [];
    /// <summary>
    /// The chest of the latest LoadBoxEntity call, or null if the box has none. The chest handlers
    /// therefore reach it with a null check.
    /// </summary>
    RewardChest? CurChestObjectAniCmp;

    /// <summary>
    /// This field and the widget fields after it are set by RefreshUI, and the null! only silences
    /// the compiler until then.
    /// </summary>
    SceneObject ButtonStatistics = null!;
    SceneObject ButtonOK = null!;
    SceneObject ButtonBack = null!;
    SceneObject ObjStatisticsInfo = null!;
    Image MissionComplete_PVE = null!;
    Image MissionComplete_PVP1 = null!;
    Image MissionComplete_PVP2 = null!;
    Image MissionComplete_PVP3 = null!;
    Image MissionFailed = null!;
    Image WeatherImg = null!;
    Label BattleData = null!;
    Label BattleSite = null!;
    SceneObject Complete_PVP = null!;
    SceneObject Complete_PVE = null!;
    SceneObject Failed_PVP = null!;
    SceneObject Failed_PVE = null!;
    Label Complete_PVP_Self_LVText = null!;
    Label Complete_PVP_Self_NameText = null!;
    Label Complete_PVP_Enemy_LVText = null!;
    Label Complete_PVP_Enemy_NameText = null!;
    Label Complete_PVP_Reward_MedalText = null!;
    Label Complete_PVP_Reward_ExpText = null!;
    Label Complete_PVP_Reward_MoneyText = null!;
    Label Complete_PVP_BoxTask1Text = null!;
    Image Complete_PVP_BoxTask1Image = null!;
    Label Complete_PVP_BoxTask2Text = null!;
    Image Complete_PVP_BoxTask2Image = null!;
    Label Complete_PVP_BoxTask3Text = null!;
    Image Complete_PVP_BoxTask3Image = null!;
    SceneObject Complete_PVP_EliteInfoObj = null!;
    Image Complete_PVP_EliteImg = null!;
    Label Complete_PVP_EliteNameText = null!;
    Label Complete_PVP_EliteNumText = null!;
    Label Complete_PVE_Reward_ExpText = null!;
    Label Complete_PVE_Reward_MoneyText = null!;
    Label Complete_PVE_BoxTask1Text = null!;
    Image Complete_PVE_BoxTask1Image = null!;
    Label Complete_PVE_BoxTask2Text = null!;
    Image Complete_PVE_BoxTask2Image = null!;
    Label Complete_PVE_BoxTask3Text = null!;
    Image Complete_PVE_BoxTask3Image = null!;
    Label Complete_PVE_RewardText = null!;
    Label Failed_PVP_Self_LVText = null!;
    Label Failed_PVP_Self_NameText = null!;
    Label Failed_PVP_Enemy_LVText = null!;
    Label Failed_PVP_Enemy_NameText = null!;
    Label Failed_PVP_EXP_Text = null!;
    SceneObject Statistics_SelfArmyImg = null!;
    SceneObject Statistics_EnemyArmyImg = null!;
    UIRect rtScrollViewKillStaticContent_self = null!;
    UIRect rtScrollViewKillStaticContent_enemy = null!;
    GameUIUnitKillInfo Statistics_SelfKillInfo = null!;
    GameUIUnitKillInfo Statistics_EnemyKillInfo = null!;
    SceneObject RawImgObj_PVP = null!;
    SceneObject RawImgObj_PVE = null!;
    /// <summary>
    /// Set by the first RefreshUI and not reset, so the widgets are looked up once in the screen's
    /// life.
    /// </summary>
    bool bound;

    public int Result => amounts.ResultValue;

    /// <summary>
    /// Hands out the list itself and not a copy, so a caller sees it change with the next result.
    /// </summary>
    public IReadOnlyList<MainTask> MainTasks => MainTaskList;

    /// <summary>The three task rows of the success against a player: name and completed mark.</summary>
    (Label Text, Image Done)[] PvPTaskRows =>
        [
            (Complete_PVP_BoxTask1Text, Complete_PVP_BoxTask1Image),
            (Complete_PVP_BoxTask2Text, Complete_PVP_BoxTask2Image),
            (Complete_PVP_BoxTask3Text, Complete_PVP_BoxTask3Image),
        ];

    /// <summary>The three task rows of the campaign's success.</summary>
    (Label Text, Image Done)[] PvETaskRows =>
        [
            (Complete_PVE_BoxTask1Text, Complete_PVE_BoxTask1Image),
            (Complete_PVE_BoxTask2Text, Complete_PVE_BoxTask2Image),
            (Complete_PVE_BoxTask3Text, Complete_PVE_BoxTask3Image),
        ];

    public IReadOnlyList<GameUIUnitKillInfo> SelfKillRows => SelfStatisticsKillInfos;

    public bool HasChest => CurChestObjectAniCmp is not null;

    public override void Load() => Init();

    /// <summary>
    /// Prepares the screen for a new result: widgets are bound once, parsed values are cleared each
    /// time. MainTaskList is emptied by InitResult instead.
    /// </summary>
    public void Init()
    {
        RefreshUI();
        amounts.Clear();
        tasks.Clear();
        BuleprintInfo.Clear();
    }

    /// <summary>
    /// Takes over a finished battle and shows it. The texts must be stored before ShowSettlement,
    /// because the views copy them into the labels.
    /// </summary>
    public void InitResult(
        Dictionary<string, string> parameter,
        string weatherIconName,
        string battleData,
        string battleSite,
        string selfName,
        string selfLV,
        string enemyName,
        string enemyLV,
        bool pve
    )
    {
        // Has to precede the reading below, since it wipes the values of the battle before.
        Init();
        (IsPvE, StrWeatherIconName, StrBattleData, StrBattleSite) = (pve, weatherIconName, battleData, battleSite);
        (StrSelfName, StrSelfLV, StrEnemyName, StrEenemyLV) = (
            selfName,
            Amounts.LevelPrefix + selfLV,
            enemyName,
            Amounts.LevelPrefix + enemyLV
        );
        MainTaskList.Clear();
        // Tasks are appended as their keys turn up, so their order in the list follows the
        // enumeration of the dictionary.
        foreach (var (key, value) in parameter)
            Read(key, value);
        // Comes before the view is shown, because the success views create the chest.
        Client.Troops.Showcase.UnitUISceneHelper.Instance.InitUnitUIScene();
        ShowSettlement();
    }

    /// <summary>
    /// Offers a pair to the amounts, then to the tasks, and last compares it with the reward key.
    /// The first taker ends the search, and a key nobody knows is only echoed.
    /// </summary>
    void Read(string key, string value)
    {
        Echo(key, value);
        if (amounts.Read(key, value))
            return;
        if (tasks.Read(key, value, out var boxTask))
        {
            // An index comes back only for a key that stands for a box task. Index 1, for example,
            // adds "G_battle_preview_target2" with the flag BoxTasks[1].
            if (boxTask is int index)
                MainTaskList.Add(new MainTask(BoxTaskKeys[index], tasks.BoxTasks[index]));
        }
        else if (key == SpoilsKeys.RewardBox)
            RewardBoxString = value;
    }

    /// <summary>
    /// Failure is tested before success, and the mode then picks the campaign or the player view. A
    /// result that counts as neither leaves the screen unchanged.
    /// </summary>
    public void ShowSettlement()
    {
        if (amounts.Failed && IsPvE)
            ShowPVEFailure();
        else if (amounts.Failed)
            ShowPVPFailure();
        else if (amounts.Succeeded && IsPvE)
            ShowPVESuccess();
        else if (amounts.Succeeded)
            ShowPVPSuccess();
    }

    /// <summary>
    /// Cuts the state off at the last underscore before the lookup: "tank_a_01" is looked up as
    /// "tank_a", and a name without an underscore is used whole.
    /// </summary>
    public static string FormatIconName(string name) =>
        UnitToken.OfTag(name.LastIndexOf('_') is >= 0 and var at ? name[..at] : name);

    /// <summary>
    /// Colours the picture, while GetColorBGByIconName colours the background by the same states.
    /// The two have to keep the same cases.
    /// </summary>
    public Color GetColorByIconName(string name) =>
        StateOf(name) switch
        {
            "01" => m_selfColor,
            "02" => m_enemyColor,
            _ => m_deathColor,
        };

    public Color GetColorBGByIconName(string name) =>
        StateOf(name) switch
        {
            "01" => m_selfColorBG,
            "02" => m_enemyColorBG,
            _ => m_deathColorBG,
        };

    /// <summary>
    /// Only 1 to 3 have an icon. Other values give an empty name.
    /// </summary>
    public static string GetEliteIconNameByExp(int exp) =>
        exp switch
        {
            1 => "icon_tongxun_01",
            2 => "icon_yinxun_01",
            3 => "icon_jinxun_01",
            _ => "",
        };

    /// <summary>
    /// Takes the two characters after the last underscore. In "tank_01" the underscore is at 4 and
    /// 4 + 3 fits the length 7, giving "01". In "tank_1" the length is 6, so the result is empty
    /// and the fallback colour applies.
    /// </summary>
    static string StateOf(string name) =>
        name.LastIndexOf('_') is >= 0 and var at && at + 3 <= name.Length ? name.Substring(at + 1, 2) : "";

    public void OnChestGotoMidStart() { }

    public void ShowSuccessPage1() { }

    public void ShowSuccessPage2() { }

    public void ShowSuccess() { }

    public void ShowFailure() { }

    public void OnStatistics() { }
}
