/*
 * Builds a defence's scene node from its table row and keeps it up to date. The constructor makes
 * the node, its label anchor and two empty model parents, and announces the defence by event;
 * InitModel fills the parents, so it must run after the constructor. UpdateModel then shows or
 * hides the upgrade plate and has the near or far models picked, while a tap posts an event and
 * opens the detail window. Poses come from anchors of the current home scene, and where an anchor
 * is missing the pose is left as it was.
 */
using Client.Home.Inputs;
using Client.Home.Scene;
using Client.Home.Troops;
using Client.Scenery;
using ZRCommon;

namespace Client.Home.Defences;

/// <summary>One of the player's defences on its pad: its near and far models, the anchor of its label, an upgrade plate, and a tap that opens its detail.</summary>
public sealed class ZRDefence : ZREventObject
{
    /// <summary>The ground plate played when a new defence is placed.</summary>
    public const int PlaceEffect = 1;

    /// <summary>The ground plate shown while the defence can be improved.</summary>
    public const int UpgradeEffect = 4;

    readonly int m_defenceId;
    SceneObject m_uiAnchor = null!;
    ZRUpgradeObject? m_upgradeObject;
    SceneNodeEntity? m_upgradeEffect;
    SceneObject m_modelParent = null!;
    SceneObject m_bigModelParent = null!;
    readonly List<SceneNodeEntity> m_bigModel = [];
    bool m_playEffect;
    float m_loadQueueTime;

    static IDataAdapter Data => ZR.GetSingleton<IDataAdapter>();

    static ZRSceneHome3? Home => ZRSceneHome3.Current;

    public ZRDefence(int defenceId, bool playEffect, float loadQueueTime)
    {
        m_loadQueueTime = loadQueueTime;
        // Set before Initialize, because GetConfItem looks the row up by this id. Without a row or
        // a model name the object is called, for id 12, Defence12.
        m_defenceId = defenceId;
        Initialize(GetConfItem()?.GetModelName() ?? "Defence" + defenceId);
        m_sceneNode.SetParent(Home?.GetTroopRoot(), keepWorldPose: false);
        m_sceneNode.Layer = ZRGameLayer.Building;
        m_uiAnchor = m_sceneNode.AddChild("UIAnchor");
        // The pose is copied once; the anchor does not become the parent.
        if (GetConfItem() is { } item && Home?.GetAnchor(item.GetUIAnchor()) is { } anchor)
            (m_uiAnchor.Position, m_uiAnchor.Rotation) = (anchor.Position, anchor.Rotation);
        m_modelParent = m_sceneNode.AddChild("ModelParent");
        m_bigModelParent = m_sceneNode.AddChild("BigModelParent");
        UIControlHelper.Instance.GetControl().PostEvent(new ZRDefenceAddEvent(this));
        m_playEffect = playEffect;
    }

    public int GetDefenceId() => m_defenceId;

    /// <summary>Null for a defence the tables do not know; such a defence shows nothing.</summary>
    public IDefenceConfItem? GetConfItem() => Data.GetCurDefenceConfItem(m_defenceId);

    public SceneObject GetUIAnchor() => m_uiAnchor;

    public SceneObject GetModelParent() => m_modelParent;

    public SceneObject GetBigModelParent() => m_bigModelParent;

    public IReadOnlyList<SceneNodeEntity> GetBigModel() => m_bigModel;

    public SceneNodeEntity? GetUpgradeEffect() => m_upgradeEffect;

    /// <summary>The template of the pad is named after the parent of the defence's camera anchor.</summary>
    public string GetUITemplateAnchor() =>
        GetConfItem() is { } item && Home?.GetAnchor(item.GetCameraAnchor())?.Parent is { } parent ? parent.Name : "";

    public override List<string> GetModel() => GetConfItem() is { } item ? [item.GetModel()] : [];

