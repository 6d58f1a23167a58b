/*
 * Shows one defence of a visited base. The constructor builds the node, its UI anchor and two
 * parents; InitModel fills those parents with copies of one model, and UpdateModel lets
 * ZRTroop.SwitchDetail choose between them. The configuration row is looked up from the saved unit
 * id and reform, and the anchors it names are resolved in the current preview scene.
 */
using Client.Home.Inputs;
using Client.Home.Scene;
using Client.Home.Troops;
using Client.Loading;
using Client.Scenery;
using ZRCommon;

namespace Client.Home.Preview;

/// <summary>A defence on a visited base's pad: its near and far models, and a tap that does nothing.</summary>
public sealed class ZRDefencePreview : ZREventObject
{
    readonly DataSave.Defence m_defence;
    SceneObject m_uiAnchor = null!;
    SceneObject m_modelParent = null!;
    SceneObject m_bigModelParent = null!;
    /// <summary>
    /// Models for the big anchors are listed here, apart from m_model, which receives those for the
    /// ordinary anchors.
    /// </summary>
    readonly List<SceneNodeEntity> m_bigModel = [];

    static ZRSceneHomePreview? Scene => ZRSceneHomePreview.Current;

    public ZRDefencePreview(DataSave.Defence defence)
    {
        // Has to be set first, since GetConfItem reads it in the next line.
        m_defence = defence;
        Initialize(GetConfItem().GetModelName());
        m_sceneNode.SetParent(Scene?.GetTroopRoot(), keepWorldPose: false);
        m_sceneNode.Layer = ZRGameLayer.Building;
        m_uiAnchor = m_sceneNode.AddChild("UIAnchor");
        if (Scene?.GetAnchor(GetConfItem().GetUIAnchor()) is { } anchor)
            (m_uiAnchor.Position, m_uiAnchor.Rotation) = (anchor.Position, anchor.Rotation);
        // Two separate parents, so that each set of models can be switched as a whole.
        m_modelParent = m_sceneNode.AddChild("ModelParent");
        m_bigModelParent = m_sceneNode.AddChild("BigModelParent");
    }

    public int GetDefenceId() => m_defence.unitId;

    public IDefenceConfItem GetConfItem() =>
        ZR.GetSingleton<IDataAdapter>().GetDefenceConfItem(m_defence.unitId, m_defence.reform);

    public SceneObject GetUIAnchor() => m_uiAnchor;

    public SceneObject GetModelParent() => m_modelParent;

    public SceneObject GetBigModelParent() => m_bigModelParent;

    /// <summary>The pad is named after the parent of the defence's camera anchor.</summary>
    public string GetUITemplateAnchor() => Scene?.GetAnchor(GetConfItem().GetCameraAnchor())?.Parent?.Name ?? "";

    public override List<string> GetModel() => [GetConfItem().GetModel()];

    public override bool IsModelChanged() => false;

    public override void InitModel()
    {
        base.InitModel();
        var item = GetConfItem();
        string modelName = item.GetModel();
        // Loaded once and shared by both loops: two ordinary anchors and one big anchor give three
        // entities from this one template.
        var template = ZRCore.Instance.LoadResource(modelName, new LoadBuildingUnitResource("_a"));
        foreach (string name in item.GetModelAnchor())
        {
            ZROutput.Log("DefenceID:" + m_defence.unitId);
            m_model!.Add(Place(modelName, template, name, m_modelParent));
        }
        foreach (string name in item.GetBigModelAnchor())
            m_bigModel.Add(Place(modelName, template, name, m_bigModelParent));
        // Follows both loops, so the collider is updated with the models already in place.
        eventCollider.UpdateCollider();
    }

    /// <summary>
    /// Puts an entity at the named anchor's world pose and multiplies its scale by the anchor's: a
    /// template scaled 0.5 at an anchor of world scale 2 ends at 1. Without the anchor, the entity
    /// stays under its parent with its own scale.
    /// </summary>
    static SceneNodeEntity Place(string modelName, EngineObject? template, string anchorName, SceneObject parent)
    {
        var entity = SceneNodeEntity.CreateEntity(modelName, template);
        var node = entity.GetSceneNode();
        node.SetParent(parent, keepWorldPose: false);
        if (Scene?.GetAnchor(anchorName) is { } anchor)
        {
            (node.Position, node.Rotation) = (anchor.Position, anchor.Rotation);
            node.LocalScale *= anchor.WorldScale;
        }
        return entity;
    }

    public override void UpdateModel(float deltaTime)
    {
        base.UpdateModel(deltaTime);
        ZRTroop.SwitchDetail(m_modelParent, m_bigModelParent);
    }

    protected override HomeTouchInput? Surface => Scene?.GetTouchInput();

    /// <summary>A visitor cannot open another player's defence.</summary>
    public override void OnPointerClick(PointerEvent eventData)
    {
        base.OnPointerClick(eventData);
        // Cleared after the base handler has run, so no click is left pending from it.
        IsClick = false;
    }
}
