namespace Client.Battle;

/// <summary>The field's camera and the one that draws the battle's interface over it.</summary>
public static class BattleCameras
{
    static SceneObject? Interface => SceneObject.FindInScene(BackdropBlur.MapCamera);

    public static void Enable(bool enabled)
    {
        Interface?.GetComponent<Camera>()?.Enabled = enabled;
        CameraController3.Instance?.MainCamera.Enabled = enabled;
    }

    /// <summary>Blurs all that the two show, and gives the camera to capture it from.</summary>
    public static Camera? Blur(bool blurred)
    {
        Interface?.GetComponent<CameraBlur>()?.Enabled = blurred;
        return Interface?.GetComponent<Camera>();
    }
}
