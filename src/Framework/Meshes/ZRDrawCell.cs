/*
 * SetCell stores a mesh source and a shader, and UpdateCell builds the mesh and material from
 * them; the colour, texture, scale and offset setters then write to that material.
 */
using Engine.Rendering;

namespace Framework.Meshes;

/// <summary>Shows a generated mesh in a material of its own.</summary>
public sealed class ZRDrawCell : SceneComponent
{
    IMeshCreator? creator;
    Shader? shader;

    /// <summary>
    /// Found or added on first use, then kept.
    /// </summary>
    MeshRenderer Renderer => field ??= SceneObject.GetOrAddComponent<MeshRenderer>();

    public void SetCell(IMeshCreator meshCreator, Shader cellShader)
    {
        (creator, shader) = (meshCreator, cellShader);
        UpdateCell();
    }

    public void UpdateCell()
    {
        Renderer.Mesh = creator?.CreateMesh();
        // The new material replaces the old one, so colour, texture, scale and offset must be set
        // again after each update.
        Renderer.Material = new Material(shader);
    }

    public void SetColor(Color color) => Renderer.Material.Color = color;

    public void SetTexture(Texture? texture) => Renderer.Material.MainTexture = texture;

    public void SetMaterialScale(Vector2 scale) => Renderer.Material.TextureScale = scale;

    public void SetMaterialOffset(Vector2 offset) => Renderer.Material.TextureOffset = offset;

    public void SetEnable(bool enable) => SceneObject.SetActive(enable);
}
