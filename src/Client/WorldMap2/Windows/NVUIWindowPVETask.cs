using Client.WorldMap2.Canvas;
using Client.WorldMap2.Missions;
using ZRData.Protocol;
using ZRGame.Maps;
using ZRGame.Maps.Preview;

namespace Client.WorldMap2.Windows;

/// <summary>The dispatch window of a campaign level: what it is, what it pays, a preview of its map, and the way in.</summary>
public sealed partial class NVUIWindowPVETask : UIMapWnd
{
    static readonly Color Greyed = new(0.5f, 0.5f, 0.5f, 1);
    static readonly Color Lit = new(0.85f, 0.85f, 0.85f, 1);

    [Authored]
    internal Button m_btnBattle = null!;

    [Authored]
    internal SceneObject m_canvasMaskPanel = null!;

    [Authored]
    internal SceneObject m_pveTaskPanel = null!;

    [Authored]
    internal SceneObject m_msgBlock = null!;

    [Authored]
    internal Image WeatherImg = null!;

    [Authored]
    internal Label textEnemyName = null!;

    [Authored]
    internal Label textEnemyPower = null!;

    /// <summary>Whether the battle runs against a clock: a campaign attack goes on until one side is beaten.</summary>
    [Authored]
    internal Label TimeLimitText = null!;

    [Authored]
    internal Label EnemyLvText = null!;

    [Authored]
    internal Label PvETitleText = null!;

    [Authored]
    internal Label PvEDataText = null!;

    [Authored(Optional = true)]
    internal SceneObject? NewbieContent_Hand;

    [Authored]
    internal Label[] LevelTargetsDes = [];

    [Authored]
    internal Label EnemyNameText = null!;

    [Authored]
    internal Label LevelCostText = null!;

    [Authored(Optional = true)]
    internal SceneObject? BanDes;

    internal SceneObject? m_mapPreview;
    internal readonly List<UIMapPreviewTroop> m_previewTroops = [];

    /// <summary>Markers drawn over the picture besides the troops: arrows and targets, gone with it.</summary>
    readonly List<SceneObject> m_previewMarks = [];

    /// <summary>The level's picture while it is made over a few frames.</summary>
    readonly PreviewOverFrames m_preview = new();

    /// <summary>The first level's lesson pages, whose end presses the battle button.</summary>
    [Authored(Optional = true)]
    public Client.Guide.NewbieGuideManager1? newbieManager1_1;

    /// <summary>The stronghold level's lesson pages.</summary>
    [Authored(Optional = true)]
    public Client.Guide.NewbieGuideManager1? newbieManager1_6;

    internal bool startNB1_1;

    internal bool startNB1_6;

    /// <summary>The first level's orders are open again without their lesson, which this account has had.</summary>
    internal bool firstLessonRead;

    [Authored]
    internal Label textMoneyNum = null!;

    [Authored]
    internal Label textExpNum = null!;

    [Authored]
    internal Label textBoxNum = null!;

    /// <summary>Says, under a won level's rewards, that they are paid for its first win only.</summary>
    [Authored]
    internal SceneObject firstWinOnly = null!;

    [Authored]
    internal SceneObject objBoxInfo = null!;

    [Authored]
    internal UIRect rtBoxInfoContent = null!;

    /// <summary>Closes the box's contents, the way back to the orders.</summary>
    [Authored]
    internal Button btnBoxClose = null!;

    internal int DesVoiceId = -1;

    [Authored]
    internal Button BtnBack = null!;

    [Authored(Optional = true)]
    internal UIRect? rtAward;

    [Authored]
    internal UIRect rtWeatherDetail = null!;

    internal int openTeachingState = -1;

    [Authored]
    internal Label BanBattleText = null!;

    [Authored]
    internal UIRect rtImgMap = null!;

    static Conf Tables => Conf.GetInstance();

    static string Text(string id) => Language.GetInstance().GetText(id);

    NVPVEMissionData? Mission => (m_wndData as NVUIMapWndPvEData)?.PveMissionData;

    /// <summary>False where no save is loaded, as on a sample of the window.</summary>
    static bool IsWon(int chapterId, int levelId) =>
        DataCenter.HasInstance
        && DataCenter.GetInstance().GetDataSave()?.IsCampaignLevelWon(chapterId, levelId) == true;

    static MapChapterLevelsItem? LevelRow(NVPVEMissionData mission) =>
        Tables.ChapterLevel(mission.ChapterId, mission.LevelId);

    public void SetNV1_1True() => startNB1_1 = true;

    public void SetNV1_6True() => startNB1_6 = true;

    public void FirstLessonRead() => firstLessonRead = true;

    // The window is placed by the canvas that owns it, not moved under the main canvas.
    protected override void OnCreate() { }

