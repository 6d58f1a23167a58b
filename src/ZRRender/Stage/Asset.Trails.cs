/*
 * Registers a stored trail effect band by band. LoadAssetTrail creates the asset, gets an id for
 * each enabled band and hands it to SetTrailEmitter, which sends the placement, extent and
 * material and then the modules that are on.
 */
using static ZRRender.Interface;

namespace ZRRender.Stage;

public static partial class Asset
{
    /// <summary>Does nothing when the renderer has an asset of that name.</summary>
    public static void LoadAssetTrail(AssetTrail asset)
    {
        if (!AssetTrailCreate(asset.Name))
            return;
        // Disabled bands take no id: if the first of three is off, the other two still get the
        // first two ids.
        foreach (var emitter in asset.Emitters.Where(emitter => emitter.Enable))
            SetTrailEmitter(asset.Name, AssetTrailEmitterNew(asset.Name), emitter);
    }

    /// <summary>
    /// Placement, extent and material have no switch and are sent for every band. The emitter's
    /// Name is not sent.
    /// </summary>
    static void SetTrailEmitter(string name, int id, AssetTrail.Emitter e)
    {
        AssetTrailEmitterTransformSet(name, id, e.TransformPosition, e.TransformRotation, e.TransformScale);
        AssetTrailEmitterInfoSet(
            name,
            id,
            e.TrailTime,
            e.TrailCountMax,
            e.TrailLengthMin,
            e.TrailLengthMax,
            e.TrailWidth
        );
        AssetTrailEmitterMaterialSet(
            name,
            id,
            e.MaterialShader,
            e.MaterialProfile,
            e.MaterialMode,
            e.MaterialColor,
            e.MaterialUV,
            e.MaterialTile
        );
        if (e.ModuleRandomForce)
            AssetTrailEmitterModuleRandomForce(name, id, e.RandomForceScale);
        if (e.ModuleSize)
            AssetTrailEmitterModuleSize(name, id, S2I(e.SizeSeries));
        if (e.ModuleColor)
            AssetTrailEmitterModuleColor(
                name,
                id,
                S2I(e.ColorSeriesR),
                S2I(e.ColorSeriesG),
                S2I(e.ColorSeriesB),
                S2I(e.ColorSeriesA)
            );
    }
}
