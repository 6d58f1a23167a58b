namespace Engine.UI;

/// <summary>
/// Holds one frame's triangles of the developer overlay, in runs of one texture: over everything, or just under a
/// canvas.
/// </summary>
sealed class GuiPainter(Canvas? under = null) : IDrawSource
{
    readonly UIMesh triangles = new();
    readonly List<(Texture Texture, int First)> runs = [];
    readonly Mesh mesh = new();

    /// <summary>The mesh to which triangles of a texture are added next.</summary>
    public UIMesh For(Texture texture)
    {
        if (runs.Count == 0)
            Graphics.Add(this);
        if (runs.Count == 0 || runs[^1].Texture != texture)
            runs.Add((texture, triangles.Vertices.Count));
        return triangles;
    }

    public void Clear()
    {
        if (runs.Count > 0)
            Graphics.Remove(this);
        runs.Clear();
        triangles.Clear();
    }

    public Canvas? Under => under;

    /// <summary>Lets go of the mesh, for a painter that is not used again.</summary>
    public void Release()
    {
        Clear();
        mesh.DestroyNow();
    }

    public void Submit(DrawList list)
    {
        // The triangles are in the controls' units; the scale takes them to screen pixels.
        var toPixels = Matrix4x4.CreateScale(Gui.Scale, Gui.Scale, 1);
        var (matrix, order) = under is null
            ? (toPixels, int.MaxValue)
            : (toPixels * under.ScreenToWorld, under.Order - 1);
        var seen = under is null ? list.IsOverlay : under.IsAlive() && list.Camera == under.ViewCamera;
        if (!seen)
            return;
        triangles.CopyTo(mesh);
        for (var i = 0; i < runs.Count; i++)
            list.Add(
                new DrawItem(mesh, CanvasBatcher.DefaultMaterial, matrix)
                {
                    Texture = runs[i].Texture,
                    FirstIndex = runs[i].First,
                    IndexCount = i + 1 < runs.Count ? runs[i + 1].First - runs[i].First : -1,
                    Order = order,
                }
            );
    }
}
