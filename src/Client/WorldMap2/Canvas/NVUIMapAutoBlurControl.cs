namespace Client.WorldMap2.Canvas;

/// <summary>Blurs the world map while its window is up.</summary>
public sealed class NVUIMapAutoBlurControl : SceneComponent
{
    protected override void OnEnable() => NVUIMapCanvas.Instance?.BlurWorldMap(true);

    protected override void OnDisable() => NVUIMapCanvas.Instance?.BlurWorldMap(false);
}
