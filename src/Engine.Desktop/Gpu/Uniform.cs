namespace Engine.Desktop.Gpu;

/// <summary>The shaders' inputs, under the names they have there.</summary>
enum Uniform
{
    // A sampler's number here is also its texture unit.
    MainTexture,
    SecondTexture,
    FadeTexture,
    ShadowMap,

    ViewProjection,
    MainColor,
    Accent,
    Emission,
    Edge,
    TextureTransform,
    ToSun,
    SunColor,
    Ambient,
    FogRange,
    FogColor,
    ShadowMatrix,
    ShadowParams,
    ProjectorMatrix,
    Shift,
}
