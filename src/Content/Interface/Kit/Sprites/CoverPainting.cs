/*
 * Paints the title picture from back to front: sky, two far ridges, village, middle ground,
 * column, foreground and grass. Land fills everything below a height function, so each layer hides
 * the foot of the one before, and another order in Paint would bare it. MiddleGround and
 * Foreground also give the heights at which things stand, which keeps them on the land when its
 * shape changes. y runs down, so a smaller value is higher.
 */
using Content.Army;
using static Content.Interface.Kit.Outline;

namespace Content.Interface.Kit;

/// <summary>An armoured column on a ridge at dawn. The sky is kept quiet for a title; wide windows crop top and bottom.</summary>
static class CoverPainting
{
    /// <summary>The canvas's width, and a height that covers a 4:3 window.</summary>
    public const int Width = Engine.Hosting.Screen.DesignWidth;
    public const int Height = 852;

    const float SunX = 860;
    const float SunY = 470;

    static readonly Color Sunlight = Color.Hex(0xFFE2A0);
    /// <summary>
    /// Column, grass and the foreground's upper edge share this colour, so they merge into one
    /// silhouette.
    /// </summary>
    static readonly Color Near = Color.Hex(0x12171A);

    public static void Paint(Brush b)
    {
        PaintSky(b);
        b.Fill(Land(x => Ridge(x, 492, 30, 1)), (0xB98A66, 0xD9A36C));
        b.Fill(Land(x => Ridge(x, 530, 22, 4)), (0x7E6A58, 0xB08458));
        PaintVillage(b, Color.Hex(0x4C4D45));
        b.Fill(Land(MiddleGround), (0x4C4D45, 0x6B5C41));
        PaintColumn(b);
        b.Fill(Land(Foreground), new Ink(Near, Palette.Night));
        PaintGrass(b);
    }

    static void PaintSky(Brush b)
    {
        // The boxes overlap by one unit to leave no seam. The lower one ends at 540, below the
        // first ridge's lowest possible line of 522. Glow paints the whole canvas, so its rim has
        // to be fully transparent to keep the sky.
        b.Fill(Box(0, 0, Width, 331), (0x14212C, 0x55696C))
            .Fill(Box(0, 330, Width, 210), (0x55696C, 0xF0B068))
            .Glow(SunX, SunY, 520, Color.Hex(0xFFB560, 0.5f), Color.Hex(0xFFB560, 0))
            .Glow(SunX, SunY, 170, Sunlight.WithAlpha(0.8f), Sunlight.WithAlpha(0))
            .Fill(Circle(SunX, SunY, 52), 0xFFF3CE);
        (int X, int Y, int Length)[] clouds =
        [
            (170, 372, 210),
            (300, 398, 150),
            (700, 352, 170),
            (1010, 388, 190),
            (930, 414, 110),
            (500, 432, 130),
        ];
        foreach (var (x, y, length) in clouds)
            b.Fill(Oval(x, y, length, length / 26f), Color.Hex(0xFFD29A, 0.3f), blur: 3);
        (int X, int Y, float Scale)[] planes = [(950, 236, 2.6f), (1032, 214, 2.1f), (1040, 292, 2.1f)];
        // A turn of 78 degrees swings the plane's y axis to the left, so its origin moves 24 of
        // its own units right, 62.4 at scale 2.6, to make up for it.
        foreach (var (x, y, scale) in planes)
            b.Placed(
                x + 24 * scale,
                y,
                scale,
                plane => UnitIcons.ShapeOf(Tags.Fighter).Paint(plane, 0x1F2B32),
                degrees: 78
            );
    }

    static void PaintVillage(Brush b, Color color)
    {
        b.Placed(
            150,
            MiddleGround(170) - 52,
            1,
            village => village.Fill("M0 70V42L14 32L28 42V38H44V14L50 -8L56 14V34H80L88 44V46L100 37L114 47V70Z", color)
        );
        for (var i = 0; i < 46; i++)
        {
            // Sines of the index make the trees uneven, yet the same at each painting.
            var x = i * 25 + 14 * MathF.Sin(i * 2.3f);
            var height = 13 + 6 * MathF.Sin(i * 1.7f);
            if (MathF.Sin(x / 70) > -0.1f)
                b.Fill(Oval(x, MiddleGround(x) - height * 0.6f, 5, height), color);
        }
    }

