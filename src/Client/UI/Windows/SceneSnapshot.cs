using Client.Cameras;

namespace Client.UI.Windows;

/// <summary>
/// The blurred picture of the scene that a full screen shows behind itself. Shortly after the picture is taken the
/// scene's main camera stops drawing, since nothing of it shows; it draws again when the screen closes.
/// </summary>
public sealed class SceneSnapshot(SceneComponent owner)
{
    public const string MainCameraName = "Main Camera";

    /// <summary>Seconds of scaled time: the capture is filled when the camera next draws.</summary>
    public const float HideDelay = 0.1f;

    readonly Camera? camera = SceneObject.FindInScene(MainCameraName)?.GetComponent<Camera>();
    RawImage? background;

    public Camera? Camera => camera.IfAlive();

    /// <summary>Blurs the scene, shows its picture in <paramref name="image"/> and switches the camera off soon.</summary>
    public void Begin(RawImage? image)
    {
        EnterCameraBlurrr();
        background = image;
        if (Camera is { } eye && image != null)
            image.Texture = ZRCameraCapture.CaptureCamera(eye);
        HideSceneCameraLater();
    }

    /// <summary>Lets the scene draw again, also when the screen closes before its camera went off.</summary>
    public void End()
    {
        ExitCameraBlurrr();
        ShowSceneCamera();
    }

    /// <summary>Drops the picture once the screen no longer shows.</summary>
    public void Release()
    {
        if (background.IfAlive() is { } image)
            image.Texture = null;
        background = null;
    }

    public void HideSceneCameraLater()
    {
        owner.CancelCalls(HideSceneCamera);
        owner.CallAfter(HideDelay, HideSceneCamera);
    }

    public void EnterCameraBlurrr() => Camera?.GetComponent<CameraBlur>()?.Enabled = true;

    public void ExitCameraBlurrr() => Camera?.GetComponent<CameraBlur>()?.Enabled = false;

    public void HideSceneCamera() => Camera?.Enabled = false;

    public void ShowSceneCamera()
    {
        // A close within the delay would otherwise switch the camera off after it was switched on.
        owner.CancelCalls(HideSceneCamera);
        Camera?.Enabled = true;
    }
}
