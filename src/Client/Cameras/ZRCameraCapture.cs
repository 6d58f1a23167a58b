namespace Client.Cameras;

/// <summary>Takes pictures for the backgrounds of windows. A picture is filled when its camera next draws.</summary>
public static class ZRCameraCapture
{
    /// <summary>The pictures that screens gave back as they closed, oldest first, each no longer shown.</summary>
    static readonly List<RenderTexture> spare = [];

    /// <summary>One full screen shows at a time; a second covers a change of the window's size.</summary>
    const int MostSpare = 2;

    /// <summary>The picture of the frontmost camera; null when there is none.</summary>
    public static Texture? CaptureScreen() =>
        Camera.All.MaxBy(camera => camera.Depth) is { } front ? CaptureCamera(front) : null;

    public static Texture CaptureCamera(Camera camera) => CaptureCamera(camera, camera.PixelRect);

    public static Texture CaptureCamera(Camera camera, Rect rect)
    {
        AppLog.Info("Capture:" + camera.SceneObject.Name);
        // Kept on the device: reading it back would wait for the whole frame's drawing, and hold it in memory twice.
        var picture = Take((int)rect.Width, (int)rect.Height);
        camera.CaptureNext(picture, (int)rect.X, (int)rect.Y);
        return picture;
    }

    /// <summary>
    /// Takes back a picture of <see cref="CaptureCamera(Camera)"/> that nothing shows any more, for the next capture of
    /// its size: a picture made anew on the device waits there for all the drawing before it, tens of milliseconds on a
    /// software renderer in the frame that opens a screen.
    /// </summary>
    public static void GiveBack(Texture? picture)
    {
        if (picture is not RenderTexture { IsDestroyed: false } kept || spare.Contains(kept))
            return;
        spare.Add(kept);
        if (spare.Count > MostSpare)
            spare.RemoveAt(0);
    }

    /// <summary>Makes a picture of the camera's size on the device ahead of the first screen that takes one.</summary>
    public static void MakeReady(Camera camera) => GiveBack(CaptureCamera(camera));

    static RenderTexture Take(int width, int height)
    {
        spare.RemoveAll(static picture => picture.IsDestroyed);
        int found = spare.FindIndex(picture => picture.Width == width && picture.Height == height);
        if (found < 0)
            return new RenderTexture(width, height);
        var taken = spare[found];
        spare.RemoveAt(found);
        return taken;
    }
}
