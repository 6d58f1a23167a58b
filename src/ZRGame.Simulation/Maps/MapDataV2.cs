/*
 * Keeps a battle map as one terrain record per hexagon and answers point and line queries from it.
 * LoadFeatures picks the grid from the pack, turns each non-zero flag into a GridInfo, and
 * replaces the grid and the array together, since ids index both. Point queries find the hexagon
 * and then look up a tag on it; line queries treat hexagons as circles and solve for where the
 * line enters. LoadPathfinding uses the stored grid, so features must be loaded before it.
 */
using Tag = ZRGame.Simulation.Maps.MapObjectTag.Type;

namespace ZRGame.Simulation.Maps;

/// <summary>The terrain of a battle map, hexagon by hexagon.</summary>
public sealed partial class MapDataV2 : MapTerrain<MapHexagonPathfinding>
{
    MapHexagon m_mapHexagon = MapHexagon.Shared;
    /// <summary>
    /// Indexed by hexagon id, with null for open ground; its length must match the count of
    /// m_mapHexagon, because FindGrid's result is used as an index unchecked.
    /// </summary>
    GridInfo?[] m_gridInfoMap = new GridInfo?[MapHexagon.GridCount];

    /// <summary>The hexagons of the map, given by its pack; the usual ones until it is loaded.</summary>
    public MapHexagon GetGrid() => m_mapHexagon;

    /// <summary>Null for open ground.</summary>
    public GridInfo? GetGridInfo(int gridId) => gridId == MapHexagon.None ? null : m_gridInfoMap[gridId];

    /// <summary>
    /// With a left edge at -225, a point at x = -225.5 is let through here, as it lies on no
    /// hexagon, whereas BlockBorder already blocks everything left of -224.
    /// </summary>
    public override bool Block(PathType type, Vector2 point) => BlockUnit(point, type.BlockTag(), offset: 1);

    public override bool BlockBorder(PathType type, Vector2 point) => BlockUnit(point, type.BlockTag(), offset: -1);

    /// <summary>The offset widens the map to the left and right only.</summary>
    public bool BlockUnit(Vector2 point, Tag tag, float offset) =>
        point.X < m_x - offset
        || point.X > m_x + m_sizeX + offset
        || point.Y < m_y
        || point.Y > m_y + m_sizeY
        || GetTag(point, tag, out _);

    public override bool GetTag(Vector2 point, Tag tag, out int value)
    {
        // The nullable result keeps a tag whose value is 0 apart from a missing tag; both give
        // value 0, but only the first returns true.
        int? found = TerrainAt(point)?.FindTag(tag);
        value = found ?? 0;
        return found.HasValue;
    }

    /// <summary>
    /// Woods hide the whole hexagon: a tag that comes from another kind of terrain on it is not
    /// reported either.
    /// </summary>
    public bool GetTagIgnoreWoods(Vector2 point, Tag tag, out int value)
    {
        value = 0;
        return !IsInWoods(point) && GetTag(point, tag, out value);
    }

    public override bool IsInWoods(Vector2 point) => TerrainAt(point)?.ContainsType(MapObjectType.Wood) == true;

    public float SpeedBuffUnit(Vector2 point, Tag tag) => FactorAt(point, tag);

    public float SpeedBuffUnitIgnoreWoods(Vector2 point, Tag tag) => FactorIgnoringWoods(point, tag);

    public override float SpeedBuffIgnoreWoods(PathType type, Vector2 point) =>
        SpeedBuffUnitIgnoreWoods(point, type.SlowdownTag());

    /// <summary>
    /// Cover depends on where the target stands, so the firing position plays no part.
    /// </summary>
    public override float BuffHitRateIgnoreWoods(Vector2 from, Vector2 to) =>
        FactorIgnoringWoods(to, Tag.DecreaseEnemyHitRate);

    public override bool Stuck(
        PathType type,
        Vector2 origin,
        Vector2 target,
        out Vector2 crossPoint,
        out Vector2 crossNormal
    ) => StuckUnit(origin, target, type.BlockTag(), out crossPoint, out crossNormal);

    /// <summary>A move that starts inside a blocked hexagon is free to leave it.</summary>
    public bool StuckUnit(Vector2 origin, Vector2 target, Tag tag, out Vector2 crossPoint, out Vector2 crossNormal)
    {
        crossPoint = crossNormal = default;
        // Fractions of the move: 1 is its end, so a value still at 1 after the loop means that
        // nothing was hit.
        float nearest = 1;
        foreach (var grid in m_gridInfoMap)
        {
            if (grid == null || !grid.ContainsTag(tag))
                continue;

            // Uses the circle through the corners, about 28.87 in radius, where LineIntersectGrid
            // uses the inscribed one of about 25. A move is therefore stopped slightly outside the
            // sides, and the circles of adjoining hexagons overlap.
            var centre = m_mapHexagon.GetGridCenter(grid.GridId);
            if (EntersCircle(origin, target, centre, m_mapHexagon.GetGridRadiusC(), out float entry) && entry < nearest)
            {
                nearest = entry;
                crossPoint = origin + (target - origin) * entry;
                // Points from the hexagon's centre out through the crossing, so it is the circle's
                // normal and not that of a side.
                crossNormal = SimMath.Normalize(crossPoint - centre);
            }
        }
        return nearest < 1;
    }

