namespace Client.Cameras;

/// <summary>Takes pictures for the backgrounds of windows. A picture is filled when its camera next draws.</summary>
public static class ZRCameraCapture
{
    /// <summary>The picture of the frontmost camera; null when there is none.</summary>
    public static Texture? CaptureScreen() =>
        Camera.All.MaxBy(camera => camera.Depth) is { } front ? CaptureCamera(front) : null;

    public static Texture CaptureCamera(Camera camera) => CaptureCamera(camera, camera.PixelRect);

    public static Texture CaptureCamera(Camera camera, Rect rect)
    {
        AppLog.Info("Capture:" + camera.SceneObject.Name);
        // Kept on the device: reading it back would wait for the whole frame's drawing, and hold it in memory twice.
        var picture = new RenderTexture((int)rect.Width, (int)rect.Height);
        camera.CaptureNext(picture, (int)rect.X, (int)rect.Y);
        return picture;
    }
}
