namespace ZRCommon.Roams;

/// <summary>Fades the screen to and from black, in seconds.</summary>
public interface ICameraFade
{
    void OnCameraFadeIn(float time);
    void OnCameraFadeOut(float time);
}
