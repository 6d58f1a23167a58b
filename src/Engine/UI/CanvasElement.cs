using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>A graphic as its canvas last saw it, with its triangles placed, tinted and clipped.</summary>
sealed class CanvasElement(Graphic graphic)
{
    readonly UIMesh mesh = new();
    CanvasSurface surface;
    Matrix4x4 toCanvas;
    Rect area;
    Rect clip;
    Color tint;
    Texture? ownTexture;

    public Graphic Graphic => graphic;
    public List<PlacedVertex> Vertices { get; } = [];
    public Material? Material { get; private set; }

    /// <summary>Plain shapes borrow the white corner of the glyph atlas, and so share a batch with text.</summary>
    public Texture? Texture => IsPlain ? GlyphAtlas.Texture : ownTexture;

    /// <summary>The corners of the box round the placed triangles.</summary>
    public Vector2 Min { get; private set; }
    public Vector2 Max { get; private set; }
    public bool Catches { get; set; }

    bool IsPlain => ownTexture is null && Material is null;

    /// <summary>Returns whether what it draws has changed.</summary>
    public bool Update(in CanvasSurface newSurface, in Matrix4x4 matrix, in Rect newArea, in Rect newClip, float alpha)
    {
        graphic.Observe(newSurface.PixelsPerUnit * matrix.Y.AsVector3().Length(), newSurface.PixelsPerUnit);
        var newTint = graphic.Tint with { A = graphic.Tint.A * alpha };
        var stale = graphic.MeshDirty || area != newArea || ownTexture != graphic.MainTexture;
        if (!stale && toCanvas == matrix && tint == newTint && clip == newClip && surface == newSurface)
            return false;

        (surface, toCanvas, area, clip, tint) = (newSurface, matrix, newArea, newClip, newTint);
        if (stale)
            Rebuild();
        Place();
        return true;
    }

    /// <summary>Tests a ray given in the space of the canvas.</summary>
    public bool IsHitBy(Ray ray, out Vector3 point)
    {
        var pierced = Boxes.Pierce(ray, toCanvas, out var local);
        point = Vector3.Transform(new Vector3(local, 0), toCanvas);
        return pierced && area.Contains(local) && clip.Contains(point.AsVector2());
    }

    void Rebuild()
    {
        (ownTexture, Material) = (graphic.MainTexture, graphic.Material);
        graphic.MeshDirty = false;
        mesh.Clear();
        try
        {
            graphic.Build(mesh);
        }
        catch (Exception error)
        {
            mesh.Clear();
            EngineLog.Error($"Mesh of {graphic}: {error}");
        }
    }

    void Place()
    {
        Vertices.Clear();
        if (tint.A <= 0)
            return;

        var matrix = toCanvas;
        if (graphic.SnapsToPixels && surface.HasPixelGrid)
            matrix.Translation = new Vector3(surface.Snap(matrix.Translation.AsVector2()), matrix.Translation.Z);
        var source = CollectionsMarshal.AsSpan(mesh.Vertices);
        for (var i = 0; i + 2 < source.Length; i += 3)
            if (source[i].Color.A + source[i + 1].Color.A + source[i + 2].Color.A > 0)
                TriangleClipper.Add(
                    [Placed(source[i], matrix), Placed(source[i + 1], matrix), Placed(source[i + 2], matrix)],
                    clip,
                    Vertices
                );

        (Min, Max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in Vertices)
            (Min, Max) = (Vector2.Min(Min, vertex.Position.AsVector2()), Vector2.Max(Max, vertex.Position.AsVector2()));
    }

    PlacedVertex Placed(in UIVertex vertex, in Matrix4x4 matrix)
    {
        var position = Vector3.Transform(new Vector3(vertex.Position, 0), matrix);
        return new(
            surface.IsFlat ? position with { Z = 0 } : position,
            IsPlain ? default : vertex.Uv,
            (Color)vertex.Color * tint
        );
    }
}
