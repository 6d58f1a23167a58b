/*
 * Copies a scene object's local position, rotation and scale, so that Revert can write them back
 * later, to that object or another; constructing one already takes the first copy.
 */
namespace Framework.Anchors;

/// <summary>A remembered local pose.</summary>
public sealed class TransformMemo
{
    public Vector3 position;
    public Quaternion rotation;
    public Vector3 scale;

    public TransformMemo(SceneObject trans) => Apply(trans);

    public static void Reset(SceneObject trans) => trans.ResetLocalPose();

    public void Apply(SceneObject trans) =>
        (position, rotation, scale) = (trans.LocalPosition, trans.LocalRotation, trans.LocalScale);

    public void Revert(SceneObject trans) =>
        (trans.LocalPosition, trans.LocalRotation, trans.LocalScale) = (position, rotation, scale);
}
