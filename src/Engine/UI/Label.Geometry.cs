namespace Engine.UI;

public partial class Label
{
    public override Texture MainTexture => GlyphAtlas.Texture;

    internal override bool SnapsToPixels => true;
    internal override bool ClipsToArea => Marks is not null;

    /// <summary>
    /// A label that is being scaled keeps its glyphs until it comes to rest, or it would flood the atlas. One that
    /// creeps, as under a camera that eases to a stop or an anchor that bobs, is drawn from the glyphs it has until
    /// its size has drifted far enough to show, and made sharp again once it stops.
    /// </summary>
    internal override void Observe(float pixelsPerUnit, float canvasPixelsPerUnit)
    {
        const float smallest = 0.05f;
        const float still = 1e-6f;
        const float creeping = 0.002f;
        const float drift = 0.03f;
        const float exact = 1e-4f;
        var moved = pixelsPerUnit > smallest ? Math.Abs(pixelsPerUnit - lastScale) / pixelsPerUnit : float.MaxValue;
        lastScale = pixelsPerUnit;

        var off = rasterScale > 0 ? Math.Abs(pixelsPerUnit / rasterScale - 1) : float.MaxValue;
        var wanted =
            moved <= still && off > exact ? pixelsPerUnit
            : moved <= creeping && off > drift ? pixelsPerUnit
            : rasterScale > 0 ? rasterScale
            : canvasPixelsPerUnit;
        if (wanted != rasterScale || atlasGeneration != GlyphAtlas.Generation)
        {
            (rasterScale, atlasGeneration) = (wanted, GlyphAtlas.Generation);
            MarkMeshDirty();
        }
    }

    /// <summary>Shadow, outline and face each pass through the effects alone, so each has six vertices a character.</summary>
    internal override void Build(UIMesh mesh)
    {
        var area = UIRect.Area;
        var text = Drawn;
        text.Measure(Text, new TextStyle(Face, ShownFontSize), Rich, WrapWidth, LineSpacing);
        if (Truncate)
            text.Truncate(area.Height);
        text.Place(area.Size, Alignment);

        var face = new TextPen(new Vector2(area.Min.X, area.Max.Y), rasterScale, Color);
        if (Marks is { } marks)
        {
            face = face with { TopLeft = face.TopLeft + new Vector2(marks.Shift, 0) };
            var top = area.Max.Y - (area.Height - text.Size.Y) * Alignment.FromTop();
            marks.Draw(mesh, new Vector2(area.Min.X, top), text.Size.Y, rasterScale, Color);
        }
        if (ShadowOffset != Vector2.Zero)
            AddLayer(face.Behind(OutlineWidth, ShadowColor) with { TopLeft = face.TopLeft + ShadowOffset });
        if (OutlineWidth > 0)
            AddLayer(face.Behind(OutlineWidth, OutlineColor));
        AddLayer(face);

        void AddLayer(TextPen pen)
        {
            Layer.Clear();
            pen.Write(text.Characters, Layer);
            ApplyEffects(Layer);
            mesh.Vertices.AddRange(Layer.Vertices);
        }
    }
}
