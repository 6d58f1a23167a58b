namespace Engine.Rendering;

public static partial class Graphics
{
    /// <summary>
    /// Frames that a still blur is drawn and blurred afresh before its picture is kept: the screens behind a question
    /// that has just opened may still be fading or laying themselves out.
    /// </summary>
    public const int StillSettleFrames = 10;

    /// <summary>
    /// Takes out of this frame's cameras the one whose blur is still, once its picture is kept, and the cameras that
    /// draw on the screen under it, which its picture covers; returns that camera, or null when every camera draws.
    /// </summary>
    static Camera? TakeStilled()
    {
        // A picture that ages as an old film flickers every frame, after its blur: a still would stop its flicker.
        int at = drawing.FindLastIndex(static camera =>
            camera.TargetTexture is null
            && camera.Effect<CameraBlur>() is { Still: true }
            && camera.Effect<OldFilmEffect>() is null
        );
        var camera = at >= 0 ? drawing[at] : null;
        int turn = camera?.Effect<CameraBlur>()?.Turns ?? 0;
        if (camera != still.Camera || turn != still.Turn)
        {
            still = (camera, turn, 0);
            Device?.ForgetStill();
        }
        if (camera is null)
            return null;
        still.Frames++;
        bool shown =
            still.Frames > StillSettleFrames
            && camera.Viewport == Rect.Unit
            && !Camera.IsCaptureWaiting
            && Device?.HasStill(camera) == true;
        if (!shown)
            return null;
        for (int i = at; i >= 0; i--)
            if (drawing[i].TargetTexture is null)
            {
                stilled.Add(drawing[i]);
                drawing.RemoveAt(i);
            }
        return camera;
    }
}
