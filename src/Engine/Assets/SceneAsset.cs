namespace Engine.Assets;

/// <summary>A stored scene. The children of its root become the scene's root objects, created in their order.</summary>
public sealed class SceneAsset : Asset, IObjectTree
{
    public SceneAsset(string name) => (Name, Root) = (name, new SceneObject(name, dormant: true));

    SceneAsset()
        : this("") { }

    public SceneObject Root { get; }
}
