using Engine.Rendering;

namespace Framework.Meshes;

/// <summary>Swaps the shaders of this object's materials for a while, and puts them back.</summary>
public sealed class ZRReplaceShader : SceneComponent
{
    readonly List<(Material Material, Shader Original)> shaders = [];
    readonly List<(Renderer Renderer, Material?[] Originals)> renderers = [];

    /// <summary>Undoes any earlier swap and records the present state.</summary>
    public void InitShaderInfo()
    {
        RevertShader();
        shaders.Clear();
        renderers.Clear();
        Record(GetComponent<MeshRenderer>());
        Record(GetComponent<SkinnedMeshRenderer>());
    }

    public void SetShader(Shader shader) => shaders.ForEach(entry => entry.Material.Shader = shader);

    public void SetColor(string name, Color color) => shaders.ForEach(entry => entry.Material.SetColor(name, color));

    public void SetFloat(string name, float value) => shaders.ForEach(entry => entry.Material.SetFloat(name, value));

    public void RevertShader() => shaders.ForEach(entry => entry.Material.Shader = entry.Original);

    public void RevertMaterial() => renderers.ForEach(entry => entry.Renderer.SharedMaterials = entry.Originals);

    void Record(Renderer? renderer)
    {
        if (renderer is null)
            return;
        // The shared ones first: asking for the renderer's own copies replaces them.
        renderers.Add((renderer, renderer.SharedMaterials));
        shaders.AddRange(renderer.Materials.Select(material => (material, material.Shader)));
    }
}
