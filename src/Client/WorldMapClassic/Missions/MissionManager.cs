/*
 * Keeps campaign levels, enemies and resource points as three families of nodes, each with its own
 * list of loaded objects. OnCreate publishes the instance and collects the scene's point groups,
 * and OnStart then places the enemies on them. Levels are made, found and destroyed through a list
 * and a dictionary keyed by chapter and level, which have to be changed together. The enemy
 * refresh and the placing of resources work on the same fields.
 */
using Client.Shop.Reports;
using Client.WorldMap.Archives;
using Client.WorldMap.Nodes;
using Client.WorldMapClassic.Camera;
using static Client.WorldMap.Nodes.MapNodeRecord;

namespace Client.WorldMapClassic.Missions;

/// <summary>
/// Owns the first map's mission nodes: a node for each campaign level of the chapter shown, for each enemy base on
/// offer on the schedule's point group, and for each resource entry; and it runs the enemy refresh.
/// </summary>
public sealed partial class MissionManager : SceneComponent
{
    public const int PointGroupCount = MapPoints.PointGroupCount;

    /// <summary>Below this status the map's points stay hidden.</summary>
    const int PointsShownAbove = 12;

    static MissionManager? m_instance;

    [Authored(Optional = true)]
    public SceneObject? m_radarScan;

    /// <summary>
    /// False from the request for new enemies until its answer, whatever the result code;
    /// DynamicShowPVPMission does nothing while it is false.
    /// </summary>
    public bool PVPDataReady;
    SceneObject[] m_spyMissionNodes = [];
    /// <summary>
    /// The outer index is the schedule id minus 1 and the inner one the point, so point 0 of
    /// schedule 2 is at [1][0].
    /// </summary>
    readonly List<List<SceneObject>> m_pvpMissionNodes = [];
    readonly List<List<SceneObject>> m_mapResMissionNodes = [];
    readonly List<SceneObject> m_loadedPVELevels = [];
    /// <summary>
    /// Holds one node for a key, while m_loadedPVELevels also keeps nodes that a newer one has
    /// replaced here.
    /// </summary>
    readonly Dictionary<int, PVEMission> m_loadedPVELevelsCmp = [];
    readonly List<SceneObject> m_loadedPVPLevels = [];

    [Authored(Optional = true)]
    public UIWindowSearchConfirm? searchConfirmWindow;

    readonly List<SceneObject> m_loadedMapResLevels = [];

    public static MissionManager? Instance => m_instance.IfAlive();

    public IReadOnlyList<SceneObject> LoadedPVPLevels => m_loadedPVPLevels;

    public IReadOnlyList<SceneObject> SpyMissionNodes => m_spyMissionNodes;

    static DataSave Save => DataCenter.GetInstance().GetDataSave();

    static Conf Tables => Conf.GetInstance();

    /// <summary>
    /// 0 stands for no schedule: PlacePvPEnemies gives up below 1, and 0 minus 1 finds no point
    /// group.
    /// </summary>
    static int CurScheduleId => CampaignChapterDataAdapter.GetInstance()?.GetCurScheduleId() ?? 0;

    static MapChapterLevelsItem? LevelRow(int chapterId, int levelId) => Tables.ChapterLevel(chapterId, levelId);

    public static int MakeLevelProcessKey(int chapterId, int levelId) =>
        MapLocalArchive.MakeLevelProcessKey(chapterId, levelId);

    public List<SceneObject> GetLoadedMapResLevels() => m_loadedMapResLevels;

    /// <summary>
    /// The groups must be collected before OnStart, because InitPVPMission counts the points of the
    /// schedule's group and an empty group leaves the enemies without a place.
    /// </summary>
    protected override void OnCreate()
    {
        m_instance = this;
        MapPoints.CollectPointGroups("pvp", m_pvpMissionNodes);
        MapPoints.CollectPointGroups("resource", m_mapResMissionNodes);
    }

    protected override void OnStart() => InitPVPMission();

    protected override void OnDestroy()
    {
        // If another manager has registered itself in the meantime, its registration must survive
        // this one's end.
        if (m_instance == this)
            m_instance = null;
    }

    public void InitSpyMission() { }

    public void PreproccessSpyMissionTemplate() { }

