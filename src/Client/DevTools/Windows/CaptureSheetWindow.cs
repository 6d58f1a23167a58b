using Client.Cameras;
using Engine.Particles;
using ZRCommon.ArtAnimation;

namespace Client.DevTools.Windows;

/// <summary>
/// A developer's sheet: a picture of the screen taken into an image by the helper that keeps itself across scenes,
/// which the sheet's Close takes away with it, and a mark whose clip a button chooses by number and whose swell
/// cues sparks, and two marks that rise in turn with their sounds.
/// </summary>
public static class CaptureSheetWindow
{
    public const string TemplatePath = "Common/DevTools/CaptureSheet";

    public const string CaptureName = "Capture",
        PictureName = "Picture",
        MarkName = "Mark",
        NextName = "Next",
        CuesName = "Cues",
        CueName = "Cue";

    /// <summary>The marks that rise in turn, each by name with the sound that goes with it.</summary>
    public static readonly (string Mark, string Sound)[] CueMarks = [("First", "hit_dirt"), ("Second", "explosion01")];

    [DeveloperWindow("Captures and clips, not yet listed")]
    public static void Open()
    {
        if (DeveloperSheet.Open(TemplatePath) is not { } sheet)
            return;
        // The helper has left the sheet as it was made; its image still stands on the sheet.
        var picture = sheet.FindDeep(PictureName)!.RequireComponent<RawImage>();
        var helper = SceneObject
            .FindComponents<ZRCameraCaptureHelper>()
            .Single(helper => ReferenceEquals(helper.image, picture));
        sheet
            .FindDeep(CaptureName)!
            .RequireComponent<Button>()
            .OnClick.Add(() =>
            {
                helper.OnCapture();
                picture.Color = Color.White;
            });
        var clips = sheet.GetComponentInChildren<ArtAnimationHelper>()!;
        sheet
            .GetComponentInChildren<ArtEffectHelper>()!
            .SetPlayEffectImp((stage, name) => stage.FindDeep(name)?.GetComponent<ParticleSystem>()?.Play());
        // Past the last clip the helper stays on the last.
        sheet.FindDeep(NextName)!.RequireComponent<Button>().OnClick.Add(() => clips.curAnimation++);
        var cues = sheet.FindDeep(CuesName)!;
        sheet
            .FindDeep(CueName)!
            .RequireComponent<Button>()
            .OnClick.Add(() =>
            {
                cues.RequireComponent<ArtAnimationDelay>().Play();
                cues.RequireComponent<ArtAnimationAudio>().Play();
            });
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
