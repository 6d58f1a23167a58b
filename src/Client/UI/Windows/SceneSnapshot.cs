using Client.Cameras;

namespace Client.UI.Windows;

/// <summary>
/// The blurred picture of the scene that a full screen or a full-screen popup shows behind itself. Once the picture is
/// taken the scene's camera rests, since the picture covers it; it draws again when the screen closes.
/// </summary>
public sealed class SceneSnapshot(SceneComponent owner)
{
    public const string MainCameraName = ScenePartNames.MainCamera;

    /// <summary>Seconds of scaled time after which a camera rests under a screen that shows no picture of it.</summary>
    public const float HideDelay = 0.1f;

    Camera? camera;
    bool taken;
    RawImage? background;

    /// <summary>The picture taken for <see cref="background"/>, given back for another screen's once it closes.</summary>
    Texture? picture;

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
            ShowPicture(eye, image);
        else
            HideSceneCameraLater();
    }

    /// <summary>Shows the camera's next picture in <paramref name="image"/>, and rests the camera once that is taken.</summary>
    public void Capture(RawImage? image)
    {
        if (Camera is not { } eye || image is null)
            return;
        image.SetShown(true);
        background = image;
        ShowPicture(eye, image);
    }

    /// <summary>
    /// The picture stands whole from the frame that takes it, while the screen over it fades in, so the camera rests
    /// from the next frame on: nothing of the scene shows through, where a camera resting under a screen still faint
    /// let the scene go black behind it.
    /// </summary>
    void ShowPicture(Camera eye, RawImage image)
    {
        image.Texture = picture = ZRCameraCapture.CaptureCamera(eye);
        StandWhole(image);
        owner.CancelCalls(HideSceneCamera);
        owner.CancelCalls(RestOnceTaken);
        owner.CallAfter(0, RestOnceTaken);
    }

    /// <summary>Lets the scene draw again, also when the screen closes before its camera went off.</summary>
    public void End()
    {
        ExitCameraBlurrr();
        ShowSceneCamera();
    }

    /// <summary>Keeps a screen's backdrop whole while the screen fades in; the scene behind it may rest.</summary>
    public static void StandWhole(RawImage image) =>
        image.SceneObject.GetOrAddComponent<OpacityGroup>().IgnoresGroupsAbove = true;

    /// <summary>Lets the backdrop fade out with its screen, over the scene that draws again.</summary>
    public static void FadeWithScreen(RawImage? image) =>
        image?.SceneObject.GetComponent<OpacityGroup>()?.IgnoresGroupsAbove = false;

    /// <summary>Gives the picture back once the screen no longer shows, for the next screen's capture.</summary>
    public void Release()
    {
        if (background.IfAlive() is { } image)
        {
            if (image.Texture == picture)
                ZRCameraCapture.GiveBack(picture);
            image.Texture = null;
        }
        (background, picture) = (null, null);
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

    /// <summary>Rests the camera once it has drawn the picture that waits for it.</summary>
    void RestOnceTaken()
    {
        if (Camera is { Enabled: true, HasCaptureWaiting: true })
            owner.CallAfter(0, RestOnceTaken);
        else
            HideSceneCamera();
    }

    /// <summary>Lets the scene draw again, under a picture that fades out with its screen from now on.</summary>
    public void ShowSceneCamera()
    {
        // A close within the delay would otherwise switch the camera off after it was switched on.
        owner.CancelCalls(HideSceneCamera);
        owner.CancelCalls(RestOnceTaken);
        Camera?.Enabled = true;
        FadeWithScreen(background.IfAlive());
    }
}
