namespace Client.Overlays;

// The arrow head goes into the entries after the last quad for the upload only, so that no pass finds it there.
public abstract partial class SplineTrail
{
    void AddArrow(int quads, float f0, float f1)
    {
        var (arrowWidth, arrowHeight) = ArrowSize;
        int v = NbVertexPerQuad * (quads - 1);
        var a = vertices[v + 2] + (vertices[v + 2] - vertices[v]).Normalized * arrowHeight;
        var b = vertices[v + 3] + (vertices[v + 3] - vertices[v + 1]).Normalized * arrowHeight;
        float edge = Vector3.Distance(vertices[v + 2], vertices[v + 3]);
        // The lower bound is tested first, so that the base is exactly the arrow's width, centred on the last edge.
        float limit = (arrowWidth - edge) / 2;
        float w =
            arrowWidth < 0 ? 0
            : arrowWidth > limit ? limit
            : arrowWidth;
        vertices[v + 4] = vertices[v + 2] + (vertices[v + 2] - vertices[v + 3]).Normalized * w;
        vertices[v + 5] = vertices[v + 3] + (vertices[v + 3] - vertices[v + 2]).Normalized * w;
        vertices[v + 6] = (a + b) / 2;
        float spread = edge > 0 ? arrowWidth / edge * 0.5f : 0;
        (uv[v + 4], uv[v + 5], uv[v + 6]) = (new(0, 0.5f + spread), new(0, 0.5f - spread), new(1, 0.5f));
        bool alpha = fadeType is FadeType.Alpha or FadeType.Both;
        colors[v + 4] = colors[v + 5] = alpha ? vertexColor.WithAlpha(vertexColor.A * f0) : vertexColor;
        colors[v + 6] = alpha ? vertexColor.WithAlpha(vertexColor.A * f1) : vertexColor;
        int t = NbTriIndexPerQuad * quads;
        (triangles[t], triangles[t + 1], triangles[t + 2]) = (v + 6, v + 4, v + 5);
    }

    void RemoveArrow(int quads)
    {
        int v = NbVertexPerQuad * (quads - 1);
        Array.Clear(vertices, v + 4, 3);
        Array.Clear(triangles, NbTriIndexPerQuad * quads, 3);
    }

    void Upload()
    {
        mesh.Clear();
        mesh.Vertices = vertices;
        mesh.UVs = uv;
        mesh.Triangles = triangles;
        mesh.SetColors(colors);
        mesh.Normals = normals;
        mesh.RecalculateBounds();
    }
}
