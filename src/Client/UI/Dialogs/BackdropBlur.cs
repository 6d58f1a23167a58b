using Client.Guide.Overlays;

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

    /// <summary>The guide's marks put away while the blur lasts; they stand on a canvas that it does not reach.</summary>
    List<SceneObject> covered = [];

    /// <summary>With a window, the guide's marks under it on its canvas go while the blur lasts, as sharp as they are.</summary>
    public void Begin(bool blur, SceneObject? window = null)
    {
        // Opened anew without a blur, the dialog would otherwise leave its earlier one on for good.
        End();
        isBlur = blur;
        if (!blur)
            return;
        uiCameraBlur?.Enabled = true;
        if (window is not null)
        {
            covered = GuideMarks.Under(window);
            covered.ForEach(mark => mark.SetActive(false));
        }
    }

    /// <summary>Leaves alone a blur that this dialog did not ask for.</summary>
    public void End()
    {
        if (isBlur)
            uiCameraBlur?.Enabled = false;
        isBlur = false;
        foreach (var mark in covered)
            if (mark.IsAlive())
                mark.SetActive(true);
        covered = [];
    }
}
