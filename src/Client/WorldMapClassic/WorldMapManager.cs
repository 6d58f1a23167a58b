/*
 * Keeps the map's world, its chapter terrains and the way the player enters them. OnStart calls
 * InitWorld, which pushes an entry task chosen by newbie status and the last scene; RefreshMap
 * follows it on the ordinary ways. InitWorldTerrianLayout replaces the world and hands the saved
 * chapters to LoadChapterTerrain, which the unlock's reveal also uses to raise new ones. The
 * chapter list and dictionary are filled and cleared together, and the lookups by chapter id rest
 * on them. Messages at the end of a camera zoom switch the interface between overview and chapter
 * detail.
 */
using Client.Home.Views;
using Client.UI.PlayerBar;
using Client.WorldMap.Tasks;
using Client.WorldMapClassic.Camera;
using Client.WorldMapClassic.Canvas;
using Client.WorldMapClassic.Chapters;
using Client.WorldMapClassic.Init;
using Client.WorldMapClassic.Missions;
using Client.WorldMapClassic.Touch;
using Framework.Core;
using Framework.Tasks;
using ZRGame.Assets;

namespace Client.WorldMapClassic;

/// <summary>
/// The root of the first-generation map: it picks how the map is entered, lays out the schedule's world and its
/// chapters, carries out the chapter unlock with the server and its reveal, and owns the map's guide windows and hands.
/// </summary>
public sealed partial class WorldMapManager : UIEntity
{
    /// <summary>The newbie status at which the map's touch surface is switched off.</summary>
    public static readonly int NewbieBattleIndex = WorldMapButton.NewbieBattleIndex;

    /// <summary>How long a newly opened chapter's panel takes to come up with it, in seconds.</summary>
    const float PopupFadeSeconds = 3;
    /// <summary>
    /// Slots are indexed by newbie status, so this must stay above the highest key of GuideSteps.
    /// </summary>
    const int NewbieWindowSlots = 50;

    static WorldMapManager? m_instance;

    [Authored(Optional = true)]
    public SceneObject? WindowMov;

    [Authored(Optional = true)]
    public SceneObject? NewbieCalendar;

    [Authored(Optional = true)]
    public OldFilmEffect? oldFilmEffectCmp;

    [Authored(Optional = true)]
    public SceneObject? NewbieGuideWindow;

    [Authored]
    public WorldMapButton m_worldMapButtonCmp = null!;

    SceneObject? m_loadedScheduleWorld;
    /// <summary>
    /// Holds the same terrains as the dictionary below, as the objects to destroy when the chapters
    /// are replaced.
    /// </summary>
    readonly List<SceneObject> m_loadedChapterObjects = [];
    readonly Dictionary<int, ChapterManager> m_loadedChapterDict = [];
    readonly ChapterUnlock unlock = new();
    public int CurBackInChapterId;
    public SceneObject?[] NewbieWindows = new SceneObject?[NewbieWindowSlots];
    /// <summary>
    /// A null entry is a hand closed by CloseHand, kept so that the later indexes stay valid.
    /// </summary>
    public List<SceneObject?> ListHand = [];

    /// <summary>
    /// A destroyed manager reads as null here, so callers need only a null check.
    /// </summary>
    public static WorldMapManager? Instance => m_instance.IfAlive();

    /// <summary>The chapter that the unlock under way will raise; -1 with none.</summary>
    public int CurUnlockChapterId => unlock.ChapterId;

    /// <summary>
    /// EndReveal sets this, both after new chapters have risen and when the saved ones were brought
    /// back instead.
    /// </summary>
    public bool UnlockChapterTaskEnd() => unlock.TaskEnded;

    static CampaignChapterDataAdapter Campaign => CampaignChapterDataAdapter.GetInstance();

    protected override void OnCreate()
    {
        if (ZRCore.Instance.GetGame() is { } game)
            game.SetScene(new ZRSceneHomeMap(game), new ZRCamera(null));
        m_instance = this;
    }

