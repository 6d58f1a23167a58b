using Engine.Assets;
using Engine.Rendering;
using Engine.Scenes;

namespace ZRGame.Maps.Markers;

/// <summary>An area marked out by its children.</summary>
public sealed class MapBlockNodes : SceneComponent
{
    [Authored]
    public SceneObject[] Nodes = [];

    /// <summary>Three indices into <see cref="Nodes"/> a triangle.</summary>
    [Authored]
    public int[] Tris = [];

    [Authored]
    public Material? MaskMaterial;

    [Authored]
    public string Name = "";

    /// <summary>Takes the children as the corners, and names each by its index.</summary>
    public void RefreshNodes()
    {
        Nodes = [.. SceneObject.Children];
        foreach (var (index, node) in Nodes.Index())
            node.Name = $"{index}";
    }
}
