using Client.Guide;
using Client.Home.Views;
using Client.Startup.Video;
using Client.UI.PlayerBar;
using Client.WorldMap.Tasks;
using Client.WorldMap2.Camera;
using Client.WorldMap2.Canvas;
using Client.WorldMap2.Chapters;
using Client.WorldMap2.Init;
using Engine.Rendering;
using Framework.Core;
using Framework.Tasks;
using ZRGame.Assets;
using static Client.WorldMap2.Camera.NVMapMainCameraManager;

namespace Client.WorldMap2;

/// <summary>
/// The root of the world map scene: it picks how the map is entered, builds the schedule's world and its chapters,
/// tells the server what has just opened, and owns the map's guide hands, film look and video.
/// </summary>
public sealed partial class NVWorldMapManager : UIEntity
{
    const int NewbieWindowSlots = 50;
    const int SearchButtonFrom = 823;

    [Authored(Optional = true)]
    public Material? matPreviewA;

    [Authored(Optional = true)]
    public Material? matPreviewB;

    [Authored(Optional = true)]
    public Material? matPreviewC;

    [Authored(Optional = true)]
    public Material? matPreviewD;

    [Authored(Optional = true)]
    public NewBieLabelHint? labelHint;

    [Authored(Optional = true)]
    public SceneObject? ThreeDBlock;

    [Authored(Optional = true)]
    public Image? TwoDBlock;

    [Authored(Optional = true)]
    public SceneObject? NewbieCalendar;

    /// <summary>Over the calendar: a tap that ends it, and the note that says so; both shown only while a tap is taken.</summary>
    [Authored(Optional = true)]
    public Button? NewbieCalendarTap;

    [Authored(Optional = true)]
    public SceneObject? NewbieCalendarNote;

    [Authored(Optional = true)]
    public OldFilmEffect? oldFilmEffectCmp;

    [Authored(Optional = true)]
    public SceneObject? For_1st_loading;

    SceneObject? m_loadedScheduleWorld;
    readonly List<SceneObject> m_loadedChapterObjects = [];
    readonly Dictionary<int, NVChapterManager> m_loadedChapterDict = [];
    readonly ChapterUnlock unlock = new();
    static NVWorldMapManager? m_instance;

    /// <summary>A back key pressed while the map settled, answered once it stands still (<see cref="Settling"/>).</summary>
    bool backKeyHeld;

    /// <summary>The search lesson's label and talk still stand before the way home, which they lead to as they end.</summary>
    bool searchLessonTalks;

    [Authored(Optional = true)]
    public SceneObject? BtnFoundation;

    public int CurBackInChapterId;
    public List<NVChapterManager> CurLoadChapterManagers = [];

    [Authored(Optional = true)]
    public SceneObject?[] NewbieWindows = new SceneObject?[NewbieWindowSlots];
    public List<SceneObject?> ListHand = [];

    /// <summary>The reports button while the guide's cover leaves it open.</summary>
    Button? reportsLeftOpen;

    /// <summary>Game time since which the guide has led to a level with nothing pointed at; NaN while something is.</summary>
    internal float unpointedSince = float.NaN;

    /// <summary>Since when the view has stood in the overview with no hand while the guide leads to a level.</summary>
    float outUnpointedSince = float.NaN;

    /// <summary>Since when the view has stood in the overview while a chapter's tap there would do nothing.</summary>
    float outOfReachSince = float.NaN;

    /// <summary>The hands' pictures that a block or a pop-up hides, to show again when it has gone.</summary>
    internal readonly List<SceneObject> handsHiddenByTheBlock = [];

    /// <summary>The short line that goes with each hand of the map; it goes when its hand goes.</summary>
    readonly Dictionary<SceneObject, SceneObject> handLines = [];

    /// <summary>Set by the PvP dispatch window's answer late in the guide; the PvP lessons poll it.</summary>
    public bool userClickPvPTearchPoint;

    [Authored(Optional = true)]
    public SceneObject? BtnSearchPvP;

    [Authored(Optional = true)]
    public MediaPlayCtrl? AndroidMediaPlayCtrl;

    /// <summary>The map message mask that this manager raised, and must lower again.</summary>
    bool maskRaised;

