using System.Collections;

namespace Client.Battle;

/// <summary>The field's camera and the one that draws the battle's interface over it.</summary>
public static class BattleCameras
{
    static SceneObject? Interface => SceneObject.FindInScene(BackdropBlur.MapCamera);

    static bool shownAgain;

    public static void Enable(bool enabled)
    {
        Interface?.GetComponent<Camera>()?.Enabled = enabled;
        CameraController3.Instance?.MainCamera.Enabled = enabled;
    }

    /// <summary>Saves drawing a field that a still covers, once the still has been drawn, unless it is shown again first.</summary>
    public static IEnumerator HideAfterFrame()
    {
        shownAgain = false;
        yield return Wait.EndOfFrame;
        if (!shownAgain)
            Enable(false);
    }

    public static void Show()
    {
        Enable(true);
        shownAgain = true;
    }

    /// <summary>
    /// Readies, while the battle's cover is up, what the frame that opens the result screen would otherwise make: the
    /// blur's programs and pictures, and a picture of the interface's size for the still behind the screen, which a
    /// software renderer took 15 to 30 ms over in that frame.
    /// </summary>
    public static void PrepareResult()
    {
        if (Interface?.GetComponent<Camera>() is not { } camera)
            return;
        Graphics.PrepareEffects(camera);
        Cameras.ZRCameraCapture.MakeReady(camera);
    }

    /// <summary>Blurs all that the two show, and gives the camera to capture it from.</summary>
    public static Camera? Blur(bool blurred)
    {
        Interface?.GetComponent<CameraBlur>()?.Enabled = blurred;
        return Interface?.GetComponent<Camera>();
    }
}
