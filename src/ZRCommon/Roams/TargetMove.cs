/*
 * Writes the given position and rotation straight to the target; a subclass can replace only the
 * position step.
 */
using Engine.Scenes;

namespace ZRCommon.Roams;

/// <summary>Applies a pose as it is.</summary>
public class TargetMove : ITargetMove
{
    public virtual void OnPoisitonMove(SceneObject target, Vector3 position) => target.Position = position;

    public void OnRotationMove(SceneObject target, Quaternion rotation) => target.Rotation = rotation;
}
