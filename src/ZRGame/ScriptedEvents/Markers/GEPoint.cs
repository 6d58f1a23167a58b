using Engine.Maths;
using Engine.Scenes;

namespace ZRGame.ScriptedEvents.Markers;

/// <summary>A point on the ground.</summary>
public sealed class GEPoint : SceneComponent
{
    public Vector2 GetPoint() => SceneObject.Position.XZ;
}
