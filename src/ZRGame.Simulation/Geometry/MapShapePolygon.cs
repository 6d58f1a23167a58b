/*
 * Answers whether points lie in a polygon and where segments cross its outline. The constructor
 * works out a bounding box and one line equation per edge, which PointInShape uses; they would go
 * stale if the vertex array changed. Segment queries walk the edges and leave the crossing itself
 * to the static DetectIntersect, which handles vertical segments apart because they have no slope.
 * Borders are new polygons, except for a tiny or negative distance, which returns this same one.
 */
namespace ZRGame.Simulation.Geometry;

/// <summary>A polygon. It keeps the array it is given, which must not change afterwards.</summary>
public sealed class MapShapePolygon : MapShape
{
    const double ParallelTolerance = 1e-6;
    const double EndTolerance = 1e-8;
    const float ThinnestBorder = 1e-5f;

    readonly Vector2[] m_vertexes;

    // The edge that ends at vertex i passes height y at x = y * m_multiple[i] + m_constant[i].
    readonly float[] m_constant;
    readonly float[] m_multiple;
    readonly Vector2 min;
    readonly Vector2 max;

    public MapShapePolygon(Vector2[] vertexes)
    {
        m_vertexes = vertexes;
        // Aggregate has no seed here, so an empty array throws.
        min = vertexes.Aggregate(Vector2.Min);
        max = vertexes.Aggregate(Vector2.Max);
        m_constant = new float[vertexes.Length];
        m_multiple = new float[vertexes.Length];
        for (int i = 0; i < vertexes.Length; i++)
        {
            var (end, start) = (vertexes[i], Previous(i));
            float rise = start.Y - end.Y;
            // Start (5, 2) and end (1, 0) give rise 2, multiple 2 and constant 1, so the edge
            // passes height 1 at x = 3. A level edge gets values only to avoid dividing by zero;
            // PointInShape never uses them.
            m_constant[i] = rise == 0 ? end.X : end.X - end.Y * start.X / rise + end.Y * end.X / rise;
            m_multiple[i] = rise == 0 ? 0 : (start.X - end.X) / rise;
        }
    }

    public Vector2[] GetVertexes() => m_vertexes;

    /// <summary>
    /// Here edge i starts at vertex i, unlike the stored line equations, where edge i ends there.
    /// The modulo closes the ring.
    /// </summary>
    public IEnumerable<(Vector2 Start, Vector2 End)> Edges() =>
        m_vertexes.Select((vertex, i) => (vertex, m_vertexes[(i + 1) % m_vertexes.Length]));

    public override bool PointInShape(Vector2 point)
    {
        if (point.X < min.X || point.X > max.X || point.Y < min.Y || point.Y > max.Y)
            return false;

        bool inside = false;
        for (int i = 0; i < m_vertexes.Length; i++)
        {
            // Counts the edges to the left of the point at its height; an odd number means inside,
            // whatever the winding. A vertex at exactly that height counts as not below, so two
            // edges meeting there are not both counted when the outline passes through.
            if (m_vertexes[i].Y < point.Y != Previous(i).Y < point.Y)
                inside ^= point.Y * m_multiple[i] + m_constant[i] < point.X;
        }
        return inside;
    }

    /// <summary>
    /// The edges matter only when both ends are outside and the segment passes through.
    /// </summary>
    public override bool LineIntersect(Vector2 pointFrom, Vector2 pointTo) =>
        PointInShape(pointFrom)
        || PointInShape(pointTo)
        || Edges().Any(edge => DetectIntersect(edge.Start, edge.End, pointFrom, pointTo, out _));

    public override bool LineIntersect(
        Vector2 pointFrom,
        Vector2 pointTo,
        out Vector2 pointCross,
        out Vector2 pointNormal
    ) => LineCollision(pointFrom, pointTo, out pointCross, out pointNormal);