    protected override void OnStart() => InitWorld();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Cleared only while it still points here, so destroying an older manager late cannot wipe
        // out its successor.
        if (m_instance == this)
            m_instance = null;
        // During shutdown the game's scene is left alone; otherwise the scene set in OnCreate is
        // released with the map.
        if (!Application.IsShuttingDown)
            ZRCore.Instance.GetGame()?.ReleaseScene();
    }

    /// <summary>
    /// Each message registered here needs its counterpart in UnLoad, or the handler would stay
    /// registered after unloading.
    /// </summary>
    public override void Load()
    {
        RegisterMessage(EUIMessageID.MapShowLayerChanged, this, HandleMapShowLayerChanged);
        RegisterMessage(EUIMessageID.ScheduleChanged, this, HandleScheduleChanged);
        RegisterMessage(EUIMessageID.StrategyCameraZoomInChapterEnd, this, HandleStrategyCameraZoomInChapterEnd);
        RegisterMessage(EUIMessageID.StrategyCameraZoomOutChapterEnd, this, HandleStrategyCameraZoomOutChapterEnd);
        RegisterMessage(EUIMessageID.PosterClosed, this, HandlePosterClosed);
    }

    public override void UnLoad()
    {
        UnregisterMessage(EUIMessageID.MapShowLayerChanged, this);
        UnregisterMessage(EUIMessageID.ScheduleChanged, this);
        UnregisterMessage(EUIMessageID.StrategyCameraZoomInChapterEnd, this);
        UnregisterMessage(EUIMessageID.StrategyCameraZoomOutChapterEnd, this);
        UnregisterMessage(EUIMessageID.PosterClosed, this);
    }

    public override void Tick() { }

    /// <summary>Picks the way into the map by the newbie status and whether a battle was just fought, and runs it.</summary>
    public void InitWorld()
    {
        bool fromBattle = UIMapCrossSceneDataCache.Instance.FromBattleScene;
        if (UIMapNewbieHelp.IsPVE0_1Task())
        {
            // This way gets no end callback and returns before the player bar opens, so neither
            // RefreshMap nor the guide runs after it.
            Push(fromBattle ? new WorldMapInitFromNewbieBattleEnd() : new WorldMapInitFromNewbie(), null);
            return;
        }
        OpenPlayerBar();
        // The order decides: a return from battle wins even when the newbie status would also lead
        // straight to the battle detail.
        TaskWrap way =
            fromBattle ? new WorldMapInitFromBattleEnd()
            : UIMapNewbieHelp.IsDirectEnterBattleDetail() ? new WorldMapInitFromNewbieBattle()
            : new WorldMapInitFromNormal();
        // RefreshMap waits for the end of the entry task, because the guide looks up loaded
        // chapters and the camera's layer.
        Push(way, RefreshMap);
    }

    void Push(TaskWrap way, TTaskSystem.TaskEnd? onEnd)
    {
        // The owner is set before WrapTask, so the task already knows its manager when it is
        // wrapped and pushed.
        way.SetOwners(this);
        TTaskSystem.Required.PushTask(way.WrapTask(), onEnd);
    }

    void RefreshMap()
    {
        // Status 12 leaves the map's buttons as they are and 13 is the first to pass; a missing
        // camera also fails the test. The guide below runs either way.
        if (
            Newbie.GetNewbieStatus() > 12
            && UIMapStaticFunction.GetStrategyMapCamera()?.GetCurShowLayer() == StrategyMapCamera.ShowLayer.General
        )
        {
            UIMapCanvas.Instance?.HideBackWorldMapBtn();
            UIMapCanvas.Instance?.ShowWindowMap(true);
        }
        ProcessNewbieGuide();
    }

    static void OpenPlayerBar()
    {
        var bar = UIWindowWrapper.GetWindow<UIWindowPlayerInfo>(null, CanvasNames.Main);
        // The bar is moved to the first place among its siblings before it opens.
        bar.SceneObject.SiblingIndex = 0;
        bar.Open();
    }

    // The world and its chapters.

    /// <summary>The current schedule's world with its saved chapters; a save before the campaign shows no world.</summary>
    public void InitWorldTerrianLayout()
    {
        m_loadedScheduleWorld?.DestroyNow();
        // Reset at once, since the early returns below would otherwise leave a reference to the
        // destroyed world.
        m_loadedScheduleWorld = null;
        int s = Campaign.GetCurScheduleId();
        if (s < 1)
            return;
        if (AssetGame.GetInstance()?.GetTemplateWorldMap("WorldMap" + s) is not { } template)
        {
            ZROutput.LogError($"worldTemplateName=WorldMap{s} Cann't Load!");
            return;
        }
        // The world must be placed first: GetWorldMapAnimator reads the field that PlaceWorld
        // sets.
        PlaceWorld(template);
        GetWorldMapAnimator()?.SetInt(WorldLooks.EnterCount, WorldLooks.Entered);
        LoadChapterTerrain(GetUnlockChapters(), false);
        MissionManager.Instance?.ShowWorldMapNodes(true);
        MissionManager.Instance?.InitResPoints();
    }

    /// <summary>
    /// Prefers world 0 and falls back to world 1; with neither template the map stays without a
    /// world. No chapters are loaded here.
    /// </summary>
    public void InitNewbieWorldTerrianLayout()
    {
        m_loadedScheduleWorld?.DestroyNow();
        m_loadedScheduleWorld = null;
        var assets = AssetGame.GetInstance();
        if ((assets?.GetTemplateWorldMap("WorldMap0") ?? assets?.GetTemplateWorldMap("WorldMap1")) is { } template)
            PlaceWorld(template);
    }

    void PlaceWorld(Template template)
    {
        // The pose is reset after parenting, so the world sits exactly at this object's origin
        // whatever pose its template had.
        var world = m_loadedScheduleWorld = template.Instantiate(SceneObject);
        (world.LocalPosition, world.LocalRotation, world.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
    }

    public Animator? GetWorldMapAnimator() => m_loadedScheduleWorld?.GetComponent<Animator>();

    /// <summary>
    /// With popup set, the list is what the configuration gives for the current schedule; otherwise
    /// it is what the save holds.
    /// </summary>
    public List<ChapterManager>? LoadChapterTerrain(bool popup) =>
        LoadChapterTerrain(
            popup
                ? Conf.GetInstance().MapSchedule.IndexScheduleId.Find(Campaign.GetCurScheduleId())?.GetChapterList()
                : GetUnlockChapters(),
            popup
        );

    /// <summary>Replaces the loaded chapter terrains; null for a missing list, and a chapter without its terrain is skipped.</summary>
    public List<ChapterManager>? LoadChapterTerrain(List<int>? chapterList, bool popup)
    {
        // Clearing comes before the null check, so a missing list still removes the old terrains
        // and hides the panels.
        ClearLoadedChapterTerrain();
        var panels = UIMapCanvas3D.ChapterInfos;
        panels?.HideChapterGeneralInfo();
        if (chapterList is null)
            return null;
        panels?.ActiveChapterInfo(chapterList);
        List<ChapterManager> loaded = [];
        foreach (int c in chapterList)
        {
            // A repeated id is caught because each chapter enters the dictionary as it is laid
            // out: the list 1, 2, 2 yields two chapters and one logged error.
            if (
                m_loadedChapterDict.ContainsKey(c)
                || AssetGame.GetInstance()?.GetTemplateWorldMap(ChapterNames.Terrain(c)) is not { } template
            )
            {
                ZROutput.LogError($"Chapter{c} cannot be laid out twice or without its terrain.");
                continue;
            }
            var terrain = template.Instantiate();
            // Scale and position are set while the terrain has no parent, and parenting below
            // keeps the world pose, so the parent's own scale does not alter the chapter's size.
            var chapter = terrain.AddComponent<ChapterManager>();
            (terrain.LocalScale, terrain.LocalPosition) = (new Vector3(MapViews.ChapterScale), Vector3.Zero);
            // The suffix that instantiating adds is cut off, so the terrain carries its template's
            // plain name.
            if (terrain.Name.EndsWith(Template.CloneSuffix, StringComparison.Ordinal))
                terrain.Name = terrain.Name[..^Template.CloneSuffix.Length];
            terrain.SetParent(m_worldMapButtonCmp.SceneObject, keepWorldPose: true);
            m_loadedChapterObjects.Add(terrain);
            chapter.IsFromBattleEnd = UIMapCrossSceneDataCache.Instance.FromBattleScene;
            loaded.Add(chapter);
            m_loadedChapterDict[c] = chapter;
            var panel = panels?.InfoOf(c);
            // The panel follows the terrain: it fades in over three seconds with a rising chapter
            // and shows at once with a saved one.
            if (popup)
                panel?.ExeFadeIn(PopupFadeSeconds);
            else
                panel?.ExeShow();
            chapter.SetChapterInfoValue(c);
            if (popup)
                chapter.SetToPopup();
            else
                chapter.SetToKeep();
        }
        return loaded;
    }

    public void ClearLoadedChapterTerrain()
    {
        // The objects are destroyed before both collections are emptied; clearing only one would
        // leave lookups returning destroyed chapters.
        m_loadedChapterObjects.ForEach(terrain => terrain.DestroyNow());
        m_loadedChapterObjects.Clear();
        m_loadedChapterDict.Clear();
    }

    /// <summary>
    /// Null for a chapter that is not laid out at present, even if the save holds it.
    /// </summary>
    public ChapterManager? GetChapterManagerById(int id) => m_loadedChapterDict.GetValueOrDefault(id);

    /// <summary>
    /// A new list on each call, so a caller can go through it while chapters are being replaced.
    /// </summary>
    public List<ChapterManager> GetLoadedChapterCmp() => [.. m_loadedChapterDict.Values];

    /// <summary>The chapters that the save holds for the current schedule, in save order; null when it holds none.</summary>
    public static List<int>? GetUnlockChapters()
    {
        var saved = DataCenter.GetInstance()?.GetDataSave().campaigns;
        // The pattern covers a missing save, a schedule without an entry and an entry with no
        // chapters, all answered with null.
        if (saved?.GetValueOrDefault(Campaign.GetCurScheduleId()) is not { chapters: { Count: > 0 } chapters })
            return null;
        return [.. chapters.Keys];
    }

    public SceneObject SelectableWidgetParentNode() => m_worldMapButtonCmp.SceneObject;

    /// <summary>
    /// Camp ids start at 1 and the colours at 0, so camp 1 takes entry 0; allNeutral gives entry 2
    /// to all, the colour of camp 3.
    /// </summary>
    public static Color GetWorldColorByCampId(int id, bool allNeutral) =>
        WorldMapEntities.Regions.CampColors.World(allNeutral ? 2 : id - 1);

    // Messages.

    public bool HandleMapShowLayerChanged(UIMessage msg) => true;

    public bool HandleScheduleChanged(UIMessage msg) => true;

    /// <summary>
    /// The camera has arrived at a chapter: the animator goes to its detail state, and the player
    /// bar, window map and world nodes give way.
    /// </summary>
    public bool HandleStrategyCameraZoomInChapterEnd(UIMessage msg)
    {
        GetWorldMapAnimator()?.SetBool("Detail", true);
        GetWorldMapAnimator()?.SetBool("General", false);
        GetWorldMapAnimator()?.SetInt(WorldLooks.EnterCount, WorldLooks.Entered);
        UIWindowWrapper.GetWindow<UIWindowPlayerInfo>(null, CanvasNames.Main).Close();
        UIMapCanvas.Instance?.ShowWindowMap(false);
        MissionManager.Instance?.ShowWorldMapNodes(false);
        // The level is one below the status, as in the first entries of GuideSteps: status 5
        // points at level 4.
        if (UIMapNewbieHelp.CameraZoomInEndNeedShowHand())
            HandAtLevel(Newbie.GetNewbieStatus() - 1);
        return true;
    }

    /// <summary>
    /// Undoes the zoom in: the bar, window map and nodes return and the two animator flags swap
    /// back.
    /// </summary>
    public bool HandleStrategyCameraZoomOutChapterEnd(UIMessage msg)
    {
        OpenPlayerBar();
        UIMapCanvas.Instance?.ShowWindowMap(true);
        MissionManager.Instance?.ShowWorldMapNodes(true);
        GetWorldMapAnimator()?.SetInt(WorldLooks.EnterCount, WorldLooks.Entered);
        GetWorldMapAnimator()?.SetBool("Detail", false);
        GetWorldMapAnimator()?.SetBool("General", true);
        return true;
    }

    /// <summary>
    /// Only sends the message; hiding the battle detail is left to whoever listens for it.
    /// </summary>
    public void HideUIDetailBattleInfo() =>
        TMessageDispatcher.Instance?.SendMessage(EUIMessageID.HideUIBattleDetail, null);

    /// <summary>
    /// Acts as a press on the detail button of chapter CurBackInChapterId, which must be set to a
    /// loaded chapter beforehand.
    /// </summary>
    public void NewbieGuidetoBase()
    {
        var chapter = GetChapterManagerById(CurBackInChapterId);
        if (chapter is null)
            ZROutput.LogError("chapterId=" + CurBackInChapterId);
        TMessageDispatcher.Instance?.SendMessage(EUIMessageID.ChapterDetailButtonClick, null, [chapter]);
    }
}
