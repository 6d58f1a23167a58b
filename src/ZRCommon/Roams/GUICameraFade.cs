/*
 * Passes both fades to CameraFade's static methods, so every instance drives the same overlay.
 */
namespace ZRCommon.Roams;

/// <summary>Fades with the shared overlay.</summary>
public sealed class GUICameraFade : ICameraFade
{
    public void OnCameraFadeIn(float time) => CameraFade.CameraFadeIn(time);

    public void OnCameraFadeOut(float time) => CameraFade.CameraFadeOut(time);
}
