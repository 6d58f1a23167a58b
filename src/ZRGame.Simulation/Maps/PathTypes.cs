/*
 * Maps each path type to the terrain tags that block or slow it, and lists the types in the order
 * that code indexing by type relies on.
 */
namespace ZRGame.Simulation.Maps;

/// <summary>Which terrain tags concern each way of getting about.</summary>
public static class PathTypes
{
    /// <summary>
    /// In ascending numeric order, so Infantry comes first; MapTerrain fills its pathfinder array
    /// in this order and indexes it by type minus Infantry.
    /// </summary>
    public static IReadOnlyList<PathType> All { get; } = Enum.GetValues<PathType>();

    /// <summary>
    /// Accepts 1 to 4; a raw 0 or 5 is rejected.
    /// </summary>
    public static bool IsValid(int pathType) => pathType is >= (int)PathType.Infantry and <= (int)PathType.Tank;

    public static MapObjectTag.Type BlockTag(this PathType type) =>
        type switch
        {
            PathType.Infantry => MapObjectTag.Type.BlockInfantry,
            PathType.Vehicle => MapObjectTag.Type.BlockVehicle,
            PathType.Artillery => MapObjectTag.Type.BlockArtillery,
            _ => MapObjectTag.Type.BlockTank,
        };

    public static MapObjectTag.Type SlowdownTag(this PathType type) =>
        type switch
        {
            PathType.Infantry => MapObjectTag.Type.SlowdownInfantry,
            PathType.Vehicle => MapObjectTag.Type.SlowdownVehicle,
            PathType.Artillery => MapObjectTag.Type.SlowdownArtillery,
            _ => MapObjectTag.Type.SlowdownTank,
        };
}
