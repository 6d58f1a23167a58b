using Client.Cameras;

namespace Client.DevTools.Windows;

/// <summary>
/// A picture of the screen taken into an image on a developer's sheet, by the helper that keeps itself across scenes;
/// the sheet's Close takes the helper away with the sheet.
/// </summary>
public static class CaptureSheetWindow
{
    public const string TemplatePath = "Common/DevTools/CaptureSheet";

    public const string CaptureName = "Capture",
        PictureName = "Picture";

    [DeveloperWindow("Screen capture, not yet listed")]
    public static void Open()
    {
        if (DeveloperSheet.Open(TemplatePath) is not { } sheet)
            return;
        // The helper has left the sheet as it was made; its image still stands on the sheet.
        var picture = sheet.FindDeep(PictureName)!.RequireComponent<RawImage>();
        var helper = SceneObject
            .FindComponents<ZRCameraCaptureHelper>()
            .Single(helper => ReferenceEquals(helper.image, picture));
        sheet.FindDeep(CaptureName)!.RequireComponent<Button>().OnClick.Add(helper.OnCapture);
        sheet
            .FindDeep("Close")
            ?.GetComponent<Button>()
            ?.SetAction(() =>
            {
                helper.SceneObject.Destroy();
                sheet.Destroy();
            });
    }
}
