namespace Engine.Rendering;

/// <summary>The air and the light that all cameras share. Ambient light, fog and sky last as long as the scene.</summary>
public static class Lighting
{
    const float DefaultShadowDistance = 500;

    public static readonly Color DefaultAmbient = new(0.56f, 0.62f, 0.74f, 1);
    public static readonly Color DefaultHaze = new(0.78f, 0.83f, 0.86f, 1);

    /// <summary>The colour of a white, level surface in shadow.</summary>
    public static Color AmbientLight { get; set; } = DefaultAmbient;
    public static bool Fog { get; set; }
    public static Color FogColor { get; set; } = DefaultHaze;
    public static FogMode FogMode { get; set; }
    public static float FogStart { get; set; }
    public static float FogEnd { get; set; } = 1000;
    public static float FogDensity { get; set; } = 0.002f;

    /// <summary>A material of <see cref="Shader.Sky"/>, whose colour is the sky's overhead.</summary>
    public static Material? Sky { get; set; }

    public static bool ShadowsEnabled { get; set; } = true;

    /// <summary>How far from a camera shadows reach; they fade out towards it.</summary>
    public static float ShadowDistance { get; set; } = DefaultShadowDistance;

    internal static void Reset()
    {
        ResetScene();
        (ShadowsEnabled, ShadowDistance) = (true, DefaultShadowDistance);
    }

    internal static void ResetScene() =>
        (AmbientLight, Fog, FogColor, Sky) = (DefaultAmbient, false, DefaultHaze, null);
}
