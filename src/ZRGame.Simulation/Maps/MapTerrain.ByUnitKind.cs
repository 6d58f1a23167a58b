/*
 * Gives each of the four path types its own named methods, so a caller that knows the kind of unit
 * need not pass a PathType. Each method only forwards to the method of the same stem that takes
 * the type, and holds no state or rule of its own. Load must therefore have run first, and a
 * change in behaviour belongs in the general methods or the subclasses that implement them.
 */
namespace ZRGame.Simulation.Maps;

public abstract partial class MapTerrain<TPathfinding>
{
    /// <summary>
    /// Picks entry 0 of the array that Load fills, as the index is the type minus Infantry; Tank
    /// gets entry 3. Before Load the array is empty and this throws.
    /// </summary>
    public TPathfinding GetMapPathfindingInfantry() => GetMapPathfinding(PathType.Infantry);

    public TPathfinding GetMapPathfindingVehicle() => GetMapPathfinding(PathType.Vehicle);

    public TPathfinding GetMapPathfindingArtillery() => GetMapPathfinding(PathType.Artillery);

    public TPathfinding GetMapPathfindingTank() => GetMapPathfinding(PathType.Tank);

    /// <summary>
    /// Goes through PathFindEx, not PathFindNearest, so the pathfinder decides what an unreachable
    /// goal gives, and the caller must handle null.
    /// </summary>
    public Vector2[]? PathFindInfantry(Vector2 from, Vector2 to) => PathFind(PathType.Infantry, from, to);

    public Vector2[]? PathFindVehicle(Vector2 from, Vector2 to) => PathFind(PathType.Vehicle, from, to);

    public Vector2[]? PathFindArtillery(Vector2 from, Vector2 to) => PathFind(PathType.Artillery, from, to);

    public Vector2[]? PathFindTank(Vector2 from, Vector2 to) => PathFind(PathType.Tank, from, to);

    public bool BlockInfantry(Vector2 point) => Block(PathType.Infantry, point);

    public bool BlockVehicle(Vector2 point) => Block(PathType.Vehicle, point);

    public bool BlockArtillery(Vector2 point) => Block(PathType.Artillery, point);

    public bool BlockTank(Vector2 point) => Block(PathType.Tank, point);

    public bool BlockInfantryBorder(Vector2 point) => BlockBorder(PathType.Infantry, point);

    public bool BlockVehicleBorder(Vector2 point) => BlockBorder(PathType.Vehicle, point);

    public bool BlockArtilleryBorder(Vector2 point) => BlockBorder(PathType.Artillery, point);

    public bool BlockTankBorder(Vector2 point) => BlockBorder(PathType.Tank, point);

    /// <summary>
    /// A factor to multiply by, not a percentage: a slowdown tag of -30 at the point gives 0.7, and
    /// ground without the tag gives 1.
    /// </summary>
    public float SpeedBuffInfantry(Vector2 point) => SpeedBuff(PathType.Infantry, point);

    public float SpeedBuffVehicle(Vector2 point) => SpeedBuff(PathType.Vehicle, point);

    public float SpeedBuffArtillery(Vector2 point) => SpeedBuff(PathType.Artillery, point);

    public float SpeedBuffTank(Vector2 point) => SpeedBuff(PathType.Tank, point);

    public float SpeedBuffInfantryIgnoreWoods(Vector2 point) => SpeedBuffIgnoreWoods(PathType.Infantry, point);

    public float SpeedBuffVehicleIgnoreWoods(Vector2 point) => SpeedBuffIgnoreWoods(PathType.Vehicle, point);

    public float SpeedBuffArtilleryIgnoreWoods(Vector2 point) => SpeedBuffIgnoreWoods(PathType.Artillery, point);

    public float SpeedBuffTankIgnoreWoods(Vector2 point) => SpeedBuffIgnoreWoods(PathType.Tank, point);

    public bool StuckInfantry(Vector2 origin, Vector2 target, out Vector2 crossPoint, out Vector2 crossNormal) =>
        Stuck(PathType.Infantry, origin, target, out crossPoint, out crossNormal);

    public bool StuckVehicle(Vector2 origin, Vector2 target, out Vector2 crossPoint, out Vector2 crossNormal) =>
        Stuck(PathType.Vehicle, origin, target, out crossPoint, out crossNormal);

    public bool StuckArtillery(Vector2 origin, Vector2 target, out Vector2 crossPoint, out Vector2 crossNormal) =>
        Stuck(PathType.Artillery, origin, target, out crossPoint, out crossNormal);

    public bool StuckTank(Vector2 origin, Vector2 target, out Vector2 crossPoint, out Vector2 crossNormal) =>
        Stuck(PathType.Tank, origin, target, out crossPoint, out crossNormal);
}
