using Client.Guide;
using Client.WorldMap;
using ZRGame.Assets;
using ZRGame.Audio;
using ZRGame.Maps;
using ZRGame.ScriptedEvents;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Maps;
using ZRGame.Simulation.Teams;
using ZRGame.Simulation.Units;
using static ZRGame.Maps.MapGroundGrid;

namespace Client.Battle;

/// <summary>Runs a defence: a campaign level round the headquarters, or the laying out and trying of the player's own garrison.</summary>
public sealed partial class GameUIDefence : GameUICombat
{
    /// <summary>The schedule, chapter and level of a garrison's layout.</summary>
    public const int NoCampaign = -1;
    public const string HeadquartersTag = "TagA1";

    /// <summary>The guide's step at which the garrison is taught.</summary>
    const int GarrisonLesson = Client.Guide.UINewbieEventDefine.NewbieStatueGarrison;

    /// <summary>The state of the shelter task that holds the garrison.</summary>
    const int Garrisoned = DataSave.ShelterTask.Stationed;

    [Authored]
    internal UILocalLabel saveCaption = null!;

    /// <summary>Only a garrison's planes choose their own targets.</summary>
    [Authored]
    internal SceneObject m_strategy = null!;

    State.GameDefence m_gameDefence = null!;

    /// <summary>Which of the two garrison lessons this is; 0 for neither.</summary>
    int m_bNewbieDefence;

    /// <summary>False in a layout, where the saved garrison already counts against the supply.</summary>
    bool m_canResetCost = true;

    bool leaving;

    /// <summary>"Save and exit" is waiting for the server.</summary>
    bool leavesWhenSaved;

    /// <summary>The last save sent out, by the defence AI, a troop that had no route: the verdict says so.</summary>
    bool sentOutByTheAI;

    int Chapter => m_gameDefence.GetChapterId();

    bool IsCampaign => Chapter >= 1;

    static MapGroundGridManager Grids => MapGroundGridManager.Required;

    string ScriptName =>
        ScriptNames.Of(
            m_bNewbieDefence > 0 ? ScriptNames.GarrisonLessonId(m_bNewbieDefence)
            : (Chapter, m_gameDefence.GetLevelId()) == ScriptNames.ScriptedDefence
                ? ScriptNames.DefenceId(m_gameDefence.GetShelterTaskId())
            : ScriptNames.PvPId
        );

    public override int GetAllowCost() => m_chapterItem?.DefenceCost ?? m_playerDataSave.GetPvPDefenceCost();

    public override int GetEnemyLevelForLowerTroop() => m_chapterItem?.EnemyLevel ?? 1;

    public override void OnMapCreate()
    {
        ZROutput.Log("OnMapCreate");
        base.OnMapCreate();
        Grids.SetMapLoadType(MapLoadTypes.AsAuthored, -1);
        MapGround.Required.SetPlanePointMode(MapLoadTypes.AsAuthored);

        // A saved garrison must not set off along its paths before the script has begun.
        Tasks.PostTaskLogicPauseTick();
        if (Newbie.GetNewbieStatus() == GarrisonLesson && Newbie.GetNewbieStatusSub() is 0 or 1)
            m_bNewbieDefence = Newbie.GetNewbieStatusSub() + 1;
        if (m_chapterItem is { } level)
            RaiseHeadquarters(level.EnemyLevel);
        else if (Chapter < 0)
            OpenLayout();

        if (!m_bGameOver)
            RunScript(ScriptName);
        if (!IsCampaign)
            DisableBulletTime();
    }

    protected override void OnCreate()
    {
        gameStatistics = new GameStatistics();
        BaseAwake(GameMode.Defence);
        ShowDefaultUI_PvE();
        m_gameDefence = State.GetInstance().GetGameDefence();
        m_weItem = FindWeather(m_gameDefence.GetShelterWeatherEffectId());
        bNewbieChapter = !IsCampaign;
        m_accelerationBtn?.SetActive(IsCampaign);
        // A developer's button: a player never wins a level by it.
        m_btnWinTest?.SetActive(TestFlag.Enable() && Chapter < 2);

        int task = m_gameDefence.GetShelterTaskId();
        m_mapName = m_playerDataSave.GetPvPMap(task);
        ZROutput.LogWarning($"GameUIDefence shelterTaskId : {task}  MapName:{m_mapName}");
        if (m_mapName.Length == 0)
            GiveUp($"no shelterTask : {task}");
        else if (!IsCampaign)
            ShowBattleInfo(Weather.WeatherEffectId);
        else if (OpenLevel(Chapter, m_gameDefence.GetLevelId()) is { } level)
            ShowBattleInfo(Weather.WeatherEffectId, TextOf(level.LevelDate), TextOf(level.BattleName));
    }

    protected override void OnStart()
    {
        if (m_bGameOver || !BaseStart())
            return;
        BaseCreateMap();
        Grids.HideGrids(true);
        m_strategy.SetActive(!IsCampaign);
        StartClock();
        HoldClock();
        BindPausePanel();
        TAudio.PlayBGM_PvP();
        PlayWeatherSound(true);
    }

    protected override void OnDestroy()
    {
        TAudio.StopBGM_PvP();
        PlayWeatherSound(false);
        BaseDestroy();
    }

    void StartClock() => GameTimer.Instance?.Init(DataInScript.Instance.BattleTime, OnTimeOver);

    /// <summary>The defence's time begins when the player has placed their troops and pressed to start.</summary>
    static void HoldClock() => GameTimer.Instance?.Hold();

    void RaiseHeadquarters(int level)
    {
        DataInScript.Instance.GameMode = GameModes.PvE;
        int grid = Grids.GetHeadquartersGridIndex();
        if (grid < 0)
        {
            GiveUp($"基地位置不对:{grid}");
            return;
        }
        CreateTeam(
            troopId: "",
            troopName: "",
            UnitIds.Headquarters,
            level,
            unitStar: 1,
            ArmySide.Player,
            number: 1,
            Grids.GetGridPosition(grid),
            Grids.GetGridDirection(grid),
            team =>
            {
                AddToken(team);
                Grids.SetGridDeployType(grid, EDeployUnitType.Headquarters);
            },
            HeadquartersTag,
            calCost: true
        );
    }

    void OpenLayout()
    {
        DataInScript.Instance.GameMode = GameModes.PvP;
        if (Grids.GetHeadquartersGridIndex() is >= 0 and var headquarters)
            AppLog.Info($"移除基地初始位置：{headquarters}");
        Grids.FreeHeadquartersGrid();
        (ExerciseMode, m_canResetCost) = (true, false);
        AIModeBtn.Instance?.EnableBtn();
        saveCaption.SetLabel("Defence_Save");
        BattleInfoManager.Instance?.ShowPauseButton(m_bNewbieDefence == 0);

        var (save, task) = (m_playerDataSave, m_gameDefence.GetShelterTaskId());
        if (task != save.shelterTaskCurrent || save.shelterTasks.GetValueOrDefault(task)?.state != Garrisoned)
            return;
        GameUIC.Required.LoadDefence(save.pvpTroops);
        AIModeBtn.Instance?.Init(save.pvpTroopInfo.aiMode == DataSave.PvPTroopInfo.SeeksAttackers);
    }

    static void AddToken(Team team) =>
        GameUITeamTokenManager.Instance?.AddToken(team, CameraController3.Instance?.MainCamera);
}
