/*
 * Passes shaders and textures on to the renderer, but keeps materials in a table of its own.
 * Render reads that table through MaterialGet when StageDraw is on; otherwise the renderer makes
 * its materials from the registered shaders.
 */
namespace ZRRender.Stage;

/// <summary>Registers shaders, textures, materials and stored effects with the renderer, for all renders.</summary>
public static partial class Asset
{
    /// <summary>
    /// The key must match a command's shader, profile and texture names exactly.
    /// </summary>
    static readonly Dictionary<(string Shader, string Profile, string Texture), Material> materials = [];

    public static bool HasMaterials => materials.Count > 0;

    public static bool ShaderCreate(string name, Func<string, Shader> shaderOfProfile) =>
        Interface.AssetShaderCreate(name, shaderOfProfile);

    public static void ShaderInitialize() => ShaderCreate(RenderNames.Shader, RenderNames.MakeShader);

    public static void TextureAdd(string name, Texture? texture) => Interface.AssetTextureAdd(name, texture);

    public static void TextureRemove(string name) => Interface.AssetTextureRemove(name);

    public static void TextureParticleSet(Texture? texture) => TextureAdd(RenderNames.TextureParticle, texture);

    public static void TextureParticleClear() => TextureRemove(RenderNames.TextureParticle);

    public static void TextureTrailSet(Texture? texture) => TextureAdd(RenderNames.TextureTrail, texture);

    public static void TextureTrailClear() => TextureRemove(RenderNames.TextureTrail);

    public static void MaterialSet(string shader, string profile, string texture, Material material) =>
        materials[(shader, profile, texture)] = material;

    /// <summary>
    /// Throws when the triple was not set, so every combination that a render can produce needs a
    /// MaterialSet before it is drawn. HasMaterials only tells that some triple exists.
    /// </summary>
    public static Material MaterialGet(string shader, string profile, string texture) =>
        materials[(shader, profile, texture)];

    /// <summary>
    /// Empties the table without destroying the materials in it.
    /// </summary>
    public static void MaterialClear() => materials.Clear();

    public static Interface.Series Series2Interface(Series series) => new(series.Data0, series.Data1);

    static Interface.Series S2I(Series series) => Series2Interface(series);
}