    /// <summary>
    /// Leaves an empty array when the scene has no WorldMap object or that has no spy_points.
    /// </summary>
    public void PreproccessSpyMissionNodes() =>
        m_spyMissionNodes = [.. SceneObject.FindInScene("WorldMap")?.Find("spy_points")?.Children ?? []];

    public void ShowWorldMapNodes(bool b)
    {
        // Status 12 still hides the points and 13 is the first to show them; passing false hides
        // them at any status.
        bool shown = b && Newbie.GetNewbieStatus() > PointsShownAbove;
        // Placed enemies are children of these points and go out of sight with them. The group is
        // reached through its first point, so an empty one has to be skipped.
        foreach (var group in m_pvpMissionNodes.Concat(m_mapResMissionNodes))
            if (group.Count > 0)
                group[0].Parent?.SetActive(shown);
    }

    // Levels.

    public PVEMission? CreatePVEMission(int chapterId, int levelId, bool done) =>
        CreatePVEMission(chapterId, levelId, done ? EMissionState.Done : EMissionState.Opened);

    /// <summary>Always a new node; the key takes the newest, and an older node of the same level stays in the list.</summary>
    public PVEMission? CreatePVEMission(int chapterId, int levelId, EMissionState missionState)
    {
        var row = LevelRow(chapterId, levelId);
        // A level without a table row falls back to icon 0 here, and only a missing template ends
        // the creation with null.
        var template = MapDynamicResSet.Instance?.GetPVEMissionResByLevelIcon(
            row?.LevelIcon ?? 0,
            missionState == EMissionState.Done
        );
        if (template is null)
        {
            ZROutput.LogError($"No marker for level {chapterId}-{levelId}");
            return null;
        }
        var obj = template.Instantiate();
        var node = obj.AddComponent<PVEMission>();
        var texts = Language.GetInstance();
        node.SetMissionData(
            new PVEMissionData(
                texts.GetText(row?.TroopsDesignation ?? ""),
                texts.GetText(row?.LevelDate ?? ""),
                missionState,
                chapterId,
                levelId,
                row?.NeedPlayerLevel ?? 0,
                row?.RewardMoney ?? 0,
                PVEMissionData.EPVEMarkType.Tank
            )
        );
        // The look is derived from the mission state, so the data has to be set before this call.
        node.RefreshExterior(0);
        m_loadedPVELevels.Add(obj);
        ZROutput.Log("===================>CreatePVEMission:" + levelId);
        m_loadedPVELevelsCmp[MakeLevelProcessKey(chapterId, levelId)] = node;
        return node;
    }

    public PVEMission? GetPVEMissionById(int chapterId, int levelId) =>
        m_loadedPVELevelsCmp.GetValueOrDefault(MakeLevelProcessKey(chapterId, levelId)).IfAlive();

    /// <summary>
    /// Destroys the node that the key points to, not older ones of the same level. Key and list
    /// entry go first, so neither collection is left with a dead object.
    /// </summary>
    public void DestroyPVEMissions(int chapterId, int levelId)
    {
        if (GetPVEMissionById(chapterId, levelId) is not { } node)
            return;
        m_loadedPVELevelsCmp.Remove(MakeLevelProcessKey(chapterId, levelId));
        m_loadedPVELevels.Remove(node.SceneObject);
        node.SceneObject.DestroyNow();
    }

    public void DestroyPVEMissions()
    {
        // Walks the list and not the dictionary, since a replaced node has lost its key and would
        // otherwise stay on the map.
        foreach (var obj in m_loadedPVELevels)
            obj.IfAlive()?.DestroyNow();
        m_loadedPVELevels.Clear();
        m_loadedPVELevelsCmp.Clear();
    }

    public void OpenChestWindow() =>
        UIWindowWrapper
            .GetWindowAddMask<Client.Cards.Lottery.UIWindowCardLottery>()
            .Open(UIMapStaticFunction.GetStrategyMapCamera()?.GetCamera());

    public void OpenBattleLogWindow()
    {
        ZROutput.Log("OpenBattleLogWindow");
        UIWindowWrapper.GetWindowAddMask<UIWindowStaffReport>(null, CanvasNames.Main).Open();
    }

    public void OnPlayerNewbieComplete(int code) => ZROutput.Log("OnPlayerNewbieComplete=" + code);
}
