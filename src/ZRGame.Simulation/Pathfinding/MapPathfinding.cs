/*
 * Finds a way by testing the straight line first, and only if an obstacle cuts it by walking the
 * precomputed table between the way points nearest to the two ends. The walked route is then
 * trimmed and its outer corners pulled in, using the same line tests against the obstacles.
 * PathFindEx wraps this search and retries with nearer goals. Obstacles, way points and table
 * belong together, since the table refers to way points by index.
 */
namespace ZRGame.Simulation.Pathfinding;

/// <summary>Routes round free-form obstacles, over way points that can see each other.</summary>
public sealed partial class MapPathfinding(MapShape[] obstacles, Vector2[] waypoints, short[] paths) : IPathfinding
{
    readonly short[] table = PathTable.Checked(paths, waypoints.Length);
    readonly QTreeSearch waypointIndex = new(waypoints, 10, 10);

    public static MapPathfinding Deserialize(byte[] data, float scale)
    {
        var reader = new StreamReader(data);
        // The three reads must stay in the order in which Serialize writes them. An obstacle that
        // cannot be read as a shape becomes an empty one.
        return new(
            reader.ReadArray(sizeof(int), () => MapShapeUtil.Deserialize(reader.ReadData(), scale) ?? new MapShape()),
            reader.ReadPoints(scale),
            reader.ReadArray(sizeof(short), reader.ReadInt16)
        );
    }

    public byte[] Serialize()
    {
        var writer = new StreamWriter();
        writer.WriteArray(obstacles, shape => writer.WriteData(MapShapeUtil.Serialize(shape)));
        writer.WriteArray(waypoints, writer.WritePoint);
        writer.WriteArray(table, writer.WriteInt16);
        return writer.GetData();
    }

    public MapShape[] GetObstacles() => obstacles;

    public Vector2[] GetWaypoints() => waypoints;

    public bool BlockLine(Vector2 from, Vector2 to) => obstacles.Any(shape => shape.LineIntersect(from, to));

    public bool BlockPoint(Vector2 point) => obstacles.Any(shape => shape.PointInShape(point));

    public int[]? Find(int indexFrom, int indexTo) =>
        PathTable.Walk(table, waypoints.Length, indexFrom, indexTo)?.ToArray();

    /// <summary>Exact but slow; -1 when every way point is out of all reach.</summary>
    public int GetNearestWayPointIndexV1(Vector2 point)
    {
        const float reach = 10000;
        // A tie goes to the lowest index; with no way points at all MinBy throws.
        int nearest = Enumerable.Range(0, waypoints.Length).MinBy(i => SimMath.DistanceSquared(waypoints[i], point));
        return SimMath.DistanceSquared(waypoints[nearest], point) < reach * reach ? nearest : -1;
    }

    public int GetNearestWayPointIndexV2(Vector2 point) => waypointIndex.GetNearest(point);

    /// <summary>When the goal cannot be reached, settles for a point nine tenths of the way there, then eight, and so on.</summary>
    public Vector2[]? PathFindEx(Vector2 from, Vector2 to)
    {
        var path = PathFind(from, to);
        // From (0,0) to (100,0) this tries (90,0), then (80,0), down to (10,0). Each try is a full
        // search, and null is left only when all ten fail.
        for (int tenths = 9; path == null && tenths > 0; tenths--)
            path = PathFind(from, from + (to - from) * (tenths * 0.1f));
        return path;
    }

    public Vector2[]? PathFind(Vector2 from, Vector2 to)
    {
        if (!BlockLine(from, to))
            return [from, to];
        // Nearest is by distance alone, so an obstacle may lie between an end and its way point.
        if (Find(GetNearestWayPointIndexV2(from), GetNearestWayPointIndexV2(to)) is not { } route)
            return null;

        List<Vector2> path = [from, .. TrimEnds(Array.ConvertAll(route, i => waypoints[i]), from, to)];
        // A goal inside an obstacle is left out, and the path then ends at the last way point
        // kept.
        if (!BlockPoint(to))
            path.Add(to);
        if (path.Count >= 3)
            path[1] = PullAlong(path[1], path[2], path[0]);
        // With three points the only corner has already been pulled. With four, path[^3] is the
        // corner just moved, so the order of the two pulls matters.
        if (path.Count >= 4)
            path[^2] = PullAlong(path[^2], path[^3], path[^1]);
        return [.. path];
    }

    /// <summary>Drops the way points that either end can see past.</summary>
    Vector2[] TrimEnds(Vector2[] route, Vector2 from, Vector2 to)
    {
        // If the point at index 3 is the first one hidden from the start, the route begins at
        // index 2. Index 0 is kept without a test, so the search begins at 1.
        int firstHidden = Array.FindIndex(route, 1, point => BlockLine(from, point));
        int first = int.Max(firstHidden - 1, 0);
        int last = route.Length - 1;
        // Works back while the goal sees the point before the last; stopping at first keeps at
        // least one way point.
        while (last > first && !BlockLine(to, route[last - 1]))
            last--;
        return route[first..(last + 1)];
    }

    /// <summary>Slides a corner towards its neighbour for as long as the viewer still sees it.</summary>
    Vector2 PullAlong(Vector2 corner, Vector2 towards, Vector2 viewer)
    {
        // Halves the gap each time until it is at most 1 unit: a gap of 8 takes three rounds. The
        // corner moves only to points the viewer sees, and stays on its leg towards the neighbour.
        while (SimMath.DistanceSquared(corner, towards) > 1)
        {
            var middle = (corner + towards) / 2;
            if (BlockLine(viewer, middle))
                towards = middle;
            else
                corner = middle;
        }
        return corner;
    }
}
