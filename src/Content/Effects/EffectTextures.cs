/*
 * Draws white shapes pixel by pixel and tells emitters where on the texture each one lies.
 * PaintParticles fills a square grid through Pixel, and PaintTrails fills one row per Stripe
 * through Cover; both run on Paint. CellsOf and RowOf read the same Layout and Stripe order as the
 * painting, which keeps lookup and picture in step. Shape lives in alpha; only puffs and chunks
 * also vary in brightness.
 */
using Engine.Rendering;

namespace Content.Effects;

/// <summary>Paints the two textures that all particles and trails share.</summary>
static class EffectTextures
{
    const int Cells = 4;
    const int CellSize = 64;
    const int StripeHeight = 32;
    const int StripeLength = 64;

    /// <summary>
    /// One entry per cell, row by row, so there must be exactly Cells * Cells = 16 of them: 4 + 3 +
    /// 2 + 2 + 5. Pictures listed more than once come out as variants, because the cell number
    /// seeds the shape.
    /// </summary>
    static readonly Picture[] Layout =
    [
        .. Enumerable.Repeat(Picture.Puff, 4),
        .. Enumerable.Repeat(Picture.Haze, 3),
        .. Enumerable.Repeat(Picture.Chunk, 2),
        .. Enumerable.Repeat(Picture.Star, 2),
        Picture.Glow,
        Picture.Flame,
        Picture.Streak,
        Picture.Ring,
        Picture.Flake,
    ];

    static readonly int StripeCount = Enum.GetValues<Stripe>().Length;
    static readonly Vector3 Light = new Vector3(-0.35f, 0.75f, 0.55f).Normalized;

    /// <summary>
    /// Cell 11, the glow, is column 3 of row 2, which gives the corner (0.75, 0.5) and a size of
    /// 0.25.
    /// </summary>
    public static Rect[] CellsOf(Picture picture) =>
        [
            .. Enumerable
                .Range(0, Layout.Length)
                .Where(cell => Layout[cell] == picture)
                .Select(cell => new Rect(new Vector2(cell % Cells, cell / Cells) / Cells, Vector2.One / Cells)),
        ];

    /// <summary>
    /// Rows follow the enum's values, which must run from 0 without gaps: Smoke is 1 of 4, so its
    /// row starts at 0.25.
    /// </summary>
    public static Rect RowOf(Stripe stripe) => new(0, (float)stripe / StripeCount, 1, 1f / StripeCount);

    public static Texture PaintParticles() =>
        Paint(
            Cells * CellSize,
            Cells * CellSize,
            TextureWrap.Clamp,
            (x, y) =>
            {
                // Pixel (70, 130) is in column 1 of row 2, so cell 9, a star.
                var cell = y / CellSize * Cells + x / CellSize;
                return Pixel(Layout[cell], cell, new(Centered(x, CellSize), Centered(y, CellSize)));
            }
        );

    /// <summary>
    /// The length is one full turn of phase, and Cover uses whole multiples of it, so the ends meet
    /// where the texture repeats.
    /// </summary>
    public static Texture PaintTrails() =>
        Paint(
            StripeLength,
            StripeCount * StripeHeight,
            TextureWrap.Repeat,
            (x, y) =>
                White(
                    Cover(
                        (Stripe)(y / StripeHeight),
                        x * MathF.Tau / StripeLength,
                        MathF.Abs(Centered(y, StripeHeight))
                    )
                )
        );

    static Texture Paint(int width, int height, TextureWrap wrap, Func<int, int, Color> pixel)
    {
        var texture = new Texture(width, height) { Wrap = wrap, Filter = TextureFilter.Mipmapped };
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            texture.SetPixel(x, y, pixel(x, y));
        return texture;
    }

    /// <summary>From -1 to 1 across a cell, with a margin that keeps neighbours from bleeding in.</summary>
    static float Centered(int pixel, int size) => ((pixel % size + 0.5f) / size * 2 - 1) * 1.08f;

    /// <summary>1 up to the first edge and 0 from the second.</summary>
    static float Inside(float value, float solid, float gone) =>
        Scalar.SmoothStep(1, 0, Scalar.InverseLerp(solid, gone, value));

    static Color White(float alpha) => Color.White.WithAlpha(Scalar.Clamp01(alpha));

