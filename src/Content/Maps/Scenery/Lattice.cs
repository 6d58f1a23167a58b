/*
 * Builds one shared mesh of ground points and triangles, and blends per-point values at any
 * indexed place. Scatter lays jittered rings of points, the constructor sorts them by X,
 * Triangulate joins them, and the triangles near the middle are filed in square buckets.
 * Interpolate searches only the bucket under a place. Values passed to it must follow the order of
 * Points.
 */
namespace Content.Maps.Scenery;

/// <summary>The uneven triangles that every map's ground is cut into: small on the field, larger towards the horizon.</summary>
sealed class Lattice
{
    /// <summary>Within this distance of the middle a point's triangle can be looked up.</summary>
    public const float IndexedReach = 1000;

    const float BucketSize = 25;
    const float Horizon = 2600;

    /// <summary>The distance between points, by distance from the middle.</summary>
    static readonly Curve Spacing = Curve.Linear(
        (0, 10.5f),
        (270, 10.5f),
        (400, 24),
        (700, 44),
        (1000, 110),
        (Horizon, 800)
    );

    readonly ILookup<(int, int), Triangle> buckets;

    Lattice()
    {
        // Triangulate sweeps from west to east and is only right for points sorted by X. Triangles
        // hold indices into this sorted array.
        Points = [.. Scatter().OrderBy(point => point.X)];
        Triangles = Triangulate(Points);
        // Only triangles whose corner A lies within IndexedReach are filed. A lookup gives an
        // empty sequence for an absent key, so Interpolate then falls through to null.
        buckets = Triangles
            .Where(triangle => Points[triangle.A].Length() < IndexedReach)
            .SelectMany(triangle => BucketsOf(triangle).Select(bucket => (bucket, triangle)))
            .ToLookup(entry => entry.bucket, entry => entry.triangle);
    }

    /// <summary>
    /// Must stay below Spacing: static initialisers run in the order they are written, and the
    /// constructor reads Spacing through Scatter.
    /// </summary>
    public static Lattice Instance { get; } = new();

    public Vector2[] Points { get; }

    /// <summary>Clockwise from above.</summary>
    public Triangle[] Triangles { get; }

    /// <summary>Blends values given for the lattice's points; null for a place beyond the index.</summary>
    public float? Interpolate(float[] values, Vector2 place)
    {
        // Lets a place on a shared edge, which rounding may put just outside both triangles, still
        // match one.
        const float Slack = -1e-4f;
        foreach (var (a, b, c) in buckets[BucketOf(place)])
        {
            // Each corner's weight is the area of the triangle facing it over the whole. At corner
            // a that gives u = 1 and v = 0, so values[a]. The sign of the winding cancels in the
            // division.
            float area = Turn(Points[a], Points[b], Points[c]);
            float u = Turn(place, Points[b], Points[c]) / area,
                v = Turn(Points[a], place, Points[c]) / area;
            if (u >= Slack && v >= Slack && 1 - u - v >= Slack)
                return u * values[a] + v * values[b] + (1 - u - v) * values[c];
        }
        return null;
    }

    static float Turn(Vector2 a, Vector2 b, Vector2 c) => Vector2.Dot(Compass.LeftOf(b - a), c - a);

    /// <summary>
    /// Rounds down rather than towards zero, so X = -10 falls in bucket -1 and X = 10 in bucket 0.
    /// </summary>
    static (int X, int Y) BucketOf(Vector2 point) =>
        (Scalar.FloorToInt(point.X / BucketSize), Scalar.FloorToInt(point.Y / BucketSize));

    static IEnumerable<Vector2> Scatter()
    {
        var chance = new Chance(1);
        // Rings lie 0.87 of the spacing apart, about the height of an equilateral triangle. The
        // first, at radius 6 with spacing 10.5, gets 3.59 rounded up to 4 points.
        for (float radius = 6; radius < Horizon; radius += Spacing.Evaluate(radius) * 0.87f)
        {
            float spacing = Spacing.Evaluate(radius),
                phase = chance.About(180);
            int count = Scalar.CeilToInt(MathF.Tau * radius / spacing);
            for (int i = 0; i < count; i++)
                yield return Compass.Heading(phase + 360f * i / count) * radius + chance.Within(spacing * 0.27f);
        }
    }

