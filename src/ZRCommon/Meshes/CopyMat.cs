using Engine.Rendering;
using Engine.Scenes;

namespace ZRCommon.Meshes;

/// <summary>Gives its renderer a material of its own, so that changing it touches nothing else.</summary>
public sealed class CopyMat : SceneComponent
{
    protected override void OnCreate()
    {
        if (GetComponent<MeshRenderer>() is { SharedMaterial: { } shared } renderer)
            renderer.Material = new Material(shared);
    }
}
