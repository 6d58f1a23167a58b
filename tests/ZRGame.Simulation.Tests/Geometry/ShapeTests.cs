/*
 * Checks the plane geometry on small shapes whose results can be worked out by hand: crossings,
 * containment, widened borders, triangulation and smoothed curves. Most tests share one 10 by 10
 * square, and several pin down edge cases such as a point on the rim, a segment wholly inside and
 * a polygon that crosses itself.
 */
namespace ZRGame.Simulation.Tests.Geometry;

public class ShapeTests
{
    /// <summary>
    /// Wound counter-clockwise with y up, which the triangulation test relies on to see it refused.
    /// </summary>
    static readonly MapShapePolygon Square = new([new(0, 0), new(10, 0), new(10, 10), new(0, 10)]);

    [Fact]
    public void ASegmentMeetsTheNearestEdgeFirst()
    {
        // The segment crosses x = 0 and x = 10; the crossing nearer its start is reported, with
        // the normal pointing out of the square.
        Assert.True(Square.LineIntersect(new(-5, 5), new(15, 5), out var crossing, out var normal));
        Assert.Equal((new Vector2(0, 5), -Vector2.UnitX), (crossing, normal));
        // This segment lies wholly inside. The plain overload counts that as a hit, while the one
        // that returns a crossing finds none, since no edge is cut.
        Assert.True(Square.LineIntersect(new(2, 2), new(8, 8)));
        Assert.False(Square.LineIntersect(new(2, 2), new(8, 8), out _));
    }

    [Fact]
    public void ACircleExcludesItsRimButMeetsATangent()
    {
        // Reading back with 2 doubles the circle to centre (2, 4) and radius 6, so (8, 4) is
        // exactly on the rim and the line x = 8 just touches it.
        var circle = MapShapeUtil.Deserialize(MapShapeUtil.Serialize(new MapShapeCircle(new(1, 2), 3)), 2)!;
        Assert.False(circle.PointInShape(new(8, 4)));
        Assert.True(circle.LineIntersect(new(8, 0), new(8, 8)));
    }

    [Fact]
    public void BordersKeepRightAnglesAndCloseNarrowGaps()
    {
        Assert.Equal(
            [new(-1, -1), new(11, -1), new(11, 11), new(-1, 11)],
            ((MapShapePolygon)Square.CreateBorder(1)).GetVertexes()
        );

        // The notch is 2 wide at its mouth, from x = 19 to 21, and wider below. A border of 3
        // grows in from both sides and closes it, so (20, 39), outside the shape, lies inside the
        // border.
        var notched = new MapShapePolygon([
            new(0, 0),
            new(40, 0),
            new(40, 40),
            new(21, 40),
            new(28, 10),
            new(12, 10),
            new(19, 40),
            new(0, 40),
        ]);
        var border = notched.CreateBorder(3);
        Assert.All(notched.GetVertexes(), vertex => Assert.True(border.PointInShape(vertex)));
        Assert.True(border.PointInShape(new(20, 39)));
    }

    [Fact]
    public void OnlySimpleClockwisePolygonsAreTriangulated()
    {
        Vector2[] clockwise = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        Assert.True(Triangulation.divPolygenIntoMesh(clockwise, out var triangles));
        // Three indices for each of the two triangles.
        Assert.Equal(6, triangles.Count);
        Assert.False(Triangulation.divPolygenIntoMesh(Square.GetVertexes(), out _));
        // The edges (0, 0)–(1, 1) and (0, 1)–(1, 0) cross in the middle.
        Assert.False(Triangulation.divPolygenIntoMesh([new(0, 0), new(1, 1), new(0, 1), new(1, 0)], out _));
        Assert.True(ToolConvex.Contain(new(0.5f, 0.5f), clockwise, bClose: true));
        Assert.False(ToolConvex.Contain(new(20, 5), Square.GetVertexes(), bClose: true));
    }

    [Fact]
    public void CurvesPassSmoothlyThroughTheirPoints()
    {
        var curve = ToolCurve.InterpolatePointWithBeizerCurves([new(0, 0), new(10, 10), new(20, 0)])!;
        // The handles on either side of (10, 10) lie on one line, level with it and parallel to
        // the line between its neighbours, so the curve has no kink there.
        Assert.Equal(
            (new ToolPoint(6, 10), new ToolPoint(14, 10)),
            (curve[0].SecondControlPoint, curve[1].FirstControlPoint)
        );
        Assert.Equal(new Vector2(0, -1), ToolVectors.Vector2CoordinateTransform(new(1, 0), new(0, 1), new(1, 0)));
    }
}
