/*
 * Stands one model for each owned factory, with a name label fixed in the world and a cool-down
 * label that follows each factory on the screen. The constructor makes the repair anchors, then
 * the name label, then the cool-down labels, each step using what the earlier ones made. Models
 * come separately through InitModel, which adds just those not yet standing. After each camera
 * update the cool-down labels are placed again through their bindings, until OnDestroy ends the
 * registration. Names, anchors and cool-downs are paired by position in the list of owned
 * factories.
 */
using System.Globalization;
using Client.Cameras;
using Client.UI.Anchors;

namespace Client.Home.Buildings;

/// <summary>The repair depot: one model for each factory the player owns, and their repair cool-downs.</summary>
public sealed class ZRBuilding3Factory : ZRBuilding3
{
    public const string CameraAnchorName = "Building3_Maintenance_Factory_Camera_1";
    public const string LabelAnchor = "Building3_Maintenance_Factory_UI_1";

    /// <summary>How far above a factory its cool-down is shown.</summary>
    static readonly Vector3 RepairLift = new(0, 20, 0);

    public const string CoolingTimeResource = "Control/Home/UIFactoryCoolingTime";

    /// <summary>
    /// Holds the nodes in the order of the owned factories when InitAnchor ran; the two
    /// dictionaries below use these same nodes as keys.
    /// </summary>
    readonly List<SceneObject> m_repairUIAnchorLists = [];
    UIBuildingInfoItem? m_infoItem;
    readonly Dictionary<SceneObject, World3DToUI2D> m_bindAnchorIndex = [];
    readonly Dictionary<SceneObject, UIFactoryCoolingTime> m_recoverTimeToFactory = [];
    bool isFirstLoad = true;

    public ZRBuilding3Factory(int id)
    {
        // Calls InitAnchor on the way, which creates m_uiAnchor and the repair nodes, so it must
        // come before both label steps below.
        Initialize(id);
        UIControlHelper.Instance.GetControl().Register<OnCameraPostUpdateEvent>(UpdateRecover);
        InitUI();
        InitRecoverTimeInstantiate();
    }

    /// <summary>01 to 03 for the factories 0 to 2.</summary>
    static string Number(int factory) => (factory + 1).ToString("00", CultureInfo.InvariantCulture);

    /// <summary>The base's anchor of a factory's repair cool-down, from factory 0.</summary>
    public static string RepairAnchor(int factory) => "Building3_Maintenance_Factory_UI_3_" + Number(factory);

    /// <summary>The model of a factory, from factory 0.</summary>
    public static string Model(int factory) => "Maintenance_Factory" + Number(factory);

    public IReadOnlyList<SceneObject> GetRepairAnchors() => m_repairUIAnchorLists;

    public override string GetName() => Language.GetGlobal("building_name_repairdepot");

    public override string GetUIAnchorString() => LabelAnchor;

    public override string GetUITemplateAnchor() => "";

    public override string GetCameraAnchor() => CameraAnchorName;

    public static string GetIcon() => "UI_Building3_Maintenance_Factory";

    /// <summary>
    /// Models stand on these repair anchors too; only the nodes for the cool-downs are raised by
    /// RepairLift.
    /// </summary>
    public static List<string> GetModelAnchor() => [.. Data.GetCurFactory().Select(RepairAnchor)];

    public override List<string> GetModel() => [.. Data.GetCurFactory().Select(Model)];

    public List<string> GetCreateEffect() => GetModel();

    protected override void InitAnchor()
    {
        MakeUIAnchor();
        foreach (string name in GetModelAnchor())
        {
            var repair = m_sceneNode.AddChild(name);
            if (Home?.GetAnchor(name) is { } anchor)
                (repair.Position, repair.Rotation) = (anchor.Position + RepairLift, anchor.Rotation);
            // Added even when the scene has no such anchor, so that index k still means the k-th
            // owned factory.
            m_repairUIAnchorLists.Add(repair);
        }
    }

    /// <summary>
    /// Compares counts alone, with no model list counting as 0: two owned factories and one
    /// standing model give true, two and two give false.
    /// </summary>
    public override bool IsModelChanged() => Data.GetCurFactory().Count != (m_model?.Count ?? 0);

