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

    /// <summary>
    /// The area's mask over its corners, in this object's space and seen from either side. A triangle that names a
    /// corner beyond the list, or one that has gone, is left out, as is a last triangle short of its three corners.
    /// </summary>
    public Mesh BuildMask()
    {
        var toLocal = SceneObject.WorldToLocal;
        var mesh = new MeshBuilder();
        for (int i = 0; i + 2 < Tris.Length; i += 3)
        {
            if (Corner(Tris[i]) is not { } a || Corner(Tris[i + 1]) is not { } b || Corner(Tris[i + 2]) is not { } c)
                continue;
            mesh.AddFace(Color.White, Local(a), Local(b), Local(c));
            mesh.AddFace(Color.White, Local(c), Local(b), Local(a));
        }
        return mesh.ToMesh(Name.Length > 0 ? Name : SceneObject.Name);

        Vector3 Local(SceneObject node) => Vector3.Transform(node.Position, toLocal);
    }

    SceneObject? Corner(int index) => index >= 0 && index < Nodes.Length ? Nodes[index].IfAlive() : null;
}
