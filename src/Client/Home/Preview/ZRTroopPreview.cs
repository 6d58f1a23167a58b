/*
 * Shows one troop of a visited base as two sets of models, a normal and a big one, each under its
 * own parent node. The constructor creates the node and, from the mixed slot and troop anchors,
 * the UI anchor; InitModel then places both sets, combines their meshes and refreshes the
 * collider. UpdateModel lets ZRTroop switch between the two parents, and a click opens the detail
 * window. Anchors, parent node and touch surface come from the current ZRSceneHomePreview.
 */
using Client.Home.Inputs;
using Client.Home.Scene;
using Client.Home.Troops;
using Client.Loading;
using Client.Scenery;
using Framework.Players;
using ZRCommon;
using ZRCommon.Meshes;

namespace Client.Home.Preview;

/// <summary>A troop standing in a visited base's bay: built once, baked, and opening only its read-only detail.</summary>
public sealed class ZRTroopPreview : ZREventObject
{
    readonly DataSave.Troop m_troop;
    SceneObject m_uiAnchor = null!;
    SceneObject m_modelParent = null!;
    SceneObject m_bigModelParent = null!;
    List<SceneNodeEntity> m_bigModel = [];
    public List<MeshRenderer> combineModelList = [];
    public List<MeshRenderer> combineBigModelList = [];

    static ZRSceneHomePreview? Scene => ZRSceneHomePreview.Current;

    public ZRTroopPreview(DataSave.Troop troop)
    {
        // Stored before anything else, because GetConfItem reads the unit, grade, reform and star
        // from it.
        m_troop = troop;
        Initialize(GetConfItem().GetModelName());
        m_sceneNode.SetParent(Scene?.GetTroopRoot(), keepWorldPose: false);
        m_sceneNode.Layer = ZRGameLayer.Building;
        InitAnchor();
    }

    public string GetTroopId() => m_troop.troopId;

    /// <summary>The name that the visited player gave the troop.</summary>
    public string GetTroopName() => m_troop.troopName;

    public IUnit2ConfItem GetConfItem() =>
        ZR.GetSingleton<IDataAdapter>().GetUnit2ConfItem(m_troop.unitId, m_troop.grade, m_troop.reform, m_troop.star);

    public int GetSlot() => m_troop.slot;

    public SceneObject? GetSlotAnchor() => Scene?.GetSlotAnchor(GetConfItem().GetSlotType(), GetSlot());

    public SceneObject GetUIAnchor() => m_uiAnchor;

    public SceneObject GetModelParent() => m_modelParent;

    public SceneObject GetBigModelParent() => m_bigModelParent;

    /// <summary>
    /// Gives the anchors that exist, from none to two: without a current scene the list is empty,
    /// and with one anchor missing the pose comes from the other alone.
    /// </summary>
    List<SceneObject> TroopAnchor(string anchorName) =>
        [.. (Scene?.GetTroopAnchor(GetConfItem().GetSlotType(), GetSlot(), anchorName) ?? []).OfType<SceneObject>()];

    void InitAnchor()
    {
        var pair = TroopAnchor(GetConfItem().GetUIAnchor());
        m_uiAnchor = m_sceneNode.AddChild(ZRTroop.UIAnchorName);
        (m_uiAnchor.Position, m_uiAnchor.Rotation) = (
            Global.GetMixedAnchorPosition(pair),
            Global.GetMixedAnchorRotation(pair)
        );
        m_modelParent = m_sceneNode.AddChild(ZRTroop.ModelParentName);
        m_bigModelParent = m_sceneNode.AddChild(ZRTroop.BigModelParentName);
    }

    public override List<string> GetModel() => [GetConfItem().GetModel()];

    /// <summary>
    /// The model is built for a fixed m_troop, so there is no change to report.
    /// </summary>
    public override bool IsModelChanged() => false;

    public override void InitModel()
    {
        base.InitModel();
        var item = GetConfItem();
        m_model = CreateModel(item, item.GetModelAnchor(), m_modelParent);
        m_bigModel = CreateModel(item, item.GetBigModelAnchor(), m_bigModelParent);
        // Combining works on what already hangs under each parent, so both sets have to be placed
        // before it. The collider is refreshed last, when the models are in place.
        ZRTroop.CombineMesh(true, m_modelParent, combineModelList);
        ZRTroop.CombineMesh(true, m_bigModelParent, combineBigModelList);
        eventCollider.UpdateCollider();
    }

    /// <summary>As at home, but each build loads the model afresh and says what it places.</summary>
    List<SceneNodeEntity> CreateModel(IUnit2ConfItem item, List<string> anchors, SceneObject parent)
    {
        string modelName = item.GetModel();
        ZROutput.Log("UNIT:" + modelName);
        // Loaded once for each call and shared by the anchors of that set, so InitModel asks for
        // the same model twice, once per set.
        var template = ZRCore.Instance.LoadResource(modelName, new LoadBuildingUnitResource("_a"));
        return ZRTroop.PlaceModels(
            item,
            anchors,
            anchor =>
            {
                if (!item.IsInfantry())
                    ZROutput.Log("Model:" + item.GetSlotType() + " " + GetSlot() + " " + anchor);
                return Place(item, modelName, template, anchor, parent);
            }
        );
    }

    SceneNodeEntity Place(
        IUnit2ConfItem item,
        string modelName,
        EngineObject? template,
        string anchor,
        SceneObject parent
    )
    {
        var pair = (Scene?.GetTroopAnchor(item.GetSlotType(), GetSlot(), anchor) ?? []).OfType<SceneObject>().ToList();
        var entity = SceneNodeEntity.CreateEntity(modelName, template);
        var node = entity.GetSceneNode();
        // Attached before the pose is set, because parenting with keepWorldPose false would not
        // preserve a world pose given earlier.
        node.SetParent(parent, keepWorldPose: false);
        (node.Position, node.Rotation) = (Global.GetMixedAnchorPosition(pair), Global.GetMixedAnchorRotation(pair));
        // Multiplies the scale that the model brings along instead of replacing it, so a mixed
        // anchor scale of 1 leaves the model's own size.
        node.LocalScale *= Global.GetMixedAnchorScale(pair);
        node.ExtSetLayerAll(ZRGameLayer.Building);
        return entity;
    }

    public override void UpdateModel(float deltaTime)
    {
        base.UpdateModel(deltaTime);
        ZRTroop.SwitchDetail(m_modelParent, m_bigModelParent);
    }

    protected override HomeTouchInput? Surface => Scene?.GetTouchInput();

    public override void OnPointerClick(PointerEvent eventData)
    {
        base.OnPointerClick(eventData);
        // IsClick decides whether this pointer event counts as a click on the troop. It is cleared
        // below in either case, so that one click cannot open the window again later.
        if (IsClick)
        {
            UIVoiceManager.Instance.PlayUIVoice("UI_UNIT01");
            UIWindowWrapper.GetWindow<Client.Troops.Preview.UIWindowTroopsShowPreview>().Open(this);
        }
        IsClick = false;
    }

    public void Destroy()
    {
        DestroyModel();
        // The big set is kept in this class's own list, apart from m_model, so it is destroyed
        // here by hand. The node that carries both parents goes last.
        m_bigModel.ForEach(entity => entity.Destroy());
        m_bigModel.Clear();
        m_sceneNode.Destroy();
    }
}
