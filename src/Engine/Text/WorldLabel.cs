namespace Engine.Text;

/// <summary>Text in the scene, on its object's x-y plane, to be read looking along z.</summary>
public sealed class WorldLabel : Renderer
{
    static readonly TextLayout Lines = new();
    static readonly UIMesh Triangles = new();

    readonly Mesh mesh = new();
    Look? built;

    /// <summary>Null reads back as empty.</summary>
    [Authored, System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    [Authored]
    public FontFace Face { get; set; } = FontFace.Bold;

    [Authored]
    public Color Color { get; set; } = Color.White;

    /// <summary>The height of an em in local units.</summary>
    [Authored]
    public float Size { get; set; } = 1;

    /// <summary>The size in pixels at which the glyphs are drawn: about what it will be on screen.</summary>
    [Authored]
    public int FontSize { get; set; } = 40;

    /// <summary>The place in the text that lies at the object's position.</summary>
    [Authored]
    public Alignment Alignment { get; set; } = Alignment.MiddleCenter;

    /// <summary>In pixels of the font size; zero for none.</summary>
    [Authored]
    public float OutlineWidth { get; set; }

    [Authored]
    public Color OutlineColor { get; set; } = new(0, 0, 0, 0.85f);

    public override Bounds Bounds => UpToDateMesh().Bounds.Transformed(SceneObject.LocalToWorld);

    protected override Texture TextureOverride => GlyphAtlas.Texture;

    protected internal override void OnAdded() =>
        (SharedMaterial, CastShadows, ReceiveShadows) = (new Material(), false, false);

    protected override Mesh CurrentMesh(Camera camera) => UpToDateMesh();

    protected override void OnDestroy() => mesh.DestroyNow();

    Mesh UpToDateMesh()
    {
        var look = new Look(
            Text,
            new(Face, FontSize),
            Size,
            Alignment,
            Color,
            OutlineWidth,
            OutlineColor,
            GlyphAtlas.Generation
        );
        if (look != built)
            Build();
        built = look;
        return mesh;
    }

    void Build()
    {
        Lines.Measure(Text, new TextStyle(Face, Math.Max(1, FontSize)), rich: true, float.PositiveInfinity);
        Lines.Place(Vector2.Zero, Alignment);
        Triangles.Clear();
        var pen = new TextPen(Vector2.Zero, 1, Color);
        if (OutlineWidth > 0)
            pen.Behind(OutlineWidth, OutlineColor).Write(Lines.Characters, Triangles);
        pen.Write(Lines.Characters, Triangles);
        Triangles.CopyTo(mesh, Size / Math.Max(1, FontSize));
    }

    readonly record struct Look(
        string Text,
        TextStyle Style,
        float Size,
        Alignment Alignment,
        Color Color,
        float OutlineWidth,
        Color OutlineColor,
        int AtlasGeneration
    );
}
