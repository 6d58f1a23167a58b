using Engine.Rendering;
using Engine.Scenes;

namespace ZRCommon.Meshes;

/// <summary>Freezes every skinned mesh at or below its object in its present pose.</summary>
public sealed class SkinnedMeshToStaticMesh : SceneComponent
{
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
