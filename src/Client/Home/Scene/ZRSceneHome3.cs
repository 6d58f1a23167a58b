using Client.Cameras.Home;
using Client.Guide.Machine;
using Client.Home.Buildings;
using Client.Home.Defences;
using Client.Home.Inputs;
using Client.Home.Troops;
using Client.Hud.Results;
using Client.Loading;
using Client.Scenery;
using Client.UI.ServerEvents;
using Framework.Core;
using Framework.Players;
using ZRCommon;
using ZRCommon.Tracks;
using static Client.UI.Adapters.ZREnum;

namespace Client.Home.Scene;

/// <summary>The logic of the home base: it keeps the buildings, markers and scenery in step with the player's save.</summary>
public sealed partial class ZRSceneHome3(Framework.Core.ZRGame game) : ZRScene(game), IIdleScene
{
    public const string TouchInputResource = "Home/TouchInputCanvas";
    public const string AnchorRootName = "Home2Scene_AnchorBox";
    public const string TankAnchorRootName = "AnchorBox_ALL_Tank";
    public const string PlaneAnchorRootName = "AnchorBox_ALL_Plane";
    public const string PathsName = "Paths_All";
    public const string MainCameraName = ScenePartNames.MainCamera;
    public const string OutStandingCameraName = "OutStandingCamera";

    readonly HashSet<object> m_sceneHomeIsIdle = [];
    HomeTouchInput touchInput = null!;
    SceneObject? m_anchorRoot;

    /// <summary>The bays' anchors by slot type and slot, found once: every troop asks for its own every frame.</summary>
    readonly Dictionary<(int SlotType, int Slot), SceneObject> slotAnchors = [];
    readonly Dictionary<int, SceneObject?> m_troopAnchorRoot = [];
    SceneObject m_root = null!;
    SceneObject m_troopRoot = null!;
    SceneObject? m_paths;
    Camera? m_outStandingCamera;
    PlayerUpgradeEvent? m_playerUpgradeEvent;
    SceneObject? m_buildingLabels;
    SceneObject? m_timeLabels;

    /// <summary>The guide, made last of all, once everything it may point at stands.</summary>
    ZRStory? m_story;

    /// <summary>The lock that stands on a closed slot of each kind, in the base and in its preview, by template name.</summary>
    public static readonly IReadOnlyDictionary<int, string> slotItemTemplateIndex = new Dictionary<int, string>
    {
        [BaseSlotType.Army] = "Building3_Lock_Tank",
        [BaseSlotType.Air] = "Building3_Lock_Plane",
        [BaseSlotType.Defence] = "Building3_Lock_DB",
    };
    readonly Dictionary<int, Dictionary<int, SceneObject>> slotItemIndex = [];
    readonly Dictionary<string, SceneObject> uitemplates = [];
    readonly Dictionary<string, ZREventCollider> uitemplateEventCollider = [];

    // The bays' taps are wired afresh every frame, to whichever troop or empty bay stands there now: the callbacks are
    // made once, as every frame's new ones were a good part of what the base's frames allocated.
    readonly Dictionary<(int SlotType, int Slot), Action<PointerEvent>> slotClicks = [];
    readonly Dictionary<
        ZRTroop,
        (Action<PointerEvent> Down, Action<PointerEvent> Click, Action<PointerEvent> Up)
    > troopTaps = [];
    Action<PointerEvent>? bayDown;
    Action<PointerEvent>? bayUp;

    Vector2 lastDownPointEventData;
    float lastDownTime;
    int lastDownFrame;
    bool IsClick;

    /// <summary>Whether the last press on a bay was meant for it, not for a window fading out over it.</summary>
    bool pressCounts;

    ZRSceneObject sceneObject = null!;
    readonly Dictionary<int, ZRBuilding3> buildings = [];
    ZRBuilding3Command? command;
    ZRBuilding3UnitTree? unitTree;
    ZRBuilding3Card? card;
    readonly Dictionary<string, ZRTroop> troops = [];
    readonly Dictionary<int, ZRDefence> defences = [];

    /// <summary>The ground that the plates are drawn for, x by z.</summary>
    static readonly Vector2 EffectArea = new(9.3f, 10.5f);
    static readonly Vector2 CommandEffectArea = new(13, 15);

    /// <summary>Null while the base is not the current scene.</summary>
    public static ZRSceneHome3? Current => ZRCore.Instance.GetGame()?.GetScene<ZRSceneHome3>();

