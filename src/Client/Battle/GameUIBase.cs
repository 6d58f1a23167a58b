using System.Collections;
using Client.DevTools;
using Client.Effects;
using Client.Hud.Results;
using ZRCommon.Detail;
using ZRCommon.Effects;
using ZRGame.Assets;
using ZRGame.Audio;
using ZRGame.Downloads;
using ZRGame.Maps;
using ZRGame.Presentation;
using ZRGame.Presentation.Teams;
using ZRGame.ScriptedEvents;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Maps;
using ZRGame.Simulation.Stage;
using ZRGame.Simulation.Teams;
using ZRLibrary.IO;

namespace Client.Battle;

/// <summary>What every battle scene's controller shares: it hosts the simulation and shows what happens in it.</summary>
public abstract partial class GameUIBase : SceneComponent
{
    /// <summary>The parameter of the rating's animator that lights as many stars.</summary>
    public const string RatingParameter = "StarNum";

    static readonly Vector2 CameraHeights = new(35, 300);
    static readonly Vector2 ShadowDistances = new(250, 900);

    static GameUIBase? m_instance;

    [Authored]
    internal SceneObject? m_accelerationBtn;

    /// <summary>A developer's shortcut; no shipped scene has one.</summary>
    [Authored]
    internal SceneObject? m_btnWinTest;

    /// <summary>The deployment panel.</summary>
    [Authored]
    internal SceneObject? m_panel_ui;

    /// <summary>The panel with the speed controls.</summary>
    [Authored]
    internal SceneObject? m_accelerater_ui;

    [Authored]
    internal UIDeathEffectManager? uiDeathEffectManager;

    [Authored]
    internal UIBlockForceEffectManager? pushBlockForceEffect;

    [Authored]
    internal GameUIPre_CostManager? m_costManager;

    [Authored]
    internal Animator? aniPvPRating;

    public GameMode gameMode;
    public GameStatistics? gameStatistics;
    public bool bNewbieChapter;

    /// <summary>What the enemy's kinds destroyed of the player's side so far, for the advice of a defeat.</summary>
    public BattleHarm Harm { get; } = new();

    /// <summary>The server has answered the start of a PvP attack. Until then it cannot be paused.</summary>
    public bool PvPUploadTeamCompleted;

    protected DataSave m_playerDataSave = null!;
    protected string m_mapName = "";
    protected MapChapterLevelsItem? m_chapterItem;
    protected ShelterTaskWeatherEffectItem? m_weItem;

    GameManager? game;
    bool steppedByFrames;

    public enum GameMode
    {
        None,

        /// <summary>The developer's sand table.</summary>
        GameUI,
        Attack,
        Defence,
        Replay,
    }

    /// <summary>Null outside a battle scene.</summary>
    public static GameUIBase? Instance => m_instance.IfAlive();

    /// <summary>The running battle's controller, for code that runs only in a battle.</summary>
    /// <exception cref="InvalidOperationException">There is none.</exception>
    public static GameUIBase Required => Instance ?? throw new InvalidOperationException("No battle is running.");

    /// <summary>Runs the ticks on the main thread by the frame clock, for a host whose time is not the wall's.</summary>
    public static bool TicksFollowFrames { get; set; }

    /// <summary>Keeps the logic thread, but paces it by the frame clock.</summary>
    internal static bool ThreadFollowsFrames { get; set; }

    public string MapName => m_mapName;

    /// <summary>Fair weather when the battle names none.</summary>
    public ShelterTaskWeatherEffectItem Weather => m_weItem ??= FindWeather(null) ?? new();

    public DataSave PlayerDataSave => m_playerDataSave;

    public bool m_bGameOver { get; set; }

    /// <summary>The teams are marked as being on exercise, and planes get no button.</summary>
    public bool ExerciseMode { get; set; }

    /// <summary>False while the player deploys.</summary>
    public bool IsGameStart { get; set; }

    protected int m_cost;
    protected int m_costMax;

    /// <summary>The number of the next purchase.</summary>
    int m_buyGridCount = 1;
    bool buyingGrid;

    float cheat_time = -1;
    int cheat_count = -1;

    protected Action? RealSettlement;

    /// <summary>What the result screen would do in the frame that opens it, done a frame after the verdict's banner.</summary>
    Action? resultAhead;
    protected Banner preResult;

    /// <summary>Where the last unit fell.</summary>
    Vector2 cmrTargetFocusPos;

    /// <summary>The speed last chosen, to which bullet time returns.</summary>
    public float lastTimeScale = 1;
    public bool bDisableBulletTime;

    /// <summary>The player has paused the battle.</summary>
    protected bool m_pauseControlMode;

    bool listensForStrikes;

    /// <summary>The teams that have been destroyed or taken away.</summary>
    readonly HashSet<int> fallenTeams = [];

    protected static Conf Tables => Conf.GetInstance();

    protected static TaskManager Tasks => TaskManager.GetInstance();

    public virtual int GetAllowCost() => 0;

    /// <summary>The troops that may still be placed. A null list of tags filters nothing.</summary>
    public virtual List<Troop>? GetTroops(List<string>? uiTags) => null;

    /// <summary>A troop below this level is marked as weak.</summary>
    public virtual int GetEnemyLevelForLowerTroop() => 1;

    public virtual void GameHangUp() { }

    public virtual void GameHangDown() { }

    /// <summary>Begins a deployment. A troop list prescribes the troops; <paramref name="unitsBan"/> lists the unit ids allowed.</summary>
    public virtual void StartPlayerTeamCreate(int cost, string[]? unitsUse, string[]? unitsBan, Action? onComplete) { }

