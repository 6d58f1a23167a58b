using Client.Shop.Reports;
using Client.WorldMap.Archives;
using Client.WorldMap.Nodes;
using Client.WorldMap2.Chapters;
using Client.WorldMapClassic.Camera;
using Framework.Tasks;
using static Client.WorldMap.Nodes.MapNodeRecord;

namespace Client.WorldMap2.Missions;

/// <summary>
/// Owns the mission nodes on the map: a node per campaign level of a chapter, per enemy base on offer and per
/// resource entry. It also runs the enemy refresh, free or paid, and the staggered showing of the new enemies.
/// </summary>
public sealed partial class NVMissionManager : SceneComponent
{
    /// <summary>A schedule serves a point group each; there are seven.</summary>
    public const int PointGroupCount = MapPoints.PointGroupCount;

    /// <summary>Below this newbie status the map has no PvP enemies yet.</summary>
    const int NewbieStatusPvPOpen = Client.Guide.UINewbieEventDefine.NewbieStatuePVE1_3;

    internal const float PlacementDelay = 0.3f;
    const float FreeRefreshDelay = 1f;
    const float FreeRefreshShowSeconds = 1f;

    /// <summary>How long the new enemies take to come up one after another after a search, with no radar to sweep.</summary>
    const float RadarlessShowSeconds = 1f;

    public bool PVPSearchEnable;

    static NVMissionManager? m_instance;

    [Authored(Optional = true)]
    public SceneObject? m_radarScan;

    public bool PVPDataReady;

    /// <summary>
    /// Whether a refresh of the enemies, the player's or the free one of the map's start, waits for the server's
    /// answer: another would replace the enemies that the first brings while their markers come up.
    /// </summary>
    public bool Searching { get; private set; }

    /// <summary>
    /// Counts the sets of enemy markers that have been cleared away: a marker, or a file asked for, of a set since
    /// replaced by another search comes to nothing, as the server has dropped that set's bases.
    /// </summary>
    int placement;

    /// <summary>Set by a search that the player starts, until its bases have come up and been brought into view.</summary>
    bool showFoundWhenPlaced;

    /// <summary>The cards of the markers now placed whose files the server has still to send.</summary>
    int cardsOnTheirWay;

    /// <summary>When the found bases, placed, began to wait for their cards; a timestamp of the real clock.</summary>
    long? cardsAwaitedSince;

    /// <summary>The line that says what a search found, while it shows and may move off a card; and when it last moved.</summary>
    string? lineSaid;
    float lineMovedAt;

    /// <summary>
    /// The stamp of the day's refresh for which the map last asked the server for the new day, so that it asks once a day.
    /// </summary>
    int askedForTheDayAt = -1;

    /// <summary>Whether the answer to the map's request for the new day is awaited.</summary>
    bool askingForTheDay;

    /// <summary>What waits for that answer: a search that the player asked for meanwhile.</summary>
    Action? afterTheDay;

    readonly List<List<SceneObject>> m_pvpMissionNodes = [];
    readonly List<List<SceneObject>> m_mapResMissionNodes = [];
    readonly List<SceneObject> m_loadedPVELevels = [];
    readonly Dictionary<int, NVPVEMission> m_loadedPVELevelsCmp = [];

    [Authored]
    public float startOffset = 0.3f;

    [Authored]
    public float endOffset = 0.1f;

    readonly List<SceneObject> m_loadedPVPLevels = [];
    bool initPVP;
    float startTime = 1f;

    /// <summary>Whether <see cref="OnStart"/> has run, which sets the time that the placement counts from.</summary>
    bool started;

    [Authored(Optional = true)]
    public UIWindowSearchConfirm? searchConfirmWindow;

    readonly List<SceneObject> m_loadedMapResLevels = [];

    static readonly int[] TeachingAnchors = [5, 1, 7];

    /// <summary>Kinds of spy mission; this map makes none.</summary>
    public enum ESpyMissionType
    {
        ExplodeBuliding = 1,
        Rescue = 2,
        Assassination = 3,
        StealIntelligence = 4,
        Scout = 5,
        Sneak = 6,
        DestoryPort = 7,
    }

    public enum ESpyMissionState
    {
        NewMission = 0,
        InProgress = 1,
        Success = 2,
        Failure = 3,
    }

    public static NVMissionManager? Instance => m_instance.IfAlive();

    static DataSave Save => DataCenter.GetInstance().GetDataSave();

    static Conf Tables => Conf.GetInstance();

    public static int MakeLevelProcessKey(int chapterId, int levelId) =>
        MapLocalArchive.MakeLevelProcessKey(chapterId, levelId);

