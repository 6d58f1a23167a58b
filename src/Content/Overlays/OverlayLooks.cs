using Client.Overlays;
using Engine.Rendering;

namespace Content.Overlays;

/// <summary>The materials of what is drawn on the battle ground. Each is white or grey, to be tinted.</summary>
static class OverlayLooks
{
    const int VisionDashes = 48;

    /// <summary>Where the vision ring's band lies on its texture, measured in from the rim.</summary>
    public const float VisionBandInset = 0.01f,
        VisionBandWidth = 0.06f;

    /// <summary>The shade of an outline, which keeps a green mark readable on grass.</summary>
    public const float OutlineShade = 0.48f;

    public static Material Plain => Shared.Get("Overlay/Plain", () => Flat(null, Coat.Team));

    /// <summary>A line along v with dark sides.</summary>
    public static Material Outlined =>
        Shared.Get(
            "Overlay/Outlined",
            () => Flat(Paint(32, 1, uv => Rimmed(FromEdge(uv.X), 0.2f, 0.1f, 1)), Coat.Team)
        );

    /// <summary>A line along v with soft sides.</summary>
    public static Material Stroke =>
        Shared.Get("Overlay/Stroke", () => Flat(Paint(32, 1, uv => White(Soft(FromEdge(uv.X), 0.3f))), Coat.Range));

    /// <summary>Dashes along u.</summary>
    public static Material Sweep()
    {
        var dashes = Paint(32, 8, uv => White(uv.X < 0.6f ? 0.4f : 0));
        dashes.Wrap = TextureWrap.Repeat;
        return Flat(dashes, Coat.Range);
    }

    public static Material Vision =>
        Shared.Get("Overlay/Vision", () => Flat(Paint(512, 512, DashedCircle), Coat.Range));

    public static Material Arrow => Shared.Get("Overlay/Arrow", () => Flat(Paint(128, 512, ArrowAt), Coat.Order));

    /// <summary>A round dot with a dark rim.</summary>
    public static Material Dot =>
        Shared.Get(
            "Overlay/Dot",
            () => Flat(Paint(32, 32, uv => Rimmed(0.42f - Vector2.Distance(uv, new(0.5f)), 0.1f, 0.06f, 1)), Coat.Team)
        );

    /// <summary>One link of a track across u: a dark steel plate with a raised grouser, repeated by the material.</summary>
    public static Texture Links()
    {
        var plate = Color.Hex(0x3B3A36);
        var grouser = Color.Hex(0x6E6A60);
        var links = Paint(
            16,
            8,
            uv =>
                uv.X is > 0.35f and < 0.6f ? grouser
                : uv.X < 0.08f ? plate.Shade(0.6f)
                : plate
        );
        links.Wrap = TextureWrap.Repeat;
        return links;
    }

    public static Material Tinted(this Material material, Color color) => new(material) { Color = color };

    static Material Flat(Texture? texture, Coat coat)
    {
        var shader = Shader.Alpha;
        (shader.Decal, shader.Fog) = (true, false);

        // Before the other blended things, so that smoke and dust drift over the marks.
        shader.Queue = RenderQueue.Transparent - (int)coat;
        return new Material(shader) { MainTexture = texture };
    }

    static Color DashedCircle(Vector2 uv)
    {
        var offset = uv - new Vector2(0.5f);
        float across = (0.5f - VisionBandInset - offset.Length()) / VisionBandWidth;
        float along = Scalar.Repeat(MathF.Atan2(offset.Y, offset.X) / MathF.Tau * VisionDashes, 1);
        return White(Soft(FromEdge(across), 0.25f) * Soft(0.33f - MathF.Abs(along - 0.5f), 0.04f));
    }

    /// <summary>From the bottom: a shaft that fades in, the shaft itself, and the head.</summary>
    static Color ArrowAt(Vector2 uv)
    {
        const float ShaftHalfWidth = 0.42f;
        const float HeadHalfWidth = 0.46f;
        const float ArrowFill = 0.72f;
        const float HeadMargin = 0.03f;

        float aside = MathF.Abs(uv.X - 0.5f);
        if (uv.Y < Ribbon.ArrowV - HeadMargin)
        {
            var shaft = Rimmed(ShaftHalfWidth - aside, rim: 0.11f, blur: 0.05f, ArrowFill);
            return shaft.WithAlpha(shaft.A * Scalar.SmoothStep(0, 1, uv.Y / Ribbon.TailV));
        }
        float forward = Scalar.InverseLerp(Ribbon.ArrowV, 1, uv.Y);
        float inside = (HeadHalfWidth * (1 - forward) - aside) * 0.83f;
        bool overShaft = aside < 0.125f;
        return Rimmed(
            overShaft ? inside : Math.Min(inside, forward * 0.6f + 0.01f),
            rim: 0.044f,
            blur: 0.02f,
            ArrowFill
        );
    }

    /// <summary>A shape with a dark outline, by the distance inside its outline.</summary>
    static Color Rimmed(float inside, float rim, float blur, float fill)
    {
        var outline = White(Soft(inside, blur)).Shade(OutlineShade);
        return Color.Lerp(outline, White(fill), (inside - rim) / blur);
    }

    static float FromEdge(float share) => 0.5f - MathF.Abs(share - 0.5f);

    static float Soft(float inside, float blur) => Scalar.Clamp01(inside / blur);

    static Color White(float alpha) => Color.White.WithAlpha(alpha);

    static Texture Paint(int width, int height, Func<Vector2, Color> colorAt)
    {
        var texture = new Texture(width, height) { Wrap = TextureWrap.Clamp, Filter = TextureFilter.Crisp };
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
            texture.SetPixel(x, y, colorAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height)));
        return texture;
    }

    /// <summary>From the top down.</summary>
    enum Coat
    {
        Team = 1,
        Order,
        Range,
    }
}
