namespace Client.Cameras;

/// <summary>Shows a picture of the screen in an image that outlives the scene.</summary>
public sealed class ZRCameraCaptureHelper : SceneComponent
{
    [Authored]
    internal RawImage image = null!;

    public void OnCapture() => image.Texture = ZRCameraCapture.CaptureScreen();

    protected override void OnCreate() => SceneObject.KeepAcrossScenes();
}
