/*
 * Adds the input up into two angles each late update, rebuilds the rotation from them, and then
 * moves the camera along the ground in the direction it faces. Turning and moving are scaled by
 * the frame time, so speed does not depend on the frame rate.
 */
namespace Client.Cameras;

/// <summary>A free-look camera for previews, turned and moved by six named axes, at eye height.</summary>
public sealed class PreviewCamera : SceneComponent
{
    const float EyeHeight = 1.6f;

    public float horizontalAimingSpeed = 360;
    public float verticalAimingSpeed = 360;

    /// <summary>Degrees.</summary>
    public float maxVerticalAngle = 90;
    public float minVerticalAngle = -90;
    public float angleH;

    /// <summary>Positive looks up.</summary>
    public float angleV;
    SceneObject camera_trans = null!;
    float rx,
        ry,
        lx,
        ly,
        ax,
        ay;

    protected override void OnStart()
    {
        camera_trans = SceneObject;
        // This height lasts only until the first running update, which sets EyeHeight.
        camera_trans.LocalPosition = FreeLook.StartPosition;
    }

    protected override void OnLateUpdate()
    {
        if (!FreeLook.IsRunning)
            return;
        FreeLook.KeepNearClip(GetComponent<Camera>());
        (rx, ry, lx, ly) = FreeLook.Sticks();
        (ax, ay) = (FreeLook.Axis("AngleHorizontal"), FreeLook.Axis("AngleVertical"));
        float dt = Clock.DeltaTime;
        // The two inputs add up: at speed 360 a full stick turns 540 degrees a second, and a full
        // angle axis 720.
        angleH += dt * rx * horizontalAimingSpeed * 1.5f + dt * ax * horizontalAimingSpeed * 2;
        angleV = Scalar.Clamp(
            angleV + dt * ry * verticalAimingSpeed * 1.5f + dt * ay * verticalAimingSpeed * 2,
            minVerticalAngle,
            maxVerticalAngle
        );
        var rotation = Rotation.Euler(-angleV, angleH, 0);
        camera_trans.Rotation = rotation;
        var move = rotation * new Vector3(lx * 0.6f * dt, 0, ly * 0.6f * dt);
        // The vertical part is dropped, so looking 60 degrees up halves the forward speed, from
        // 0.6 to 0.3.
        var position = camera_trans.Position + new Vector3(move.X, 0, move.Z);
        camera_trans.Position = position with { Y = EyeHeight };
    }
}
