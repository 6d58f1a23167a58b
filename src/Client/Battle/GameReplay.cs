using ZRGame.Maps;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Stage;
using ZRGame.Simulation.Teams;

namespace Client.Battle;

/// <summary>Plays back an attack on the player's garrison, from the record that the attacker sent in.</summary>
public sealed class GameReplay : GameUIBase
{
    /// <summary>The finish panel's way out, by where the replay was opened from.</summary>
    public const string ToBaseKey = "Replay_ToBase",
        ToMapKey = "Replay_ToMap";

    [Authored]
    internal SceneObject m_finish = null!;

    /// <summary>The finish panel's way out, which names where it leads.</summary>
    [Authored]
    internal UILocalLabel m_leaveCaption = null!;

    /// <summary>From the slowest to the fastest.</summary>
    [Authored]
    internal Toggle[] speedTabs = [];

    /// <summary>The record has reached the end of its battle. The units go on moving.</summary>
    internal bool m_bFinish;

    byte[]? record;

    /// <summary>The ground that the battle was fought on, which may be another than its post's.</summary>
    string? look;

    protected override string LookName => look ?? m_mapName;

    /// <summary>The record was made by the raider, whose army is its player side: the garrison is the watcher's.</summary>
    protected override int WatchersSide => ArmySide.Enemy;

    /// <summary>The speeds of the replay's tabs, slowest first, as their captions give them.</summary>
    public static readonly float[] Speeds = [0.5f, 1, 2, 4];

    public void GamePlayX05() => SetGameSpeed(Speeds[0]);

    public void GamePlayX1() => SetGameSpeed(Speeds[1]);

    public void GamePlayX2() => SetGameSpeed(Speeds[2]);

    public void GamePlayX4() => SetGameSpeed(Speeds[3]);

    public void OnSpeedTab(bool isOn)
    {
        Action[] speeds = [GamePlayX05, GamePlayX1, GamePlayX2, GamePlayX4];
        if (isOn)
            speeds[Array.FindIndex(speedTabs, tab => tab.IsOn)]();
    }

    public void GameReplay_Back() =>
        State.GetInstance().Switch(SceneKeys.GameReplay, State.GetInstance().GetGameReplay().GetReturnScene());

    /// <summary>Escape leaves as the Leave button does, once; a window over the replay takes the key first.</summary>
    void OnBackKey()
    {
        AndroidEscape.Release(OnBackKey);
        GameReplay_Back();
    }

    /// <summary>
    /// Opens a report's replay from the scene it is chosen on. Without its record, which the player may ask for before
    /// the fetch has brought it, a plain message says so and the player stays: the loading would find nothing to play
    /// and end the session.
    /// </summary>
    public static bool Watch(DataSave.PvPLog log, string from)
    {
        if (DataCenter.GetInstance().GetDataFile().GetFile(log.replayFileId) is null)
        {
            UIWindowWarningDialog.Tell(
                "MsgReplayMissing_Lable_Title",
                "MsgReplayMissing_Text_Desc",
                "MsgReplayMissing_Button_Confirm"
            );
            return false;
        }
        State.GetInstance().GetGameReplay().Initialize(log, returnTo: from);
        State.GetInstance().Switch(from, SceneKeys.GameReplay);
        return true;
    }

    public override void OnGameReplayEnd() => m_bFinish = true;

    // A replay has no spots, tokens, supply or script to keep up to date.
    public override void OnMapCreate() { }

    public override void OnTeamCreate(Team team) { }

    public override void OnTeamHPChange(Team team) { }

    public override void OnTeamTokenTip(Team team, StageEvent.TeamTokenTip tip) { }

    protected override void OnCameraView(Camera camera) { }

    protected override void OnEnable()
    {
        base.OnEnable();
        AndroidEscape.Instance.Register(OnBackKey);
    }

    protected override void OnDisable()
    {
        AndroidEscape.Release(OnBackKey);
        base.OnDisable();
    }

    // The record is looked for here, while the switch can still turn to the screen that says it is missing.
    protected override void OnCreate()
    {
        BaseAwake(GameMode.Attack);
        m_finish.SetActive(false);
        m_leaveCaption.SetLabel(
            State.GetInstance().GetGameReplay().GetReturnScene() == SceneKeys.Home ? ToBaseKey : ToMapKey
        );
        AppLog.Info("GameReplay");
        if (State.GetInstance().GetGameReplay().FindLog(m_playerDataSave) is not { } log)
            GiveUp("attackLog is null!");
        else if (DataCenter.GetInstance().GetDataFile().GetFile(log.replayFileId) is not { } file)
            GiveUp("file is null!");
        else
        {
            (record, m_weItem) = (file.data, FindWeather(log.weatherEffectId));
            m_mapName = m_playerDataSave.GetPvPMap(log.shelterTaskId);
            look = Client.Startup.Switching.BattleMapName.LookOf(log, m_mapName);
            ShowBattleInfo(
                Weather.WeatherEffectId,
                place: Language.GetInstance().GetText("Replay_Title", log.attackName)
            );
        }
    }

    protected override void OnStart()
    {
        if (record is null)
            return;
        MapGroundGridManager.Required.DestroyGrids();
        if (BaseStart(() => SetUpAsFought(record)))
            AppLog.Info("Replay Start");
    }

    protected override void OnUpdate()
    {
        BaseUpdate();
        if (m_bFinish && !m_finish.ActiveSelf)
            m_finish.SetActive(true);
    }

    /// <summary>A record holds neither the rules nor the planes' points, so they are set as the attack set them.</summary>
    static void SetUpAsFought(byte[] record)
    {
        DataInScript.Instance.GameMode = GameModes.PvP;
        MapGround.Required.SetPlanePointMode(MapLoadTypes.Swapped);
        GameManager.GetInstance().EnableReplay(record);
    }
}
