namespace ZRGame.Simulation.Geometry;

/// <summary>Lays a smooth curve through a list of points.</summary>
public static class ToolCurve
{
    /// <summary>A cubic Bezier from one point of the list to the next.</summary>
    public sealed record BeizerCurveSegment(
        ToolPoint StartPoint,
        ToolPoint EndPoint,
        ToolPoint FirstControlPoint,
        ToolPoint SecondControlPoint
    );

    const float Smoothing = 0.8f;

    /// <summary>Null for fewer than three points.</summary>
    public static List<BeizerCurveSegment>? InterpolatePointWithBeizerCurves(IReadOnlyList<ToolPoint> points)
    {
        if (points.Count < 3)
            return null;

        List<BeizerCurveSegment> segments = [];
        for (int i = 0; i + 1 < points.Count; i++)
        {
            var (start, end) = (points[i], points[i + 1]);
            var first = i == 0 ? start : Handle(points[i - 1], start, end);
            var second = i + 2 == points.Count ? end : Handle(points[i + 2], end, start);
            segments.Add(new(start, end, first, second));
        }
        return segments;
    }

    /// <summary>The control point beside <paramref name="point"/> on the side of <paramref name="towards"/>.</summary>
    static ToolPoint Handle(Vector2 behind, Vector2 point, Vector2 towards)
    {
        float ahead = SimMath.Distance(point, towards);
        float both = ahead + SimMath.Distance(point, behind);
        return both == 0 ? point : point + (towards - behind) / 2 * (ahead / both * Smoothing);
    }
}
