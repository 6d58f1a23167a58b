namespace Engine.Assets;

/// <summary>A tree of objects that never runs, and is copied into the scene.</summary>
public sealed class Template : Asset, IObjectTree
{
    public const string CloneSuffix = "(Clone)";

    public Template(string name) => (Name, Root) = (name, new SceneObject(name, dormant: true));

    Template()
        : this("") { }

    public SceneObject Root { get; }

    public SceneObject Instantiate(SceneObject? parent = null) => Root.Instantiate(parent);

    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Root.Instantiate(position, rotation, parent);

    /// <summary>Makes a copy and gives the component on its root.</summary>
    public T Instantiate<T>(SceneObject? parent = null)
        where T : class => Instantiate(parent).RequireComponent<T>();
}
