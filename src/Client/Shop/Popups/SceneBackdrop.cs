namespace Client.Shop.Popups;

/// <summary>
/// A still, blurred picture of the scene behind a full-screen popup. The scene's camera rests while the picture
/// stands in for it, and wakes again when the popup closes.
/// </summary>
public sealed class SceneBackdrop(SceneComponent owner)
{
    public const float HideDelay = 0.1f;

    Camera? camera;

    public Camera? Camera => camera.IfAlive();

    /// <summary>Takes the game's main camera; null in a scene without one.</summary>
    public void TakeMainCamera() => TakeCamera(ZRCore.Instance.GetGame()?.GetCamera()?.mainCamera);

    public void TakeCamera(Camera? eye) => camera = eye;

    public void EnterCameraBlurrr()
    {
        if (Camera is not { } eye)
            return;
        eye.Enabled = true;
        eye.GetComponent<CameraBlur>()?.Enabled = true;
    }

    public void ExitCameraBlurrr() => Camera?.GetComponent<CameraBlur>()?.Enabled = false;

    /// <summary>Fills the background with the camera's next picture, and rests the camera once that is taken.</summary>
    public void Capture(RawImage? background)
    {
        if (Camera is not { } eye || background is null)
            return;
        background.SetShown(true);
        background.Texture = ZRCameraCapture.CaptureCamera(eye);
        owner.CallAfter(HideDelay, HideSceneCamera);
    }

    public void HideSceneCamera() => Camera?.Enabled = false;

    /// <summary>Also stops a rest that is still to come, or a popup closed at once would leave the scene dark.</summary>
    public void ShowSceneCamera()
    {
        owner.CancelCalls(HideSceneCamera);
        Camera?.Enabled = true;
    }

    public static void Clear(RawImage? background) => background?.Texture = null;
}
