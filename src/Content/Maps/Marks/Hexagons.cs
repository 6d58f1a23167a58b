using Engine.Rendering;

namespace Content.Maps.Marks;

/// <summary>Level pieces of hexagons, cut finely enough to be draped over the ground.</summary>
static class Hexagons
{
    const int StepsPerSide = 3;

    /// <summary>Fills between two corners' edge, scaled about the centre by an inner and an outer share.</summary>
    public static void AddBand(
        this MeshBuilder mesh,
        Vector2 center,
        (Vector2 From, Vector2 To) edge,
        (float Share, Color32 Color) inner,
        (float Share, Color32 Color) outer
    )
    {
        int first = mesh.VertexCount;
        for (int step = 0; step <= StepsPerSide; step++)
        {
            var spoke = Vector2.Lerp(edge.From, edge.To, step / (float)StepsPerSide);
            mesh.AddVertex((center + spoke * inner.Share).OnGround(), inner.Color);
            mesh.AddVertex((center + spoke * outer.Share).OnGround(), outer.Color);
        }
        for (int i = first; i < first + 2 * StepsPerSide; i += 2)
        {
            mesh.AddTriangle(i + 2, i + 3, i + 1);
            if (inner.Share > 0)
                mesh.AddTriangle(i, i + 2, i + 1);
        }
    }
}