    public static NVWorldMapManager? Instance => m_instance.IfAlive();

    /// <summary>The chapter that the unlock under way will raise; -1 with none.</summary>
    public int CurUnlockChapterId => unlock.ChapterId;

    public bool UnlockChapterTaskEnd => unlock.TaskEnded;

    static CampaignChapterDataAdapter Campaign => CampaignChapterDataAdapter.GetInstance();

    static int Status => Newbie.GetNewbieStatus();

    static int SubStatus => Newbie.GetNewbieStatusSub();

    public override void Load()
    {
        RegisterMessage(EUIMessageID.StrategyCameraZoomInChapterEnd, this, HandleStrategyCameraZoomInChapterEnd);
        RegisterMessage(EUIMessageID.StrategyCameraZoomOutChapterEnd, this, HandleStrategyCameraZoomOutChapterEnd);
        RegisterMessage(EUIMessageID.PosterClosed, this, HandlePosterClosed);
        RegisterMessage(EUIMessageID.NVMapLodChanged, this, HandleMapLodChanged);
    }

    public override void UnLoad()
    {
        UnregisterMessage(EUIMessageID.StrategyCameraZoomInChapterEnd, this);
        UnregisterMessage(EUIMessageID.StrategyCameraZoomOutChapterEnd, this);
        UnregisterMessage(EUIMessageID.PosterClosed, this);
        UnregisterMessage(EUIMessageID.NVMapLodChanged, this);
    }

    public override void Tick() { }

    protected override void OnCreate()
    {
        if (ZRGame.Simulation.Kernel.TimeManager.HasInstance)
            GameUIBase.Instance?.SetGameSpeed(1);
        CampaignChapterDataAdapter.CreateInstance();
        if (ZRCore.Instance.GetGame() is { } game)
            game.SetScene(new ZRSceneHomeMap(game), new ZRCamera(null));
        m_instance = this;
        ShowBtnFoundation(Status >= UINewbieEventDefine.NewbieStatuePVE1_2 || LessonAtTheBase(Status));
    }

    /// <summary>
    /// Whether the guide's lesson is one of the base's, between the tutorial and the first level: a player who came to
    /// the map meanwhile, by the Missions button say, is shown the way back, where the lesson goes on.
    /// </summary>
    internal static bool LessonAtTheBase(int status) =>
        status > UINewbieEventDefine.NewbieStatuePVE0_End && status < UINewbieEventDefine.NewbieStatuePVE1_1;

    protected override void OnStart()
    {
        InitWorld();
        Interface.MapBusyNote.Watch(this);
        AskForTheRaidsSinceLastSent();
        if (labelHint.IsAlive())
        {
            labelHint.SetLabelTextNoG("G_WorldUI_Hint_HeadquartersUpgradable", 60);
            // In the guide its own line says what to do next; a second one beside it would compete.
            WantUpgradeHint(ShowsUpgradeHint(Status));
        }
        AndroidEscape.Instance.Register(OnQuitApp);
    }

    /// <summary>
    /// Whether the headquarters' hint belongs beside the base button: past the guide, while the next level is open and
    /// not already being built, since a hint to start an upgrade that is under way sends the player back for nothing.
    /// </summary>
    public static bool ShowsUpgradeHint(int newbieStatus)
    {
        var data = ZR.GetSingleton<IDataAdapter>();
        return newbieStatus >= Guide.Skipper.ZRSkipNewbie.DoneStatus
            && !data.IsCurCommandUpgrading()
            && data.GetCurCommandConfItem().CanUpgradeShow();
    }

    protected override void OnUpdate()
    {
        PointAgainAtTheGuidedLevel();
        KeepTheGuidedLevelInView();
        LeaveNoDeadEndInTheOverview();
        AnswerTheHeldBackKey();
    }

    protected override void OnLateUpdate()
    {
        HideHandsWhileCovered();
        HoldTheHintUnderPopUps();
        LeaveTheReportsOpen();
    }

    /// <summary>Whether the headquarters' hint belongs on the map once no pop-up stands over it.</summary>
    bool hintWanted;

    internal void WantUpgradeHint(bool wanted)
    {
        hintWanted = wanted;
        HoldTheHintUnderPopUps();
    }

