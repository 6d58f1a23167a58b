/*
 * Keeps one troop on the base from its entry to its removal, announcing both with events. The
 * constructor sets up the node and its anchors but no models; UpdateModel, called each frame,
 * starts a state machine that first waits out the troop's queue time. InitModel then builds and
 * bakes a near and a far set, and UninitModel takes them down again. The configuration is looked
 * up by troop id whenever it is needed, except that a preview can stand in for it when the models
 * are chosen. A tap goes through OnPointerClick to Select, which opens the detail window.
 */
using Client.Home.Inputs;
using Client.Home.Scene;
using Client.Scenery;
using Framework.Model;
using ZRCommon;

namespace Client.Home.Troops;

/// <summary>One of the player's troops standing in its bay: two baked model sets, the anchors of its labels, and a tap that opens its detail.</summary>
public sealed partial class ZRTroop : ZREventObject
{
    public const string UIAnchorName = "UIAnchor";
    public const string RepairUIAnchorName = "RepairUIAnchor";
    public const string ModelParentName = "ModelParent";
    public const string BigModelParentName = "BigModelParent";
    public const string LodGlobalValue = "LOD_Base";

    /// <summary>The repair timer floats this far above the bay.</summary>
    static readonly Vector3 RepairLift = new(0, 10, 0);

    readonly string m_troopId;
    SceneObject m_uiAnchor = null!;
    SceneObject m_repairUIAnchor = null!;
    SceneNodeEntity? m_upgradeEffect;
    ZRUpgradeObject? m_upgradeObject;
    public bool IsPreview;
    public bool IsOutStanding;
    /// <summary>
    /// The layer that a renderer's node had before the highlight; an entry lives only while the
    /// node is highlighted.
    /// </summary>
    readonly Dictionary<SceneObject, int> m_layerIndex = [];
    readonly Dictionary<Renderer, Material?> m_materialIndex = [];
    SceneObject m_modelParent = null!;
    SceneObject m_bigModelParent = null!;
    List<SceneNodeEntity> m_bigModel = [];
    IUnit2ConfItem? m_previewConfItem;
    /// <summary>
    /// Seconds that the first build still has to wait; GetModelChangedWaitTime hands them out once
    /// and sets this to zero.
    /// </summary>
    float m_loadQueueTime;
    public List<MeshRenderer> combineModelList = [];
    public List<MeshRenderer> combineBigModelList = [];

    /// <summary>
    /// Null until the first UpdateModel, which is how that method tells the first frame from later
    /// ones.
    /// </summary>
    FSM? m_waitFsm;

    /// <summary>The upgrade check's last answer and what it read, asked again only once one of those has changed.</summary>
    (UpgradeInputs Inputs, bool Answer)? m_upgradeCheck;

    static IDataAdapter Data => ZR.GetSingleton<IDataAdapter>();

    static ZRSceneHome3? Home => ZRSceneHome3.Current;

    /// <summary>
    /// The id has to be stored before Initialize, since GetConfItem finds the unit by it. The event
    /// comes last, so that listeners receive a troop whose anchors are already in place.
    /// </summary>
    public ZRTroop(string troopId, float loadQueueTime)
    {
        m_loadQueueTime = loadQueueTime;
        m_troopId = troopId;
        Initialize(GetConfItem().GetModelName());
        m_sceneNode.SetParent(Home?.GetTroopRoot(), keepWorldPose: false);
        m_sceneNode.Layer = ZRGameLayer.Building;
        InitAnchor();
        UIControlHelper.Instance.GetControl().PostEvent(new ZRTroopAddEvent(this));
    }

    public string GetTroopId() => m_troopId;

    public IUnit2ConfItem GetConfItem() => Data.GetUnit2ConfItem(m_troopId);

    /// <summary>What stands in the bay: the previewed configuration while previewing.</summary>
    IUnit2ConfItem ShownConfItem() => IsPreview && m_previewConfItem is { } preview ? preview : GetConfItem();

    public int GetSlotType() => GetConfItem().GetSlotType();

    public int GetSlot() => Data.GetTroopSlot(m_troopId);

    public SceneObject? GetSlotAnchor() => Home?.GetSlotAnchor(GetSlotType(), GetSlot());

    public SceneObject GetUIAnchor() => m_uiAnchor;

    public SceneObject GetRepairUIAnchor() => m_repairUIAnchor;

    public SceneObject GetModelParent() => m_modelParent;

    public SceneObject GetBigModelParent() => m_bigModelParent;

    public IReadOnlyList<SceneNodeEntity> GetBigModel() => m_bigModel;

    public ZRUpgradeObject? GetUpgradeObject() => m_upgradeObject;

