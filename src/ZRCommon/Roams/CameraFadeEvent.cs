using Engine.Assets;
using Engine.Scenes;

namespace ZRCommon.Roams;

/// <summary>Fades in when a roam starts, and after such a start fades out when it stops.</summary>
public sealed class CameraFadeEvent : SceneComponent, IRoamEvent
{
    [Authored]
    public bool isFadeIn;

    [Authored]
    public float fadeInTime;

    [Authored]
    public bool isFadeOut;

    [Authored]
    public float fadeOutTime;
    ICameraFade? fade;

    public void OnRoamTrigger()
    {
        if (!isFadeIn || fade is not null)
            return;
        fade = new GUICameraFade();
        fade.OnCameraFadeIn(fadeInTime);
    }

    public void OnRoamStop()
    {
        if (!isFadeOut || fade is null)
            return;
        fade.OnCameraFadeOut(fadeOutTime);
        fade = null;
    }
}
