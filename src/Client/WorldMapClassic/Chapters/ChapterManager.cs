using Client.UI.PlayerBar;
using Client.WorldMap.Labels;
using Client.WorldMap.Nodes;
using Client.WorldMapClassic.Camera;
using Client.WorldMapClassic.Canvas;
using Client.WorldMapClassic.Missions;
using Engine.Physics;
using Framework.Tasks;

namespace Client.WorldMapClassic.Chapters;

/// <summary>
/// One chapter's terrain on the first map: its id from its name, its looks, the anchors of its levels, and its
/// overview and detail views, which follow the strategy camera's show layer.
/// </summary>
public sealed partial class ChapterManager : UIEntity
{
    public int ChapterId;
    public SceneObject[] m_battleNodes = [];
    public SceneObject? m_generalInfoObj;
    public WorldLabel? m_chapterName;
    public WorldLabel? m_chapterSchedule;
    public SceneObject? m_objEffectPopUp;
    public SceneObject? m_objEffectKeep;
    public SceneObject? m_objEffectEnd;
    public SceneObject? m_objEffectArrow;

    /// <summary>Set by the world map manager when the map is entered from a battle.</summary>
    public bool IsFromBattleEnd;

    Animator? animator;

    /// <summary>The detail view has been built and not taken down since; a second build would double its nodes.</summary>
    bool detailShown;

    static CampaignChapterDataAdapter Campaign => CampaignChapterDataAdapter.GetInstance();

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
        if (plate is not null)
            (plate.GetComponent<ChapterButton>() ?? plate.AddComponent<ChapterButton>()).m_chapterEntity = this;
        m_battleNodes = [.. SceneObject.Find(ChapterNames.BattleNodes)?.Children ?? []];
        m_generalInfoObj?.SetActive(false);
    }

    protected override void OnStart()
    {
        if (IsFromBattleEnd)
        {
            IsFromBattleEnd = false;
            return;
        }
        RefreshChapterTerrain(
            UIMapStaticFunction.GetStrategyMapCamera()?.GetCurShowLayer() ?? UIMap_DataCacheCenter.CurShowLayer
        );
    }

    public override void Load()
    {
        RegisterMessage(EUIMessageID.MapShowLayerChanged, this, HandleMapShowLayerChanged);
        RegisterMessage(EUIMessageID.ChapterOverviewButtonClick, this, HandleChapterOverviewButtonClick);
        RegisterMessage(EUIMessageID.ChapterDetailButtonClick, this, HandleChapterDetailButtonClick);
    }

    public override void UnLoad()
    {
        UnregisterMessage(EUIMessageID.MapShowLayerChanged, this);
        UnregisterMessage(EUIMessageID.ChapterOverviewButtonClick, this);
        UnregisterMessage(EUIMessageID.ChapterDetailButtonClick, this);
    }

    /// <summary>Settles the way back from the grey look.</summary>
    public override void Tick()
    {
        if (ChapterLooks.IsBackFromGray(animator))
            SetToKeep();
    }

    public void EnableArrow(bool enable) { }

    public bool HandleMapShowLayerChanged(UIMessage msg)
    {
        if (msg._pExtraInfo is int layer)
            RefreshChapterTerrain((StrategyMapCamera.ShowLayer)layer);
        return true;
    }

    /// <summary>Every chapter hears a tap on any of them: outside the detail it is the start of the flight in.</summary>
    public bool HandleChapterOverviewButtonClick(UIMessage msg)
    {
        if (UIMapStaticFunction.GetStrategyMapCamera()?.GetCurShowLayer() != StrategyMapCamera.ShowLayer.Detail)
            UIMapCanvas3D.ChapterInfo(ChapterId)?.ExeFadeOut();
        return true;
    }

    public bool HandleChapterDetailButtonClick(UIMessage msg)
    {
        UIMapCanvas3D.ChapterInfo(ChapterId)?.ExeFadeIn(UIMapChapterInfo.ReturnFadeSeconds);
        UIMapCanvas.Instance?.ShowBattleDetailInfo(false, 0, 0);
        SetChapterInfoValue(ChapterId);
        return true;
    }

    public void RefreshChapterTerrain(StrategyMapCamera.ShowLayer showLayer)
    {
        if (showLayer == StrategyMapCamera.ShowLayer.General)
            ShowGeneral();
        else if (showLayer == StrategyMapCamera.ShowLayer.Detail)
            ShowDetail();
    }

    public void ShowDetail()
    {
        if (detailShown)
            return;
        detailShown = true;
        ZROutput.Log("======Show Detail!:" + Clock.Time);
        SetToGray();
        ShowProgress();
        UIWindowWrapper.GetWindow<UIWindowPlayerInfo>(null, CanvasNames.Main).Close();
        UIMapCanvas.Instance?.ShowWindowMap(false);
        MissionManager.Instance?.ShowWorldMapNodes(false);
        MissionManager.Instance?.DestroyPVEMissions();
        SwitchTapPlate(false);
        var init = new ChapterInitFromNormal();
        init.SetOwners(this);
        TTaskSystem.Required.PushTask(init.WrapTask(), ShowProgress);
    }

    /// <summary>"won / levels" on the map canvas; the chapter's start row is not a level.</summary>
    void ShowProgress()
    {
        if (!this.IsAlive())
            return;
        int c = Campaign.GetCompletedLevelsByChapterId(ChapterId).Count;
        int m = Conf.GetInstance().ChapterLevelCount(ChapterId);
        UIMapCanvas.Instance?.ShowBattleDetailInfo(true, c, m);
    }

    public void ShowGeneral()
    {
        detailShown = false;
        SetToGrayBack();
        MissionManager.Instance?.DestroyPVEMissions();
        SwitchTapPlate(true);
    }

    /// <summary>The terrain takes the tap that flies into the chapter only in the overview.</summary>
    void SwitchTapPlate(bool on)
    {
        if (SceneObject.GetComponentInChildren<MeshCollider>(includeInactive: true) is { } plate)
            plate.Enabled = on;
    }

    /// <summary>The panel shows the chapter's number and the battle that it has come to, or that all are won.</summary>
    public void SetChapterInfoValue(int chapterId)
    {
        if (UIMapCanvas3D.ChapterInfo(chapterId) is not { } panel)
            return;
        panel.ShowReached(
            chapterId,
            Campaign.GetCompletedLevelsByChapterId(chapterId).Count,
            Conf.GetInstance().ChapterLevelCount(chapterId)
        );
    }

    public void PlacePVEMissionNode(PVEMission missionCmp, bool toKeep) =>
        PlacePVEMissionNode(missionCmp, Vector3.Zero, toKeep);

    public void PlacePVEMissionNode(PVEMission missionCmp, Vector3 loc, bool toKeep)
    {
        if (!LevelAnchors.Hang(missionCmp.SceneObject, m_battleNodes, ChapterId, missionCmp.Data?.LevelId ?? 0, loc))
            return;
        if (toKeep)
            missionCmp.SetAniToKeep();
    }

    /// <summary>Where a level's anchor stands; the chapter's own place for a level that it has no anchor for.</summary>
    public Vector3 GetBattlePos(int levelId) =>
        levelId >= 1 && levelId <= m_battleNodes.Length ? m_battleNodes[levelId - 1].Position : SceneObject.Position;
}
