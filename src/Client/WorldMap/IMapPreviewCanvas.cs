namespace Client.WorldMap;

/// <summary>What a dispatch window needs of the canvas that holds it to draw a battle map's preview, on either map.</summary>
public interface IMapPreviewCanvas
{
    SceneObject SceneObject { get; }

    Engine.Rendering.Camera? PreviewCamera { get; }

    UIRect? PreviewLayer { get; }

    Vector3 vvvoffset { get; }

    Vector2 BKSize { get; }

    Vector2 InfoSize { get; }

    Vector2 WorldPositionToCanvasUV(Vector3 pos);

    /// <summary>The canvas of the map now shown: the second map's, else the first's.</summary>
    static IMapPreviewCanvas? Current =>
        (IMapPreviewCanvas?)WorldMap2.Canvas.NVUIMapCanvas.Instance ?? WorldMapClassic.Canvas.UIMapCanvas.Instance;
}
