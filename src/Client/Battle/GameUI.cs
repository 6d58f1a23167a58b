using Client.DevTools;
using ZRGame.Maps;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Maps;
using ZRGame.Simulation.Teams;
using ZRLibrary.IO;

namespace Client.Battle;

/// <summary>The sand table: a developer's battle on the map that <see cref="MapSelect"/> chose, with any troops.</summary>
public sealed partial class GameUI : GameUIBase
{
    public const string SandTableMode_Attack = "SandTableMode_Attack";
    public const string SandTableMode_Defence = "SandTableMode_Defence";
    public const string RecordFolder = "Record";

    const string SandTableWeather = "weather7";
    const int Supply = 80;
    const int EverySpot = -1;

    public static string sandTableMode { get; set; } = SandTableMode_Defence;

    /// <summary>Game seconds left before a started battle is called off; below 0 while none runs.</summary>
    float m_battleClock = NoClock;

    [Authored]
    internal SceneObject m_button_save = null!;

    [Authored]
    internal SceneObject m_button_Load = null!;

    /// <summary>The choice of a plane strategy, which only a defence needs.</summary>
    [Authored]
    internal SceneObject strategyChoice = null!;

    static readonly int[] TypesLeftOut = [102, 103];

    /// <summary>Two random armies fight each other, again and again.</summary>
    public static bool AutoTest { get; set; }

    /// <summary>The ids of the teams still fighting.</summary>
    readonly List<int> playerTeamCount = [];
    readonly List<int> enemyTeamCount = [];

    readonly List<LocalTroop> m_localTroops = [];

    static bool IsAttack => sandTableMode == SandTableMode_Attack;

    /// <summary>The start button.</summary>
    public void GameUI_Battle()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Click01");
        GameUI_BattleGo();
    }

    public void GameUI_BattleGo()
    {
        Tasks.PostTaskLogicRecoverTick();
        GameUIStatic.GameUIStart();
        HidePanelUI();
        MapGroundGridManager.Required.HideGrids(true);
        SetGameStart();
        GameUIPre_SkillSelect.Instance?.CreatePlaneSkill();
        GameUIC.Required.ClearTeamInfoDict();
        if (!AutoTest)
            BeginFight();
    }

    public void GameUI_Back()
    {
        if (m_bGameOver)
            return;
        m_bGameOver = true;
        ReturnToList();
    }

    void ReturnToList()
    {
        Tasks.PostTaskLogicRecoverTick();
        SceneLoader.Load(SceneKeys.MapSelect);
    }

    public override void GamePlayStop() => GameStop(!m_pauseControlMode);

    public override void BtnResumeClick()
    {
        ShowBattleAgain();
        GamePlayStop();
    }

    public override void BtnRetreatClick() => GameUI_Leave();

    /// <summary>
    /// The player's own way out. It also ends automatic battles, which would otherwise begin again on the list, and
    /// stops their clock, which would otherwise cut the next battle short.
    /// </summary>
    public void GameUI_Leave()
    {
        (AutoTest, MapSelect.gameTime) = (false, -1);
        GameUI_Back();
    }

    public override void OnMapCreate()
    {
        base.OnMapCreate();
        CameraController3.Instance?.MainCamera.Enabled = true;
        Tasks.PostTaskLogicPauseTick();
        int ends = IsAttack ? MapLoadTypes.Swapped : MapLoadTypes.AsAuthored;
        MapGroundGridManager.Required.SetMapLoadType(ends, EverySpot);
        MapGround.Required.SetPlanePointMode(ends);
        MapGroundGridManager.Required.HideGrids(false);
        SceneSwitch.SwitchComplete = true;
        if (AutoTest)
            BeginAutoTest();
        else if (IsAttack)
            ClearViewOfTray();
    }

    public override void OnTeamCreate(Team team)
    {
        base.OnTeamCreate(team);
        if (AutoTest)
            SideOf(team).Add(team.GetId());
    }

    public override void OnTeamHPChange(Team team)
    {
        base.OnTeamHPChange(team);
        if (AutoTest && team.GetTeamHP() <= 0)
            StrikeOff(team);
    }

    /// <summary>A team that flees never loses the last of its health.</summary>
    public override void OnTeamCollapseEnd(Team team)
    {
        base.OnTeamCollapseEnd(team);
        if (AutoTest)
            StrikeOff(team);
    }

    protected override void OnCreate()
    {
        BaseAwake(GameMode.GameUI);
        ResetCost(Supply, 0);
        ReadLevelFile();
        if (!AutoTest)
            gameStatistics = new GameStatistics();
        (IsAttack ? m_button_save : m_button_Load).SetActive(false);
        strategyChoice.SetActive(!IsAttack);
        (m_weItem, m_mapName, ExerciseMode) = (FindWeather(SandTableWeather), MapSelect.MapName, AutoTest);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UIGestures3.OnClick_Ground += OnClick_Ground;
        UIGestures3.OnDown_TeamPlayer += OnClick_Ground;
        UIGestures3.OnDown_TeamAliance += OnClick_Ground;
        UIGestures3.OnDown_TeamEnemy += OnClick_Ground;
    }

    protected override void OnStart()
    {
        AppLog.Info(nameof(GameUI));
        SetGameArrange();
        ShowPanelUI();
        ShowBattleInfo(Weather.WeatherEffectId, place: TextOf($"SandTable_Map_{m_mapName}"));
        BindPausePanel();
        if (BaseStart(() => GameManager.GetInstance().EnableRecord()))
            BaseCreateMap();
    }

    protected override void OnUpdate()
    {
        BaseUpdate();
        if (MapSelect.gameTime > 0 && (MapSelect.gameTime -= Clock.DeltaTime) <= 0)
            GameUI_Back();
        // A defence that outlasts the clock has held, as the garrison's does; an attack that does has not won.
        if (m_battleClock > 0 && (m_battleClock -= Clock.DeltaTime) <= 0)
            FinishFight(playerHeld: !IsAttack);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        UIGestures3.OnClick_Ground -= OnClick_Ground;
        UIGestures3.OnDown_TeamPlayer -= OnClick_Ground;
        UIGestures3.OnDown_TeamAliance -= OnClick_Ground;
        UIGestures3.OnDown_TeamEnemy -= OnClick_Ground;
    }

    protected override void OnDestroy()
    {
        WriteRecord(MapSelect.ReplayFileName);
        BaseDestroy();
    }

    static void WriteRecord(string name)
    {
        if (
            name.Length == 0
            || !LogicManager.HasInstance
            || GameManager.GetInstance().GetRecordSave() is not { } record
        )
            return;
        if (
            !FileRoot.IsPlainName(name)
            || !FileDocumentsManager.GetInstance().Write(RecordFolder, $"{name}.txt", record)
        )
            AppLog.Error($"The record \"{name}\" could not be written");
    }
}
