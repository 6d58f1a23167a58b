/*
 * Registers trail assets: create the name, add emitters, then set the parts of a RibbonPlan by
 * name and id. InstanceSet starts every emitter of a trail asset, as none of them is a sub-emitter
 * that has to wait. The point count is raised to at least 2, so 0 or 1 is stored as 2.
 */
using ZRRender.Simulation;

namespace ZRRender;

public static partial class Interface
{
    /// <summary>False when the name is taken.</summary>
    public static bool AssetTrailCreate(string name) => Library.Trails.TryAdd(name, []);

    public static int AssetTrailEmitterNew(string name) => Library.AddEmitter(Library.Trails, name, new RibbonPlan());

    public static void AssetTrailEmitterTransformSet(
        string name,
        int emitterId,
        Vector3 position,
        Quaternion rotation,
        float scale
    ) => Ribbon(name, emitterId)?.Offset = Placement.Authored(position, rotation, scale);

    /// <summary>Points last <paramref name="time"/> seconds and lie between the two lengths apart.</summary>
    public static void AssetTrailEmitterInfoSet(
        string name,
        int emitterId,
        float time,
        int countMax,
        float lengthMin,
        float lengthMax,
        float width
    ) => Ribbon(name, emitterId)?.Extent = (time, Math.Max(countMax, 2), lengthMin, lengthMax, width);

    /// <param name="mode">A <see cref="Facing"/>.</param>
    /// <param name="tile">The length of one repeat of the picture; 0 stretches it over the whole trail.</param>
    public static void AssetTrailEmitterMaterialSet(
        string name,
        int emitterId,
        string? shader,
        string? profile,
        int mode,
        Color color,
        Rect uv,
        float tile
    )
    {
        // An unknown trail or id ends the call before any part of the material is written.
        if (Ribbon(name, emitterId) is not { } plan)
            return;
        plan.Look = new(shader, profile, mode, color);
        (plan.Picture, plan.Tile) = (uv, tile);
    }

    public static void AssetTrailEmitterModuleRandomForce(string name, int emitterId, float randomForceScale) =>
        Ribbon(name, emitterId)?.Wander = randomForceScale;

    public static void AssetTrailEmitterModuleSize(string name, int emitterId, Series sizeSeries) =>
        Ribbon(name, emitterId)?.Size = sizeSeries;

    /// <summary>
    /// A channel without samples reads as 1.
    /// </summary>
    public static void AssetTrailEmitterModuleColor(
        string name,
        int emitterId,
        Series colorSeriesR,
        Series colorSeriesG,
        Series colorSeriesB,
        Series colorSeriesA
    ) => Ribbon(name, emitterId)?.Tint = new(colorSeriesR, colorSeriesG, colorSeriesB, colorSeriesA);

    /// <summary>
    /// Null when nothing is found, which turns the conditional assignments of the setters into no
    /// action.
    /// </summary>
    static RibbonPlan? Ribbon(string name, int emitterId) => Library.FindEmitter(Library.Trails, name, emitterId);
}
