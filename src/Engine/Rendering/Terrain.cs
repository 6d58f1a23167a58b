namespace Engine.Rendering;

/// <summary>A box of land and the trees painted on it, as map-making tools keep them. It draws nothing.</summary>
public sealed class Terrain : SceneComponent
{
    [Authored]
    public Vector3 Size { get; set; } = Vector3.One;

    [Authored]
    public List<Template> TreePrototypes { get; set; } = [];

    [Authored]
    public List<TerrainTree> Trees { get; set; } = [];
}