    public override void InitModel()
    {
        base.InitModel();
        // An unknown defence stops here, before the placing effect and the collider update.
        if (GetConfItem() is not { } item)
            return;
        string modelName = item.GetModel();
        var template = ZRBuildingUnitModelHelper.Instance.GetTemplate(modelName);
        // Near and far models share one template, with one entity for each anchor: two near
        // anchors and one far anchor give three entities.
        foreach (string name in item.GetModelAnchor())
        {
            ZROutput.Log("DefenceID:" + m_defenceId);
            m_model!.Add(Place(modelName, template, name, m_modelParent));
        }
        foreach (string name in item.GetBigModelAnchor())
            m_bigModel.Add(Place(modelName, template, name, m_bigModelParent));
        if (m_playEffect)
        {
            Home?.PlayDefenceEffect(m_defenceId, PlaceEffect);
            // Cleared so that a rebuilt model does not play the placing effect again.
            m_playEffect = false;
        }
        eventCollider.UpdateCollider();
    }

    static SceneNodeEntity Place(string modelName, EngineObject? template, string anchorName, SceneObject parent)
    {
        var entity = SceneNodeEntity.CreateEntity(modelName, template);
        var node = entity.GetSceneNode();
        node.SetParent(parent, keepWorldPose: false);
        if (Home?.GetAnchor(anchorName) is { } anchor)
        {
            (node.Position, node.Rotation) = (anchor.Position, anchor.Rotation);
            // The anchor is not the parent, so its scale has to be multiplied in: a model scale of
            // 2 at an anchor scale of 1.5 gives 3.
            node.LocalScale *= anchor.WorldScale;
        }
        return entity;
    }

    /// <summary>
    /// Gives the queue delay once: a delay of 0.5 is returned as 0.5 by the first call and as 0 by
    /// later ones. Zero or negative delays give 0.
    /// </summary>
    public override float GetModelChangedWaitTime()
    {
        if (m_loadQueueTime <= 0)
            return 0;
        float wait = m_loadQueueTime;
        m_loadQueueTime = 0;
        return wait;
    }

    public override void UpdateModel(float deltaTime)
    {
        base.UpdateModel(deltaTime);
        // Made on the first update and not in the constructor; after this step m_upgradeObject is
        // not null, while m_upgradeEffect can still be, for want of a home scene.
        if (m_upgradeObject is null)
            InitUpgradeObject();
        if (CanUpgrade())
        {
            m_upgradeEffect?.GetSceneNode().SetActive(true);
            m_upgradeObject!.Show();
            m_upgradeObject.UpdateModel(deltaTime);
        }
        else
        {
            m_upgradeEffect?.GetSceneNode().SetActive(false);
            m_upgradeObject!.Hide();
        }
        ZRTroop.SwitchDetail(m_modelParent, m_bigModelParent);
    }

    public void InitUpgradeObject()
    {
        m_upgradeObject = new ZRUpgradeObject();
        var node = m_upgradeObject.GetSceneNode();
        node.SetParent(m_sceneNode, keepWorldPose: false);
        if (GetConfItem() is { } item && Home?.GetAnchor(item.GetUpgradeAnchor()) is { } anchor)
            (node.Position, node.Rotation) = (anchor.Position, anchor.Rotation);
        // Both the object and the plate start hidden, and UpdateModel shows them in the same pass
        // if the upgrade is possible.
        m_upgradeObject.Hide();
        m_upgradeEffect = Home?.PlayDefenceEffect(m_defenceId, UpgradeEffect);
        m_upgradeEffect?.GetSceneNode().SetActive(false);
    }

    public bool CanUpgrade() => GetConfItem()?.CanUpgradeShow() == true;

    protected override HomeTouchInput? Surface => Home?.GetTouchInput();

    public override void OnPointerClick(PointerEvent eventData)
    {
        base.OnPointerClick(eventData);
        if (IsClick)
        {
            UIControlHelper.Instance.GetControl().PostEvent(new ZRDefenceOnClickEvent(this));
            if (GetConfItem() is { } item)
                Home?.GetAnchor(item.GetCameraAnchor());
            UIWindowWrapper.GetWindow<Client.Troops.Defences.UIWindowDefenceShow>().Open(this);
        }
        // Reset even when the tap was not accepted, so the next call starts from false.
        IsClick = false;
    }
}
