namespace ZRGame.Simulation.Pathfinding;

/// <summary>Routes between hexagon centres for one path type, read from a table computed when the map is built.</summary>
public sealed class MapHexagonPathfinding : IPathfinding
{
    /// <summary>The first centre of a route is skipped when going straight is shorter than this share of the detour.</summary>
    const float ShortcutShare = 0.9f;

    /// <summary>How far beyond its corners a blocked hexagon pushes a group's path away.</summary>
    const float PushMargin = 10;

    // A route is walked into this list and read at once; maps are shared by battles on several threads.
    [ThreadStatic]
    static List<int>? scratchRoute;

    readonly HashSet<int> obstacles;
    readonly short[] paths;
    readonly MapHexagon mapHexagon;
    readonly int count;
    readonly Vector2[] waypoints;
    readonly int[] waypointMap;
    readonly QTreeSearch waypointIndex;

    /// <param name="grid">The map's grid; the usual one if null.</param>
    public MapHexagonPathfinding(HashSet<int> obstacles, MapHexagon? grid = null)
        : this(obstacles, Create(obstacles, grid), grid) { }

    public MapHexagonPathfinding(HashSet<int> obstacles, short[] paths, MapHexagon? grid = null)
    {
        mapHexagon = grid ?? MapHexagon.Shared;
        count = mapHexagon.GetGridCount();
        this.obstacles = obstacles;
        this.paths = PathTable.Checked(paths, count);
        // Loops, not queries: a battle reads its map in its first tick, where the queries' iterators were compiled.
        var open = new List<int>(count);
        for (int cell = 0; cell < count; cell++)
            if (!obstacles.Contains(cell))
                open.Add(cell);
        waypointMap = [.. open];
        waypoints = new Vector2[waypointMap.Length];
        for (int waypoint = 0; waypoint < waypointMap.Length; waypoint++)
            waypoints[waypoint] = mapHexagon.GetGridCenter(waypointMap[waypoint]);
        waypointIndex = new QTreeSearch(waypoints, 10, 10);
    }

    /// <summary>Computes the table. A unit may go straight to any hexagon up to three steps away if nothing is in between.</summary>
    public static short[] Create(HashSet<int> obstacles, MapHexagon? grid = null)
    {
        grid ??= MapHexagon.Shared;
        var count = grid.GetGridCount();
        var distances = PathTable.NoEdges(count);
        for (int from = 0; from < count; from++)
        {
            distances[from * count + from] = 0;
            if (obstacles.Contains(from))
                continue;

            foreach (var (to, between) in StraightMoves(grid, from))
            {
                if (to != MapHexagon.None && !obstacles.Contains(to) && !obstacles.Overlaps(between))
                    distances[from * count + to] = distances[to * count + from] = grid.GetDistance(from, to);
            }
        }
        return PathTable.Solve(distances, count);
    }

    public static MapHexagonPathfinding Deserialize(byte[] data, float scale, MapHexagon? grid = null)
    {
        var reader = new StreamReader(data);
        return new(
            [.. reader.ReadArray(sizeof(int), reader.ReadInt32)],
            reader.ReadArray(sizeof(short), reader.ReadInt16),
            grid
        );
    }

    public byte[] Serialize()
    {
        var writer = new StreamWriter();
        writer.WriteArray(obstacles, writer.WriteInt32);
        writer.WriteArray(paths, writer.WriteInt16);
        return writer.GetData();
    }

    public Vector2[] GetWaypoints() => waypoints;

    public List<int>? Find(int gridIdFrom, int gridIdTo) => PathTable.Walk(paths, count, gridIdFrom, gridIdTo);

    /// <summary>An end that is not on free ground is moved to the nearest free centre.</summary>
    public Vector2[]? PathFindEx(Vector2 from, Vector2 to)
    {
        int start = Snap(from, out bool startIsFree);
        int end = Snap(to, out bool endIsFree);
        var goal = endIsFree ? to : mapHexagon.GetGridCenter(end);
        if (start == end)
        {
            var direct = PathArrays.Take(2);
            (direct[0], direct[1]) = (from, goal);
            return direct;
        }
        var route = scratchRoute ??= [];
        if (!PathTable.Walk(paths, count, start, end, route))
            return null;

        // The path is its start, the centres between the ends (the first too unless it is a detour), and the goal.
        int first =
            startIsFree || IsShortcut(from, mapHexagon.GetGridCenter(route[0]), mapHexagon.GetGridCenter(route[1]))
                ? 1
                : 0;
        var path = PathArrays.Take(route.Count - first + 1);
        path[0] = from;
        for (int i = first; i < route.Count - 1; i++)
            path[i - first + 1] = mapHexagon.GetGridCenter(route[i]);
        path[^1] = goal;
        return path;
    }

