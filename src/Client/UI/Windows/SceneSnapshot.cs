using Client.Cameras;

namespace Client.UI.Windows;

/// <summary>
/// The blurred picture of the scene that a full screen or a full-screen popup shows behind itself. Shortly after the
/// picture is taken the scene's camera rests, since nothing of it shows; it draws again when the screen closes.
/// </summary>
public sealed class SceneSnapshot(SceneComponent owner)
{
    public const string MainCameraName = "Main Camera";

    /// <summary>Seconds of scaled time: the capture is filled when the camera next draws.</summary>
    public const float HideDelay = 0.1f;

    Camera? camera;
    bool taken;
    RawImage? background;

    /// <summary>The camera given to <see cref="TakeCamera"/>, else the scene's "Main Camera" when first asked for.</summary>
    public Camera? Camera
    {
        get
        {
            if (!taken)
                TakeCamera(SceneObject.FindInScene(MainCameraName)?.GetComponent<Camera>());
            return camera.IfAlive();
        }
    }

    /// <summary>Takes the game's main camera; null in a scene without one.</summary>
    public void TakeMainCamera() => TakeCamera(ZRCore.Instance.GetGame()?.GetCamera()?.mainCamera);

    public void TakeCamera(Camera? eye) => (camera, taken) = (eye, true);

    /// <summary>Blurs the scene, shows its picture in <paramref name="image"/> and rests the camera soon.</summary>
    public void Begin(RawImage? image)
    {
        EnterCameraBlurrr();
        background = image;
        if (Camera is { } eye && image != null)
            image.Texture = ZRCameraCapture.CaptureCamera(eye);
        HideSceneCameraLater();
    }

    /// <summary>Shows the camera's next picture in <paramref name="image"/>, and rests the camera once that is taken.</summary>
    public void Capture(RawImage? image)
    {
        if (Camera is not { } eye || image is null)
            return;
        image.SetShown(true);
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
        Clear(background.IfAlive());
        background = null;
    }

    public static void Clear(RawImage? image) => image?.Texture = null;

    public void HideSceneCameraLater()
    {
        owner.CancelCalls(HideSceneCamera);
        owner.CallAfter(HideDelay, HideSceneCamera);
    }

    /// <summary>Wakes a resting camera too: the blur shows only in what it draws.</summary>
    public void EnterCameraBlurrr()
    {
        if (Camera is not { } eye)
            return;
        eye.Enabled = true;
        eye.GetComponent<CameraBlur>()?.Enabled = true;
    }

    public void ExitCameraBlurrr() => Camera?.GetComponent<CameraBlur>()?.Enabled = false;

    public void HideSceneCamera() => Camera?.Enabled = false;

    public void ShowSceneCamera()
    {
        // A close within the delay would otherwise switch the camera off after it was switched on.
        owner.CancelCalls(HideSceneCamera);
        Camera?.Enabled = true;
    }
}
