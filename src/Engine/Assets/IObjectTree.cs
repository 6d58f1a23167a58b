namespace Engine.Assets;

/// <summary>An asset that holds a dormant tree of objects: a template or a scene.</summary>
public interface IObjectTree
{
    SceneObject Root { get; }
}
