/*
 * Collects a graphic's vertices as a plain triangle list, without indices, and copies them through
 * MeshStream into a Mesh.
 */
namespace Engine.UI;

/// <summary>The triangles of a graphic, three vertices each.</summary>
public sealed class UIMesh
{
    public const int VerticesPerQuad = 6;

    public List<UIVertex> Vertices { get; } = [];

    public void Clear() => Vertices.Clear();

    public void AddTriangle(UIVertex a, UIVertex b, UIVertex c) => Vertices.AddRange((ReadOnlySpan<UIVertex>)[a, b, c]);

    /// <summary>Adds six vertices: top left, top right, bottom right, bottom right, bottom left, top left.</summary>
    public void AddQuad(Rect area, Rect uv, Color32 color) => AddQuad(area.Min, area.Max, uv.Min, uv.Max, color);

    public void AddQuad(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color32 color)
    {
        // Both triangles share the diagonal between these two corners and run clockwise with y
        // upwards, so they face the same way.
        var topLeft = new UIVertex(new(min.X, max.Y), new(uvMin.X, uvMax.Y), color);
        var bottomRight = new UIVertex(new(max.X, min.Y), new(uvMax.X, uvMin.Y), color);
        AddTriangle(topLeft, new(max, uvMax, color), bottomRight);
        AddTriangle(bottomRight, new(min, uvMin, color), topLeft);
    }

    /// <summary>
    /// Scales positions but not texture coordinates, puts z at 0 and leaves Vertices as they were,
    /// so the same triangles can be copied again at another scale.
    /// </summary>
    internal void CopyTo(Mesh mesh, float scale = 1)
    {
        foreach (var vertex in Vertices)
            MeshStream.Add(new PlacedVertex(new Vector3(vertex.Position * scale, 0), vertex.Uv, vertex.Color));
        MeshStream.MoveTo(mesh);
    }
}
