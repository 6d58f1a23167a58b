/*
 * Runs the scene of a visited base: it finds the anchors placed in the scene, creates the root
 * nodes, and answers lookups of anchors, buildings, troops and UI templates. Init sets up touch
 * input first, then the anchors and roots, then the objects, and binds the audio listener last;
 * Update afterwards advances the troops and defences. The troop and scenery previews reach this
 * scene through the static Current, so it has to be the game's current scene while they are built
 * and used. A lookup of a single item gives null when nothing matches, and the anchor searches log
 * the miss as well.
 */
using Client.Home.Inputs;
using Client.Home.Scene;
using Client.Home.Troops;
using Client.Home.Views;
using Client.Loading;
using Client.Scenery;
using Framework.Core;
using ZRCommon;
using ZRCommon.Tracks;
using static Client.UI.Adapters.ZREnum;

namespace Client.Home.Preview;

/// <summary>
/// A visited base, read-only: the same buildings, bays, troops, defences and scenery as the home base, built once
/// from the visited player's base, under the base's camera and touch surface.
/// </summary>
public sealed partial class ZRSceneHomePreview(Framework.Core.ZRGame game) : ZRScene(game)
{
    HomeTouchInput touchInput = null!;
    SceneObject? m_anchorRoot;
    /// <summary>
    /// Keyed by BaseSlotType. A value is null when the scene lacks that root, which is a different
    /// case from a slot type that has no entry.
    /// </summary>
    readonly Dictionary<int, SceneObject?> m_troopAnchorRoot = [];
    SceneObject m_root = null!;
    SceneObject m_troopRoot = null!;
    SceneObject? m_paths;

    static IReadOnlyDictionary<int, string> slotItemTemplateIndex =>
        Client.Home.Scene.ZRSceneHome3.slotItemTemplateIndex;
    readonly Dictionary<int, Dictionary<int, SceneObject>> slotItemIndex = [];
    readonly Dictionary<string, SceneObject> uitemplates = [];
    readonly Dictionary<string, ZREventCollider> uitemplateEventCollider = [];

    ZRSceneObjectPreview sceneObject = null!;
    readonly Dictionary<int, ZRBuildingPreview> buildings = [];
    ZRBuildingPreviewCommand? command;
    ZRBuildingPreviewUnitTree? unitTree;
    ZRBuildingPreviewCard? card;
    readonly Dictionary<string, ZRTroopPreview> troop = [];
    readonly Dictionary<int, ZRDefencePreview> defence = [];

    /// <summary>Null while no visited base is the current scene.</summary>
    public static ZRSceneHomePreview? Current => ZRCore.Instance.GetGame()?.GetScene<ZRSceneHomePreview>();

    static IDataAdapter Data => ZR.GetSingleton<IDataAdapter>();

    static Camera? MainCamera => ZRCore.Instance.GetGame()?.GetCamera()?.mainCamera;

    /// <summary>The base that is shown; read once, as the scene opens.</summary>
    public BaseVisit Base { get; } = VisitedBase.Shown;

    /// <summary>
    /// A base with command level 0 counts as level 1, so CommandConf is not asked for a level below
    /// 1.
    /// </summary>
    public int CommandLevel => int.Max(1, Base.building.commandLevel);

    public ICommandConfItem CommandConf => Data.GetCommandConfItem(CommandLevel);

    public override void Init()
    {
        MainCamera?.SceneObject.GetOrAddComponent<UIHomePreview>();
        InitInput();
        // Has to run before a ZRTroopPreview or ZRSceneObjectPreview is constructed, because their
        // constructors attach themselves to m_troopRoot and m_root, which are created here.
        InitAnchors();
        InitObject();
        if (MainCamera is { } camera)
            global::ZRGame.Audio.TAudio.BindAudioListener(camera.SceneObject);
    }

    public override void Update(float deltaTime)
    {
        UpdateTroops(deltaTime);
        foreach (var shown in defence.Values)
            shown.UpdateModel(deltaTime);
    }

    /// <summary>
    /// Undoes the listener binding made at the end of Init.
    /// </summary>
    public override void Uninit() => global::ZRGame.Audio.TAudio.BindAudioListener(null);

    public HomeTouchInput GetTouchInput() => touchInput;

    public SceneObject GetRoot() => m_root;

    public SceneObject GetTroopRoot() => m_troopRoot;

    public ZRBuildingPreview? GetBuildingByID(int id) => buildings.GetValueOrDefault(id);

    public ZRBuildingPreviewCommand? GetCommand() => command;

    public ZRBuildingPreviewUnitTree? GetUnitTree() => unitTree;

    public ZRBuildingPreviewCard? GetCard() => card;

    public IReadOnlyDictionary<string, ZRTroopPreview> GetTroops() => troop;

    public IReadOnlyDictionary<int, ZRDefencePreview> GetDefence() => defence;

    public IReadOnlyDictionary<int, Dictionary<int, SceneObject>> GetSlotItems() => slotItemIndex;

    public void InitResource() { }

