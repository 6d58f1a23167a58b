namespace Engine.Desktop;

/// <summary>What the picture may cost. A software renderer starts with <see cref="Fast"/>.</summary>
/// <param name="Samples">Samples a pixel for smooth edges, or 0.</param>
public readonly record struct GraphicsQuality(int Samples, int ShadowMapSize, bool SoftShadows)
{
    public static readonly GraphicsQuality Fine = new(Samples: 4, ShadowMapSize: 4096, SoftShadows: true);
    public static readonly GraphicsQuality Fast = new(Samples: 0, ShadowMapSize: 1536, SoftShadows: false);

    /// <summary>What a software renderer starts a game with: <see cref="Fast"/> with smooth edges.</summary>
    public static readonly GraphicsQuality FastSmooth = Fast with { Samples = Fine.Samples };

    public override string ToString() =>
        $"{(Samples > 0 ? $"edges smoothed {Samples}x" : "edges not smoothed")}, "
        + $"{(SoftShadows ? "soft" : "hard")} shadows from a {ShadowMapSize}-pixel map";
}
