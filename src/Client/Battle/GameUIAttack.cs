using System.Text.Json;
using Client.Battle.Director;
using Client.DevTools;
using Client.Guide;
using ZRData.Protocol;
using ZRGame.Assets;
using ZRGame.Audio;
using ZRGame.Maps;
using ZRGame.ScriptedEvents;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Units;

namespace Client.Battle;

/// <summary>Runs an attack: a campaign level, a raid on another player's defence, or a training battle.</summary>
public sealed partial class GameUIAttack : GameUICombat
{
    /// <summary>A unit's training levels are numbered as a chapter of their own, this far up.</summary>
    const float Untimed = -1;

    [Authored]
    internal SceneObject? m_objNewbieSettlement;

    [Authored]
    internal SceneObject? m_strategy;

    /// <summary>Covers the screen while a retreat is reported.</summary>
    [Authored]
    internal SceneObject fullScreenMask = null!;

    State.GameAttack m_gameAttack = null!;

    /// <summary>The texts of a raid's goals, one for each star, from the first.</summary>
    public static readonly string[] StarGoals = ["Battle_Star_Half", "Battle_Star_Quarter", "Battle_Star_All"];

    /// <summary>The map of the ground that a raid's orders named, which the battle shows; null outside a raid.</summary>
    string? raidLook;

    protected override string LookName => raidLook ?? m_mapName;

    /// <summary>The letter of the ground that a raid shows where it is not its post's own, for its replay to show.</summary>
    string? RaidGround => raidLook is { } look && look != m_mapName ? Grounds.GroupOf(look)?.ToString() : null;

    /// <summary>Only a PvP attack has these two.</summary>
    GameStatisticsTeam? gameStatisticsTeam;
    DataFile.FilePvP? defence;

    /// <summary>The teams that have been asked for and are not yet on the field.</summary>
    int teamCountToAutoDeploy;

    int m_unitsWave;

    /// <summary>The troops that the wave prescribes, each as "unit|level" or "unit|level|0|tag".</summary>
    string[] m_unitsUse = [];

    int m_result;
    int m_star;

    /// <summary>A fallen headquarters ends the play, but a script has yet to say who won.</summary>
    bool verdictGiven;

    bool leaving;

    /// <summary>Seconds of play since the last test of whether the player's side can still hurt the enemy.</summary>
    float sinceSpentTest;

    /// <summary>Whether the player has been told that nothing left can hurt the enemy, and the defeat is on its way.</summary>
    bool spentTold;

    UIWindowDialog? retreatQuestion;

    int m_exp;
    int m_money;
    int m_medal;
    int m_box;

    DataSave.PvPTroop[] EnemyTroops => defence?.troops ?? [];

    bool IsPvP => m_gameAttack.IsPvP();

    DataSave.PvPEnemy? Opponent => m_playerDataSave.GetPvPEnemy(m_gameAttack.GetCombatId());

    /// <summary>What names the map and the script.</summary>
    (int Chapter, int Level) Stage =>
        isTrain()
            ? (BattleMapName.TrainingChapter(m_gameAttack.GetUnitId()), m_gameAttack.GetRankId())
            : (m_gameAttack.GetChapterId(), m_gameAttack.GetLevelId());

    bool IsFirstLesson => m_gameAttack.IsPvE() && Stage == (0, 1);

    public override bool isTrain() => m_gameAttack.IsTrain();

    public override int GetAllowCost() => m_playerDataSave.GetPvPAttackCost();

    public bool IsFingerDisable() => GameUIStatic.IsFingerOnUI();

    public override void OnMapCreate()
    {
        ZROutput.Log("OnMapCreate");
        base.OnMapCreate();
        DataInScript.Instance.GameMode =
            IsPvP ? GameModes.PvP
            : isTrain() ? GameModes.Train
            : GameModes.PvE;
        if (IsPvP)
            BeginRaid();
        else
            BeginScript();
    }

    public override void OnScout(int srcTeamId, int dstTeamId) => gameStatisticsTeam?.OnScout(srcTeamId, dstTeamId);

    public override void OnHit(int srcTeamId, int dstTeamId, int hitType, bool killedUnit, int killedUnitType)
    {
        base.OnHit(srcTeamId, dstTeamId, hitType, killedUnit, killedUnitType);
        gameStatisticsTeam?.OnHit(srcTeamId, dstTeamId, hitType, killedUnit, killedUnitType);
    }

    public void OnUploadTeamsComplete(int code)
    {
        PvPUploadTeamCompleted = true;
        ZROutput.Log($"OnUploadTeamsComplete code : {code}");
        if (code != ResultCode.Success)
            ZROutput.LogError("UploadTeams error!!");
    }

    protected override void OnCreate()
    {
        gameStatistics = new GameStatistics();
        BaseAwake(GameMode.Attack);
        Classic.ClassicBattle.SetUp(this);
        m_gameAttack = State.GetInstance().GetGameAttack();
        ResetCost(GetAllowCost(), 0);
        HidePanelUI();
        // A developer's button: a player never wins a level by it.
        m_btnWinTest?.SetActive(TestFlag.Enable() && (isTrain() || (!IsPvP && Stage.Chapter < 2)));

        if (IsPvP)
        {
            SetUpRaid();
            return;
        }
        m_mapName = LevelMaps.Of(Stage.Chapter, Stage.Level);
        if (isTrain())
            ShowBattleInfo(Weather.WeatherEffectId);
        else if (Stage.Chapter < 1)
            SetUpLesson();
        else
            SetUpLevel();
        ShowRewards();
    }