    public static bool LineIntersectGrid(Vector2 from, Vector2 to, int gridId) =>
        LineIntersectGrid(from, to, gridId, out _);

    /// <summary>The hexagon of the usual grid counts as its inscribed circle.</summary>
    public static bool LineIntersectGrid(Vector2 from, Vector2 to, int gridId, out Vector2 crossPoint) =>
        LineIntersectGrid(MapHexagon.Shared, from, to, gridId, out crossPoint);

    /// <summary>The hexagon counts as its inscribed circle.</summary>
    public static bool LineIntersectGrid(MapHexagon grid, Vector2 from, Vector2 to, int gridId, out Vector2 crossPoint)
    {
        var centre = grid.GetGridCenter(gridId);
        crossPoint = from;
        // Must come before EntersCircle, which rejects a start inside the circle because the entry
        // then lies behind it.
        if (PointInCircle(from, centre, grid.GetGridRadiusB()))
            return true;
        if (!EntersCircle(from, to, centre, grid.GetGridRadiusB(), out float entry))
            return false;

        crossPoint = from + (to - from) * entry;
        return true;
    }

    /// <summary>The crossings are fractions of the way from the first point to the second, on the endless line.</summary>
    public static bool LineIntersectCircle(
        Vector2 linePoint1,
        Vector2 linePoint2,
        Vector2 circleCenter,
        float circleRadius,
        out float cross1,
        out float cross2
    )
    {
        // Solves |offset + t * along| = radius as a quadratic in t. From (0,0) to (100,0) with a
        // circle of radius 25 at (50,0), a = 10000, b = -10000 and c = 1875, giving crossings at
        // 0.25 and 0.75. As a is positive, cross1 is never the later one.
        var along = linePoint2 - linePoint1;
        var offset = linePoint1 - circleCenter;
        float a = SimMath.Dot(along, along);
        float b = 2 * SimMath.Dot(along, offset);
        float c = SimMath.Dot(offset, offset) - circleRadius * circleRadius;
        float discriminant = b * b - 4 * a * c;
        cross1 = cross2 = 0;
        // A negative discriminant means that the line misses; a is 0 when both points coincide,
        // and would be divided by below. A tangent line passes, with two equal crossings.
        if (discriminant < 0 || a == 0)
            return false;

        float root = SimMath.Sqrt(discriminant);
        cross1 = (-b - root) / (2 * a);
        cross2 = (-b + root) / (2 * a);
        return true;
    }

    /// <summary>
    /// Strict, so a point exactly on the circle is outside.
    /// </summary>
    public static bool PointInCircle(Vector2 point, Vector2 circleCenter, float circleRadius) =>
        SimMath.DistanceSquared(point, circleCenter) < circleRadius * circleRadius;

    protected override IReadOnlyList<TerrainFeature> LoadFeatures(Dictionary<string, byte[]> pack, float scale)
    {
        MapHexagon grid;
        try
        {
            grid = MapPack.GridOf(pack);
        }
        catch (ArgumentOutOfRangeException error)
        {
            throw new InvalidDataException("The map's grid has no such width", error);
        }
        // The pack may list fewer hexagons than the grid has, and the rest become open ground;
        // more would have no id and are refused.
        var reader = new StreamReader(pack[MapPack.GridEntry]);
        int count = reader.ReadCount(sizeof(int));
        if (count > grid.GetGridCount())
            throw new InvalidDataException($"A map cannot have {count} hexagons");

        // Filled as a local array, so a failure while reading leaves the previous grid and terrain
        // in place.
        var gridInfoMap = new GridInfo?[grid.GetGridCount()];
        for (int id = 0; id < gridInfoMap.Length; id++)
        {
            int flag = id < count ? reader.ReadInt32() : 0;
            gridInfoMap[id] = flag == 0 ? null : new GridInfo(id, flag, grid);
        }
        (m_mapHexagon, m_gridInfoMap) = (grid, gridInfoMap);
        return [.. m_gridInfoMap.OfType<GridInfo>()];
    }

    protected override MapHexagonPathfinding LoadPathfinding(
        Dictionary<string, byte[]> pack,
        PathType type,
        float scale
    ) => MapHexagonPathfinding.Deserialize(pack[MapPack.PathEntry(type)], scale, m_mapHexagon);

    /// <summary>
    /// Only the first crossing counts, and only strictly between the ends. Starting at the centre
    /// of a circle of radius 25 and moving 50 puts it at -0.5, so leaving is not entering.
    /// </summary>
    static bool EntersCircle(Vector2 from, Vector2 to, Vector2 centre, float radius, out float entry) =>
        LineIntersectCircle(from, to, centre, radius, out entry, out _) && entry is > 0 and < 1;

    GridInfo? TerrainAt(Vector2 point) => GetGridInfo(m_mapHexagon.FindGrid(point));

    /// <summary>
    /// A factor of 1 leaves the caller's value unchanged, both in woods and where the tag is
    /// missing.
    /// </summary>
    float FactorIgnoringWoods(Vector2 point, Tag tag) =>
        GetTagIgnoreWoods(point, tag, out int percent) ? Factor(percent) : 1;
}
