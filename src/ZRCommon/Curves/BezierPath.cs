/*
 * Samples each group of four control points as one cubic segment, the last point of a group being
 * the first of the next. Points gather in pathPoints until DeletePath.
 */
namespace ZRCommon.Curves;

/// <summary>Turns a chain of cubic Bezier control points into points along the path.</summary>
public sealed class BezierPath
{
    public readonly List<Vector3> pathPoints = [];
    public int pointCount = 100;

    public static Vector3 BezierPathCalculation(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    public void DeletePath() => pathPoints.Clear();

    /// <summary>Appends to the points made so far.</summary>
    public List<Vector3> CreateCurve(IReadOnlyList<Vector3> controlPoints)
    {
        pointCount = controlPoints.Count;
        var segments = pointCount / 3;
        // Fewer than four control points add nothing, and leftovers that do not fill a segment are
        // ignored.
        for (var i = 0; i < pointCount - 3; i += 3)
        {
            // Seven control points make 2 segments of 3 steps.
            var steps = pointCount / segments;
            // Later segments skip k = 0, which would repeat the point before.
            for (var k = i == 0 ? 0 : 1; k <= steps; k++)
                pathPoints.Add(
                    BezierPathCalculation(
                        controlPoints[i],
                        controlPoints[i + 1],
                        controlPoints[i + 2],
                        controlPoints[i + 3],
                        k / (float)steps
                    )
                );
        }
        return pathPoints;
    }
}
