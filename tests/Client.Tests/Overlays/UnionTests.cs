/*
 * Checks how overlapping circles are cut into arcs, first as bare geometry and then through the
 * groups that draw one sector for each arc. For the geometry, Outline finds the crossing points
 * and then asks for the arcs, each with its degrees, its circle's index and whether another circle
 * covers it. The groups collect circles by id or by unit and rebuild their sectors on the next
 * frame, or at once through UpdateGroupVision. Most cases use circles of radius 5 with centres 6
 * apart, which cross at (3, -4) and (3, 4).
 */
using Client.Overlays.Unions;
using static Client.Overlays.Unions.ZRUnitVisionGroup;

namespace Client.Tests.Overlays;

/// <summary>The outline of a union of circles, and the three groups that draw it.</summary>
public sealed class UnionTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    static List<UnionCircle> Circles(params (float X, float Y, float R)[] circles) =>
        [.. circles.Select(c => (UnionCircle)new CircleVision(new(c.X, c.Y), c.R))];

    static List<UnionArc> Outline(params (float X, float Y, float R)[] circles)
    {
        var list = Circles(circles);
        // Must come first: it stores on each circle the points that Outline cuts it at.
        CircleUnion.FindOuterPoints(list);
        return CircleUnion.Outline(list);
    }

    [Fact]
    public void TwoCirclesCrossAtTheirCommonChord()
    {
        var (a, b) = (new CircleVision(new(0, 0), 5), new CircleVision(new(6, 0), 5));
        Assert.Equal(2, CircleUnion.FindCircleCircleIntersections(a, b, out var p1, out var p2));
        // The chord lies halfway, at x = 3, and reaches the square root of 25 - 9, which is 4, to
        // either side. The lower point comes first.
        Assert.Equal(new Vector2(3, -4), p1);
        Assert.Equal(new Vector2(3, 4), p2);
        // Centres 10 apart make the circles touch in one point. Circles with the same centre have
        // none, and the point handed out is then NaN, so the count must be checked before the
        // points are used.
        Assert.Equal(1, CircleUnion.FindCircleCircleIntersections(a, new CircleVision(new(10, 0), 5), out _, out _));
        Assert.Equal(
            0,
            CircleUnion.FindCircleCircleIntersections(a, new CircleVision(new(0, 0), 5), out var none, out _)
        );
        Assert.True(float.IsNaN(none.X));
    }

    [Fact]
    public void OverlappingCirclesGiveAnOutlineArcAndACoveredArcEach()
    {
        var arcs = Outline((0, 0, 5), (6, 0, 5));
        Assert.Equal(4, arcs.Count);
        foreach (int circle in (int[])[0, 1])
        {
            var own = arcs.Where(arc => arc.Index == circle).ToList();
            // The chord spans twice the arc cosine of 3 / 5, or 106.3 degrees, inside the other
            // circle; the remaining 253.7 is outline.
            Assert.Equal(253.7f, own.Single(arc => !arc.Covered).Degree, 0.1f);
            Assert.Equal(106.3f, own.Single(arc => arc.Covered).Degree, 0.1f);
        }
    }

    [Fact]
    public void ThreeCirclesEachKeepOneOutlineArc()
    {
        var outline = Outline((0, 0, 5), (6, 0, 5), (3, 5, 5)).Where(arc => !arc.Covered).ToList();
        // The first circle is covered from -53.1 to 53.1 degrees by the second and from 4.7 to
        // 113.4 by the third. Together that is 166.5, which leaves 193.5.
        Assert.Equal([193.5f, 193.5f, 189.4f], outline.Select(arc => MathF.Round(arc.Degree, 1)));
    }

    /// <summary>
    /// The three cases are touching, contained and equal circles. Even the contained one is not
    /// marked as covered: that mark goes to arcs cut by a crossing, so a group has to deal with
    /// containment itself.
    /// </summary>
    [Theory]
    [InlineData(10, 5, false)]
    [InlineData(1, 2, false)]
    [InlineData(0, 5, false)]
    public void CirclesThatDoNotCrossAreWhole(float distance, float radius, bool covered)
    {
        var arcs = Outline((0, 0, 5), (distance, 0, radius));
        Assert.All(arcs, arc => Assert.Equal((360f, covered), (arc.Degree, arc.Covered)));
        Assert.Equal(2, arcs.Count);
    }

    [Fact]
    public void PointsSortByTheirClockwiseAngleFromTheFirst()
    {
        var circle = new CircleVision(Vector2.Zero, 1)
        {
            // 0, 270 and 90 degrees clockwise of the first: clockwise carries +y (the world's +z) towards +x.
            OuterPoints = [new(0, 1), new(-1, 0), new(1, 0)],
        };
        circle.SortClockwise();
        Assert.Equal([new(0, 1), new(1, 0), new(-1, 0)], circle.OuterPoints);
    }

    [Fact]
    public void TheRangeGroupRebuildsOnceAFrameAndDrawsCoveredCirclesFaintly()
    {
        var group = new SceneObject("Ranges").AddComponent<ZRUnitAttackRangeGroup>();
        host.Step();
        group.AddRange(1, 5, 1, new(0, 0));
        group.AddRange(2, 5, 1, new(6, 0));
        // Refreshing with the same values in the same frame must not lead to a second set of
        // sectors.
        group.RefreshRange(2, 5, 1, new(6, 0));
        group.AddRange(3, 1, 0, new(0, 1));
        // An id that was never added is let pass.
        group.DelRange(4);
        // Adding only notes the change; the sectors come with the next step.
        Assert.Empty(group.Sectors);
        host.Step();
        Assert.Equal(0, group.m_refreshGroupCNT);
        // Four arcs of the crossing pair, then the small circle inside the first, whole.
        Assert.Equal(5, group.Sectors.Count);
        var inside = group.Sectors[^1];
        Assert.Equal(("UnitVision_0_0", 360f, 73), (inside.SceneObject.Name, inside.angleDegree, inside.segments));
        Assert.All(group.Sectors, sector => Assert.Equal(group.SceneObject, sector.SceneObject.Parent));

        foreach (int id in (int[])[1, 2, 3])
            group.DelRange(id);
        host.Step();
        Assert.Empty(group.Sectors);
    }

    [Fact]
    public void AnArcIsTurnedToEndAtItsSecondPoint()
    {
        var group = new SceneObject("Ranges").AddComponent<ZRUnitAttackRangeGroup>();
        group.AddRange(1, 5, 1, new(0, 0));
        group.AddRange(2, 5, 1, new(6, 0));
        host.Step();
        foreach (var sector in group.Sectors)
        {
            // Before its turn a sector is centred on its local x axis, so its end lies half its
            // angle to one side. Turned and moved, that end must fall on a crossing point.
            var (sin, cos) = MathF.SinCos(-sector.angleDegree / 2 * Scalar.Deg2Rad);
            var end = sector.SceneObject.LocalRotation * new Vector3(cos, 0, sin) * 5 + sector.SceneObject.Position;
            // Either crossing point will do, since the sign of z is dropped: x must be 3 and z 4
            // or -4.
            Assert.True(
                MathF.Abs(MathF.Abs(end.X - 3) + MathF.Abs(MathF.Abs(end.Z) - 4)) < 0.01f,
                $"{sector.SceneObject.Name} ends at {end}"
            );
        }
    }

    [Fact]
    public void TheGroupKeptByIdDropsContainedCirclesAndDrawsOnlyTheOutline()
    {
        var group = new SceneObject("Vision").AddComponent<UnitVisionGroup>();
        group.AddVision(1, 5, new(0, 0));
        group.AddVision(2, 5, new(6, 0));
        // Lies wholly inside the first circle, as 1 + 2 is less than 5, and so adds no sector.
        group.AddVision(3, 2, new(1, 0));
        host.Step();
        Assert.Equal(2, group.Sectors.Count);
        Assert.All(group.Sectors, sector => Assert.Equal(253.7f, sector.angleDegree, 0.1f));

        group.DelVision(2);
        group.DelVision(3);
        // The same circle as the first under a new id. If each dropped the other as contained,
        // nothing would be left to draw.
        group.AddVision(4, 5, new(0, 0));
        host.Step();
        // Equal circles contain each other; one of them is still drawn.
        Assert.Single(group.Sectors);
    }

    [Fact]
    public void TheProjectedGroupFitsItsCameraToTheUnion()
    {
        var group = new SceneObject("Vision").AddComponent<ZRUnitVisionGroup>(g => g.m_enableProjector = true);
        var unit = new SceneObject("Unit") { Position = new(4, 0, 7) }.AddComponent<UnitVision>();
        unit.VisionRadius = 20;
        group.AddSector(unit);
        // Called directly, so the result can be read without stepping a frame.
        group.UpdateGroupVision();
        var projector = group.m_visionProjector!;
        Assert.Equal(new Vector3(4, 10, 7), projector.ProjectorCamera.SceneObject.Position);
        // The unit's radius of 20 and a margin of 1; the camera stands straight above the unit at
        // height 10.
        Assert.Equal(21, projector.ProjectorCamera.OrthographicSize);
        Assert.Equal(("UnitVision_0_0", 360f), (group.Sectors.Single().SceneObject.Name, group.Sectors[0].angleDegree));
    }

    [Fact]
    public void AProjectedGroupTakesItsCameraWithItWhenItGoes()
    {
        // The flag is set while the component is added, and the projector is read right after
        // that, with no frame in between.
        var vision = new SceneObject("Vision").AddComponent<ZRUnitVisionGroup>(g => g.m_enableProjector = true);
        var kept = new SceneObject("Kept").AddComponent<UnitVisionGroup>(g => g.m_enableProjector = true);
        (SceneComponent Group, SceneObject Camera)[] groups =
        [
            (vision, vision.m_visionProjector!.ProjectorCamera.SceneObject),
            (kept, kept.m_visionProjector!.ProjectorCamera.SceneObject),
        ];
        foreach (var (group, camera) in groups)
        {
            Assert.Equal(VisionProjector.CameraName, camera.Name);
            group.SceneObject.Destroy();
            // The destruction is looked for only after a frame has run, through the camera
            // reference taken while the group still stood.
            host.Step();
            Assert.False(camera.IsAlive(), group.SceneObject.Name);
        }
    }
}
