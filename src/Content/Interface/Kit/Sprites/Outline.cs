/*
 * Builds path strings for the drawing code, each starting with its own M, so joined shapes stay
 * separate. Numbers are written with the invariant culture, because a decimal comma would break
 * the path. Star and Rays place their points with Polar and write them through Line, while Circle
 * is an Oval with equal radii.
 */
using static System.FormattableString;

namespace Content.Interface.Kit;

/// <summary>Common shapes as SVG path data, which can be joined with +. Here y runs down.</summary>
public static class Outline
{
    public static string Box(float x, float y, float width, float height, float radius = 0)
    {
        var arc = Invariant($"a{radius} {radius} 0 0 1");
        // The straight runs are what the corners leave over: Box(5, 4, 5, 16, 1) gets 3 across and
        // 14 down. A radius above half the shorter side makes a run negative, and the outline
        // folds over itself.
        var (across, down) = (width - 2 * radius, height - 2 * radius);
        return Invariant(
            $"M{x + radius} {y}h{across}{arc} {radius} {radius}v{down}{arc} {-radius} {radius}h{-across}{arc} {-radius} {-radius}v{-down}{arc} {radius} {-radius}Z"
        );
    }

    /// <summary>A box with its corners cut off.</summary>
    public static string Plate(float x, float y, float width, float height, float cut) =>
        Invariant(
            $"M{x + cut} {y}H{x + width - cut}l{cut} {cut}V{y + height - cut}l{-cut} {cut}H{x + cut}l{-cut} {-cut}V{y + cut}Z"
        );

    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>
    /// Two half turns, since an SVG arc that ends where it starts draws nothing.
    /// </summary>
    public static string Oval(float x, float y, float across, float down) =>
        Invariant($"M{x - across} {y}a{across} {down} 0 1 1 {2 * across} 0a{across} {down} 0 1 1 {-2 * across} 0Z");

    public static string Star(float x, float y, float radius, float waist = 0.45f, int points = 5) =>
        Polygon(
            Enumerable
                .Range(0, 2 * points)
                .Select(i => Polar(x, y, i % 2 == 0 ? radius : radius * waist, 180f * i / points))
        );

    /// <summary>Lines that fan out evenly from a centre.</summary>
    public static string Rays(float x, float y, float from, float to, int count) =>
        string.Concat(
            Enumerable
                .Range(0, count)
                .Select(i => Line(Polar(x, y, from, 360f * i / count), Polar(x, y, to, 360f * i / count)))
        );

    /// <summary>
    /// Rounding to three decimals also keeps tiny sine errors from being written with an exponent.
    /// </summary>
    public static string Line(params IEnumerable<Vector2> points) =>
        "M" + string.Join('L', points.Select(point => Invariant($"{point.X:0.###} {point.Y:0.###}")));

    public static string Polygon(params IEnumerable<Vector2> points) => Line(points) + "Z";

    /// <summary>The angle is clockwise from the top.</summary>
    public static Vector2 Polar(float x, float y, float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        // Cosine is subtracted because y runs down: 90 degrees at radius 9 from (12, 12) gives
        // (21, 12).
        return new Vector2(x + radius * sin, y - radius * cos);
    }
}
