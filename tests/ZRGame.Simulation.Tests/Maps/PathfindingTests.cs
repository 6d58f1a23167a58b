/*
 * Checks route finding on the hexagon grid, on free-form maps with polygon walls, and the
 * nearest-point search. Most hexagon cases share one static finder with a small wall, whose routes
 * can be followed by hand; the others build a finder or a table of routes and damage or enclose
 * it. Paths are arrays that callers may give back to a pool, so the cases about arrays depend on
 * the order of searches and returns.
 */
using CsCheck;

namespace ZRGame.Simulation.Tests.Maps;

public class PathfindingTests
{
    /// <summary>
    /// The wall covers 37, 38 and 39 in one row and 29 and 30 in the row above, so the short way
    /// from 36 to 40 leads through the row below.
    /// </summary>
    static readonly MapHexagonPathfinding Walled = new([29, 30, 37, 38, 39]);

    static Vector2 Centre(int id) => MapHexagon.Shared.GetGridCenter(id);

    [Fact]
    public void GoesRoundAWall_AlsoAfterSaving()
    {
        // Only turning points are listed: 45 to 48 runs straight through 46 and 47, which are left
        // out.
        Assert.Equal([36, 45, 48, 40], Walled.Find(36, 40));
        var loaded = MapHexagonPathfinding.Deserialize(Walled.Serialize(), 1);
        var (from, to) = (Centre(36) + Vector2.One, Centre(40) - Vector2.One);
        // The ends are the exact points asked for, not the centres of hexagons 36 and 40.
        Assert.Equal([from, Centre(45), Centre(48), to], loaded.PathFindEx(from, to)!);
    }

    // Searches fill arrays that earlier callers gave back: one that a caller keeps must never be filled again.
    [Fact]
    public void APathGivenBackIsFilledByALaterSearchAndAKeptOneNever()
    {
        var (from, to) = (Centre(36) + Vector2.One, Centre(40) - Vector2.One);
        var kept = Walled.PathFindEx(from, to)!;
        var given = Walled.PathFindEx(to, from)!;
        PathArrays.GiveBack(given);

        // The start moves by one unit, so this is a new question whose answer has four points
        // again and fits the array just given back.
        var next = Walled.PathFindEx(from + Vector2.UnitX, to)!;
        Assert.Same(given, next);
        Assert.NotSame(kept, Walled.PathFindEx(to, from));
        Assert.Equal([from, Centre(45), Centre(48), to], kept);
    }

    /// <summary>
    /// Each battle's first tick checks its map's table of routes, count by count entries. Checked by the class library's
    /// query, the loop's code was replaced in the middle of a later check by an optimised one, compiled on the battle's
    /// thread inside the tick: in one replay of 18 on a server's replayer.
    /// </summary>
    [Fact]
    public void CheckingTheTableOfRoutesCompilesNothingOnTheBattlesThreadAfterTheFirst()
    {
        int count = MapHexagon.Shared.GetGridCount();
        var table = PathTable.Solve(PathTable.NoEdges(count), count);
        // This first call gets the method compiled before the count is taken.
        PathTable.Checked(table, count);
        long before = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        for (int battle = 0; battle < 20; battle++)
            PathTable.Checked(table, count);
        // Read before any assertion runs, since the assertion's own code may be compiled on this
        // thread too.
        long after = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);

        Assert.Equal(0, after - before);
        // Ids run from 0 to count - 1, so count itself is the smallest number too large to be one.
        table[^1] = (short)count;
        Assert.Throws<System.IO.InvalidDataException>(() => PathTable.Checked(table, count));
    }

    /// <summary>
    /// The goal lies 20 from the blocked centre of 39 and 30 from that of 40, the nearest one that
    /// is free.
    /// </summary>
    [Fact]
    public void AGoalOnBlockedGroundMovesToTheNearestFreeCentre() =>
        Assert.Equal(Centre(40), Walled.PathFindEx(Centre(36), Centre(39) + new Vector2(20, 0))![^1]);

    [Fact]
    public void AnEnclosedGoalHasNoPath() =>
        Assert.Null(
            new MapHexagonPathfinding([.. MapHexagon.Shared.GetNearGridA(38)]).PathFindEx(Centre(0), Centre(38))
        );

    [Fact]
    public void GroupPathsKeepClearOfWalls()
    {
        // The first point is in free hexagon 40, 5 beyond its border with walled 39, and is moved
        // 5 further away, from 30 to 35. Hexagon 0 has no wall beside it, so its centre stays.
        var revised = Walled.RevisePath([Centre(39) + new Vector2(30, 0), Centre(0)], 5);
        Assert.Equal(Centre(39).X + 35, revised[0].X, 3);
        Assert.Equal(Centre(0), revised[1]);
    }

    [Fact]
    public void DamagedTablesAreRefusedOrGiveNoPath()
    {
        var table = MapHexagonPathfinding.Create([]);
        Assert.Throws<System.IO.InvalidDataException>(() => new MapHexagonPathfinding([], table[1..]));
        Assert.Throws<System.IO.InvalidDataException>(() => new MapHexagonPathfinding([], [85, .. table[1..]]));

        (table[5], table[6]) = (6, 5);
        // The entries for 5 and 6 now name each other, so following them would go round for ever;
        // the search has to notice and give null.
        Assert.Null(new MapHexagonPathfinding([], table).Find(0, 5));
    }

    [Fact]
    public void FreeFormMapsRouteRoundTheirShapes()
    {
        var wall = new MapShapePolygon([new(45, 20), new(65, 20), new(65, 90), new(45, 90)]);
        var finder = MapPathfinding.Deserialize(MapPathfinding.Create(new Rect(0, 0, 110, 110), [wall]).Serialize(), 1);
        var path = finder.PathFindEx(new(10, 55), new(100, 55))!;

        Assert.Equal(new Vector2(100, 55), path[^1]);
        // Pairs each point with the next one, so each leg of the path is tested against the wall.
        Assert.All(path.Zip(path[1..]), leg => Assert.False(wall.LineIntersect(leg.First, leg.Second)));
        Assert.Equal(9, MapPathfinding.Create(new Rect(0, 0, 110, 110), []).GetWaypoints().Length);
    }

    // Points on a coarse lattice, so that many lie equally near and the order of the walk decides.
    [Fact]
    public void TheNearestPointIsTheFirstOfTheFirstRingThatHoldsAny() =>
        Gen.Select(Gen.Select(Gen.Int[0, 12], Gen.Int[0, 12]).Array[1, 40], Gen.Int[-2, 14], Gen.Int[-2, 14])
            .Sample(
                (cells, x, y) =>
                {
                    Vector2[] points = [.. cells.Select(cell => new Vector2(cell.Item1 * 10, cell.Item2 * 10))];
                    var search = new QTreeSearch(points, 10, 10);
                    var at = new Vector2(x * 10, y * 10);
                    Assert.Equal(NearestInFirstRing(search, points, at), search.GetNearest(at));
                },
                iter: 2000
            );

    /// <summary>
    /// Plain model of the search: it stops at the first ring with a point in it and looks no
    /// further out. MinBy keeps the first of equally near points, so the order within the ring
    /// settles ties.
    /// </summary>
    static int NearestInFirstRing(QTreeSearch search, Vector2[] points, Vector2 at)
    {
        for (int layer = 1; layer <= search.GetMaxDepthSearchLayers(at); layer++)
            if (search.GetArrayIndexsByLayer(at, layer) is { Count: > 0 } ring)
                return ring.MinBy(index => SimMath.DistanceSquared(points[index], at));
        return -1;
    }
}
