using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>
/// A graphic as its canvas last saw it, with its triangles placed, tinted and clipped. One that lies wholly outside its
/// clip, as the rows of a long list beyond its view, places nothing and so costs no work while its window moves.
/// </summary>
sealed class CanvasElement(Graphic graphic)
{
    readonly UIMesh mesh = new();
    CanvasSurface surface;
    Matrix4x4 toCanvas;
    Rect area;
    Rect clip;
    Color tint;
    Texture? ownTexture;

    /// <summary>The box round the built triangles in the graphic's own units; empty when it built none.</summary>
    Rect built;
    bool builtAny;

    /// <summary>
    /// For each placed triangle, where its first corner stands among the built ones, while every triangle placed is
    /// whole: a fade then tints them again in place, as a window's fade changes only its opacity in every frame.
    /// </summary>
    readonly List<int> placedFrom = [];

    /// <summary>Whether the placed triangles can be tinted again in place: none was cut, and the last tint showed them.</summary>
    bool tintable;

    /// <summary>Triangles transformed and clipped on this thread, for the tests of what a frame does again.</summary>
    internal static long TrianglesPlaced => trianglesPlaced;

    [ThreadStatic]
    static long trianglesPlaced;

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

        bool tintOnly =
            !stale && toCanvas == matrix && clip == newClip && surface == newSurface && tintable && newTint.A > 0;
        (surface, toCanvas, area, clip, tint) = (newSurface, matrix, newArea, newClip, newTint);
        var (drew, oldMin, oldMax, oldTexture, oldMaterial) = (Vertices.Count > 0, Min, Max, Texture, Material);
        if (stale)
            Rebuild();
        if (tintOnly)
            Tint();
        else
            Place();
        // Moved from one place out of sight to another, it draws as little as before, and its batch need not know.
        return drew
            || Vertices.Count > 0
            || Min != oldMin
            || Max != oldMax
            || Texture != oldTexture
            || Material != oldMaterial;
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
        Measure();
    }

    void Measure()
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref var vertex in CollectionsMarshal.AsSpan(mesh.Vertices))
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
        builtAny = mesh.Vertices.Count > 0;
        built = builtAny ? Rect.FromCorners(min, max) : default;
    }

    /// <summary>
    /// Whether every triangle would be cut away whole. The box round the built triangles, placed, stands clear of the
    /// clip by a margin, so that the rounding of corners placed one by one cannot bring a triangle's edge back in.
    /// </summary>
    bool LiesOutsideClip(in Matrix4x4 matrix)
    {
        const float margin = 1;
        if (!builtAny)
            return true;
        var placed = Boxes.Around(built, matrix);
        return !Vector2.LessThanAll(placed.Min, clip.Max + new Vector2(margin))
            || !Vector2.LessThanAll(clip.Min - new Vector2(margin), placed.Max);
    }

    /// <summary>The placed triangles, as they stand, in the tint that has changed.</summary>
    void Tint()
    {
        var source = CollectionsMarshal.AsSpan(mesh.Vertices);
        var placed = CollectionsMarshal.AsSpan(Vertices);
        for (var triangle = 0; triangle < placedFrom.Count; triangle++)
        for (var corner = 0; corner < 3; corner++)
        {
            ref var vertex = ref placed[3 * triangle + corner];
            vertex = vertex with { Color = (Color)source[placedFrom[triangle] + corner].Color * tint };
        }
    }

    void Place()
    {
        Vertices.Clear();
        placedFrom.Clear();
        tintable = false;
        if (tint.A <= 0)
            return;

        var matrix = toCanvas;
        if (graphic.SnapsToPixels && surface.HasPixelGrid)
            matrix.Translation = new Vector3(surface.Snap(matrix.Translation.AsVector2()), matrix.Translation.Z);
        (Min, Max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        tintable = true;
        if (LiesOutsideClip(matrix))
            return;
        var source = CollectionsMarshal.AsSpan(mesh.Vertices);
        for (var i = 0; i + 2 < source.Length; i += 3)
            if (source[i].Color.A + source[i + 1].Color.A + source[i + 2].Color.A > 0)
            {
                trianglesPlaced++;
                int before = Vertices.Count;
                bool whole = TriangleClipper.Add(
                    [Placed(source[i], matrix), Placed(source[i + 1], matrix), Placed(source[i + 2], matrix)],
                    clip,
                    Vertices
                );
                if (whole)
                    placedFrom.Add(i);
                else if (Vertices.Count > before)
                    tintable = false;
            }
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
