using Engine.Rendering;
using Engine.Scenes;

namespace ZRCommon.Meshes;

/// <summary>Freezes every skinned mesh at or below its object in its present pose.</summary>
public sealed class SkinnedMeshToStaticMesh : SceneComponent
{
    /// <summary>
    /// Freezes a model that has a skinned mesh at or below it. A model of rigid parts is plain already, and gets
    /// nothing that would search it in vain.
    /// </summary>
    public static void Freeze(SceneObject model)
    {
        if (model.GetComponentInChildren<SkinnedMeshRenderer>(includeInactive: true) is not null)
            model.AddComponent<SkinnedMeshToStaticMesh>();
    }

    protected override void OnCreate()
    {
        foreach (var skinned in SceneObject.GetComponentsInChildren<SkinnedMeshRenderer>(includeInactive: true))
        {
            skinned.SceneObject.AddComponent<MeshRenderer>(rigid =>
                (rigid.Mesh, rigid.SharedMaterial) = (skinned.Bake(), skinned.SharedMaterial)
            );
            skinned.Destroy();
        }
    }
}
