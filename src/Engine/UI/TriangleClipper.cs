namespace Engine.UI;

/// <summary>Cuts triangles to a rectangle. Done here and not by the device, clipping never breaks a batch.</summary>
static class TriangleClipper
{
    const int MostCorners = 8;

    /// <summary>Adds what of a triangle lies inside the clip, and returns whether that is the triangle whole.</summary>
    public static bool Add(ReadOnlySpan<PlacedVertex> triangle, in Rect clip, List<PlacedVertex> output)
    {
        var (a, b, c) = (
            triangle[0].Position.AsVector2(),
            triangle[1].Position.AsVector2(),
            triangle[2].Position.AsVector2()
        );
        var (min, max) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
        if (!Vector2.LessThanAll(Vector2.Max(min, clip.Min), Vector2.Min(max, clip.Max)))
            return false;
        if (Vector2.GreaterThanOrEqualAll(min, clip.Min) && Vector2.LessThanOrEqualAll(max, clip.Max))
        {
            output.AddRange(triangle);
            return true;
        }
        AddCut(triangle, clip, output);
        return false;
    }

    static void AddCut(ReadOnlySpan<PlacedVertex> triangle, in Rect clip, List<PlacedVertex> output)
    {
        Span<PlacedVertex> first = stackalloc PlacedVertex[2 * MostCorners];
        Span<PlacedVertex> second = stackalloc PlacedVertex[2 * MostCorners];
        var count = Cut(triangle, first, 0, clip.Min.X, 1);
        count = Cut(first[..count], second, 0, clip.Max.X, -1);
        count = Cut(second[..count], first, 1, clip.Min.Y, 1);
        count = Cut(first[..count], second, 1, clip.Max.Y, -1);
        for (var i = 2; i < count; i++)
            output.AddRange((ReadOnlySpan<PlacedVertex>)[second[0], second[i - 1], second[i]]);
    }

    /// <summary>Keeps the part of a polygon on one side of a line, and returns its number of corners.</summary>
    static int Cut(ReadOnlySpan<PlacedVertex> polygon, Span<PlacedVertex> kept, int axis, float limit, float side)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (fromDepth, toDepth) = ((from.Position[axis] - limit) * side, (to.Position[axis] - limit) * side);
            if (fromDepth >= 0)
                kept[count++] = from;
            if (fromDepth * toDepth < 0)
                kept[count++] = from.Towards(to, fromDepth / (fromDepth - toDepth));
        }
        return count;
    }
}
