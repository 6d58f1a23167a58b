/*
 * Works out, once per draw list, the light, fog and shadow values that the surface shader takes.
 * The constructor does the arithmetic from the list, the quality and the static Lighting settings,
 * and ApplyTo only sends the results, so later changes to Lighting do not reach a value already
 * built.
 */
namespace Engine.Desktop.Gpu;

/// <summary>The camera, sun, shadows and fog of one draw list, in the form the surface shader takes them.</summary>
readonly struct PassLighting
{
    /// <summary>The share of the shadow distance over which shadows fade out.</summary>
    const float ShadowFade = 0.2f;

    /// <summary>Lights a scene that has no light of its own, without shadows.</summary>
    static readonly Vector3 ToStandInSun = Vector3.Normalize(new(-0.45f, 0.75f, -0.5f));

    readonly Matrix4x4 viewProjection,
        shadowMatrix;
    readonly Vector4 ambient,
        fogRange,
        shadowParams;

    public PassLighting(DrawList list, GraphicsQuality quality, int shadowMapSize)
    {
        viewProjection = list.ViewProjection * GpuMaths.ToClipSpace;
        // Squaring approximates the step from gamma-encoded to linear colour: 0.5 becomes 0.25.
        ambient = Lighting.AmbientLight.ToVector4() * Lighting.AmbientLight.ToVector4();
        var sun = list.Sun;
        var sunColor = (sun?.Color ?? Light.Sunlight).ToVector4();
        SunColor = sunColor * sunColor * (sun?.Intensity ?? 1);
        ToSun = sun is null ? new Vector4(ToStandInSun, 0) : new Vector4(-sun.Direction, sun.ShadowStrength);

        HasFog = Lighting.Fog && list.Camera is { Orthographic: false, Fog: true };
        fogRange = FogRange();

        var shadows = list.Shadows;
        // Without casters, ShadowFeatures and the shadow fields keep their defaults; past this
        // point a sun is taken to exist.
        if (shadows.Casters.IsEmpty)
            return;
        bool soft = quality.SoftShadows && sun!.Shadows == LightShadows.Soft;
        ShadowFeatures = soft ? Features.Shadows | Features.Soft : Features.Shadows;
        shadowMatrix = shadows.ViewProjection * GpuMaths.ToTextureSpace;
        float texel = 1f / shadowMapSize;
        // At distance d, y + z * d climbs from 0 to 1 over the last fifth: for a ShadowDistance of
        // 50 it is -4 + d / 10, so 0 at 40 and 1 at 50.
        shadowParams = new Vector4(
            MathF.Max(shadows.Size.X, shadows.Size.Y) * texel * (soft ? 1.4f : 0.6f),
            1 - 1 / ShadowFade,
            1 / (ShadowFade * Lighting.ShadowDistance),
            texel
        );
    }

    public Vector4 ToSun { get; }
    public Vector4 SunColor { get; }
    public bool HasFog { get; }
    public Features ShadowFeatures { get; }

    public void ApplyTo(GpuProgram program)
    {
        program.Set(Uniform.ViewProjection, viewProjection);
        program.Set(Uniform.ToSun, ToSun);
        program.Set(Uniform.SunColor, SunColor);
        program.Set(Uniform.Ambient, ambient);
        program.Set(Uniform.FogRange, fogRange);
        program.Set(Uniform.ShadowMatrix, shadowMatrix);
        program.Set(Uniform.ShadowParams, shadowParams);
    }

    static Vector4 FogRange()
    {
        // Turns powers of e into powers of 2: exp(-k) equals 2^(-k * Log2E).
        const float Log2E = 1.442695f;
        // The floor on length keeps the division finite when the end is not beyond the start.
        // Linear fog from 10 to 60 gives -0.2 + d / 50.
        float density = Lighting.FogDensity,
            length = MathF.Max(Lighting.FogEnd - Lighting.FogStart, 1e-3f);
        return Lighting.FogMode switch
        {
            FogMode.Exponential => new(0, 0, density * Log2E, 0),
            FogMode.ExponentialSquared => new(0, 0, 0, density * density * Log2E),
            _ => new(-Lighting.FogStart / length, 1 / length, 0, 0),
        };
    }
}
