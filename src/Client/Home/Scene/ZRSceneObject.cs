/*
 * Shows the extra models listed for the current headquarters level, as children of one node under
 * the base's root, which must exist before this is constructed. ZRSceneHome3 calls UpdateModel
 * every frame; the overrides here name the wanted models, tell when a change may happen and add
 * the missing pieces.
 */
using Client.Loading;
using Client.Scenery;
using Framework.Players;
using ZRCommon;

namespace Client.Home.Scene;

/// <summary>The extra scenery of the headquarters' level, swapped once the level's bundle is loaded.</summary>
public sealed class ZRSceneObject : ZRDynamicModel
{
    bool m_playEffect;
    bool isFirstLoad = true;

    public ZRSceneObject(string name, bool playEffect)
    {
        Initialize(name);
        m_sceneNode.SetParent(ZRSceneHome3.Current?.GetRoot(), keepWorldPose: false);
        m_playEffect = playEffect;
    }

    static IPlayerConfItem Level
    {
        get
        {
            var data = ZR.GetSingleton<IDataAdapter>();
            return data.GetPlayerConfItem(data.GetCurCommandLevel());
        }
    }

    public override List<string> GetModel() => Level.GetAddTemplate();

    /// <summary>
    /// Until the level's bundle is loaded this reports no change, even if the wanted models differ.
    /// </summary>
    public override bool IsModelChanged() =>
        BuildingExtraHelper.Instance.IsLoad(Level.GetExtraResourceBundle()) && DiffersFromWanted();

    public override void InitModel()
    {
        base.InitModel();
        // Pieces already in the model are skipped, so they neither appear again nor replay an
        // effect.
        foreach (string name in GetModel().Where(name => !IsContainModel(name)))
        {
            // The second loader is tried only when the first gives null.
            var template =
                ZRCore.Instance.LoadResource(name, new LoadBuildingResource())
                ?? ZRCore.Instance.LoadResource(name, new LoadBuildingOnceResource());
            var piece = SceneNodeEntity.CreateEntity(name, template);
            piece.GetSceneNode().SetParent(m_sceneNode, keepWorldPose: false);
            piece.GetSceneNode().SetLayerRecursively(ZRGameLayer.Scene);
            m_model!.Add(piece);
            // The first pass sets pieces standing idle; later passes let them appear, with the
            // effect switched on from then on.
            if (isFirstLoad)
                piece.Idle();
            else
                piece.Appear();
            if (m_playEffect)
                PlayEffect(piece);
        }
        (m_playEffect, isFirstLoad) = (true, false);
    }

    static void PlayEffect(SceneNodeEntity entity) =>
        new AnimatorEffectPlayer(new EffectPlayer()).Play(new EffectEntity(entity.GetSceneNode()));
}