    /// <summary>The crossing nearest to the start. A segment with both ends inside has none.</summary>
    public bool LineCollision(Vector2 pointFrom, Vector2 pointTo, out Vector2 pointcollision, out Vector2 pointNormal)
    {
        pointcollision = pointNormal = default;
        // This holds even where a concave outline is crossed between the two ends.
        if (PointInShape(pointFrom) && PointInShape(pointTo))
            return false;

        float best = float.MaxValue;
        foreach (var (start, end) in Edges())
        {
            if (
                DetectIntersect(start, end, pointFrom, pointTo, out var crossing)
                && SimMath.DistanceSquared(crossing, pointFrom) < best
            )
            {
                best = SimMath.DistanceSquared(crossing, pointFrom);
                pointcollision = crossing;
                // The edge's direction turned by 90 degrees, so the side it points to depends on
                // the winding, not on where the segment comes from.
                pointNormal = SimMath.Normalize(ToolVectors.Vector2RotateByDeg90(end - start));
            }
        }
        return best < float.MaxValue;
    }

    /// <summary>Grows a counter-clockwise polygon, and shrinks a clockwise one.</summary>
    public override MapShape CreateBorder(float distance) =>
        distance <= ThinnestBorder ? this : new MapShapePolygon(new PolygonBorder(this, distance).Trace());

    /// <summary>
    /// The bounds may come in either order: 2 is between 5 and 1 as well as between 1 and 5. The
    /// tolerance lets a touch at an end count.
    /// </summary>
    public static bool Between(float a, float X0, float X1) =>
        (a - X0 < EndTolerance && a - X1 > -EndTolerance) || (a - X1 < EndTolerance && a - X0 > -EndTolerance);

    /// <summary>Tests the segments as seen from above.</summary>
    public static bool DetectIntersect(Vector3 p1, Vector3 p2, Vector3 p3, Vector3 p4, out Vector2 pointIntersection)
    {
        return DetectIntersect(Flat(p1), Flat(p2), Flat(p3), Flat(p4), out pointIntersection);

        static Vector2 Flat(Vector3 point) => new(point.X, point.Z);
    }

    /// <summary>Whether p1-p2 crosses p3-p4. Parallel segments never cross, even where they overlap.</summary>
    public static bool DetectIntersect(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4, out Vector2 pointIntersection)
    {
        pointIntersection = default;
        if (IsVertical(p1, p2))
            return !IsVertical(p3, p4) && CrossesVertical(p1, p2, p3, p4, out pointIntersection);
        if (IsVertical(p3, p4))
            return CrossesVertical(p3, p4, p2, p1, out pointIntersection);

        float k1 = Slope(p1, p2);
        float k2 = Slope(p3, p4);
        if (MathF.Abs(k1 - k2) < ParallelTolerance)
            return false;

        // Both lines are solved for the shared x. (0, 0)-(4, 4) and (0, 4)-(4, 0) have slopes 1
        // and -1, so x = 4 / 2 = 2 and y = 2.
        float x = (p3.Y - p1.Y - (k2 * p3.X - k1 * p1.X)) / (k1 - k2);
        pointIntersection = new Vector2(x, p1.Y + k1 * (x - p1.X));
        // Neither segment is vertical, so checking x is enough. The output point is already set
        // when this is false, so use it only on true.
        return Between(x, p1.X, p2.X) && Between(x, p3.X, p4.X);
    }

    static bool IsVertical(Vector2 start, Vector2 end) => MathF.Abs(start.X - end.X) < ParallelTolerance;

    static float Slope(Vector2 start, Vector2 end) => (end.Y - start.Y) / (end.X - start.X);

    static bool CrossesVertical(Vector2 foot, Vector2 head, Vector2 start, Vector2 end, out Vector2 crossing)
    {
        // The height of the sloped line at the vertical's x; it must then lie within the vertical
        // segment's own span.
        crossing = new Vector2(foot.X, start.Y + (foot.X - start.X) * Slope(start, end));
        return Between(foot.X, start.X, end.X) && Between(crossing.Y, foot.Y, head.Y);
    }

    Vector2 Previous(int i) => m_vertexes[(i == 0 ? m_vertexes.Length : i) - 1];
}
