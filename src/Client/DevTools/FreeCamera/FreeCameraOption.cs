using Client.Cameras;

namespace Client.DevTools.FreeCamera;

/// <summary>
/// The sand table's switch between the battle's own camera and the free strategy camera, which moves a rig of its own
/// with the battle's eye on it: arrows, WASD, Q and E, Page Up and Down, the wheel and a drag of the ground.
/// </summary>
public sealed class FreeCameraOption : SceneComponent
{
    const string RigName = "FreeCameraRig";

    /// <summary>A battle's field is larger than the maps that the camera was made for.</summary>
    [Authored]
    public Vector2 heightLimits = new(40, 420);

    [Authored]
    public Vector2 pitchLimits = new(35, 65);

    [Authored]
    public float speed = 120;

    [Authored]
    public float wheelSensitivity = 40;

    SceneObject? eyeParent;
    CameraTransform? free;

    public bool IsFree => free.IsAlive();

    public CameraTransform? Free => free.IfAlive();

    public void Toggle()
    {
        if (IsFree)
            Release();
        else
            Take();
    }

    protected override void OnDestroy()
    {
        if (IsFree && !Application.IsShuttingDown)
            Release();
    }

    void Take()
    {
        if (Camera.Main is not { } camera)
            return;
        var eye = camera.SceneObject;
        SetBattleCamera(false);
        eyeParent = eye.Parent;
        var rig = new SceneObject(RigName) { Position = eye.Position, Rotation = eye.Rotation };
        eye.SetParent(rig);
        (eye.LocalPosition, eye.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        free = rig.AddComponent<CameraTransform>(transform =>
        {
            (transform._mainCamera, transform._cameraYLimit, transform._cameraXRot) = (
                camera,
                heightLimits,
                pitchLimits
            );
            (transform._speedFactor, transform.MouseWheelSensitivity) = (speed, wheelSensitivity);
        });
        // Where the free eye stands, to be copied into a level's camera steps.
        rig.AddComponent<ShowCameraPos>().m_cameraTrans = rig;
    }

    void Release()
    {
        var rig = free!.SceneObject;
        if (free._mainCamera.IfAlive() is { } camera)
            camera.SceneObject.SetParent(eyeParent.IfAlive());
        rig.Destroy();
        free = null;
        SetBattleCamera(true);
    }

    static void SetBattleCamera(bool on)
    {
        if (CameraController3.Instance is { } battle)
            battle.Enabled = on;
        if (SceneObject.FindComponent<CameraAnimation3>() is { } animation)
            animation.Enabled = on;
    }
}
