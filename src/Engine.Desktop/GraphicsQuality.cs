namespace Engine.Desktop;

/// <summary>What the picture may cost. A software renderer starts with <see cref="Fast"/>.</summary>
/// <param name="Samples">Samples a pixel for smooth edges, or 0.</param>
/// <param name="ShadowMapSize">The most texels along a side of the shadow map; a small view takes fewer.</param>
/// <param name="ShadowRefreshFrames">
/// How many frames one shadow map is drawn over, a strip of the ground a frame, while the box it covers stays put; each
/// map is shown until the next is whole. What moves in a battle moves well under a texel a frame, and the casters are
/// most of what a software renderer does with its triangles: shared evenly, they keep the frames' beat even.
/// </param>
public readonly record struct GraphicsQuality(
    int Samples,
    int ShadowMapSize,
    bool SoftShadows,
    int ShadowRefreshFrames = 1
)
{
    public static readonly GraphicsQuality Fine = new(Samples: 4, ShadowMapSize: 4096, SoftShadows: true);
    public static readonly GraphicsQuality Fast = new(
        Samples: 0,
        ShadowMapSize: 1536,
        SoftShadows: false,
        ShadowRefreshFrames: 3
    );

    /// <summary>What a software renderer adds while its frames leave room: <see cref="Fast"/> with smooth edges.</summary>
    public static readonly GraphicsQuality FastSmooth = Fast with { Samples = Fine.Samples };

    public override string ToString() =>
        $"{(Samples > 0 ? $"edges smoothed {Samples}x" : "edges not smoothed")}, "
        + $"{(SoftShadows ? "soft" : "hard")} shadows from a map of up to {ShadowMapSize} pixels"
        + (ShadowRefreshFrames > 1 ? $", drawn over {ShadowRefreshFrames} frames while it covers the same ground" : "");

    /// <summary>
    /// About as many texels as the view has pixels: the map covers roughly what the view shows, and more texels would
    /// only cost drawing time. In steps of 256, within the quality's own size.
    /// </summary>
    public int ShadowMapSizeFor(int viewWidth, int viewHeight)
    {
        const int Step = 256;
        int side = (int)Math.Ceiling(Math.Sqrt((double)viewWidth * viewHeight) / Step) * Step;
        return Math.Clamp(side, Step, ShadowMapSize);
    }
}
