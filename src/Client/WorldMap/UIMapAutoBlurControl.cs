using Client.WorldMapClassic.Canvas;
using ZRGame.Flow;

namespace Client.WorldMap;

/// <summary>Blurs what lies behind its window while the window shows: the map of either generation, or the base.</summary>
public sealed class UIMapAutoBlurControl : SceneComponent
{
    protected override void OnEnable() => Blur(true);

    protected override void OnDisable() => Blur(false);

    static void Blur(bool blur)
    {
        if (UIMapCanvas.Instance is { } first)
            first.BlurWorldMap(blur);
        else
            NVUIMapCanvas.Instance?.BlurWorldMap(blur);
        if (SceneLoader.ActiveName == SceneKeys.Home)
            SceneObject.FindInScene(BackdropBlur.HomeCamera)?.GetComponent<CameraBlur>()?.Enabled = blur;
    }
}