    static IDataAdapter Data => ZR.GetSingleton<IDataAdapter>();

    static Camera? MainCamera => ZRCore.Instance.GetGame()?.GetCamera()?.mainCamera;

    public override void Init()
    {
        AndroidEscape.Instance.Register(OnQuitApp);
        // The view makes the home controller and registers it.
        MainCamera?.SceneObject.GetOrAddComponent<Views.UIHome3>();
        InitInput();
        InitAnchors();
        InitObject();
        ServerEventSystem.CreateInstance();
        ServerEventHandlerFactory.Register<PlayerUpgrade2Handler>(ServerEventType.PlayerUpgrade);
        ServerEventHandlerFactory.Register<CommandUpgradeHandler>(ServerEventType.CommandUpgrade);
        ServerEventHandlerFactory.Register<ShelterMoneyHandler>(ServerEventType.ShelterMoney);
        UIControlHelper.Instance.GetControl().Register<PlayerUpgradeEvent>(ShowPlayerUpgrade);
        m_story = new ZRStory();
        if (MainCamera is { } camera)
            global::ZRGame.Audio.TAudio.BindAudioListener(camera.SceneObject);
    }

    public override void Update(float deltaTime)
    {
        m_story?.Update(deltaTime);
        UpdateUITemplate();
        UpdateSlotItem();
        sceneObject.UpdateModel(deltaTime);
        command?.UpdateModel(deltaTime);
        command?.Update(deltaTime);
        card?.UpdateModel(deltaTime);
        unitTree?.UpdateModel(deltaTime);
        UpdateTroop(deltaTime);
        UpdateDefence(deltaTime);
        UpdateCamera();
        UpdateLabelLayers();
        Hud.Results.DefeatSpending.Lead(this, deltaTime);
    }

    public override void Uninit()
    {
        foreach (var building in buildings.Values)
            building.OnDestroy();
        UninitTroops();
        ZRBuildingUnitModelHelper.Instance.Clear();
        global::ZRGame.Audio.TAudio.BindAudioListener(null);
        ServerEventHandlerFactory.Unregister(ServerEventType.PlayerUpgrade);
        ServerEventHandlerFactory.Unregister(ServerEventType.CommandUpgrade);
        ServerEventHandlerFactory.Unregister(ServerEventType.ShelterMoney);
        UIControlHelper.Instance.GetControl().Unregister<PlayerUpgradeEvent>(ShowPlayerUpgrade);
        ServerEventSystem.DeleteInstance();
        AndroidEscape.Release(OnQuitApp);
    }

    public ZRStory? GetStory() => m_story;

    public HomeTouchInput GetTouchInput() => touchInput;

    public SceneObject GetRoot() => m_root;

    public SceneObject GetTroopRoot() => m_troopRoot;

    public ZRBuilding3? GetBuildingByID(int id) => buildings.GetValueOrDefault(id);

    public ZRBuilding3Command? GetCommand() => command;

    public ZRBuilding3UnitTree? GetUnitTree() => unitTree;

    public ZRBuilding3Card? GetCard() => card;

    public ZRSceneObject GetSceneObject() => sceneObject;

    public bool GetSceneHomeIdle() => m_sceneHomeIsIdle.Count == 0;

    public void SetSceneHomeIdle(object obj) => m_sceneHomeIsIdle.Add(obj);

    public void RemoveSceneHomeIdle(object obj)
    {
        if (m_sceneHomeIsIdle.Remove(obj) && m_sceneHomeIsIdle.Count == 0)
            BusinessProcessorHelper.Instance.OnSceneIdle();
    }

    void InitInput()
    {
        if (ZRCore.Instance.LoadResource(TouchInputResource) is Template surface)
            touchInput = surface.Instantiate().GetComponentInChildren<HomeTouchInput>(includeInactive: true)!;
        else
        {
            ZROutput.LogError(TouchInputResource + " not found!");
            touchInput = new SceneObject("TouchInputCanvas").AddComponent<HomeTouchInput>();
        }
        if (SceneObject.FindInScene(MainCameraName) is { } eye)
            SetUpCamera(eye, ZRGameLayer.UI3D3);
    }