    protected override void OnStart()
    {
        if (m_bGameOver || !BaseStart(IsPvP ? () => GameManager.GetInstance().EnableRecord() : null))
            return;
        BaseCreateMap();
        MapGroundGridManager.Required.HideGrids(true);
        m_strategy?.SetActive(false);
        StartClock();
        HoldClock();
        BindPausePanel();
        StartMusic();
    }

    void StartClock() =>
        GameTimer.Instance?.Init(IsPvP ? DataInScript.Instance.AttackSeconds ?? Untimed : Untimed, OnTimeOver);

    /// <summary>
    /// A raid's time begins when the attack does: each placing runs a tick of the paused battle, which the server
    /// replays step by step, and the clock would count those ticks.
    /// </summary>
    void HoldClock()
    {
        if (IsPvP)
            GameTimer.Instance?.Hold();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        TestWhetherSpent();
    }

    protected override void OnDestroy()
    {
        if (isTrain())
            TAudio.StopBGM_Train();
        else
            TAudio.StopBGM_PvP();
        PlayWeatherSound(false);
        BaseDestroy();
    }

    void SetUpRaid()
    {
        if (
            Opponent is not { } enemy
            || DataCenter.GetInstance().GetDataFile().GetFilePvP(enemy.fileId) is not { } file
        )
        {
            GiveUp("DataFile.FilePvP is null!!");
            return;
        }
        (defence, m_weItem) = (file, FindWeather(file.weatherEffectId));
        m_mapName = m_playerDataSave.GetPvPMap(file.shelterTaskId);
        // The field is the post's, as the server replays it; its look, which the scene switch has loaded, is of the
        // ground that the orders named.
        raidLook = WorldMap2.Missions.LevelSigns.RaidMap(m_mapName, m_gameAttack.GetGround());
        AppLog.Info($"GameUIAttack shelterTaskId : {file.shelterTaskId}  MapName:{m_mapName} look:{raidLook}");
        MapSelect.MapName = m_mapName;
        PreviewRaidRewards(enemy);
        ShowRewards();

        ShowBattleInfo(Weather.WeatherEffectId);
        // A raid's tasks are its star goals, which the details list rather than leave their heading bare.
        var (half, quarter, all) = (StarGoals[0], StarGoals[1], StarGoals[2]);
        ShowDetails(new BattleDetails(file.weatherEffectId, m_money, m_exp, m_medal, m_box, half, quarter, all));
        ShowStarGoals();
        aniPvPRating?.SceneObject.SetActive(true);
        if (BattleInfoManager.Instance is { } info)
        {
            info.OnEnemyHP50 = OnFirstStar;
            info.OnEnemyHP25 = OnSecondStar;
            info.OnEnemyHP0 = OnEnemyHP0;
        }
        gameStatisticsTeam = new GameStatisticsTeam();
        DataCenter.GetInstance().PvPFight(enemy.combatId, OnUploadTeamsComplete);
    }

    void SetUpLesson()
    {
        (bNewbieChapter, IsGameStart) = (true, true);
        m_accelerationBtn?.SetActive(false);
        BattleInfoManager.Instance?.ShowPauseButton(false);
        ShowBattleInfo(Weather.WeatherEffectId);
    }

    void SetUpLevel()
    {
        if (OpenLevel(Stage.Chapter, Stage.Level) is not { } level)
            return;
        m_weItem = FindWeather(level.WeatherEffect);
        (m_exp, m_money, m_box) = PromisedForLevel(m_playerDataSave, Stage.Chapter, Stage.Level, level);
        ShowBattleInfo(Weather.WeatherEffectId, TextOf(level.LevelDate), TextOf(level.BattleName));
        ShowDetails(DetailsOf(level, m_money, m_exp, m_box));
    }

    void StartMusic()
    {
        if (IsFirstLesson)
            TAudio.PlaySFX(Weather.WeatherMusic);
        if (isTrain())
            TAudio.PlayBGM_Train();
        else
            TAudio.PlayBGM_PvP();
        PlayWeatherSound(true);
    }

    void BeginRaid()
    {
        var grids = MapGroundGridManager.Required;
        if (grids.GetHeadquartersGridIndex() is >= 0 and var headquarters)
        {
            AppLog.Info($"移除基地初始位置：{headquarters}");
            grids.SetGridDeployType(headquarters, MapGroundGrid.EDeployUnitType.Troops);
        }
        grids.SetMapLoadType(MapLoadTypes.Swapped, m_costMax / CostPerGrid);
        MapGround.Required.SetPlanePointMode(MapLoadTypes.Swapped);

        ShowPanelUI();
        ClearViewOfTray();
        Tasks.PostTaskLogicPauseTick();
        GameUIC.Required.LoadEnemy(EnemyTroops, false);
        grids.HideGrids(false);
        SceneSwitch.SwitchComplete = true;
        CheckButtonActive();
        AutoDeploy.Instance?.Show(OnPvPAutoDeploy);
    }

    void BeginScript()
    {
        MapGroundGridManager.Required.SetMapLoadType(MapLoadTypes.AsAuthored, -1);
        MapGround.Required.SetPlanePointMode(MapLoadTypes.AsAuthored);

        RunScript(ScriptNames.Level(Stage.Chapter, Stage.Level));
        if (IsFirstLesson)
            MapGround.Required.EnablePlaneStartPosition_Player = false;
        if (bNewbieChapter)
            DisableBulletTime();
    }
}