    static Color Pixel(Picture picture, int seed, Vector2 p)
    {
        var (radius, angle) = (p.Length(), MathF.Atan2(p.Y, p.X));
        return picture switch
        {
            Picture.Puff => Puff(seed, p),
            Picture.Haze => White(
                Inside(
                    radius * (1.2f + 0.12f * MathF.Sin(3 * angle + seed * 2) + 0.08f * MathF.Sin(5 * angle + seed)),
                    0.1f,
                    1
                )
            ),
            Picture.Chunk => Chunk(seed, radius, angle),
            Picture.Glow => White(MathF.Pow(Inside(radius, 0, 1), 1.6f)),
            Picture.Star => White(Inside(radius / Spike(seed, angle), 0.55f, 1)),
            Picture.Flame => White(Inside(MathF.Abs(p.X) / Tongue((p.Y + 1) / 2), 0.55f, 1)),
            Picture.Streak => White(Inside(MathF.Abs(p.X), 0.3f, 1) * Inside(MathF.Abs(p.Y), 0.3f, 1)),
            Picture.Ring => White(
                Inside(radius, 0.84f, 1) * Inside(-radius, -0.84f, -0.4f) * (0.8f + 0.2f * MathF.Sin(9 * angle))
            ),
            _ => White(Inside(radius, 0.5f, 1)),
        };
    }

    /// <summary>How far a ragged flash reaches at an angle.</summary>
    static float Spike(int seed, float angle)
    {
        // Nine spikes for an even seed, eleven for an odd one; a whole number, so that none is cut
        // where the angle wraps.
        var place = (angle / MathF.Tau + 0.5f) * (9 + seed % 2 * 2);
        var length = 0.38f + 0.2f * MathF.Sin(MathF.Floor(place) * 2.4f + seed);
        // Runs from 0.42 between spikes to at most 0.42 + 0.58 = 1 at a tip, which stays inside
        // the cell.
        return 0.42f + length * MathF.Pow(1 - MathF.Abs(place % 1 * 2 - 1), 1.4f);
    }

    /// <summary>The half width of a flame, from its root to its tip.</summary>
    static float Tongue(float along) => along is <= 0 or >= 1 ? 1e-4f : MathF.Sin(MathF.PI * MathF.Pow(along, 0.6f));

    static Color Puff(int seed, Vector2 p)
    {
        const int Lumps = 6;
        var (top, light, cover) = (float.MinValue, 0.5f, 0f);
        // Six balls in a ring and, last, a larger one in the middle. The ring reaches at most 0.47
        // + 0.53 = 1.
        for (var i = 0; i <= Lumps; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Lumps + seed + 0.3f * MathF.Sin(i * 5 + seed * 3));
            var radius = i == Lumps ? 0.68f : 0.44f + 0.09f * MathF.Sin(i * 2.4f + seed * 1.7f);
            var offset = (p - (i == Lumps ? Vector2.Zero : new Vector2(cos, sin) * 0.47f)) / radius;
            var depth = 1 - offset.LengthSquared();
            cover = MathF.Max(cover, Inside(offset.Length(), 0.72f, 1));
            // The highest ball lights the pixel. Outside a ball the negative depth stands in for
            // height, so it ranks below any ball that covers the pixel.
            var height = depth > 0 ? MathF.Sqrt(depth) * radius : depth;
            if (height > top)
                (top, light) = (
                    height,
                    Vector3.Dot(new Vector3(offset + p * 0.8f, MathF.Sqrt(MathF.Max(depth, 0))).Normalized, Light)
                );
        }
        return White(cover).Shade(Scalar.Lerp(0.66f, 1, light * 0.6f + 0.45f));
    }

    static Color Chunk(int seed, float radius, float angle)
    {
        var sector = MathF.Tau / (seed % 2 + 4);
        var middle = (MathF.Floor(angle / sector) + 0.5f) * sector;
        // Equals 1 all along the straight sides of a polygon with corners at radius 1; in the
        // square, a side's middle is at radius 0.71.
        var reach = radius * MathF.Cos(angle - middle) / MathF.Cos(sector / 2);
        return White(Inside(reach, 0.88f, 1)).Shade(0.8f + 0.2f * MathF.Sin(middle));
    }

    /// <summary>
    /// Across is 0 on the middle line. Smoke's wavy factor stays between 1 and 1.4, so its edge
    /// never passes 1.
    /// </summary>
    static float Cover(Stripe stripe, float phase, float across) =>
        stripe switch
        {
            Stripe.Beam => Inside(across, 0.25f, 1),
            Stripe.Smoke => Inside(
                across * (1.2f + 0.12f * MathF.Sin(2 * phase) + 0.08f * MathF.Sin(3 * phase + 1)),
                0.1f,
                1
            ) * (0.85f + 0.15f * MathF.Sin(phase)),
            Stripe.Tread => Inside(across, 0.7f, 1) * (0.75f + 0.25f * MathF.Sin(2 * phase)),
            _ => Inside(across, 0.4f, 1),
        };
}