    /// <summary>Delaunay's triangles, by inserting points from west to east. Those left behind are set aside.</summary>
    static Triangle[] Triangulate(Vector2[] sorted)
    {
        // Three helper corners, numbered from count upwards, span a triangle large enough to hold
        // the whole scatter. Triangles that still use one are dropped at the end.
        const float Far = Horizon * 4;
        int count = sorted.Length;
        Vector2[] points = [.. sorted, new(-Far, -Far), new(0, Far), new(Far, -Far)];
        List<Circled> open = [Circle(new Triangle(count, count + 1, count + 2))];
        List<Triangle> done = [];
        List<(int From, int To)> hole = [];
        for (int i = 0; i < count; i++)
        {
            // Retires fills hole and done while RemoveAll runs, so hole must be emptied first and
            // new triangles added only afterwards.
            hole.Clear();
            open.RemoveAll(circled => Retires(circled, points[i]));
            // An edge between two removed triangles appears in both directions and is skipped,
            // leaving the outline. Removing (1, 2, 3) and (3, 2, 4) drops 2-3 and joins the other
            // four edges to the new point.
            foreach (var (from, to) in hole.Where(edge => !hole.Contains((edge.To, edge.From))))
                open.Add(Circle(new Triangle(from, to, i)));
        }
        done.AddRange(open.Select(circled => circled.Triangle));
        return [.. done.Where(triangle => triangle.A < count && triangle.B < count && triangle.C < count)];

        bool Retires(Circled circled, Vector2 point)
        {
            var ((a, b, c), x, y, radiusSquared) = circled;
            (x, y) = (point.X - x, point.Y - y);
            // The circle ends west of this point, and later points lie no farther west, so none
            // can fall inside it and the triangle is final.
            if (x > 0 && x * x > radiusSquared)
                done.Add(circled.Triangle);
            else if (x * x + y * y < radiusSquared)
                hole.AddRange((a, b), (b, c), (c, a));
            else
                return false;
            return true;
        }

        Circled Circle(Triangle triangle)
        {
            var (a, b, c) = (points[triangle.A], points[triangle.B], points[triangle.C]);
            // Doubles matter here: the helper corners are up to 20800 apart, and the square of
            // that is beyond what a float holds exactly.
            double bx = (double)b.X - a.X,
                by = (double)b.Y - a.Y,
                cx = (double)c.X - a.X,
                cy = (double)c.Y - a.Y;
            double scale = 2 * (bx * cy - by * cx);
            double x = (cy * (bx * bx + by * by) - by * (cx * cx + cy * cy)) / scale,
                y = (bx * (cx * cx + cy * cy) - cx * (bx * bx + by * by)) / scale;
            return new Circled(triangle, a.X + x, a.Y + y, x * x + y * y);
        }
    }

    /// <summary>
    /// Goes by the bounding box, so a triangle may be filed in buckets it does not touch;
    /// Interpolate makes the exact test.
    /// </summary>
    IEnumerable<(int, int)> BucketsOf(Triangle triangle)
    {
        var (a, b, c) = (Points[triangle.A], Points[triangle.B], Points[triangle.C]);
        var (low, high) = (BucketOf(Vector2.Min(a, Vector2.Min(b, c))), BucketOf(Vector2.Max(a, Vector2.Max(b, c))));
        for (int x = low.X; x <= high.X; x++)
        {
            for (int y = low.Y; y <= high.Y; y++)
                yield return (x, y);
        }
    }

    public readonly record struct Triangle(int A, int B, int C);

    readonly record struct Circled(Triangle Triangle, double X, double Y, double RadiusSquared);
}