    public virtual void StartEnemyAttack(Action? onComplete) { }

    public virtual void StartPlayerDeploy() { }

    public virtual void ClearAllPlayerTeamsDeployed() { }

    public virtual bool isTrain() => false;

    public virtual void OnPvESuccess() { }

    public virtual void OnPvEFail() { }

    /// <summary>The weather of an id, the clear one for none or an unknown one, as the server's replay has it.</summary>
    protected static ShelterTaskWeatherEffectItem? FindWeather(string? id) =>
        Tables.ShelterTaskWeatherEffect.FindOrClear(id);

    protected static string TextOf(string key) => Language.GetInstance().GetText(key);

    protected void BaseAwake(GameMode mode)
    {
        (m_instance, gameMode, m_cost) = (this, mode, 0);
        Lighting.Fog = false;
        m_playerDataSave = DataCenter.GetInstance().GetDataSave();

        BattleLinks.IsGameStart = static () => Instance?.IsGameStart == true;
        BattleLinks.SetBulletTime = static scale => Instance?.SetBulletTime(scale);
        BattleLinks.RecoverBulletTime = static () => Instance?.RecoverBulletTime();
        BattleLinks.IsReadyForPlane = static () => BattleSkillManager.Instance?.IsReadyForPlane() == true;
    }

    /// <summary>Starts the simulation. False when the map is unknown: the battle has then been given up.</summary>
    /// <param name="beforeFirstTick">Runs once the battle's managers exist.</param>
    protected bool BaseStart(Action? beforeFirstTick = null)
    {
        AppLog.Info($"Weather : {Weather.WeatherEffectId}");
        StartSimulation(beforeFirstTick);
        DataInScript.Instance.InjectionLOD();

        var eye = CameraController3.Instance?.MainCamera.SceneObject;
        if (m_mapName.Length > 0)
        {
            if (Tables.MapInfo.IndexMapName.Find(LookName) is not { } map)
            {
                GiveUp($"No mapName config : {LookName}");
                return false;
            }
            if (!EffectHook.HasInstance)
                EffectHook.CreateInstance();
            EffectHook.GetInstance().UseTerrainOf(map.MapSceneBase);
            // The sand table is for looking at maps, so its weather is felt but not seen.
            if (gameMode != GameMode.GameUI)
                eye?.GetComponent<EffectParticleWeather>()?.Initialize(LookName, Weather);
        }
        eye?.AddComponent<ZRCameraShadowHelper>().SetShadowDistance(CameraHeights, ShadowDistances);
        return true;
    }

    /// <summary>
    /// The map whose ground the battle shows and whose effects it plays: the field's own, but for a raid on a post
    /// that the orders named another ground for. The field, which the record names, stays the post's.
    /// </summary>
    protected virtual string LookName => m_mapName;

    /// <summary>The army that wears the player's colours.</summary>
    protected virtual int WatchersSide => ArmySide.Player;

    protected void BaseCreateMap()
    {
        if (m_mapName.Length == 0)
            AppLog.Error("m_mapName is null");
        else
            AppLog.Info($"m_mapName:{m_mapName}");
        AppLog.Info($"mapConf:{m_mapName}.conf.bytes");
        Tasks.PostTaskLogicMapCreate(new Map.CreateInfo { Name = m_mapName });
    }

    protected void BaseUpdate()
    {
        if (steppedByFrames)
            game?.StepIfDue();
        game?.Update();
    }

    protected void BaseDestroy()
    {
        if (game is not null && game == GameManager.GetInstance())
        {
            game.Stop();
            GameManager.DestroyInstance();
            AssetGame.GetInstance().UnloadUnitAll();
        }
        game = null;
        if (m_instance == this)
            (
                BattleLinks.IsGameStart,
                BattleLinks.SetBulletTime,
                BattleLinks.RecoverBulletTime,
                BattleLinks.IsReadyForPlane
            ) = (null, null, null, null);

        // A battle left while slowed or paused must not slow the next scene.
        Clock.TimeScale = 1;
    }

    /// <summary>Leaves a battle that cannot be built, for the screen that says so.</summary>
    protected void GiveUp(string error)
    {
        m_bGameOver = true;
        SceneSwitch.AbandonBattle(error);
    }

    protected virtual void OnCameraView(Camera camera) => LODManager.GetInstance()?.CalViewEchelon();

    protected override void OnEnable() => CameraController3.OnCameraViewEchelon += OnCameraView;

    protected override void OnUpdate() => BaseUpdate();

    protected override void OnLateUpdate() => game?.LateUpdate();

    protected override void OnDisable()
    {
        CameraController3.OnCameraViewEchelon -= OnCameraView;
        ListenForStrikes(false);
    }

    protected override void OnDestroy() => BaseDestroy();

    void StartSimulation(Action? beforeFirstTick)
    {
        GameManager.ReadConf = FileDownloader.GetInstance().ReadConf;
        GameManager.CreateInstance();
        game = GameManager.GetInstance();
        (game.StageFactory, game.Weather) = (new BattleStageFactory(), Weather);
        Liveries.WatchersSide = WatchersSide;
        steppedByFrames = TicksFollowFrames;
        if (steppedByFrames || ThreadFollowsFrames)
            game.Clock = new FrameTime();
        game.StartStepped(this);
        beforeFirstTick?.Invoke();
        if (!steppedByFrames)
            game.StartThread();
    }

    /// <summary>The frame clock as the simulation's source of time.</summary>
    sealed class FrameTime : TimeProvider
    {
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => (long)((double)Clock.UnscaledTime * TimeSpan.TicksPerSecond);
    }
}
