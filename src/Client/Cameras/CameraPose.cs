using ZRGame.ScriptedEvents;

namespace Client.Cameras;

/// <summary>A battle view: a pivot on the ground, two angles in degrees, and the camera's offset in the tilted frame.</summary>
public readonly record struct CameraPose(
    float X,
    float Z,
    float Yaw,
    float Pitch,
    float Height,
    float Distance,
    float Fov
)
{
    /// <summary>The yaw is blended as a plain number, not along the shorter way.</summary>
    public static CameraPose Lerp(CameraPose from, CameraPose to, float t) =>
        new(
            Scalar.Lerp(from.X, to.X, t),
            Scalar.Lerp(from.Z, to.Z, t),
            Scalar.Lerp(from.Yaw, to.Yaw, t),
            Scalar.Lerp(from.Pitch, to.Pitch, t),
            Scalar.Lerp(from.Height, to.Height, t),
            Scalar.Lerp(from.Distance, to.Distance, t),
            Scalar.Lerp(from.Fov, to.Fov, t)
        );

    /// <summary>The pose that a scripted key holds around a target: its yaw is turned back by the key's direction.</summary>
    public static CameraPose Around(SceneObject target, GECameraParameter key) =>
        new(
            target.Position.X,
            target.Position.Z,
            target.EulerAngles.Y - key.Direction,
            key.Pitch,
            target.Position.Y + key.Height,
            key.Distance,
            key.FOV
        );
}
