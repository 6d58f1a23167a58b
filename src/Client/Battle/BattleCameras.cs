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

    /// <summary>Blurs all that the two show, and gives the camera to capture it from.</summary>
    public static Camera? Blur(bool blurred)
    {
        Interface?.GetComponent<CameraBlur>()?.Enabled = blurred;
        return Interface?.GetComponent<Camera>();
    }
}
