using Engine.Maths;
using Engine.Scenes;

namespace ZRGame.ScriptedEvents.Markers;

/// <summary>The way back from its second child to its first: where entering teams come from.</summary>
public sealed class GEVector : SceneComponent
{
    public Vector2 GetVector() =>
        SceneObject.Children is [var from, var to, ..] ? (from.Position - to.Position).XZ : Vector2.Zero;
}
