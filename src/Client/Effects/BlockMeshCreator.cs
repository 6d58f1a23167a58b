/*
 * Lays tiles out from the origin towards positive x and z, each with four vertices of its own,
 * because neighbours need different texture coordinates at a shared corner.
 */
namespace Client.Effects;

/// <summary>Makes a level grid of square tiles that each show the whole texture.</summary>
public sealed class BlockMeshCreator(int countWidth, int countHeight, float side)
{
    static readonly Vector2[] Corners = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY];

    public Mesh CreateMesh()
    {
        var builder = new MeshBuilder();
        for (var x = 0; x < countWidth; x++)
        for (var z = 0; z < countHeight; z++)
        {
            var first = builder.VertexCount;
            foreach (var corner in Corners)
                builder.AddVertex((new Vector2(x, z) + corner).OnGround() * side, Color32.White, corner);
            // Both triangles share the diagonal from corner 0 to corner 2 and wind the same way.
            builder.AddTriangle(first, first + 2, first + 1);
            builder.AddTriangle(first, first + 3, first + 2);
        }
        return builder.ToMesh();
    }
}
