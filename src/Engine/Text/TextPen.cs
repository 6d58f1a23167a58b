namespace Engine.Text;

/// <summary>Turns placed characters into quads that lie exactly on pixels, one for each character, blanks too.</summary>
readonly record struct TextPen(Vector2 TopLeft, float PixelsPerUnit, Color Color)
{
    const float LargestGlyph = 256;
    const float LargestRim = 12;

    /// <summary>Below this size, letters spaced on whole pixels look uneven.</summary>
    const float SubpixelsBelow = 32;
    const int Subpixels = 3;

    /// <summary>Thickens the glyphs by this many units.</summary>
    public float Rim { get; init; }

    /// <summary>Ignores the colours that tags set.</summary>
    public bool OneColor { get; init; }

    /// <summary>A pen for an outline or a shadow: thickened, in one colour, and as faded as this one.</summary>
    public TextPen Behind(float rim, Color color) =>
        this with
        {
            Rim = rim,
            OneColor = true,
            Color = color.WithAlpha(color.A * Color.A),
        };

    public void Write(ReadOnlySpan<TextCharacter> characters, UIMesh mesh)
    {
        foreach (ref readonly var character in characters)
        {
            var pen = TopLeft + new Vector2(character.X, -character.Baseline);
            if (Font.IsBlank(character.Value))
                mesh.AddQuad(pen, pen + new Vector2(character.Advance, 0), default, default, Color);
            else
                WriteGlyph(character, pen, mesh);
        }
    }

    void WriteGlyph(in TextCharacter character, Vector2 pen, UIMesh mesh)
    {
        var scale = Math.Min(PixelsPerUnit, LargestGlyph / character.Style.Size);
        var size = Math.Max(1, Quarters(character.Style.Size * scale));
        var steps = size < SubpixelsBelow ? Subpixels : 1;
        var step = (int)MathF.Round(pen.X * scale * steps);
        var pixel = new Vector2(MathF.Floor(step / (float)steps), MathF.Round(pen.Y * scale));
        var shift = (step - pixel.X * steps) / steps;

        var rim = Math.Min(LargestRim, Quarters(Rim * scale));
        var glyph = GlyphAtlas.Get(character.Style.Face, character.Value, size, shift, rim);
        mesh.AddQuad(
            (pixel + glyph.Min) / scale,
            (pixel + glyph.Max) / scale,
            glyph.UvMin,
            glyph.UvMax,
            ColorOf(character)
        );
    }

    Color ColorOf(in TextCharacter character)
    {
        if (character.Style.Color is not { } tagged)
            return Color;
        Color own = tagged;
        return (OneColor ? Color : own) with { A = own.A * Color.A };
    }

    static float Quarters(float value) => MathF.Round(value * 4) / 4;
}
