namespace Engine.UI;

public static partial class Gui
{
    const int FontSize = 14;

    // A dark rim under the letters keeps them readable over any game picture.
    const float ShadowRim = 1;
    const float ShadowAlpha = 0.6f;

    static Rect OnScreen(Rect rect) => rect with { Y = Height - rect.YMax };

    /// <summary>A whole picture at a rectangle of the screen; its top left is the rectangle's, measured from the top.</summary>
    public static void DrawTexture(Rect rect, Texture texture) =>
        CurrentPainter.For(texture).AddQuad(OnScreen(rect), Rect.Unit, Color);

    static void Fill(Rect rect, Color color) =>
        CurrentPainter.For(GlyphAtlas.Texture).AddQuad(OnScreen(rect), default, color * Color);

    /// <summary>Returns the height of the text.</summary>
    static float Write(
        Rect rect,
        string? text,
        Alignment alignment,
        float wrapAt = float.PositiveInfinity,
        int size = FontSize,
        bool rich = true
    )
    {
        Lines.Measure(text ?? "", new TextStyle(FontFace.Regular, size), rich, wrapAt);
        Lines.Place(rect.Size, alignment);
        var pen = new TextPen(Flipped(rect.Min), Scale, ContentColor * Color);
        var mesh = CurrentPainter.For(GlyphAtlas.Texture);
        pen.Behind(ShadowRim, Color.Black.WithAlpha(ShadowAlpha)).Write(Lines.Characters, mesh);
        pen.Write(Lines.Characters, mesh);
        return Lines.Size.Y;
    }
}
