/*
 * Gives the buildings of a visited base their common setup. A subclass constructor calls
 * Initialize, which hangs the node under the preview scene's root and creates the UI anchor; the
 * subclass's InitModel then places its models with PlaceModel. Anchors are found by name through
 * ZRSceneHomePreview.Current, so that scene has to be current before a building is constructed.
 */
using Client.Home.Scene;
using Client.Loading;
using Client.Scenery;
using ZRCommon;

namespace Client.Home.Preview;

/// <summary>A building of a visited base: its model at the anchor of its live twin, and no taps, timers or effects.</summary>
public abstract class ZRBuildingPreview : ZRModel
{
    protected int m_id;
    protected SceneObject m_uiAnchor = null!;

    protected static IDataAdapter Data => ZR.GetSingleton<IDataAdapter>();

    protected static ILanguageAdapter Language => ZR.GetSingleton<ILanguageAdapter>();

    protected static ZRSceneHomePreview? Scene => ZRSceneHomePreview.Current;

    public int GetId() => m_id;

    public SceneObject GetUIAnchor() => m_uiAnchor;

    public void Initialize(int id)
    {
        m_id = id;
        // The node must exist before it is given a parent, and InitAnchor comes last because it
        // adds a child to it.
        Initialize(GetName());
        m_sceneNode.SetParent(Scene?.GetRoot(), keepWorldPose: false);
        m_sceneNode.Layer = ZRGameLayer.Building;
        InitAnchor();
    }

    public abstract string GetName();

    public abstract string GetUIAnchorString();

    public abstract string GetUITemplateAnchor();

    public abstract List<string> GetModel();

    protected virtual void InitAnchor()
    {
        m_uiAnchor = m_sceneNode.AddChild("UIAnchor");
        // The anchor's pose is copied once, not followed; if the scene has no such anchor, the new
        // child keeps its default pose.
        if (Scene?.GetAnchor(GetUIAnchorString()) is { } anchor)
            (m_uiAnchor.Position, m_uiAnchor.Rotation) = (anchor.Position, anchor.Rotation);
    }

    public override bool IsModelChanged() => false;

    protected SceneNodeEntity PlaceModel(string name, SceneObject? anchor)
    {
        var entity = SceneNodeEntity.CreateEntity(name, ZRCore.Instance.LoadResource(name, new LoadBuildingResource()));
        var model = entity.GetSceneNode();
        model.SetParent(m_sceneNode, keepWorldPose: false);
        // Set after parenting, so that the model lands on the anchor's world pose. Scale is not
        // taken over, unlike in ZRDefencePreview.
        if (anchor is not null)
            (model.Position, model.Rotation) = (anchor.Position, anchor.Rotation);
        model.SetLayerRecursively(ZRGameLayer.Building);
        return entity;
    }
}
