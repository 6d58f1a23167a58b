using Engine.Assets;

namespace ZRGame.Maps.Trees;

/// <summary>The outline of a tree's shadow.</summary>
public sealed class MapTreeShadowMeshData : Asset
{
    [Authored]
    public List<Vector3> vertices = [];
}
