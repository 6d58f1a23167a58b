namespace Client.Overlays.Unions;

/// <summary>
/// The outline of a union of circles on the ground. Every circle is cut at its crossings with the others; the pieces
/// between neighbouring crossings are either on the outline or covered by another circle.
/// </summary>
public static class CircleUnion
{
    /// <summary>Degrees past an arc's first point at which it is tested.</summary>
    const float ProbeDegrees = 1;

    public static Vector3 V2To3(Vector2 ground) => new(ground.X, 0, ground.Y);

    public static Vector2 V3To2(Vector3 world) => new(world.X, world.Z);

    /// <summary>Positive when <paramref name="b"/> lies less than half a turn clockwise of <paramref name="a"/>, seen from above.</summary>
    public static float CrossValueY(Vector2 a, Vector2 b) => a.Y * b.X - a.X * b.Y;

    /// <summary>2 for two crossings, 1 for circles that touch from outside, 0 (and NaN points) for none.</summary>
    public static int FindCircleCircleIntersections(
        UnionCircle circle1,
        UnionCircle circle2,
        out Vector2 intersection1,
        out Vector2 intersection2
    )
    {
        var (c0, c1) = (circle1.Center, circle2.Center);
        double r0 = circle1.EdgeRadius,
            r1 = circle2.EdgeRadius;
        double dx = c1.X - c0.X,
            dy = c1.Y - c0.Y;
        double d = Math.Sqrt((float)(dx * dx + dy * dy));
        if (d > r0 + r1 || d < Math.Abs(r0 - r1) || (r0 == r1 && d == 0))
        {
            intersection1 = intersection2 = new(float.NaN, float.NaN);
            return 0;
        }
        double a = (d * d + r0 * r0 - r1 * r1) / (2 * d);
        // Circles that touch from inside can leave a hair below zero here.
        double h = Math.Sqrt(Math.Max(r0 * r0 - a * a, 0));
        double mx = c0.X + dx * a / d,
            my = c0.Y + dy * a / d;
        double ox = dy * h / d,
            oy = -dx * h / d;
        intersection1 = new((float)(mx + ox), (float)(my + oy));
        intersection2 = new((float)(mx - ox), (float)(my - oy));
        return d == r0 + r1 ? 1 : 2;
    }

    /// <summary>True when no circle but those at <paramref name="j"/> and <paramref name="k"/> covers the point; an edge covers.</summary>
    public static bool IsOuterPoint(Vector2 point, IReadOnlyList<UnionCircle> cirList, int j, int k = -1)
    {
        for (int i = 0; i < cirList.Count; i++)
        {
            if (i == j || i == k)
                continue;
            var circle = cirList[i];
            if (Vector2.DistanceSquared(point, circle.Center) <= circle.EdgeRadius * circle.EdgeRadius)
                return false;
        }
        return true;
    }

    /// <summary>Fills each circle's outline points and flag, pair by pair in order.</summary>
    public static void FindOuterPoints(IReadOnlyList<UnionCircle> circleVisionList1)
    {
        for (int i = 0; i < circleVisionList1.Count; i++)
        for (int j = i + 1; j < circleVisionList1.Count; j++)
        {
            if (FindCircleCircleIntersections(circleVisionList1[i], circleVisionList1[j], out var p1, out var p2) != 2)
                continue;
            foreach (var point in (ReadOnlySpan<Vector2>)[p1, p2])
            {
                bool outer = IsOuterPoint(point, circleVisionList1, i, j);
                if (outer)
                {
                    circleVisionList1[i].OuterPoints.Add(point);
                    circleVisionList1[j].OuterPoints.Add(point);
                }
                circleVisionList1[i].nulPointsIsOuter = circleVisionList1[j].nulPointsIsOuter = !outer;
            }
        }
    }

    /// <summary>
    /// Sorts every circle and cuts it into its pieces, in circle order; a circle without outline points comes whole,
    /// covered when its flag says that it lies inside the union.
    /// </summary>
    public static List<UnionArc> Outline(IReadOnlyList<UnionCircle> circles)
    {
        List<UnionArc> arcs = [];
        for (int i = 0; i < circles.Count; i++)
        {
            var circle = circles[i];
            circle.SortClockwise();
            var points = circle.OuterPoints;
            if (points.Count == 0)
                arcs.Add(new(i, 0, UnionArc.WholeCircle, Vector2.Zero, circle.nulPointsIsOuter));
            for (int k = 0; k < points.Count; k++)
                arcs.Add(SubVision(circles, i, k, points[k], points[(k + 1) % points.Count]));
        }
        return arcs;
    }

    /// <summary>The arc of circle <paramref name="index"/> from one outline point clockwise to the next.</summary>
    public static UnionArc SubVision(
        IReadOnlyList<UnionCircle> circleVisionList,
        int index,
        int part,
        Vector2 vOuterP1,
        Vector2 vOuterP2
    )
    {
        var center = circleVisionList[index].Center;
        var (v1, v2) = (vOuterP1 - center, vOuterP2 - center);
        bool clockwise = CrossValueY(v1, v2) > 0;
        float between = Degrees(v1, v2);
        // One degree past the first point on the shorter way to the second.
        var probe = center + Turn(v1, clockwise ? ProbeDegrees : -ProbeDegrees);
        bool onOutline = IsOuterPoint(probe, circleVisionList, index);
        float degree = clockwise ? between : UnionArc.WholeCircle - between;
        // When the probe tested the other, shorter arc, its answer is the opposite of this arc's.
        return new(index, part, degree, v2, Covered: onOutline != clockwise);
    }

    /// <summary>The angle between two directions, in degrees.</summary>
    public static float Degrees(Vector2 a, Vector2 b) =>
        MathF.Acos(Scalar.Clamp(Vector2.Dot(Vector2.Normalize(a), Vector2.Normalize(b)), -1, 1)) * Scalar.Rad2Deg;

    /// <summary>Turns a ground direction clockwise, seen from above, by positive degrees.</summary>
    public static Vector2 Turn(Vector2 direction, float degrees)
    {
        var (sin, cos) = Math.SinCos(degrees * Scalar.Deg2Rad);
        // A positive turn about the vertical axis carries +z towards +x.
        return new((float)(direction.X * cos + direction.Y * sin), (float)(-direction.X * sin + direction.Y * cos));
    }

    /// <summary>
    /// The turn about the vertical axis, in degrees, that brings a sector of <paramref name="degree"/> (which runs
    /// clockwise from +A/2 to -A/2 about its local +x) round so that its end edge points along <paramref name="end"/>.
    /// </summary>
    public static float SectorTurn(float degree, Vector2 end)
    {
        var (sin, cos) = MathF.SinCos(degree / 2 * Scalar.Deg2Rad);
        var edge = new Vector2(cos, -sin);
        float turn = Degrees(edge, end);
        return CrossValueY(edge, end) > 0 ? turn : -turn;
    }
}
