namespace Client.Cameras;

/// <summary>A free-look camera turned and moved by four named axes, a step a frame.</summary>
public sealed class FreeCamera : SceneComponent
{
    /// <summary>Degrees a frame for each unit of the axis.</summary>
    public float horizontalAimingSpeed = 360;
    public float verticalAimingSpeed = 360;
    public float maxVerticalAngle = 90;
    public float minVerticalAngle = -90;
    public float angleH;
    public float angleV;
    SceneObject camera_trans = null!;
    float rx,
        ry,
        lx,
        ly;

    protected override void OnStart()
    {
        camera_trans = SceneObject;
        camera_trans.LocalPosition = FreeLook.StartPosition;
        (angleH, angleV) = (-30, -60);
    }

    protected override void OnLateUpdate()
    {
        if (!FreeLook.IsRunning)
            return;
        FreeLook.KeepNearClip(GetComponent<Camera>());
        (rx, ry, lx, ly) = FreeLook.Sticks();
        angleH += rx * horizontalAimingSpeed;
        angleV = Scalar.Clamp(angleV + ry * verticalAimingSpeed, minVerticalAngle, maxVerticalAngle);
        camera_trans.Rotation = Rotation.Euler(-angleV, angleH, 0);
        camera_trans.Position += camera_trans.Rotation * new Vector3(lx, 0, ly);
    }
}
