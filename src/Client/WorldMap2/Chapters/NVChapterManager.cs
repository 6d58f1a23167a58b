using Client.WorldMap.Labels;
using Client.WorldMap.Nodes;
using Client.WorldMap2.Camera;
using Client.WorldMap2.Missions;
using Engine.Physics;
using static Client.WorldMap2.Camera.NVMapMainCameraManager;

namespace Client.WorldMap2.Chapters;

/// <summary>
/// One campaign chapter's terrain on the world map: its id from its name, its five looks, its overview and detail
/// views, the anchors of its levels and enemies, and the map's part of the guide once the detail view is built.
/// </summary>
public sealed partial class NVChapterManager : UIEntity
{
    public int ChapterId;
    public SceneObject[] m_battleNodes = [];
    public SceneObject[] m_battleNodes2 = [];
    public SceneObject? m_generalInfoObj;
    public WorldLabel? m_chapterName;
    public WorldLabel? m_chapterSchedule;
    public SceneObject? m_objEffectPopUp;
    public SceneObject? m_objEffectKeep;
    public SceneObject? m_objEffectEnd;
    public SceneObject? m_objEffectArrow;
    public EMapLodLevel CurShowLodLevel = EMapLodLevel.Lod_Unknow;

    /// <summary>The arrow last made for one of the chapter's levels; the mission manager sets it.</summary>
    public WorldMapArrowAnimation? CurArrowCmp;

    public List<SceneObject> ArrowStartTransforms = [];
    public List<SceneObject> ArrowEndTransforms = [];

    /// <summary>Set by the world map manager when the map is entered from a battle.</summary>
    public bool IsFromBattleEnd;

    /// <summary>That battle was won.</summary>
    public bool BattleResult;

    Animator? animator;

    /// <summary>The chapter's terrain in the overview, which takes the tap that flies into the chapter.</summary>
    SceneObject? m_chapterButton;

    /// <summary>
    /// The detail's build is under way. A view that leaves the chapter and comes back before it ends starts no second
    /// build: that one would ask the server to confirm and unlock the same levels again, and point at them twice.
    /// </summary>
    bool buildingDetail;

    /// <summary>What takes the tap that flies into the chapter, once its terrain has its plate.</summary>
    public NVChapterButton? Button => m_chapterButton?.GetComponent<NVChapterButton>();

    protected override void OnCreate()
    {
        string n = SceneObject.Name;
        ZROutput.Log(n + ",l=" + ChapterNames.Stem(n).Length);
        ChapterId = ChapterNames.IdOf(n);
        animator = SceneObject.GetComponent<Animator>();
        (
            m_generalInfoObj,
            m_chapterName,
            m_chapterSchedule,
            m_objEffectPopUp,
            m_objEffectKeep,
            m_objEffectEnd,
            m_objEffectArrow,
            var plate
        ) = ChapterParts.Find(SceneObject);

        if (plate is { } mesh)
        {
            (mesh.GetComponent<NVChapterButton>() ?? mesh.AddComponent<NVChapterButton>()).m_chapterEntity = this;
            m_chapterButton = mesh;
            if (mesh.GetComponent<MeshCollider>() is null)
                mesh.AddComponent<MeshCollider>();
        }

        if (SceneObject.Find(ChapterNames.BattleNodes) is not { } battleNodes)
        {
            EngineLog.Error(n + ", has no BattleNodes!");
            return;
        }
        CollectNodes();
        DetailOnly(battleNodes);
        if (SceneObject.Find(ChapterNames.EnemyNodes) is { } enemyNodes)
            DetailOnly(enemyNodes);
        if (
            SceneObject.Find(ChapterNames.CityNodes) is { } cities
            && cities.GetComponent<NVChapterCityNodesManager>() is null
        )
            cities.AddComponent<NVChapterCityNodesManager>();
        m_generalInfoObj?.SetActive(false);
    }

    void CollectNodes()
    {
        m_battleNodes = [.. SceneObject.Find(ChapterNames.BattleNodes)?.Children ?? []];
        m_battleNodes2 = [.. SceneObject.Find(ChapterNames.EnemyNodes)?.Children ?? []];
        ArrowStartTransforms = [.. SceneObject.Find("ArrowStartTransforms")?.Children ?? []];
        ArrowEndTransforms = [.. SceneObject.Find("ArrowEndTransforms")?.Children ?? []];
    }

