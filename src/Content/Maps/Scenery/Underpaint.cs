namespace Content.Maps.Scenery;

/// <summary>
/// Where paint hides the ground, but for a margin at its edges: a renderer that shades every fragment need not shade
/// the ground's facets beneath the crops and roads as well.
/// </summary>
sealed class Underpaint
{
    /// <summary>
    /// Paint floats up to about a metre above the ground, so from the battle camera's slant the ground shows under it
    /// for about that far inside its near edge; the margin keeps it there.
    /// </summary>
    public const float Margin = 2;

    /// <summary>
    /// Metres from the middle. Farther out the ground's facets grow larger than the paint's and rise through it more,
    /// which the ground's own colour hides best; there paint covers little of the view anyway.
    /// </summary>
    public const float Reach = 280;

    /// <summary>
    /// Metres by which hidden ground lies lower: between the corners of the paint's larger facets the ground rises a
    /// little above them here and there, and hidden ground there would show the sky.
    /// </summary>
    public const float Sink = 0.4f;

    const float BucketSize = 40;

    /// <summary>Twice the square metres of a piece of ground too small to show.</summary>
    const float Sliver = 1e-3f;

    readonly Dictionary<(int, int), List<Patch>> buckets = [];

    /// <summary>Adds a convex outline on the ground that paint covers whole. One that is not convex is left out.</summary>
    /// <param name="seams">For each side, from the corner of the same index, whether more paint lies beyond it, so that it
    /// needs no margin.</param>
    public void Cover(ReadOnlySpan<Vector2> outline, ReadOnlySpan<bool> seams = default)
    {
        if (!IsConvex(outline))
            return;
        float area = Area(outline);
        var edges = new Edge[outline.Length];
        var (low, high) = (outline[0], outline[0]);
        for (int i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            var inward = Compass.LeftOf(to - from).Normalized * MathF.Sign(area);
            edges[i] = new Edge(inward, Vector2.Dot(inward, from) + (i < seams.Length && seams[i] ? 0 : Margin));
            (low, high) = (Vector2.Min(low, from), Vector2.Max(high, from));
        }
        var patch = new Patch(edges, low, high);
        for (int x = BucketOf(low.X); x <= BucketOf(high.X); x++)
        for (int y = BucketOf(low.Y); y <= BucketOf(high.Y); y++)
        {
            if (!buckets.TryGetValue((x, y), out var patches))
                buckets[(x, y)] = patches = [];
            patches.Add(patch);
        }
    }

    /// <summary>Whether paint hides the whole of a triangle, less the margin at the paint's edges.</summary>
    public bool Hides(Vector2 a, Vector2 b, Vector2 c)
    {
        var (low, high) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
        List<Vector2[]> bare =
        [
            [a, b, c],
        ];
        foreach (var patch in PatchesOver(low, high))
        {
            var left = new List<Vector2[]>(bare.Count);
            foreach (var piece in bare)
                Subtract(piece, patch, left);
            bare = left;
            if (bare.Sum(piece => MathF.Abs(Area(piece))) < Sliver)
                return true;
        }
        return false;
    }

    IEnumerable<Patch> PatchesOver(Vector2 low, Vector2 high)
    {
        var seen = new HashSet<Patch>(ReferenceEqualityComparer.Instance);
        for (int x = BucketOf(low.X); x <= BucketOf(high.X); x++)
        for (int y = BucketOf(low.Y); y <= BucketOf(high.Y); y++)
        {
            if (!buckets.TryGetValue((x, y), out var patches))
                continue;
            foreach (var patch in patches)
            {
                if (patch.Overlaps(low, high) && seen.Add(patch))
                    yield return patch;
            }
        }
    }

    /// <summary>Adds what lies outside the patch: for each of its edges, what lies beyond it but within those before.</summary>
    static void Subtract(Vector2[] piece, Patch patch, List<Vector2[]> left)
    {
        var outside = new List<Vector2[]>();
        var rest = piece;
        foreach (var edge in patch.Edges)
        {
            var beyond = Clip(rest, edge with { Inward = -edge.Inward, Offset = -edge.Offset });
            if (beyond.Length >= 3)
                outside.Add(beyond);
            rest = Clip(rest, edge);
            if (rest.Length < 3)
                break;
        }

        // A patch that takes nothing away leaves the piece whole rather than cut along its edges.
        if (rest.Length < 3 || MathF.Abs(Area(rest)) < Sliver)
            left.Add(piece);
        else
            left.AddRange(outside);
    }

    /// <summary>The part of a convex outline on the inner side of an edge.</summary>
    static Vector2[] Clip(Vector2[] outline, Edge edge)
    {
        var kept = new List<Vector2>(outline.Length + 1);
        for (int i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            var (fromDepth, toDepth) = (edge.Depth(from), edge.Depth(to));
            if (fromDepth >= 0)
                kept.Add(from);
            if (fromDepth >= 0 != toDepth >= 0)
                kept.Add(from + (to - from) * (fromDepth / (fromDepth - toDepth)));
        }
        return [.. kept];
    }

    /// <summary>Twice the signed area, positive anticlockwise.</summary>
    static float Area(ReadOnlySpan<Vector2> outline)
    {
        float sum = 0;
        for (int i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            sum += from.X * to.Y - to.X * from.Y;
        }
        return sum;
    }

    public static bool IsConvex(ReadOnlySpan<Vector2> outline)
    {
        float turn = MathF.Sign(Area(outline));
        if (MathF.Abs(Area(outline)) < Sliver)
            return false;
        for (int i = 0; i < outline.Length; i++)
        {
            var (a, b, c) = (outline[i], outline[(i + 1) % outline.Length], outline[(i + 2) % outline.Length]);
            if (Vector2.Dot(Compass.LeftOf(b - a), c - b) * turn <= 0)
                return false;
        }
        return true;
    }

    static int BucketOf(float coordinate) => Scalar.FloorToInt(coordinate / BucketSize);

    /// <summary>An edge moved inwards by the margin; a point's depth is how far inside it lies.</summary>
    readonly record struct Edge(Vector2 Inward, float Offset)
    {
        public float Depth(Vector2 point) => Vector2.Dot(Inward, point) - Offset;
    }

    sealed record Patch(Edge[] Edges, Vector2 Low, Vector2 High)
    {
        public bool Overlaps(Vector2 low, Vector2 high) =>
            Low.X < high.X && low.X < High.X && Low.Y < high.Y && low.Y < High.Y;
    }
}