    /// <summary>An unreachable goal is replaced by the centre nearest to it that the start can reach.</summary>
    public Vector2[]? PathFindNearest(Vector2 from, Vector2 to) =>
        PathFindEx(from, to) ?? PathFindEx(from, mapHexagon.GetGridCenter(NearestReachable(Snap(from, out _), to)));

    /// <summary>Of the hexagons that the start reaches, itself included, the one whose centre is nearest the point.</summary>
    int NearestReachable(int start, Vector2 point)
    {
        var (nearest, best) = (start, float.MaxValue);
        for (int grid = 0; grid < count; grid++)
        {
            if (paths[start * count + grid] < 0 || obstacles.Contains(grid))
                continue;
            float distance = SimMath.DistanceSquared(mapHexagon.GetGridCenter(grid), point);
            if (distance < best)
                (nearest, best) = (grid, distance);
        }
        return nearest;
    }

    /// <summary>Moves each point that is close to blocked hexagons away from them by <paramref name="dis"/>.</summary>
    public List<Vector2> RevisePath(IEnumerable<Vector2> srcPath, float dis)
    {
        // Every order of the player passes through here; a loop captures nothing.
        List<Vector2> revised = [];
        foreach (var point in srcPath)
            revised.Add(point + SimMath.Normalize(PushAt(point)) * dis);
        return revised;
    }

    /// <summary>As <see cref="RevisePath(IEnumerable{Vector2}, float)"/>, added to a list that the caller reuses.</summary>
    public void RevisePath(IReadOnlyList<Vector2> srcPath, float dis, List<Vector2> revised)
    {
        // By index: an order's route arrives as an interface, whose enumerator would be boxed.
        for (int i = 0; i < srcPath.Count; i++)
            revised.Add(srcPath[i] + SimMath.Normalize(PushAt(srcPath[i])) * dis);
    }

    /// <summary>Every hexagon of the three rings, with those that the line to it passes through.</summary>
    static IEnumerable<(int To, int[] Between)> StraightMoves(MapHexagon grid, int from)
    {
        int[] a = grid.GetNearGridA(from);
        int[] b = grid.GetNearGridB(from);
        int[] c = grid.GetNearGridC(from);
        for (int side = 0; side < a.Length; side++)
        {
            int next = (side + 1) % a.Length;
            yield return (a[side], []);
            yield return (b[2 * side], [a[side]]);
            yield return (b[2 * side + 1], [a[side], a[next]]);
            yield return (c[3 * side], [a[side], b[2 * side]]);
            yield return (c[3 * side + 1], [a[side], a[next], b[2 * side], b[2 * side + 1]]);
            yield return (c[3 * side + 2], [a[side], a[next], b[2 * side + 1], b[2 * next]]);
        }
    }

    static bool IsShortcut(Vector2 from, Vector2 first, Vector2 second) =>
        SimMath.Distance(from, second)
        < ShortcutShare * (SimMath.Distance(from, first) + SimMath.Distance(first, second));

    int Snap(Vector2 point, out bool isFree)
    {
        int grid = mapHexagon.FindGrid(point);
        isFree = grid != MapHexagon.None && !obstacles.Contains(grid);
        return isFree ? grid : waypointMap[waypointIndex.GetNearest(point)];
    }

    Vector2 PushAt(Vector2 point)
    {
        var push = Vector2.Zero;
        int grid = mapHexagon.FindGrid(point);
        if (grid == MapHexagon.None)
            return push;

        float reach = mapHexagon.GetGridRadiusC() + PushMargin;
        foreach (int neighbour in mapHexagon.GetNearGridA(grid))
        {
            if (neighbour == MapHexagon.None || !obstacles.Contains(neighbour))
                continue;

            var away = point - mapHexagon.GetGridCenter(neighbour);
            if (SimMath.Dot(away, away) <= reach * reach)
                push += SimMath.Normalize(away);
        }
        return push;
    }
}