    /// <summary>The level anchors are seen only in the detail view.</summary>
    static void DetailOnly(SceneObject nodes)
    {
        var lod = nodes.GetComponent<NVMapLodNode>() ?? nodes.AddComponent<NVMapLodNode>();
        lod.SetLodLevel(EMapLodLevel.Lod_Detail);
    }

    public SceneObject[] GetPvPNodes() => m_battleNodes2;

    /// <summary>
    /// The tile as it stands now, for what lies behind it: as wide as its top, where the chapter takes taps, and from
    /// the foot of its banks to its highest wood, as far as it has risen; null before its ground is laid.
    /// </summary>
    public Bounds? TileBox()
    {
        if (SceneObject.Find(ChapterNames.Ground)?.RenderBounds() is not { } ground)
            return null;
        if (SceneObject.Find(ChapterNames.TapPlate(ChapterId))?.GetComponentInChildren<Collider>() is not { } top)
            return ground;
        var plate = top.Bounds;
        return Bounds.FromCorners(
            new Vector3(plate.Min.X, ground.Min.Y, plate.Min.Z),
            new Vector3(plate.Max.X, ground.Max.Y, plate.Max.Z)
        );
    }

    public void EnableArrow(bool enable) { }

    public override void Load()
    {
        RegisterMessage(EUIMessageID.NVMapLodChanged, this, HandleMapLodChanged);
        RegisterMessage(EUIMessageID.ChapterOverviewButtonClick, this, HandleChapterOverviewButtonClick);
        RegisterMessage(EUIMessageID.ChapterDetailButtonClick, this, HandleChapterDetailButtonClick);
    }

    public override void UnLoad()
    {
        UnregisterMessage(EUIMessageID.NVMapLodChanged, this);
        UnregisterMessage(EUIMessageID.ChapterOverviewButtonClick, this);
        UnregisterMessage(EUIMessageID.ChapterDetailButtonClick, this);
    }

    protected override void OnStart()
    {
        if (IsFromBattleEnd)
        {
            // The battle-end start-up of the map refreshes the chapter through the level-of-detail message.
            IsFromBattleEnd = false;
            return;
        }
        RefreshChapterTerrain(NVMapMainCameraManager.Instance?.MapLodLevel ?? EMapLodLevel.Lod_Unknow);
    }

    /// <summary>Settles the way back from the grey look.</summary>
    public override void Tick()
    {
        if (ChapterLooks.IsBackFromGray(animator))
            SetToKeep();
    }

    public bool HandleMapLodChanged(UIMessage msg)
    {
        RefreshChapterTerrain(NVMapMainCameraManager.Instance?.MapLodLevel ?? EMapLodLevel.Lod_Unknow);
        return true;
    }

    /// <summary>Every chapter hears a tap on any of them: in the overview it is the start of the flight in.</summary>
    public bool HandleChapterOverviewButtonClick(UIMessage msg)
    {
        if (NVMapMainCameraManager.Instance?.MapLodLevel != EMapLodLevel.Lod_Detail)
            UIMapCanvas3D.ChapterInfo(ChapterId)?.ExeFadeOut();
        return true;
    }

    public bool HandleChapterDetailButtonClick(UIMessage msg)
    {
        UIMapCanvas3D.ChapterInfo(ChapterId)?.ExeFadeIn(UIMapChapterInfo.ReturnFadeSeconds);
        NVUIMapCanvas.Instance?.ShowBattleDetailInfo(false, 0, 0);
        SetChapterInfoValue(ChapterId);
        return true;
    }

    public void RefreshChapterTerrain(EMapLodLevel showLayer)
    {
        if (showLayer == EMapLodLevel.Lod_General)
            ShowGeneral();
        else if (showLayer == EMapLodLevel.Lod_Detail)
            ShowDetail();
    }

