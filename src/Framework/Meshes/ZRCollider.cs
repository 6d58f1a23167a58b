/*
 * Gives the node of each plain or skinned mesh renderer, inactive ones included, a collider with
 * that renderer's mesh, and puts the node on a layer by which deletion finds it again.
 */
using Engine.Physics;
using Engine.Rendering;

namespace Framework.Meshes;

/// <summary>Makes every mesh below an object something that rays can hit, and undoes that.</summary>
public static class ZRCollider
{
    public static void CreateMeshCollider(SceneObject sceneNode, int layer)
    {
        foreach (var (node, mesh) in MeshesBelow(sceneNode))
        {
            node.Layer = layer;
            node.AddComponent<MeshCollider>(collider => collider.Mesh = mesh);
        }
    }

    /// <summary>
    /// Pass the layer given at creation: nodes on another layer are skipped. The node's layer is
    /// left as it is.
    /// </summary>
    public static void DeleteMeshCollider(SceneObject sceneNode, int layer)
    {
        foreach (var (node, _) in MeshesBelow(sceneNode).Where(entry => entry.Node.Layer == layer))
            node.GetComponent<MeshCollider>()?.DestroyNow();
    }

    /// <summary>
    /// The list is complete before the callers loop, so adding or destroying components does not
    /// disturb the search.
    /// </summary>
    static IEnumerable<(SceneObject Node, Mesh? Mesh)> MeshesBelow(SceneObject root) =>
        [
            .. root.GetComponentsInChildren<MeshRenderer>(includeInactive: true)
                .Select(plain => (plain.SceneObject, plain.Mesh)),
            .. root.GetComponentsInChildren<SkinnedMeshRenderer>(includeInactive: true)
                .Select(skinned => (skinned.SceneObject, skinned.Mesh)),
        ];
}
