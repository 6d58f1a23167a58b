using Client.WorldMapClassic.Camera;
using Client.WorldMapEntities.Levels;
using Client.WorldMapEntities.Regions;
using Engine.Animation;
using ELevelMarkRes = Client.WorldMapEntities.Regions.MapRegionEntity_Detail.ELevelMarkRes;

namespace Client.WorldMapEntities.Chapters;

/// <summary>
/// One chapter of the entity map: regions painted by the camp that holds them, the marks of the levels still to be
/// fought, a level entity on every region, and the chapter's rise the first time it is entered.
/// </summary>
public sealed partial class MapChapterEntity : UIEntity, IClipEventListener
{
    /// <summary>The chapter node's name is this, then the chapter id.</summary>
    public const string NamePrefix = Client.WorldMap.ChapterNames.Prefix;

    /// <summary>A mark now shown: an arrow from one region to another, or a circle on a defended one.</summary>
    public readonly record struct AttackAndDefMark(
        int attackRegionId,
        int defendRegionId,
        ELevelMarkRes resType,
        SceneObject objMark
    );

    readonly Dictionary<int, SceneObject> m_regionTable = [];
    readonly Dictionary<int, MapLevelEntity> m_regionEntityTable = [];

    [Authored(Optional = true)]
    public SceneObject? m_objRegions;

    int m_chapterId;
    MapDynamicResSet? m_mapDynamicResSet;
    readonly List<AttackAndDefMark> m_curAttDefInfo = [];
    readonly List<Material> m_curRegionMatList = [];
    float m_curRegionStartTime;
    float m_curRegionAniDurTime;
    bool m_curRegionAniStart;
    MapDefine.LCParam? m_curLCParam;

    /// <summary>The label that the authoring tool puts on every region; not used by the running map.</summary>
    [Authored(Optional = true)]
    public Template? m_objTextLabel;

    public int ChapterId => m_chapterId;

    public MapChapterEntityController Controller => (MapChapterEntityController)m_mainController!;

    /// <summary>The level entity on a region, or null for a region that the chapter lacks.</summary>
    public MapLevelEntity? LevelEntityOf(int regionId) => m_regionEntityTable.GetValueOrDefault(regionId);

    public SceneObject? RegionOf(int regionId) => m_regionTable.GetValueOrDefault(regionId);

    public IReadOnlyList<AttackAndDefMark> Marks => m_curAttDefInfo;

    static Conf Tables => Conf.GetInstance();

    static CampaignChapterDataAdapter Campaign => CampaignChapterDataAdapter.GetInstance();

    MapChapterLevelsTable? LevelTable => Tables.ChapterLevels(m_chapterId);

    MapChapterLevelsItem? LevelRow(int levelId) => LevelTable?.IndexLevelId.Find(levelId);

    /// <summary>Rows are kept in the order of their level ids, from level 0, so a position is a level.</summary>
    MapChapterLevelsItem? LevelRowAt(int position) => LevelTable?.GetItems().ElementAtOrDefault(position);

    protected override void OnCreate()
    {
        m_mainController = new MapChapterEntityController(this);
        string name = SceneObject.Name.Split('(')[0];
        m_chapterId = name.Length > NamePrefix.Length && int.TryParse(name[NamePrefix.Length..], out int id) ? id : 0;
        if (m_objRegions is null && SceneObject.ChildCount > 0)
            m_objRegions = SceneObject.GetChild(0);
        CollectRegions();
        m_mapDynamicResSet = SceneObject.FindInScene("DynamicResSet")?.GetComponent<MapDynamicResSet>();
    }

    void CollectRegions()
    {
        m_regionTable.Clear();
        m_regionEntityTable.Clear();
        if (m_objRegions is null)
            return;
        foreach (var child in m_objRegions.Children)
        {
            if (!RegionLayer.IsRegion(child.Name, out int regionId))
                continue;
            m_regionTable[regionId] = child.ChildCount > 0 ? child.GetChild(0) : child;
            var level = child.AddComponent<MapLevelEntity>();
            (level.ChapterEntity, level.RegionId) = (this, regionId);
            m_regionEntityTable[regionId] = level;
        }
    }

