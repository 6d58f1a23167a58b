/*
 * Holds the renderer whose mesh FrameAnimation swaps, either found on the object in OnCreate or
 * added by Initialize.
 */
using Engine.Rendering;
using Engine.Scenes;

namespace ZRCommon.ArtAnimation;

/// <summary>The node that shows a frame animation's present mesh.</summary>
public sealed class FrameAnimationMesh : SceneComponent
{
    MeshRenderer? meshFilter;

    public void Initialize(Material material, Mesh mesh, int subMeshCount)
    {
        meshFilter = SceneObject.AddMesh(mesh, material);
        meshFilter.SharedMaterials = [.. Enumerable.Repeat(material, Math.Max(1, subMeshCount))];
        meshFilter.ReceiveShadows = false;
    }

    /// <summary>
    /// Without a renderer the mesh is not even fetched. A frame that was never baked sets a null
    /// mesh.
    /// </summary>
    public void UpdateMesh(FrameAnimationClip clip, int frameId) => meshFilter?.Mesh = clip.GetMesh(frameId);

    protected override void OnCreate() => meshFilter = GetComponent<MeshRenderer>();
}