    public override void RefreshWindow()
    {
        if (Mission is not { } mission)
            return;
        openTeachingState = 0;
        LimitBack();
        if (LevelRow(mission) is not { } row)
        {
            ZROutput.LogError($"no level row for {mission.ChapterId}-{mission.LevelId}");
            OnCloseClick();
            return;
        }
        FillTexts(row);
        m_btnBattle.Enabled = true;
        bool locked = !DataCenter.GetInstance().GetDataSave().ReachesHeadquartersOf(row);
        ShowPreview(mission, row, showMarkers: !locked);
        BanBattleText.SceneObject.SetActive(locked);
        if (locked)
            BanBattleText.SceneObject.SetAsLastSibling();
        m_btnBattle.Interactable = !locked;
        m_btnBattle.SceneObject.Find("Text")?.GetComponent<Label>()?.Color = locked ? Greyed : Lit;
        textEnemyPower.Text = Global.GetSI(Missions.EnemyStrength.Of(mission.ChapterId, mission.LevelId, row));
    }

    /// <summary>During the first chapter's guide the window cannot be left but by the battle.</summary>
    void LimitBack()
    {
        if (UIMapNewbieHelp.IsLimitedPVEPreviewBack())
        {
            BtnBack.GetComponent<Image>()?.Color = Greyed;
            BtnBack.Enabled = false;
            AndroidEscape.Release(OnCloseClick);
        }
        else
        {
            AndroidEscape.Instance.Register(OnCloseClick);
        }
    }

    void FillTexts(MapChapterLevelsItem row)
    {
        textEnemyName.Text = Text(row.TroopsDesignation);
        BanBattleText.Text = ZR.GetSingleton<ILanguageAdapter>().GetGlobal("battle_preview_level", row.NeedPlayerLevel);

        textMoneyNum.Text = Global.GetMoneyText(row.RewardMoney);
        textExpNum.Text = row.RewardExp.ToString(System.Globalization.CultureInfo.InvariantCulture);
        textBoxNum.Text = "1";
        Grandparent(textMoneyNum)?.SetActive(row.RewardMoney > 0);
        Grandparent(textExpNum)?.SetActive(row.RewardExp > 0);
        Grandparent(textBoxNum)?.SetActive(row.RewardBox > 0);
        // The server pays a level's money, experience and chest on its first win; a replay earns only its stars.
        firstWinOnly.SetActive(
            Mission is { } mission
                && IsWon(mission.ChapterId, mission.LevelId)
                && (row.RewardMoney > 0 || row.RewardExp > 0 || row.RewardBox > 0)
        );

        m_canvasMaskPanel.SetActive(false);
        m_pveTaskPanel.SetActive(true);
        m_msgBlock.SetActive(true);

        EnemyNameText.Text = Text(row.TroopsDesignation);
        LevelCostText.Text = row.LevelCost.ToString(System.Globalization.CultureInfo.InvariantCulture);
        LevelCostText.SceneObject.Parent?.SetActive(row.LevelCost != 0);
        EnemyLvText.Text = row.EnemyLevel.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // A defence is held against the battle's clock; an attack has none, as its dial of swords shows in battle.
        TimeLimitText.Text = Text(row.IsDefence ? "Preview_TimeHold" : "Preview_TimeNone");
        PvETitleText.Text = Text(row.BattleName);
        PvEDataText.Text = Missions.LevelSigns.Date(row);

        var targets = row.MissionTarget.Split(',');
        if (targets.Length > 0 && LevelTargetsDes.Length > 0)
        {
            LevelTargetsDes[0].SceneObject.Parent?.SetActive(true);
            LevelTargetsDes[0].Text = Text(targets[0]);
        }
    }

    static SceneObject? Grandparent(Label label) => label.SceneObject.Parent?.Parent;

    public override void Tick()
    {
        if (Mission is not { ChapterId: Client.Guide.GuideLevels.Chapter } mission)
            return;
        if (mission.LevelId == Client.Guide.GuideLevels.First && startNB1_1)
        {
            newbieManager1_1?.ShowNewbieStep(OnBattleClick);
            startNB1_1 = false;
        }
        else if (mission.LevelId == Client.Guide.GuideLevels.Stronghold && startNB1_6)
        {
            newbieManager1_6?.ShowNewbieStep(null);
            startNB1_6 = false;
        }
        // The box's contents stand over the battle button: the hand waits until they are closed.
        else if (objBoxInfo.ActiveSelf)
        {
            NewbieContent_Hand.IfAlive()?.Destroy();
            NewbieContent_Hand = null;
        }
        else if (
            !NewbieContent_Hand.IsAlive()
            && m_btnBattle.Enabled
            && NVUIMapCanvas.Instance is { PreviewTextCompleted: true }
            && (IsLedToPastTheFirst(mission.LevelId) || FirstPagesLeft(mission))
        )
            PointAtBattle();
    }

    /// <summary>A level after the first that the guide leads to now: its window points at the battle.</summary>
    static bool IsLedToPastTheFirst(int level) =>
        level != Client.Guide.GuideLevels.First && Client.Guide.GuideLevels.LedTo(Newbie.GetNewbieStatus()) == level;