    /// <summary>
    /// The hint stands at the bottom of the map, where a level-up or its chest puts its button: while one is up the hint
    /// waits, and it comes back when the pop-up has gone, so that neither covers the other's words.
    /// </summary>
    internal void HoldTheHintUnderPopUps()
    {
        if (!labelHint.IsAlive())
            return;
        bool show = hintWanted && !IsPopUpShowing();
        if (labelHint!.SceneObject.ActiveSelf != show)
            labelHint.SceneObject.SetActive(show);
    }

    /// <summary>
    /// A poster opened by a message after this frame's late update would stand under a hand for the frame drawn: the
    /// hands are looked at once more as the frame is about to be drawn.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        FrameLoop.PreparingDraw += HideHandsWhileCovered;
    }

    protected override void OnDisable()
    {
        FrameLoop.PreparingDraw -= HideHandsWhileCovered;
        base.OnDisable();
    }

    protected override void OnDestroy()
    {
        FrameLoop.PreparingDraw -= HideHandsWhileCovered;
        AndroidEscape.Release(OnQuitApp);
        base.OnDestroy();
        if (m_instance == this)
            m_instance = null;
        if (!Application.IsShuttingDown)
            ZRCore.Instance.GetGame()?.ReleaseScene();
        CampaignChapterDataAdapter.DestroyInstance();
    }

    /// <summary>The top bar, drawn under the map's own windows so that the dispatch windows and pop-ups cover it.</summary>
    static void OpenPlayerBar()
    {
        var bar = UIWindowWrapper.GetWindow<UIWindowPlayerInfo>(null, CanvasNames.Main);
        if (NVUIMapCanvas.Instance is { } canvas)
        {
            // The map's windows live in a group of their own beside the bar, so the bar goes just before that group.
            if (canvas.SceneObject.Parent == bar.SceneObject.Parent)
                PutJustBefore(bar.SceneObject, canvas.SceneObject);
            else
                bar.SceneObject.SiblingIndex = Math.Max(0, canvas.SceneObject.ChildCount - 3);
        }
        bar.Open();
    }

    /// <summary>Moves an object to stand right before a sibling, however often it is asked to.</summary>
    internal static void PutJustBefore(SceneObject item, SceneObject next)
    {
        int place = next.SiblingIndex;
        item.SiblingIndex = item.SiblingIndex < place ? place - 1 : place;
    }

    /// <summary>Picks the way into the map and pushes its chain.</summary>
    public void InitWorld()
    {
        ZROutput.Log("InitWorld");
        int status = Status;
        AppLog.Info($"InitWorld SRV newbieStatus={status}");
        if (status == UINewbieEventDefine.NewbieStatuePVE0_End)
        {
            Push(new NVWorldMapInitFromNewbieBattleEnd(), OpenMapWindow);
            return;
        }

        AppLog.Info("InitWorld  --Normal--0-5End!!!");
        OpenPlayerBar();
        AppLog.Info($"newbieStatusN={status},Sub={SubStatus}");
        TaskWrap way;
        if (UIMapCrossSceneDataCache.Instance.FromBattleScene)
            way = new NVWorldMapInitFromBattleEnd();
        else if (IsEnterLODDetail())
            way = new NVWorldMapInitFromDetail();
        else if (UIMapNewbieHelp.IsDirectEnterBattleDetail() || InTheAttackLesson)
            way = new NVWorldMapInitFromNewbieBattle();
        else
            way = new NVWorldMapInitFromNormal();
        Push(way, AfterEntry);
    }

    static bool IsEnterLODDetail()
    {
        bool detail = UIMapNewbieHelp.IsEnterLODDetail();
        UIMapStaticFunction.MapDebugLog($"UIMapNewbieHelp.IsEnterLODDetail()={detail}");
        return detail;
    }

    void Push(TaskWrap way, TTaskSystem.TaskEnd? onEnd)
    {
        way.SetOwners(this);
        TTaskSystem.Required.PushTask(way.WrapTask(), onEnd);
    }

    void AfterEntry()
    {
        if (UIMapNewbieHelp.IsRefreshMapWindows())
        {
            AppLog.Info("Hide backworldmapbtn !");
            NVUIMapCanvas.Instance?.HideBackWorldMapBtn();
        }
        OpenMapWindow();
        ProcessNewbieGuide();
    }

    /// <summary>The map's own window holds the only way back to the base, in the overview and in a chapter alike.</summary>
    static void OpenMapWindow() => NVUIMapCanvas.Instance?.ShowWindowMap(true);

    // World and chapter terrains.

    /// <summary>Builds the current schedule's world and lays the saved chapters on it.</summary>
    public void InitWorldTerrianLayout()
    {
        DropWorld();
        int schedule = Campaign.GetCurScheduleId();
        if (schedule < 1)
            return;
        string name = "WorldMap" + schedule;
        var template =
            ZRVideoSettingConfig.memory == 0
                ? AssetManager.GetInstance().LoadAsset<Template>(BundleNames.WorldMap, name)
                : AssetManager.GetInstance().CacheAsset<Template>(BundleNames.WorldMap, name);
        if (template is null)
        {
            AppLog.Error($"worldTemplateName={name} Cann't Load!");
            return;
        }
        PlaceWorld(template);
        GetWorldMapAnimator()?.SetInt(WorldLooks.EnterCount, WorldLooks.Entered);
        LoadChapterTerrain(GetUnlockChapters(), false);
    }

    /// <summary>The world of the tutorial, with no chapters on it.</summary>
    public void InitNewbieWorldTerrianLayout()
    {
        DropWorld();
        var assets = AssetGame.GetInstance();
        if ((assets.GetTemplateWorldMap("WorldMap0") ?? assets.GetTemplateWorldMap("WorldMap1")) is { } template)
            PlaceWorld(template);
        else
            AppLog.Error("The tutorial's world is missing.");
    }

    void DropWorld()
    {
        m_loadedScheduleWorld?.DestroyNow();
        m_loadedScheduleWorld = null;
    }

    void PlaceWorld(Template template)
    {
        var world = m_loadedScheduleWorld = template.Instantiate(SceneObject);
        (world.LocalPosition, world.LocalRotation, world.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
    }

    public Animator? GetWorldMapAnimator() => m_loadedScheduleWorld?.GetComponent<Animator>();

    /// <summary>The schedule's chapters as pop-ups, or the saved ones to keep.</summary>
    public List<NVChapterManager> LoadChapterTerrain(bool popup) =>
        LoadChapterTerrain(
            popup
                ? Conf.GetInstance().MapSchedule.IndexScheduleId.Find(Campaign.GetCurScheduleId())?.GetChapterList()
                : GetUnlockChapters(),
            popup
        ) ?? [];

    /// <summary>Replaces the loaded chapter terrains; none for a missing list.</summary>
    public List<NVChapterManager>? LoadChapterTerrain(List<int>? chapterList, bool popup)
    {
        ClearLoadedChapterTerrain();
        UIMapCanvas3D.ChapterInfos?.HideChapterGeneralInfo();
        if (chapterList is null)
            return null;
        UIMapCanvas3D.ChapterInfos?.ActiveChapterInfo(chapterList);

        List<NVChapterManager> loaded = [];
        var cache = UIMapCrossSceneDataCache.Instance;
        foreach (int id in chapterList)
        {
            if (m_loadedChapterDict.ContainsKey(id) || ChapterTemplate(id) is not { } template)
            {
                AppLog.Error($"Chapter{id} cannot be laid out twice or without its terrain.");
                continue;
            }
            var terrain = template.Instantiate();
            var chapter = terrain.AddComponent<NVChapterManager>();
            (terrain.LocalScale, terrain.LocalPosition) = (new Vector3(MapViews.ChapterScale), Vector3.Zero);
            terrain.Name = terrain.Name[..^Template.CloneSuffix.Length];
            terrain.SetParent(SceneObject, keepWorldPose: false);
            m_loadedChapterObjects.Add(terrain);

            (chapter.IsFromBattleEnd, chapter.BattleResult) = (cache.FromBattleScene, cache.CurBattleResult);
            loaded.Add(chapter);
            m_loadedChapterDict[id] = chapter;
            chapter.SetChapterInfoValue(id);
            if (popup)
                chapter.SetToPopup();
            else
                chapter.SetToKeep();
        }
        return CurLoadChapterManagers = loaded;
    }

    static Template? ChapterTemplate(int id) =>
        ZRVideoSettingConfig.memory >= 2
            ? AssetManager.GetInstance().CacheAsset<Template>(BundleNames.WorldMap, ChapterNames.Terrain(id))
            : AssetManager.GetInstance().LoadAsset<Template>(BundleNames.WorldMap, ChapterNames.Terrain(id));

    public void ClearLoadedChapterTerrain()
    {
        m_loadedChapterObjects.ForEach(terrain => terrain.DestroyNow());
        m_loadedChapterObjects.Clear();
        m_loadedChapterDict.Clear();
    }

    public NVChapterManager? GetChapterManagerById(int id) => m_loadedChapterDict.GetValueOrDefault(id);

    public List<NVChapterManager> GetLoadedChapterCmp() => [.. m_loadedChapterDict.Values];

    public int GetCurActiveChapterId() => m_loadedChapterDict.Values.FirstOrDefault()?.ChapterId ?? 1;

    /// <summary>The chapters saved in the current schedule, in save order.</summary>
    public static List<int>? GetUnlockChapters()
    {
        var saved = DataCenter.GetInstance()?.GetDataSave().campaigns;
        int schedule = Campaign.GetCurScheduleId();
        if (saved?.GetValueOrDefault(schedule) is not { chapters: { Count: > 0 } chapters })
            return null;
        return [.. chapters.Keys];
    }

    /// <summary>The last stored chapter, and the last stored level of the last chapter still being fought.</summary>
    public static void GetCurChapterAndLevel(out int chapterId, out int levelId)
    {
        (chapterId, levelId) = (1, 1);
        if (DataCenter.GetInstance()?.GetDataSave() is not { } save || save.ReachedChapter() is not { } reached)
            return;
        chapterId = reached.chapterId;
        foreach (var chapter in save.campaigns[save.campaigns.Keys.Max()].chapters.Values)
            if (!chapter.complete)
                levelId = chapter.levels.Keys.LastOrDefault(levelId);
    }

    // Input.

    /// <summary>A plain switch, not a count: the last call wins.</summary>
    /// <summary>Whether a block swallows every tap, as while new markers come up or a search runs.</summary>
    public bool IsBlocked =>
        (TwoDBlock.IsAlive() && TwoDBlock.Enabled)
        || SceneObject.FindComponent<WorldMap.MapMessageMask>() is { m_msgBaffle.ActiveInHierarchy: true };

    public void BlockAll(bool block)
    {
        ThreeDBlock?.SetActive(block);
        if (TwoDBlock.IsAlive())
            TwoDBlock.Enabled = block;
    }

    public void HideUIDetailBattleInfo() =>
        TMessageDispatcher.Instance?.SendMessage(EUIMessageID.HideUIBattleDetail, null);

    public void ForceHideLabelHint()
    {
        hintWanted = false;
        labelHint?.SceneObject.SetActive(false);
    }

    public Vector3 GetSearchPvPWorldPos() => BtnSearchPvP?.Position ?? Vector3.Zero;

    public Vector3 GetSearchPvPScreenPos() =>
        NVUIMapCanvas.Instance?.WorldCamera is { } camera
            ? camera.WorldToScreenPoint(GetSearchPvPWorldPos())
            : Vector3.Zero;

    public Material? GetMatByGourp(string group) =>
        group.ToLowerInvariant() switch
        {
            "a" => matPreviewA,
            "b" => matPreviewB,
            "c" => matPreviewC,
            "d" => matPreviewD,
            _ => null,
        };

    // Messages.

    public bool HandleStrategyCameraZoomInChapterEnd(UIMessage msg)
    {
        ZROutput.Log($"StrategyCameraZoomInChapterEnd!:{Clock.Time}");
        return true;
    }

    public bool HandleStrategyCameraZoomOutChapterEnd(UIMessage msg)
    {
        ZROutput.Log($"HandleStrategyCameraZoomOutChapterEnd!:{Clock.Time}");
        if (Status == UINewbieEventDefine.NewbieStatuePVE1_End)
            ShowBtnFoundation(false);
        return true;
    }

    public bool HandleMapLodChanged(UIMessage msg)
    {
        switch (NVMapMainCameraManager.Instance?.GetMapLodLevel())
        {
            case EMapLodLevel.Lod_Detail when Status * 10 + SubStatus >= SearchButtonFrom:
                BtnSearchPvP?.SetActive(true);
                break;
            case EMapLodLevel.Lod_General:
                if (UIMapNewbieHelp.CameraZoomInEndNeedShowHand())
                {
                    CloseAllHand();
                    PointAtTheFirstChapter();
                }
                BtnSearchPvP?.SetActive(false);
                break;
        }
        return true;
    }

    // The back key.

    /// <summary>
    /// The back key. In a chapter it goes back out to the whole front, as the button beside the chapter's count does,
    /// where a tap would reach that button now; at the whole front, or while the guide holds the player in the
    /// chapter, it asks whether to close the game. While the map settles it waits, since the way back is out of reach
    /// for that moment and the player meant to go back, not to close the game.
    /// </summary>
    public void OnQuitApp()
    {
        if (Settling)
        {
            backKeyHeld = true;
            return;
        }
        if (!GoBackToTheWholeFront())
            QuitQuestion.Ask(LeftButtonAction, RightButtonAction);
    }

    /// <summary>
    /// While the view flies, or a chapter's new view holds the map's block as its levels come up. A flight lasts two
    /// seconds and every block is lifted when its animation or answer ends, so a held key is never held for long.
    /// </summary>
    bool Settling =>
        NVMapMainCameraManager.Instance is { } camera
        && (
            camera.m_cameraState != ECameraState.Normal
            || (camera.GetMapLodLevel() == EMapLodLevel.Lod_Detail && IsBlocked)
        );

    /// <summary>A key held while the view flew goes back out once the view stands in a chapter, and is dropped elsewhere.</summary>
    void AnswerTheHeldBackKey()
    {
        if (!backKeyHeld || Settling)
            return;
        backKeyHeld = false;
        GoBackToTheWholeFront();
    }

    static bool GoBackToTheWholeFront() =>
        EnterKey.TapIfReachable(NVUIMapCanvas.Instance?.m_panelDetailUI?.Find(BackToTheWholeFront));

    /// <summary>The name of the button beside a chapter's count that goes back out to the whole front.</summary>
    public const string BackToTheWholeFront = "BackToGeneral";

    public void LeftButtonAction() => Application.Quit();

    public void RightButtonAction()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Click01");
        UIWindowWrapper.GetWindow<UIWindowDialog>(null, CanvasNames.Main).Close();
    }

    // Look and video.

    public void EnableOldFilm(bool enable)
    {
        if (oldFilmEffectCmp.IsAlive())
            oldFilmEffectCmp.Enabled = enable;
    }

    public void PlayCalendarAniamtion()
    {
        EnableOldFilm(true);
        NewbieCalendar?.SetActive(true);
    }

    public void CloseCalendar()
    {
        EnableOldFilm(false);
        TakeCalendarTap(null);
        NewbieCalendar?.SetActive(false);
    }

    /// <summary>Lets a tap on the calendar end it, with its note shown, or with none given takes both away.</summary>
    public void TakeCalendarTap(Action? tapped)
    {
        NewbieCalendarNote?.SetActive(tapped is not null);
        if (NewbieCalendarTap is not { } tap)
            return;
        tap.SceneObject.SetActive(tapped is not null);
        tap.SetAction(tapped);
    }

    public void PlayForFirstLoadingAniamtion() => For_1st_loading?.SetActive(true);

    public void CloseForFirstLoading() => For_1st_loading?.SetActive(false);

    public void PlayMediaVideo(string name)
    {
        if (AndroidMediaPlayCtrl is not { } player)
            return;
        player.SceneObject.Parent?.SetActive(true);
        player.Load(name);
        player.PlayWhenLoaded = true;
    }

    public void CloseMediaVideo()
    {
        if (AndroidMediaPlayCtrl is not { } player)
            return;
        player.SceneObject.Parent?.SetActive(false);
        player.PlayWhenLoaded = false;
        player.Unload();
    }

    public void PlayWindowMovie() { }

    public void StopWindowMovie() { }

    public void InitNewbieEventDefine() { }

    public void ProcessNewbie33BackToBase() { }

    public void NewbieGuidetoBase() { }
}
