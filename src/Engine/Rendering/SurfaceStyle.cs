/*
 * Reads a material once into plain fields, settling where the shader's defaults, the material's
 * properties and its keywords meet. The order matters: the accent may change the colour, whose
 * alpha then helps to decide on shadows.
 */
namespace Engine.Rendering;

/// <summary>What a material's shader, properties and keywords come to.</summary>
readonly struct SurfaceStyle
{
    public readonly Vector4 Color;
    public readonly Vector4 Accent;
    public readonly Vector4 Emission;
    public readonly Vector4 TextureTransform;
    public readonly Texture? Texture;
    public readonly BlendMode Blend;
    public readonly bool DepthWrite;
    public readonly bool Cutout;
    public readonly bool CastsShadows;

    public SurfaceStyle(Material material)
    {
        var shader = material.Shader;
        Color = material.GetVector(shader.ColorProperty, Vector4.One);
        Accent = material.GetVector(shader.AccentProperty, Vector4.One);
        // A fade mixes the two colours here: at an "_AlphaValue" of 0.25, red 1 and accent red 0
        // give 0.75. Paint instead tints the accent and gives it the main colour's alpha.
        if (shader.Accent == AccentMode.Fade)
            Color = Vector4.Lerp(Color, Accent, Math.Clamp(material.GetFloat("_AlphaValue"), 0, 1));
        else if (shader.Accent == AccentMode.Paint)
            Accent = Color * (Accent with { W = 1 });

        bool fades = material.IsKeywordEnabled("_ALPHABLEND_ON") || material.IsKeywordEnabled("_ALPHAPREMULTIPLY_ON");
        // Keywords only turn an opaque shader to alpha; one that already blends keeps its own
        // mode.
        Blend = fades && shader.Blend == BlendMode.Opaque ? BlendMode.Alpha : shader.Blend;
        DepthWrite = material.GetFloat("_ZWrite", shader.DepthWrite ? 1 : 0) != 0;
        Cutout = material.IsKeywordEnabled("_ALPHATEST_ON");
        CastsShadows = DepthWrite && !Cutout && (Blend == BlendMode.Opaque || Color.W > 0.5f);
        Emission = material.GetVector("_EmissionColor");
        TextureTransform = material.TextureTransform;
        Texture = material.MainTexture;
    }
}
