using Client.WorldMap.Nodes;
using Client.WorldMap2.Camera;

namespace Client.WorldMap.Labels;

/// <summary>The band of camera heights in which a kind of map label shows: fully inside it, not at all outside.</summary>
public static class LodBand
{
    public static WorldmapLODItem? Of(WorldMapLodType? kind) =>
        kind is null ? null : Conf.GetInstance().WorldmapLOD?.IndexLODType.Find((int)kind.LodType);

    /// <summary>Null while there is no map camera to measure.</summary>
    public static float? AlphaNow(WorldmapLODItem band) =>
        NVMapMainCameraManager.Instance is { } camera ? AlphaAt(band, camera.CameraPos.Y) : null;

    public static float AlphaAt(WorldmapLODItem band, float height) =>
        height >= band.MinY && height <= band.MaxY ? 1 : 0;

    public static void Fade(Graphic? graphic, float alpha)
    {
        if (graphic is not null)
            graphic.Color = graphic.Color with { A = alpha };
    }
}
