/*
 * Paints full-screen pictures that have textures of their own, outside the atlas, and crops a
 * picture to given proportions. Each property passes Shared.Get a name and a factory that paints
 * through Brush. PaintChart lays down a glow, a grid and then the contour lines of four hills,
 * whose points come from Contour.
 */
using Engine.UI;
using static Content.Interface.Kit.Outline;

namespace Content.Interface.Kit;

/// <summary>Full-screen pictures.</summary>
public static class Backdrops
{
    const int Width = Engine.Hosting.Screen.DesignWidth;
    const int Height = Engine.Hosting.Screen.DesignHeight;
    const int GridStep = 71;

    /// <summary>A staff map under a lamp: contour lines and a grid, dark enough for any window to stand on.</summary>
    public static Sprite ChartTable =>
        Shared.Get(
            nameof(ChartTable),
            () => new Sprite(Brush.Paint(Width, Height, 1.5f, PaintChart)) { Name = nameof(ChartTable) }
        );

    /// <summary>The title picture, 4:3.</summary>
    public static Sprite Cover =>
        Shared.Get(
            nameof(Cover),
            () =>
                new Sprite(Brush.Paint(CoverPainting.Width, CoverPainting.Height, 1.75f, CoverPainting.Paint))
                {
                    Name = nameof(Cover),
                }
        );

    /// <summary>The largest middle part of a picture that has these proportions.</summary>
    public static Sprite Cropped(Sprite picture, float aspect)
    {
        var whole = picture.Area.Size;
        // Cuts whichever side is too long: 1200 by 900 gives 1200 by 600 at aspect 2, and 900 by
        // 900 at aspect 1. The aspect must be above zero.
        var size = Vector2.Min(whole, new Vector2(whole.Y * aspect, whole.X / aspect));
        return new Sprite(picture.Texture, new Rect(picture.Area.Center - size / 2, size));
    }

    static void PaintChart(Brush b)
    {
        // Glow covers the whole canvas, so it has to come first.
        b.Glow(Width / 2, Height * 0.4f, Width * 0.62f, Color.Hex(0x333D3B), Color.Hex(0x101417));
        for (var at = GridStep; at < Width; at += GridStep)
            b.Stroke($"M{at} 0V{Height}M0 {at}H{Width}", Palette.Parchment.WithAlpha(0.03f));
        (int X, int Y, int Rings)[] hills = [(110, 130, 9), (1010, 520, 10), (880, 20, 6), (330, 650, 7)];
        foreach (var (x, y, rings) in hills)
            for (var ring = 1; ring <= rings; ring++)
                b.Stroke(Contour(x, y, ring), Palette.Brass.WithAlpha(ring % 4 == 0 ? 0.13f : 0.065f), 1.2f);
    }

    static string Contour(int x, int y, int ring) =>
        Polygon(
            Enumerable
                .Range(0, 180)
                .Select(step =>
                {
                    var angle = float.DegreesToRadians(step * 2);
                    // Whole multiples of the angle let the outline close without a step. The swell
                    // stays within 0.29, so ring 4 keeps between 71 and 129 units from its centre.
                    var swell =
                        0.16f * MathF.Sin(2 * angle + x)
                        + 0.09f * MathF.Sin(3 * angle + y + ring * 0.2f)
                        + 0.04f * MathF.Sin(7 * angle + ring * 0.3f);
                    return Polar(x, y, ring * 25 * (1 + swell), step * 2);
                })
        );
}