    /// <summary>
    /// The first level's pages, left by one of the window's own buttons rather than read to the end, or read at an
    /// earlier opening, no longer lead into the battle themselves: the hand does.
    /// </summary>
    bool FirstPagesLeft(NVPVEMissionData mission) =>
        mission.LevelId == Client.Guide.GuideLevels.First
        && Newbie.GetNewbieStatus() == Client.Guide.UINewbieEventDefine.NewbieStatuePVE1_1
        && newbieManager1_1 is { } pages
        && !pages.objBtn.ActiveSelf
        && (firstLessonRead || pages.PassedOn);

    /// <summary>A guided level has no pages of its own: a hand shows the way into its battle.</summary>
    void PointAtBattle() => NewbieContent_Hand = UIMapStaticFunction.CreateUIHandOnButton(m_btnBattle.SceneObject);

    public void OnBattleClick()
    {
        if (Mission is not { } mission || LevelRow(mission) is not { } row)
            return;
        m_btnBattle.Enabled = false;
        AndroidEscape.Release(OnClickBoxClose);
        AndroidEscape.Release(OnCloseClick);
        (startNB1_1, startNB1_6, openTeachingState, firstLessonRead) = (false, false, -1, false);
        UIVoiceManager.Instance.PlayUIVoice("UI_Attack01");
        NewbieContent_Hand?.SetActive(false);
        WorldMapToBattleManager.Instance.FetchScreenTexture(still => StartBattle(still, mission, row));
    }

    void StartBattle(Texture still, NVPVEMissionData mission, MapChapterLevelsItem row)
    {
        var canvas = NVUIMapCanvas.Instance?.SceneObject.GetUIRect().Size ?? Engine.UI.Canvas.DesignSize;
        // The first map opens this window too, and its battles go back there.
        string from = SceneLoader.ActiveName == SceneKeys.MapClassic ? SceneKeys.MapClassic : SceneKeys.Map;
        EnterLevel(still, canvas, mission.ChapterId, mission.LevelId, row, from);
        DesVoiceId = -1;
    }

    /// <summary>
    /// Hands the way into battle the map's last picture, then starts the level: a garrison level as the base's
    /// defence, which goes back to the world map, any other as an attack that goes back to the map it came from.
    /// </summary>
    internal static void EnterLevel(
        Texture still,
        Vector2 canvasSize,
        int chapter,
        int level,
        MapChapterLevelsItem row,
        string from
    )
    {
        WorldMapToBattleManager.Instance.SetParam(Screen.Width / (float)Screen.Height, still, canvasSize);
        int schedule = CampaignChapterDataAdapter.GetInstance().GetCurScheduleId();
        var state = State.GetInstance();
        if (row.IsDefence)
        {
            var player = DataCenter.GetInstance().GetDataSave().player;
            state
                .GetGameDefence()
                .Initialize(schedule, chapter, level, player.shelterTaskId, player.shelterWeatherEffectId);
            state.Switch(from, SceneKeys.GameDefence);
        }
        else
        {
            state.GetGameAttack().InitializePvE(schedule, chapter, level);
            state.GetGameAttack().ReturnScene = from;
            state.Switch(from, SceneKeys.GameAttack);
        }
    }

    public void OnCloseClick()
    {
        AndroidEscape.Release(OnCloseClick);
        UIVoiceManager.Instance.PlayUIVoice("UI_Cancel02");
        (openTeachingState, DesVoiceId) = (-1, -1);
        ClearPreview();
        SceneObject.SetActive(false);
        m_msgBlock.SetActive(false);
        (startNB1_1, startNB1_6, firstLessonRead) = (false, false, false);
        newbieManager1_1?.Stop();
        newbieManager1_6?.Stop();
        NewbieContent_Hand.IfAlive()?.Destroy();
        NewbieContent_Hand = null;
    }

    public void OnClickBox()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Click01");
        objBoxInfo.SetActive(true);
        objBoxInfo.SetAsLastSibling();
        AndroidEscape.Instance.Register(OnClickBoxClose);
    }

    public void OnClickBoxClose()
    {
        objBoxInfo.SetActive(false);
        AndroidEscape.Release(OnClickBoxClose);
    }

    public void OnOpenWeatherInfo() { }

    public void OnCloseWeatherInfo() { }

    public void OnCloseNewbieWindow() { }

    public void OnCommandComplete(int code)
    {
        m_canvasMaskPanel.SetActive(false);
        if (code != ResultCode.Success)
            ZROutput.LogError(" FileGet Error!");
    }

    public void Attack() => ZROutput.Log("Attack");

    public List<SceneObject> GetBanIcons() => MapPreviewSteps.BanIcons(rtWeatherDetail);

    /// <summary>A window put away by other means than its back button leaves no copy of the map in the preview's scene.</summary>
    protected override void OnDisable()
    {
        m_preview.Stop();
        base.OnDisable();
    }

    protected override void OnDestroy()
    {
        m_preview.Stop();
        AndroidEscape.Release(OnCloseClick);
        AndroidEscape.Release(OnClickBoxClose);
        base.OnDestroy();
    }
}