    /// <summary>
    /// The base's camera, here and in the preview of another's base: taps reach the buildings, it draws the base's
    /// layers and the one of its 3D widgets, and its shadows reach further as it rises.
    /// </summary>
    internal static void SetUpCamera(SceneObject eye, int widgetLayer)
    {
        if (eye.GetComponent<Camera>() is not { } camera)
            return;
        eye.GetOrAddComponent<ColliderRaycaster>().EventMask = 1 << ZRGameLayer.Building;
        camera.CullingMask = LayerMask(
            ZRGameLayer.Default,
            ZRGameLayer.HomeMisc,
            ZRGameLayer.OutStanding,
            ZRGameLayer.Scene,
            ZRGameLayer.Building,
            widgetLayer
        );
        eye.GetOrAddComponent<ZRCameraShadowHelper>().SetShadowDistance(new(5, 50), new(50, 900));
    }

    static int LayerMask(params int[] layers) => layers.Aggregate(0, (mask, layer) => mask | 1 << layer);

    void InitAnchors()
    {
        m_anchorRoot = SceneObject.FindInScene(AnchorRootName);
        m_troopAnchorRoot[BaseSlotType.Army] = SceneObject.FindInScene(TankAnchorRootName);
        m_troopAnchorRoot[BaseSlotType.Air] = SceneObject.FindInScene(PlaneAnchorRootName);
        m_root = new SceneObject(nameof(ZRSceneHome3));
        m_paths = SceneObject.FindInScene(PathsName);
        m_troopRoot = m_root.AddChild("Troop");
    }

    void InitObject()
    {
        InitOutStandingCamera();
        InitUITemplate();
        InitSlotItem();
        sceneObject = new ZRSceneObject("SceneObject", playEffect: false);
        command = new ZRBuilding3Command(BaseBuildingType.Command);
        unitTree = new ZRBuilding3UnitTree(BaseBuildingType.UnitTree);
        card = new ZRBuilding3Card(BaseBuildingType.Card);
        ZRBuilding3[] three = [command, unitTree, card];
        foreach (var building in three)
        {
            buildings[building.GetId()] = building;
            WireTemplate(building.GetUITemplateAnchor(), building);
        }
        InitTroops();
    }

    /// <summary>Shows an object's template and lets the template's presses reach the object.</summary>
    public void WireTemplate(string anchor, ZREventObject target)
    {
        ShowUITemplate(anchor);
        if (uitemplateEventCollider.GetValueOrDefault(anchor) is not { } collider)
            return;
        collider.AddEvent(PointerEventKind.Down, target.OnPointerDown);
        collider.AddEvent(PointerEventKind.Click, target.OnPointerClick);
        collider.AddEvent(PointerEventKind.Up, target.OnPointerUp);
    }

    /// <summary>Asks whether to close the game; CANCEL goes back to what the key was pressed over.</summary>
    public void OnQuitApp() => QuitQuestion.Ask(LeftButtonAction, RightButtonAction);

    static void LeftButtonAction() => Application.Quit();

    static void RightButtonAction() => UIWindowWrapper.GetWindow<UIWindowDialog>(null, CanvasNames.Dialog).Close();

    void ShowPlayerUpgrade(PlayerUpgradeEvent evt)
    {
        m_playerUpgradeEvent = evt;
        BusinessProcessorHelper.Instance.Register(ExecuteOpenPlayerWindow);
    }

    /// <summary>
    /// A level-up still on the server is taken only at its turn, its chest with it, while the base stands busy for the
    /// answer: a base closed or a game quit before the turn leaves it on the server for the next scene or login, and a
    /// base closed before the answer leaves it unshown, for the next scene.
    /// </summary>
    void ExecuteOpenPlayerWindow()
    {
        if (m_playerUpgradeEvent is not { } evt)
            return;
        if (evt.Take is not { } take)
        {
            OpenPlayerWindow(evt);
            return;
        }
        m_playerUpgradeEvent = null;
        SetSceneHomeIdle(evt);
        take(taken =>
        {
            if (Current != this)
                return false;
            if (taken is not null)
                OpenPlayerWindow(taken);
            RemoveSceneHomeIdle(evt);
            return taken is not null;
        });
    }

    static void OpenPlayerWindow(PlayerUpgradeEvent evt)
    {
        var window = UIWindowWrapper.GetWindow<GameUISettlementPlayerUpgrade>(null, CanvasNames.Main);
        window.Open();
        window.Init(evt.levelFrom, evt.expFrom, evt.levelTo, evt.expTo, evt.str ?? "");
    }
}
