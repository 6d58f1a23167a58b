namespace Client.UI.Anchors;

/// <summary>Shows the camera the same face wherever the object stands.</summary>
public sealed class LookAtCameraYRotationOnly : SceneComponent
{
    [Authored]
    public Camera? cameraToLookAt;

    [Authored]
    public float offsetAngle;

    protected override void OnLateUpdate()
    {
        cameraToLookAt = cameraToLookAt.IfAlive() ?? Camera.Main;
        if (cameraToLookAt?.SceneObject is { } eye)
            SceneObject.Forward = Rotation.AngleAxis(offsetAngle, eye.Right) * eye.Forward;
    }
}