    /// <summary>The slot's anchor and the named anchor inside the bay; missing ones are left out.</summary>
    List<SceneObject> TroopAnchor(string anchorName) =>
        [.. (Home?.GetTroopAnchor(GetSlotType(), GetSlot(), anchorName) ?? []).OfType<SceneObject>()];

    void InitAnchor()
    {
        var pair = TroopAnchor(GetConfItem().GetUIAnchor());
        m_uiAnchor = m_sceneNode.AddChild(UIAnchorName);
        (m_uiAnchor.Position, m_uiAnchor.Rotation) = (
            Global.GetMixedAnchorPosition(pair),
            Global.GetMixedAnchorRotation(pair)
        );
        m_repairUIAnchor = m_sceneNode.AddChild(RepairUIAnchorName);
        // Without a slot anchor the repair anchor keeps the pose it was created with. A slot at
        // height 2 puts it at height 12.
        if (GetSlotAnchor() is { } slot)
            (m_repairUIAnchor.Position, m_repairUIAnchor.Rotation) = (slot.Position + RepairLift, slot.Rotation);
        m_modelParent = m_sceneNode.AddChild(ModelParentName);
        m_bigModelParent = m_sceneNode.AddChild(BigModelParentName);
    }

    /// <summary>
    /// Only stores the choice and rebuilds nothing: IsModelChanged compares the standing model with
    /// the previewed one from then on, and with the troop's own again once preview is false.
    /// </summary>
    public void SetPreview(bool preview, IUnit2ConfItem previewConfItem)
    {
        IsPreview = preview;
        m_previewConfItem = previewConfItem;
    }

    public void SetPreviewEffect(bool preview) { }

    public override List<string> GetModel() => [ShownConfItem().GetModel()];

    /// <summary>
    /// A missing or empty model list counts as changed, so a troop that has not been built yet asks
    /// for its first build. Otherwise the first model alone decides, as a set repeats one model.
    /// </summary>
    public override bool IsModelChanged() =>
        m_model is not [var first, ..] || !first.IsSame(ShownConfItem().GetModel());

    /// <summary>
    /// A queue time of 1.5 is returned once as 1.5 and afterwards as 0, so later model changes do
    /// not wait.
    /// </summary>
    public override float GetModelChangedWaitTime()
    {
        if (m_loadQueueTime <= 0)
            return 0;
        float wait = m_loadQueueTime;
        m_loadQueueTime = 0;
        return wait;
    }

    public override void InitModel()
    {
        base.InitModel();
        var item = ShownConfItem();
        m_model = CreateModel(item);
        m_bigModel = CreateBigModel(item);
        CombineMesh(true, m_modelParent, combineModelList);
        CombineMesh(true, m_bigModelParent, combineBigModelList);
        // The new renderers start on the building layer, so a troop that is highlighted during a
        // rebuild has to be moved to the highlight layer again, after baking has added its nodes.
        SetOutStandingEffect(IsOutStanding);
        eventCollider.UpdateCollider();
    }

    public override void UninitModel()
    {
        CombineMesh(false, m_modelParent, combineModelList);
        CombineMesh(false, m_bigModelParent, combineBigModelList);
        // The keys are nodes of the models being taken down; kept, they would hold on to dead
        // nodes.
        m_layerIndex.Clear();
        m_materialIndex.Clear();
        m_bigModel.ForEach(entity => entity.Destroy());
        m_bigModel.Clear();
        base.UninitModel();
    }

    /// <summary>The first build waits for the troop's place in the load queue, so a full base loads a troop at a time.</summary>
    public override void UpdateModel(float deltaTime)
    {
        if (m_waitFsm is null)
        {
            m_waitFsm = new FSM();
            // The state machine is only set going in this frame and is advanced from the next one
            // on.
            m_waitFsm.SwitchFSM(new WaitForTimeState(new ModelState(this), GetModelChangedWaitTime()));
        }
        else
            m_waitFsm.UpdateFSM(deltaTime);
        if (m_upgradeObject is null)
            InitUpgradeObject();
        // The marker is updated only while an upgrade is possible, though it is created either
        // way.
        if (CanUpgrade())
            m_upgradeObject?.UpdateModel(deltaTime);
        SwitchDetail(m_modelParent, m_bigModelParent);
    }

    /// <summary>High above the base the far set stands in for the near one.</summary>
    public static void SwitchDetail(SceneObject near, SceneObject far)
    {
        var camera = ZRCore.Instance.GetGame()?.GetCamera()?.mainCamera;
        // The limit itself counts as high, and without a camera the near set is shown.
        bool high =
            camera is not null && camera.SceneObject.Position.Y >= Conf.GetInstance().GlobalValueInt(LodGlobalValue);
        far.SetActive(high);
        near.SetActive(!high);
    }

