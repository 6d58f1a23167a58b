using ZRRender.Simulation;

namespace ZRRender;

// What the renderer needs when it draws its commands itself.
public static partial class Interface
{
    /// <summary>The engine takes no program text, so a shader is one engine shader for each profile.</summary>
    public static bool AssetShaderCreate(string name, Func<string, Shader> shaderOfProfile) =>
        Library.Shaders.TryAdd(name, shaderOfProfile);

    public static void AssetTextureAdd(string name, Texture? texture) => Library.Textures[name] = texture;

    public static void AssetTextureRemove(string name) => Library.Textures.Remove(name);
}
