using Client.WorldMap.Nodes;
using Client.WorldMap2.Camera;

namespace Client.WorldMap.Labels;

/// <summary>The band of camera heights in which a kind of map label shows: fully inside it, not at all outside.</summary>
public static class LodBand
{
    public static WorldmapLODItem? Of(WorldMapLodType? kind) =>
        kind is null ? null : Conf.GetInstance().WorldmapLOD?.IndexLODType.Find((int)kind.LodType);

    /// <summary>
    /// Null while there is no camera to measure. The first map has no camera manager of the live map's: there the
    /// scene's main camera gives the height.
    /// </summary>
    public static float? AlphaNow(WorldmapLODItem band) => CameraHeight() is { } height ? AlphaAt(band, height) : null;

    static float? CameraHeight() =>
        NVMapMainCameraManager.Instance is { } manager ? manager.CameraPos.Y
        : Engine.Rendering.Camera.Main is { } main ? main.SceneObject.Position.Y
        : null;

    public static float AlphaAt(WorldmapLODItem band, float height) =>
        height >= band.MinY && height <= band.MaxY ? 1 : 0;

    public static void Fade(Graphic? graphic, float alpha)
    {
        if (graphic is not null)
            graphic.Color = graphic.Color with { A = alpha };
    }
}
