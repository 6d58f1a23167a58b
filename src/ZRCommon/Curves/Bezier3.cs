namespace ZRCommon.Curves;

/// <summary>A quadratic Bezier curve from p0 past p1 to p2.</summary>
public sealed class Bezier3(Vector3 start, Vector3 control, Vector3 end)
{
    public Vector3 p0 = start;
    public Vector3 p1 = control;
    public Vector3 p2 = end;

    public void UpdatePoints(Vector3 start, Vector3 control, Vector3 end) => (p0, p1, p2) = (start, control, end);

    /// <summary>The curve goes on outside 0 to 1.</summary>
    public Vector3 GetPointAtTime(float t) => p0 + (t * t * (p0 + (p2 - p1 * 2)) + (p1 - p0) * 2 * t);
}