    public void InitUpgradeObject()
    {
        m_upgradeObject = new ZRUpgradeObject();
        var node = m_upgradeObject.GetSceneNode();
        node.SetParent(m_sceneNode, keepWorldPose: false);
        var pair = TroopAnchor(GetConfItem().GetUpgradeAnchor());
        (node.Position, node.Rotation) = (Global.GetMixedAnchorPosition(pair), Global.GetMixedAnchorRotation(pair));
    }

    /// <summary>
    /// Whether the troop's next level is open and paid for. The bay asks every frame, and the full check makes the
    /// troop's steps and prices afresh, so its answer is kept until the save's part that it reads changes.
    /// </summary>
    public bool CanUpgrade()
    {
        var inputs = UpgradeInputs.Of(DataCenter.GetInstance().GetDataSave(), m_troopId);
        // The records compare by value, so money falling from 500 to 400 asks again while an
        // unchanged save returns the kept answer. On the first call there is nothing kept, and the
        // assignment below fills in the answer.
        if (m_upgradeCheck is not ({ } kept, bool answer) || kept != inputs)
            m_upgradeCheck = (inputs, answer = GetConfItem().CanUpgrade());
        return answer;
    }

    public void SetOutStanding(bool outStanding)
    {
        IsOutStanding = outStanding;
        ZRSceneHome3.SetOutStanding(outStanding);
        SetOutStandingEffect(IsOutStanding);
    }

    /// <summary>Moves the troop's renderers to the highlight layer, remembering where each was, or puts them back.</summary>
    public void SetOutStandingEffect(bool outStanding)
    {
        ZROutput.Log("SetOutStandingEffect:" + outStanding);
        m_sceneNode.Layer = outStanding ? ZRGameLayer.OutStanding : ZRGameLayer.Building;
        // Inactive nodes are included because SwitchDetail hides one of the two sets, which must
        // carry the right layer when it is shown again.
        foreach (var renderer in m_sceneNode.GetComponentsInChildren<Renderer>(includeInactive: true))
        {
            var node = renderer.SceneObject;
            if (outStanding)
            {
                // TryAdd keeps the first layer noted. A second call with true, or a second
                // renderer on the same node, would otherwise record the highlight layer as the one
                // to return to.
                m_layerIndex.TryAdd(node, node.Layer);
                node.Layer = ZRGameLayer.OutStanding;
            }
            else if (m_layerIndex.Remove(node, out int layer))
                node.Layer = layer;
        }
    }

    protected override HomeTouchInput? Surface => Home?.GetTouchInput();

    public override void OnPointerClick(PointerEvent eventData)
    {
        base.OnPointerClick(eventData);
        if (IsClick)
        {
            Select();
            var item = GetConfItem();
            var pair = Home?.GetTroopAnchor(item.GetSlotType(), GetSlot(), item.GetCameraAnchor()) ?? [];
            var found = pair.OfType<SceneObject>().ToList();
            ZROutput.Log(
                "SlotType:"
                    + item.GetSlotType()
                    + " Slot:"
                    + GetSlot()
                    + " Anchor:"
                    + pair.ElementAtOrDefault(0)?.Name
                    + " Anchor1:"
                    + pair.ElementAtOrDefault(1)?.Name
                    + "Position:"
                    + Global.GetMixedAnchorPosition(found)
                    + "Rotation:"
                    + Global.GetMixedAnchorRotation(found)
            );
        }
        // Cleared whether or not the tap counted, so that one click cannot select the troop twice.
        IsClick = false;
    }

    /// <summary>What a tap on the troop does: the view turns to it, and its screen opens.</summary>
    public void Select()
    {
        UIControlHelper.Instance.GetControl().PostEvent(new ZRTroopOnClickEvent(this));
        UIVoiceManager.Instance.PlayUIVoice("UI_UNIT01");
        UIVoiceManager.Instance.PlayUIVoice(GetConfItem().GetSelectedTroopsVoice());
        UIWindowWrapper.GetWindow<Client.Troops.Detail.UIWindowTroopsShow2>().Open(this);
    }

    public void Destroy()
    {
        DestroyModel();
        m_upgradeEffect?.Destroy();
        m_upgradeEffect = null;
        // Finds nothing to do if UninitModel has already emptied the far set.
        m_bigModel.ForEach(entity => entity.Destroy());
        m_bigModel.Clear();
        m_sceneNode.Destroy();
        // Posted after the node is destroyed, so listeners can rely on the troop's id but not on
        // its nodes or anchors.
        UIControlHelper.Instance.GetControl().PostEvent(new ZRTroopRemoveEvent(this));
    }
}
