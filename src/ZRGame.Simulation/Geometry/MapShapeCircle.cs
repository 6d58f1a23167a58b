/*
 * Answers point and segment tests for a disc by comparing squared distances and by solving where a
 * line meets the circle. The instance tests treat the disc as filled, while the static ones look
 * only for crossings of the circle itself.
 */
namespace ZRGame.Simulation.Geometry;

/// <summary>A disc, without its rim.</summary>
public sealed class MapShapeCircle(Vector2 m_center, float m_radius) : MapShape
{
    /// <summary>
    /// Marks a missing crossing; compare with it before using either output point.
    /// </summary>
    static readonly Vector2 NoCrossing = new(65536, 65536);

    public Vector2 GetCenter() => m_center;

    public float GetRadius() => m_radius;

    public override bool PointInShape(Vector2 point) => SimMath.DistanceSquared(point, m_center) < m_radius * m_radius;

    /// <summary>
    /// A segment wholly inside never meets the circle, so the ends are tested first.
    /// </summary>
    public override bool LineIntersect(Vector2 pointFrom, Vector2 pointTo) =>
        PointInShape(pointFrom) || PointInShape(pointTo) || LineInterCircle(pointFrom, pointTo, m_center, m_radius);

    public override MapShape CreateBorder(float distance) => new MapShapeCircle(m_center, m_radius + distance);

    public static bool LineInterCircle(Vector2 startPoint, Vector2 endPoint, Vector2 centerPoint, float radius) =>
        LineInterCircle(startPoint, endPoint, centerPoint, radius * radius, out _, out _);

    /// <summary>Takes the squared radius. A crossing that is not on the segment is given as (65536, 65536).</summary>
    public static bool LineInterCircle(
        Vector2 startPoint,
        Vector2 endPoint,
        Vector2 centerPoint,
        float radius2,
        out Vector2 inter1,
        out Vector2 inter2
    )
    {
        inter1 = inter2 = NoCrossing;
        float length = SimMath.Distance(endPoint, startPoint);
        if (length == 0)
            return false;

        var direction = (endPoint - startPoint) / length;
        var toCentre = centerPoint - startPoint;
        float middle = SimMath.Dot(toCentre, direction);
        // Pythagoras from the centre's projection on the line. From (0, 0) to (10, 0) with centre
        // (5, 3) and squared radius 25, middle is 5 and this is 25 - 34 + 25 = 16, so the
        // crossings lie 1 and 9 along. Below zero the line misses the circle.
        float halfChordSquared = radius2 - SimMath.Dot(toCentre, toCentre) + middle * middle;
        if (halfChordSquared < 0)
            return false;

        float halfChord = SimMath.Sqrt(halfChordSquared);
        inter1 = OnSegment(middle - halfChord);
        inter2 = OnSegment(middle + halfChord);
        return inter1 != NoCrossing || inter2 != NoCrossing;

        Vector2 OnSegment(float along) => along >= 0 && along <= length ? startPoint + direction * along : NoCrossing;
    }
}
