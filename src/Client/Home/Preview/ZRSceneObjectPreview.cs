/*
 * Builds the scenery pieces that the configuration lists for the visited base's command level and
 * hangs them under the scene's root. The constructor only attaches the node; InitModel loads and
 * places the pieces.
 */
using Client.Home.Scene;
using Client.Loading;
using Client.Scenery;
using ZRCommon;

namespace Client.Home.Preview;

/// <summary>The scenery of the visited headquarters' level, built once and standing still.</summary>
public sealed class ZRSceneObjectPreview : ZRModel
{
    public ZRSceneObjectPreview(string name)
    {
        Initialize(name);
        m_sceneNode.SetParent(ZRSceneHomePreview.Current?.GetRoot(), keepWorldPose: false);
    }

    public List<string> GetModel()
    {
        var data = ZR.GetSingleton<IDataAdapter>();
        // Falls back to level 1 without a current scene, the same floor that CommandLevel applies.
        return data.GetPlayerConfItem(ZRSceneHomePreview.Current?.CommandLevel ?? 1).GetAddTemplate();
    }

    public override bool IsModelChanged() => false;

    public override void InitModel()
    {
        // Has to come first, since the loop adds to m_model without creating it.
        base.InitModel();
        foreach (string name in GetModel())
        {
            var piece = SceneNodeEntity.CreateEntity(
                name,
                ZRCore.Instance.LoadResource(name, new LoadBuildingResource())
            );
            piece.GetSceneNode().SetParent(m_sceneNode, keepWorldPose: false);
            piece.GetSceneNode().SetLayerRecursively(ZRGameLayer.Scene);
            m_model!.Add(piece);
            piece.Idle();
        }
    }
}