    void InitInput()
    {
        // The template has to contain a HomeTouchInput, on an inactive child if need be. When the
        // resource is absent or no Template, a bare object with the component takes its place, so
        // touches still have a receiver.
        if (ZRCore.Instance.LoadResource(ZRSceneHome3.TouchInputResource) is Template surface)
            touchInput = surface.Instantiate().GetComponentInChildren<HomeTouchInput>(includeInactive: true)!;
        else
        {
            ZROutput.LogError(ZRSceneHome3.TouchInputResource + " not found!");
            touchInput = new SceneObject("TouchInputCanvas").AddComponent<HomeTouchInput>();
        }
        if (SceneObject.FindInScene(ZRSceneHome3.MainCameraName) is { } eye)
            ZRSceneHome3.SetUpCamera(eye, ZRGameLayer.UI3D);
    }

    void InitAnchors()
    {
        m_anchorRoot = SceneObject.FindInScene(ZRSceneHome3.AnchorRootName);
        m_troopAnchorRoot[BaseSlotType.Army] = SceneObject.FindInScene(ZRSceneHome3.TankAnchorRootName);
        m_troopAnchorRoot[BaseSlotType.Air] = SceneObject.FindInScene(ZRSceneHome3.PlaneAnchorRootName);
        m_root = new SceneObject(nameof(ZRSceneHome3));
        m_paths = SceneObject.FindInScene(ZRSceneHome3.PathsName);
        m_troopRoot = m_root.AddChild("Troop");
    }

    public void EnableMainCamera() => SetMainCamera(true);

    public void DisableMainCamera() => SetMainCamera(false);

    static void SetMainCamera(bool enabled)
    {
        if (MainCamera is not { } camera)
            return;
        camera.Enabled = enabled;
        // The raycaster is switched along with the camera; a camera without one is simply switched
        // alone.
        camera.SceneObject.GetComponent<ColliderRaycaster>()?.Enabled = enabled;
    }

    public SceneObject? GetAnchor(string name)
    {
        // A scene without the anchor root ends in the same log line and null as a root without
        // this anchor.
        if (m_anchorRoot?.ExtFindAll(name) is { } anchor)
            return anchor;
        ZROutput.Log("AnchorName:" + name + " not found!");
        return null;
    }

    /// <summary>
    /// Turns type and slot into a name by the home scene's rule, then searches for that name. The
    /// log tells the failures apart: "SlotAnchor" means the pair has no name, "AnchorName" means
    /// the named node was not found.
    /// </summary>
    public SceneObject? GetSlotAnchor(int slotType, int slot)
    {
        if (ZRSceneHome3.SlotAnchorName(slotType, slot) is { } name)
            return GetAnchor(name);
        ZROutput.Log("SlotAnchor SlotType:" + slotType + " Slot:" + slot + " not found!");
        return null;
    }

    public SceneObject? GetTroopAnchor(int slotType, string anchorName)
    {
        // Only Army and Air are entered by InitAnchors, so another slot type throws here and is
        // logged as an error. A root that is null skips the search and reaches just the plain log
        // line below.
        try
        {
            if (m_troopAnchorRoot[slotType]?.ExtFindAll(anchorName) is { } anchor)
                return anchor;
        }
        catch (KeyNotFoundException failure)
        {
            ZROutput.LogError(failure.Message);
            ZROutput.LogError(failure.StackTrace ?? "");
        }
        ZROutput.Log("TroopAnchor SlotType:" + slotType + " AnchorName:" + anchorName + " not found!");
        return null;
    }

    /// <summary>
    /// The list has two entries, the slot's anchor first and the troop's second, and either may be
    /// null. Callers drop the nulls before they mix the poses.
    /// </summary>
    public List<SceneObject?> GetTroopAnchor(int slotType, int slot, string anchorName) =>
        [GetSlotAnchor(slotType, slot), GetTroopAnchor(slotType, anchorName)];

    public TPath? GetPaths(string name) => m_paths?.ExtFindAll(name)?.GetComponent<TPath>();

    /// <summary>
    /// Templates are keyed by the name of the anchor node, so the slot is resolved to its anchor
    /// first.
    /// </summary>
    public SceneObject? GetSlotUITemplate(int slotType, int slot) =>
        GetSlotAnchor(slotType, slot) is { } anchor ? uitemplates.GetValueOrDefault(anchor.Name) : null;

    public void ShowUITemplate(string anchor) => uitemplates.GetValueOrDefault(anchor)?.SetActive(true);

    public void HideUITemplate(string anchor) => uitemplates.GetValueOrDefault(anchor)?.SetActive(false);

    public ZREventCollider? GetUITemplateCollider(string anchor) => uitemplateEventCollider.GetValueOrDefault(anchor);

    /// <summary>
    /// Goes through Current rather than this instance, so the event is dropped once no visited base
    /// is the current scene.
    /// </summary>
    public void OnPointerDownUITemplate(PointerEvent eventData) => Current?.touchInput.OnPointerDown(eventData);

    public void OnPointerUpUITemplate(PointerEvent eventData) => Current?.touchInput.OnPointerUp(eventData);
}