    public override void InitModel()
    {
        base.InitModel();
        // Both lists come from the same owned factories in the same order, so index k names one
        // factory's model and its anchor.
        var (models, anchors) = (GetModel(), GetModelAnchor());
        for (int k = 0; k < models.Count; k++)
        {
            if (IsContainModel(models[k]))
                continue;
            var entity = PlaceModel(models[k], Home?.GetAnchor(anchors[k]));
            m_model!.Add(entity);
            // Models of the first load are simply there; one added by a later call makes an
            // entrance.
            if (isFirstLoad)
                entity.Idle();
            else
                entity.Appear();
        }
        isFirstLoad = false;
        // Comes after the loop so that the collider is updated with the new models already in
        // place.
        eventCollider.UpdateCollider();
    }

    /// <summary>Stands in the world, turned like the first factory, and is not moved afterwards.</summary>
    void InitUI()
    {
        if (BuiltInResources.Load<Template>(InfoItemResource) is not { } template)
            return;
        var label = template.Instantiate(SceneObject.FindInScene(CanvasNames.Models));
        label.LocalScale = new(0.15f, 0.15f, 0);
        label.LocalRotation = Quaternion.Identity;
        // The local rotation was just cleared, so label.Rotation is the parent's here, and the
        // anchor's turn is combined with it. With no factory owned, the label keeps the parent's
        // rotation.
        if (GetModelAnchor() is [var first, ..] && Home?.GetAnchor(first) is { } anchor)
            label.Rotation = Rotation.Euler(anchor.EulerAngles) * label.Rotation;
        label.Position = m_uiAnchor.Position;
        m_infoItem = label.GetComponent<UIBuildingInfoItem>();
        m_infoItem?.SetBuildingInfo(GetName());
    }

    /// <summary>A cool-down over each owned factory, bound to its repair anchor.</summary>
    void InitRecoverTimeInstantiate()
    {
        if (
            BuiltInResources.Load<Template>(CoolingTimeResource) is not { } template
            || SceneObject.FindInScene(CanvasNames.Main)?.GetComponent<Canvas>() is not { } canvas
            || ZRCore.Instance.GetGame()?.GetCamera()?.mainCamera is not { } main
        )
            return;
        var factories = Data.GetCurFactory();
        // Anchor k and factories[k] belong together because InitAnchor walked the same list
        // earlier in the constructor.
        for (int k = 0; k < m_repairUIAnchorLists.Count; k++)
        {
            var anchor = m_repairUIAnchorLists[k];
            var label = template.Instantiate(SceneObject.FindInScene(ZRBuilding3Command.TimeParentName));
            var binding = new World3DToUI2D(anchor, Vector3.Zero, main, Vector3.Zero, canvas.UIRect, canvas.Camera);
            label.LocalPosition = binding.UpdatePosition();
            var cooling = label.GetComponent<UIFactoryCoolingTime>()!;
            cooling.Init(factories[k]);
            (m_bindAnchorIndex[anchor], m_recoverTimeToFactory[anchor]) = (binding, cooling);
        }
    }

    void UpdateRecover(OnCameraPostUpdateEvent evt)
    {
        // An anchor has no entry when the labels could not be made, and a label may have been
        // destroyed since; both are skipped.
        foreach (var anchor in m_repairUIAnchorLists)
            if (
                m_recoverTimeToFactory.GetValueOrDefault(anchor).IfAlive() is { } label
                && m_bindAnchorIndex.TryGetValue(anchor, out var binding)
            )
                label.SceneObject.LocalPosition = binding.UpdatePosition();
    }

    public IReadOnlyDictionary<SceneObject, UIFactoryCoolingTime> GetCoolingTimes() => m_recoverTimeToFactory;

    /// <summary>
    /// Pairs with the registration in the constructor; without it the control would go on calling a
    /// destroyed building.
    /// </summary>
    public override void OnDestroy() =>
        UIControlHelper.Instance.GetControl().Unregister<OnCameraPostUpdateEvent>(UpdateRecover);

    public override void OnPointerClick(PointerEvent eventData)
    {
        base.OnPointerClick(eventData);
        if (IsClick)
        {
            UIControlHelper.Instance.GetControl().PostEvent(new ZRFactoryOnClickEvent(this));
            UIWindowWrapper.GetWindow<Client.Technology.Repair.UIWindowBuildingFactory>().Open();
            if (Home?.GetAnchor(CameraAnchorName) is { } anchor)
                ZRCameraHelper.Move(anchor.Position, anchor.Rotation, FocusFieldOfView, FocusSeconds);
        }
        IsClick = false;
    }
}