    protected override void OnStart()
    {
        ZROutput.Log(SceneObject.Name + " Start! ");
        InitRegionColor();
        DeductRegionColor();
        if (IsShowDetail())
        {
            DeductTroopsIcon();
            DrawAttackAndDefendMark();
        }
    }

    public override void Load()
    {
        RegisterMessage(EUIMessageID.MapShowLayerChanged, this, HandleMapShowLayerChanged);
        RegisterMessage(EUIMessageID.LevelCompleted, this, HandleLevelCompleted);
        RegisterMessage(EUIMessageID.ScheduleCameraReady, this, HandleScheduleCameraReady);
        RegisterMessage(EUIMessageID.RegionUpAniEnd, this, HandleRegionUpAniEnd);
    }

    public override void UnLoad()
    {
        UnregisterMessage(EUIMessageID.MapShowLayerChanged, this);
        UnregisterMessage(EUIMessageID.LevelCompleted, this);
        UnregisterMessage(EUIMessageID.ScheduleCameraReady, this);
        UnregisterMessage(EUIMessageID.RegionUpAniEnd, this);
    }

    public static bool IsShowDetail() => UIMap_DataCacheCenter.CurShowLayer == StrategyMapCamera.ShowLayer.Detail;

    public bool HandleMapShowLayerChanged(UIMessage msg)
    {
        switch (msg._pExtraInfo)
        {
            case (int)StrategyMapCamera.ShowLayer.Detail:
                ZROutput.Log("Show Detail!");
                DeductTroopsIcon();
                DrawAttackAndDefendMark();
                break;
            case (int)StrategyMapCamera.ShowLayer.General:
                ZROutput.Log("Hide Detail!");
                DelTroopsIcon();
                DestroyAttackAndDefendMark();
                CancleHightLightRegionColor();
                break;
        }
        return true;
    }

    public bool HandleLevelCompleted(UIMessage msg)
    {
        if (m_curRegionAniStart || msg._pExtraInfo is not MapDefine.LCParam param || param.chapterId != m_chapterId)
            return true;
        m_curLCParam = param;
        if (LevelRow(param.levelId)?.GetDefenseRegions() is not [var defence, ..])
        {
            ZROutput.LogError($"Chapter {m_chapterId} level {param.levelId} defends no region.");
            return true;
        }
        if (LevelEntityOf(defence.RegionId) is not { } level)
        {
            ZROutput.LogError($"{m_chapterId}:{defence.RegionId} Not Exist!");
            return true;
        }
        level.LevelCompleteParam = param;
        level.Controller.ChangeState(MapLevelEntityController.EState.LevelComplete);
        return true;
    }

    public bool HandleScheduleCameraReady(UIMessage msg)
    {
        Controller.HandleMessage(msg);
        return true;
    }

    public bool HandleRegionUpAniEnd(UIMessage msg)
    {
        Controller.HandleMessage(msg);
        return true;
    }

    /// <summary>Tells the map that a new chapter opened; a plain new level moves the camera by itself.</summary>
    public void RegionColorAniComplete()
    {
        if (m_curLCParam?.hasNewChapterOpen == true)
            TMessageDispatcher.Instance?.SendMessage(EUIMessageID.ScheduleChanged, null);
    }

    public System.Collections.IEnumerator DelayRegionColorAniComplete(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        RegionColorAniComplete();
    }

    // The rise.

    /// <summary>A chapter without its rise clip rises at once, so that the map is never left masked.</summary>
    public void PlayChapterRise()
    {
        ZROutput.Log(SceneObject.Name + " Rise Animation!");
        if (SceneObject.GetComponent<ClipPlayer>() is { } player && player.Play())
            return;
        ChapterRiseStart();
        ChapterRiseEnd();
    }

    public void ChapterRiseStart() => TMessageDispatcher.Instance?.SendMessage(EUIMessageID.MessageMask, this, [1]);

    public void ChapterRiseEnd()
    {
        TMessageDispatcher.Instance?.SendMessage(EUIMessageID.MessageMask, this, [0]);
        TMessageDispatcher.Instance?.SendMessage(EUIMessageID.RegionUpAniEnd, this);
    }

    public void OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == nameof(ChapterRiseStart))
            ChapterRiseStart();
        else if (clipEvent.Name == nameof(ChapterRiseEnd))
            ChapterRiseEnd();
    }

    public void UpdateTroopsIconAni() { }
}
