/*
 * Samples a curve through all control points but the outer two, which PathMaker adds. Each section
 * takes an equal share of t, whatever its length.
 */
using Engine.Maths;

namespace ZRCommon.Tracks;

/// <summary>Points along a row of control points, of which the first and last lie beyond the curve's ends.</summary>
public static class InterpAlgorithm
{
    public enum InterpType
    {
        Linear,
        Cubic,
    }

    /// <summary>Outside 0 to 1 the end sections are continued.</summary>
    public static Vector3 Interp(InterpType type, ReadOnlySpan<Vector3> pts, float t) =>
        type switch
        {
            InterpType.Linear => Interp_Linear(pts, t),
            InterpType.Cubic => Interp_Cubic(pts, t),
            _ => Vector3.Zero,
        };

    public static Vector3 Interp_Linear(ReadOnlySpan<Vector3> pts, float t)
    {
        var (i, u) = Section(pts.Length, t);
        return pts[i + 1] + (pts[i + 2] - pts[i + 1]) * u;
    }

    /// <summary>
    /// A Catmull-Rom curve: it passes through b at u = 0 and c at u = 1, and the outer points only
    /// shape the tangents.
    /// </summary>
    public static Vector3 Interp_Cubic(ReadOnlySpan<Vector3> pts, float t)
    {
        var (i, u) = Section(pts.Length, t);
        var (a, b, c, d) = (pts[i], pts[i + 1], pts[i + 2], pts[i + 3]);
        return 0.5f
            * ((-a + 3 * b - 3 * c + d) * (u * u * u) + (2 * a - 5 * b + 4 * c - d) * (u * u) + (c - a) * u + 2 * b);
    }

    /// <summary>
    /// Needs four points or more, or Clamp throws. Five points make two sections, so t = 0.75 gives
    /// index 1 and fraction 0.5, and t = 1 gives index 1 and fraction 1.
    /// </summary>
    static (int Index, float Fraction) Section(int pointCount, float t)
    {
        var sections = pointCount - 3;
        var index = Math.Clamp(Scalar.FloorToInt(t * sections), 0, sections - 1);
        return (index, t * sections - index);
    }
}
