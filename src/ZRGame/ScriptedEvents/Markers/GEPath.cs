using Engine.Maths;
using Engine.Scenes;

namespace ZRGame.ScriptedEvents.Markers;

/// <summary>A route through the children of its object.</summary>
public sealed class GEPath : SceneComponent
{
    public Vector2[] GetPath() => [.. SceneObject.Children.Select(child => child.Position.XZ)];
}