    static void PaintColumn(Brush b)
    {
        (Action<Brush> Paint, int X, float Scale)[] column =
        [
            (Tank, 40, 1.25f),
            (Soldier, 196, 0.9f),
            (Soldier, 228, 0.92f),
            (Tank, 270, 1.6f),
            (Soldier, 668, 1.3f),
            (Soldier, 716, 1.36f),
            (Tank, 770, 2.9f),
            (Soldier, 1076, 1.4f),
        ];
        foreach (var (paint, x, scale) in column)
        {
            var length = (paint == Tank ? 76 : 20) * scale;
            // Tilts each figure along the line between the ground under its two ends. The tank at
            // 270 is 121.6 long and the ground there goes from y 661 to 650, which gives about
            // -5.4 degrees, nose up.
            var slope = float.RadiansToDegrees(MathF.Atan2(Foreground(x + length) - Foreground(x), length));
            b.Placed(x, Foreground(x) + 1, scale, paint, slope);
        }
    }

    // Both stand on y = 0 and face right.
    static void Tank(Brush b) =>
        b.Fill("M1 -13L3 -20L12 -22H58L74 -14.5L76 -12.5H0ZM22 -21L21 -28Q22 -33 30 -33H44Q51 -32 53 -28L52 -21Z", Near)
            .Fill(
                Box(27, -36, 9, 4, 1)
                    + Box(51, -30, 6, 5.4f, 1)
                    + Box(90, -29.4f, 5, 3.6f, 0.6f)
                    + Box(5, -25, 9, 5, 1.4f),
                Near
            )
            .Fill(Oval(32, -41, 1.9f, 2.1f) + "M28.6 -35Q28.6 -39.4 32 -39.4T35.4 -35Z", Near)
            .Stroke("M55 -27.4L91 -27.6", Near, 2)
            .Stroke("M23 -30Q22 -44 18 -56M40 -33V-36M38 -36.2H47", Near, 0.6f)
            .Stroke("M5 -13Q-1 -10 3 -5.6L12 -0.8H62L73 -6.6Q76 -11 70 -13Z", Near, 1.8f)
            .Fill(string.Concat(Enumerable.Range(0, 6).Select(i => Circle(13.5f + i * 9.6f, -5.6f, 4.7f))), Near)
            .Fill(Circle(5.4f, -9, 3.6f) + Circle(70, -9.4f, 3.8f) + Box(4, -13, 68, 4.6f), Near);

    /// <summary>
    /// The feet span about 20 units, the length that PaintColumn uses for the slope; the last
    /// stroke reaches further, to 29.
    /// </summary>
    static void Soldier(Brush b) =>
        b.Fill(
                "M8.4 -39.6C8 -46 16.6 -46 16.4 -40L17.6 -39H7.4Z"
                    + Circle(12.6f, -38.6f, 2.8f)
                    + Box(2.6f, -34.6f, 6, 9, 1.6f),
                Near
            )
            .Stroke("M11 -32.6L9.4 -21", Near, 7)
            .Stroke("M10 -20L15 -11.6L15.4 -1.4M8.6 -20L6.4 -10.6L0.8 -3", Near, 3.8f)
            .Stroke("M15 -1H19M0.4 -3L3 -0.4M12 -32L14.6 -25.6L20 -27.6", Near, 2.4f)
            .Stroke("M8 -23.6L29 -31.6", Near, 1.3f);

    static void PaintGrass(Brush b)
    {
        for (var x = 0; x < Width; x += 5)
        {
            // Roots lie 2 units inside the land, and blades rise 1 to 9 units from them.
            var root = new Vector2(x, Foreground(x) + 2);
            b.Stroke(
                Line(
                    root,
                    root + new Vector2(3 * MathF.Sin(x * 1.3f), -5 - 4 * MathF.Sin(x * 0.71f) * MathF.Sin(x * 0.043f))
                ),
                Near,
                1.2f
            );
        }
    }

    static float MiddleGround(float x) => Ridge(x, 578, 13, 9);

    /// <summary>
    /// Crests at y 610 near x 904, beneath the largest tank, which spans 770 to 990.
    /// </summary>
    static float Foreground(float x) => 640 - 30 * MathF.Sin((x - 480) / 270);

    /// <summary>
    /// The weights add up to 1, so the result stays within height of level. The seed shifts the
    /// waves, so that ridges do not run parallel.
    /// </summary>
    static float Ridge(float x, float level, float height, float seed) =>
        level
        + height
            * (
                0.6f * MathF.Sin(x / 170 + seed) + 0.3f * MathF.Sin(x / 67 + 2 * seed) + 0.1f * MathF.Sin(x / 23 + seed)
            );

    static string Land(Func<float, float> top) =>
        Polygon([
            .. Enumerable.Range(0, Width / 4 + 1).Select(i => new Vector2(i * 4, top(i * 4))),
            new(Width, Height),
            new(0, Height),
        ]);
}