    public static void GetProcessKeyInfo(int key, out int chapterId, out int levelId) =>
        MapLocalArchive.GetProcessKeyInfo(key, out chapterId, out levelId);

    static MapChapterLevelsItem? LevelRow(int chapterId, int levelId) => Tables.ChapterLevel(chapterId, levelId);

    static MapChapterItem? ChapterRow(int chapterId) => Tables.MapChapter?.IndexChapterId.Find(chapterId);

    static int CurScheduleId => CampaignChapterDataAdapter.GetInstance()?.GetCurScheduleId() ?? 0;

    public void SetPvPDataReady() => PVPDataReady = true;

    public List<SceneObject> GetLoadedMapResLevels() => m_loadedMapResLevels;

    public void OnPlayerNewbieComplete(int code) => ZROutput.Log("OnPlayerNewbieComplete=" + code);

    public void PreproccessSpyMissionTemplate() { }

    protected override void OnCreate()
    {
        m_instance = this;
        PVPSearchEnable = false;
        PreproccessPVPMissionNodes();
        PreproccessMapResMissionNodes();
    }

    protected override void OnStart()
    {
        PVPSearchEnable = true;
        (startTime, started) = (Clock.Time, true);
        if (Newbie.GetNewbieStatus() < NewbieStatusPvPOpen)
            return;
        var enemies = Save.pvpEnemies ?? [];
        if (enemies.Count == 0 || enemies.TrueForAll(e => e.state == DataSave.PvPEnemy.Beaten))
        {
            PVPSearchEnable = false;
            CallAfter(FreeRefreshDelay, FreeRefreshPvP);
        }
    }

    protected override void OnUpdate()
    {
        if (startTime > 0 && Clock.Time - startTime >= PlacementDelay)
        {
            initPVP = true;
            startTime = -1;
        }
        if (initPVP)
            PlaceEnemiesAndMoney();
        if (lineSaid is not null)
            WatchTheLine();
    }

    /// <summary>
    /// While a switch's cover is still up over the map: places the enemies and the money now, if they are still to come
    /// and the chapter's points are there, so that the cover takes the work. Placed after the delay, they fell as often
    /// in the first frame that the player saw as under the cover, for 27 to 46 ms of its work.
    /// </summary>
    public static void PlaceUnderTheCover()
    {
        if (
            Instance is { started: true, startTime: > 0 } manager
            && NVWorldMapManager.Instance?.GetChapterManagerById(ActiveChapterId)?.GetPvPNodes() is not null
        )
        {
            manager.startTime = -1;
            manager.PlaceEnemiesAndMoney();
        }
    }

    void PlaceEnemiesAndMoney()
    {
        InitPVPMission();
        // The money that the server has laid out since the map was last open comes up with the enemies.
        InitResPoints();
        initPVP = false;
    }

    protected override void OnDestroy()
    {
        if (m_instance != this)
            return;
        m_instance = null;
        UIMap_DataCacheCenter.ForgetPvPDataFiles();
    }

    void PreproccessPVPMissionNodes()
    {
        MapPoints.CollectPointGroups("pvp", m_pvpMissionNodes);
        ZROutput.Log("PVP groups:" + m_pvpMissionNodes.Count);
    }

    void PreproccessMapResMissionNodes()
    {
        MapPoints.CollectPointGroups("resource", m_mapResMissionNodes);
        ZROutput.Log("MapRes:" + m_mapResMissionNodes.Count);
    }

    /// <summary>Shows or hides the point groups; they stay hidden until the tutorial has reached the map.</summary>
    public void ShowWorldMapNodes(bool b)
    {
        bool shown = b && Newbie.GetNewbieStatus() > 31;
        foreach (var group in m_pvpMissionNodes.Concat(m_mapResMissionNodes))
            if (group.Count > 0)
                group[0].Parent?.SetActive(shown);
    }

    public void OpenChestWindow()
    {
        UIWindowWrapper
            .GetWindowAddMask<Client.Cards.Lottery.UIWindowCardLottery>()
            .Open(Camera.NVMapMainCameraManager.Instance?.GetCamera());
    }

    public void OpenBattleLogWindow()
    {
        ZROutput.Log("OpenBattleLogWindow");
        UIWindowWrapper.GetWindowAddMask<UIWindowStaffReport>(null, CanvasNames.Main).Open();
        // The list shows them all: the badge's count of raids not yet read goes, and the base does not show them again.
        if (MapReportsBadge.Unread(DataCenter.GetInstance().GetDataSave().pvpLogs) > 0)
            DataCenter.GetInstance().PvPReadLog(null);
    }
}