    public void ShowDetail()
    {
        if (CurShowLodLevel == EMapLodLevel.Lod_Detail)
        {
            ZROutput.Log("======Already InDetail!:" + Clock.Time);
            return;
        }
        CurShowLodLevel = EMapLodLevel.Lod_Detail;
        ZROutput.Log("======Show Detail!:" + Clock.Time);
        UIMapCanvas3D.ChapterInfo(ChapterId)?.ExeHide();
        ShowProgress();
        if (buildingDetail || Framework.Tasks.TTaskSystem.Instance is not { } tasks)
            return;
        var init = new NVChapterInitFromNormal();
        init.SetOwners(this);
        buildingDetail = true;
        tasks.PushTask(init.WrapTask(), OnDetailBuilt);
    }

    void OnDetailBuilt()
    {
        buildingDetail = false;
        if (!this.IsAlive())
            return;
        // The confirmations wait for the server, and the player may have gone back out meanwhile: the count and its way
        // back stay down at the whole front, where the back key would take that way in place of asking to close.
        if (CurShowLodLevel == EMapLodLevel.Lod_Detail)
            ShowProgress();
        SetChapterInfoValue(ChapterId);
        ProcessNewbieGuide();
    }

    /// <summary>
    /// "won / levels" on the map canvas, for the chapter that the view was brought to; the chapter's start row is not a
    /// level.
    /// </summary>
    void ShowProgress()
    {
        if (NVMapMainCameraManager.Instance is { FocusChapter: > 0 and var focus } && focus != ChapterId)
            return;
        int c = CampaignChapterDataAdapter.GetInstance()?.GetCompletedLevelsByChapterId(ChapterId).Count ?? 0;
        int m = Conf.GetInstance().ChapterLevelCount(ChapterId);
        NVUIMapCanvas.Instance?.ShowBattleDetailInfo(true, c, m);
    }

    public void ShowGeneral()
    {
        if (CurShowLodLevel == EMapLodLevel.Lod_General)
        {
            ZROutput.Log("======Already InGeneral!:" + Clock.Time);
            return;
        }
        CurShowLodLevel = EMapLodLevel.Lod_General;
        UIMapCanvas3D.ChapterInfo(ChapterId)?.ExeShow();
    }

    /// <summary>The panel shows the chapter's number and the battle that it has come to, or that all are won.</summary>
    public void SetChapterInfoValue(int chapterId)
    {
        if (UIMapCanvas3D.ChapterInfo(chapterId) is not { } panel)
            return;
        if (CampaignChapterDataAdapter.GetInstance()?.GetCompletedLevelsByChapterId(chapterId) is not { } won)
            return;
        panel.ShowReached(chapterId, won.Count, Conf.GetInstance().ChapterLevelCount(chapterId));
    }

    public void PlacePVEMissionNode(NVPVEMission missionCmp, bool toKeep) =>
        PlacePVEMissionNode(missionCmp, Vector3.Zero, toKeep);

    public void PlacePVEMissionNode(NVPVEMission missionCmp, Vector3 loc, bool toKeep)
    {
        missionCmp.DisableAnimatorCmp();
        int level = (missionCmp.MissionData as NVPVEMissionData)?.LevelId ?? 0;
        if (!LevelAnchors.Hang(missionCmp.SceneObject, m_battleNodes, ChapterId, level, loc))
            return;
        if (toKeep)
            missionCmp.SetAniToKeep();
    }

    /// <summary>The middle of the chapter's terrain, where a tap opens the chapter; the chapter's own place without it.</summary>
    public Vector3 GetButtonCentre() =>
        m_chapterButton?.GetComponent<Engine.Physics.Collider>()?.Bounds.Center
        ?? m_chapterButton?.Position
        ?? SceneObject.Position;

    /// <summary>
    /// Where a level's anchor stands in the world, whether its level-of-detail node is shown or moved out of sight.
    /// </summary>
    public Vector3 GetBattlePos(int levelId)
    {
        if (levelId < 1 || levelId > m_battleNodes.Length)
            return SceneObject.Position;
        var a = m_battleNodes[levelId - 1];
        var p = a.LocalPosition;
        if (a.Parent is not { } q)
            return a.Position;
        var qLocal = q.LocalPosition;
        if (qLocal.X < 0)
        {
            var shift = qLocal - new Vector3(0, 10, 0);
            var scale = q.LocalScale;
            p -= new Vector3(shift.X / scale.X, shift.Y / scale.Y, shift.Z / scale.Z);
        }
        return q.ToWorldPoint(p);
    }
}
