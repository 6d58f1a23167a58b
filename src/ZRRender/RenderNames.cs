namespace ZRRender;

/// <summary>The names by which a draw command asks for its material. A "ZTA" profile is drawn over whatever stands before it.</summary>
public static class RenderNames
{
    public const string Shader = "ShaderCommon";
    public const string Alpha = "Alpha";
    public const string AlphaZTA = "AlphaZTA";
    public const string Additive = "Additive";
    public const string AdditiveZTA = "AdditiveZTA";
    public const string TextureParticle = "TextureParticle";
    public const string TextureTrail = "TextureTrail";

    /// <summary>In drawing order.</summary>
    public static readonly string[] Profiles = [Alpha, Additive, AlphaZTA, AdditiveZTA];

    public static Shader MakeShader(string profile)
    {
        var glows = profile is Additive or AdditiveZTA;
        var shader = glows ? Engine.Rendering.Shader.Additive : Engine.Rendering.Shader.Alpha;
        (shader.Name, shader.Fog, shader.DepthTest) = (profile, !glows, profile is Alpha or Additive);
        return shader;
    }
}
