/*
 * Checks the meshes that drag ribbons build from points on the ground, on a host that lasts for
 * one test. Lay makes a ribbon of the asked type, fixes its sizes and feeds it points through Set;
 * MeshOf then fetches the mesh that those calls left, with no frame stepped in between. Many of
 * the expected numbers follow from the sizes in Lay, so a change there moves them.
 */
using Client.Overlays;

namespace Client.Tests.Overlays;

public sealed class RibbonTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AShortDragShowsAStandInArrowUntilThePathCanBegin()
    {
        var path = Lay<MeshPath>(new(0, 0), new(0, 0.9f));
        Assert.Equal(0, MeshOf(path).VertexCount);

        // Both points lie nearer than pathDistanceFirst, 10, so only the arrow is drawn, its tip
        // arrowDistance beyond the drag: 6 + 5 = 11.
        path.Set(new Vector3(0, 0, 4));
        path.Set(new Vector3(0, 0, 6));
        Assert.Equal(10, MeshOf(path).VertexCount);
        Assert.Equal(6 + path.arrowDistance, MeshOf(path).Bounds.Max.Z, 3);

        path.Set(new Vector3(0, 0, 20));
        Assert.Equal(70, MeshOf(path).VertexCount);
        // The short drags at 4 and 6 left no points of their own; the path runs from its start
        // straight to 20.
        Assert.Equal([default, new Vector3(0, 0, 20)], path.DragPoints);

        path.Clear();
        path.Set(Vector3.One);
        Assert.Equal(0, MeshOf(path).VertexCount);
    }

    [Theory]
    [InlineData(90)]
    [InlineData(-90)]
    [InlineData(30)]
    [InlineData(0)]
    public void ACornerIsFilledWithNoGapOrOverlap(float turn)
    {
        const float Leg = 40;
        var end = new Vector3(0, 0, Leg) + Rotation.Euler(0, turn, 0) * Vector3.UnitZ * Leg;
        var line = Lay<MeshLine>(new(0, 0), new(0, Leg), end.XZ);

        // Two legs, plus the round outside, less the mitred inside; the half width is 1.
        float half = MathF.Abs(turn) * Scalar.Deg2Rad / 2;
        var areas = UpwardAreas(MeshOf(line));
        Assert.All(areas, area => Assert.True(area > -1e-4f));
        // At 90 degrees half is 0.785 and its tangent 1, so the sum is 160 + 0.785 - 1 = 159.785.
        // A gap would lower it and an overlap raise it, which holds only because no triangle
        // counts negatively.
        Assert.Equal(4 * Leg + half - MathF.Tan(half), areas.Sum(), 0.01f);
    }

    [Fact]
    public void APathCurlsRoundToAPointBehindItWhileALineTakesOneStep()
    {
        Vector2[] hairpin = [new(0, 0), new(0, 40), new(0, 10)];
        var path = Lay<MeshPath>(hairpin);
        Assert.Equal(new Vector3(0, 0, 10), path.DragPoints[^1]);
        Assert.True(path.DragPoints[2].X < 0, "A turn straight back goes left");
        Assert.Equal(path.pathDistance, Vector3.Distance(path.DragPoints[1], path.DragPoints[2]), 3);

        var arrowBase = MeshOf(path).Vertices[66..68];
        Assert.True(Vector3.Distance((arrowBase[0] + arrowBase[1]) / 2, path.DragPoints[^1]) < 1e-3f);
        // The line stops at the path's first curl point, one pathDistance of 4 from the corner,
        // and so never reaches the hairpin's end at 10.
        Assert.Contains(path.DragPoints[2], MeshOf(Lay<MeshLine>(hairpin)).Vertices.ToArray());
        Assert.DoesNotContain(path.DragPoints[^1], MeshOf(Lay<MeshLine>(hairpin)).Vertices[66..].ToArray());
    }

    [Fact]
    public void TheFlareStretchesWithThePathUpToTheTailLength()
    {
        var path = Lay<MeshPath>();
        // Set before the first point, so that the whole path is laid with it.
        path.tailLength = 100;
        float HalfWidthAfter(float z, int vertex)
        {
            path.Set(new Vector3(0, 0, z));
            return -MeshOf(path).Vertices[vertex].X;
        }

        // The calls below extend one path, so their order matters: the point laid at 50 is the one
        // measured again at 80, 120 and 300.
        const int LeftAtFifty = 64;
        path.Set(default);
        Assert.Equal(3, HalfWidthAfter(50, vertex: 1), 3);
        Assert.Equal(3 / (1 + 2 * 50 / 80f), HalfWidthAfter(80, LeftAtFifty), 3);
        // From 100 on the flare stops stretching: 3 / (1 + 2 * 50 / 100) = 1.5, the same at 120
        // and at 300.
        Assert.Equal(1.5f, HalfWidthAfter(120, LeftAtFifty), 3);
        Assert.Equal(1.5f, HalfWidthAfter(300, LeftAtFifty), 3);
    }

    [Fact]
    public void AnArcKeepsItsSidesLevelAndSkipsAPointStraightAbove()
    {
        var arc = Lay<MeshPath2>();
        // The third point shares its x and z with the second, which gives the arc no level
        // direction to run in.
        foreach (var point in (Vector3[])[default, new(0, 10, 10), new(0, 30, 10), new(0, 15, 20)])
            arc.Set(point);

        Assert.Equal(76, arc.PointCount());
        Assert.Equal([new(0, 15, 20), new(-1, 15, 20), new Vector3(1, 15, 20)], MeshOf(arc).Vertices[^3..].ToArray());
    }

    [Fact]
    public void LayingAPathAgainAllocatesNothing()
    {
        Vector2[] points = [new(0, 0), new(0, 40), new(30, 60), new(0, 50)];
        var path = Lay<MeshPath>(points);

        long before = GC.GetAllocatedBytesForCurrentThread();
        path.Clear();
        foreach (var point in points)
            path.Set(point.OnGround());
        // The second reading is taken as an argument, before the assertion itself can allocate.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    static T Lay<T>(params Vector2[] points)
        where T : Ribbon, new()
    {
        var ribbon = new SceneObject().AddComponent<T>(made =>
        {
            (made.pathDistanceFirst, made.pathDistance, made.pathWidth, made.tailLength) = (10, 4, 1, 0);
            (made.arrowDistance, made.arrowWidth) = (5, 3);
        });
        foreach (var point in points)
            ribbon.Set(point.OnGround());
        return ribbon;
    }

    static Mesh MeshOf(Ribbon ribbon) => ribbon.GetComponent<MeshRenderer>()!.Mesh!;

    /// <summary>
    /// Half the height of each triangle's cross product is its signed area on the ground: negative
    /// when it faces down, zero when it has collapsed.
    /// </summary>
    static float[] UpwardAreas(Mesh mesh)
    {
        var at = mesh.Vertices.ToArray();
        return
        [
            .. mesh
                .Triangles.ToArray()
                .Chunk(3)
                .Select(t => Vector3.Cross(at[t[1]] - at[t[0]], at[t[2]] - at[t[0]]).Y / 2),
        ];
    }
}
