namespace Client.UI.Dialogs;

/// <summary>The blur that a dialog lays over the screens behind it, in the scenes that have one.</summary>
public sealed class BackdropBlur
{
    public const string HomeCamera = "UICamera1";
    public const string MapCamera = "Camera_Canvas2D";

    readonly CameraBlur? uiCameraBlur = SceneObject
        .FindInScene(SceneLoader.ActiveName == "Map" ? MapCamera : HomeCamera)
        ?.GetComponent<CameraBlur>();

    bool isBlur;

    public void Begin(bool blur)
    {
        // Opened anew without a blur, the dialog would otherwise leave its earlier one on for good.
        End();
        isBlur = blur;
        if (blur)
            uiCameraBlur?.Enabled = true;
    }

    /// <summary>Leaves alone a blur that this dialog did not ask for.</summary>
    public void End()
    {
        if (isBlur)
            uiCameraBlur?.Enabled = false;
        isBlur = false;
    }
}
