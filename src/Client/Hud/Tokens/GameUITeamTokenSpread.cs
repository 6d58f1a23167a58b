namespace Client.Hud.Tokens;

/// <summary>Pushes tokens that overlap apart.</summary>
public static class GameUITeamTokenSpread
{
    const int MostOnStack = 256;
    const float Nudge = 0.01f;
    const float GoldenAngle = 2.399963f;

    /// <summary>Pixels between a token kept off an area and the area.</summary>
    const float ClearGap = 4;

    /// <summary>
    /// Moves the points, in place, towards being one diagonal of the box apart on the screen; their depths stay. Given
    /// a room, each round keeps them in it, so that tokens crowded at the screen's edge fan out along it rather than
    /// off it and back onto one another.
    /// </summary>
    public static void SpreadVector(
        Span<Vector3> vector,
        Vector2 box,
        int iteration,
        float factor,
        Vector2? min = null,
        Vector2? max = null
    )
    {
        Identity(vector);
        var radius = box.Length();
        var before = vector.Length <= MostOnStack ? stackalloc Vector3[vector.Length] : new Vector3[vector.Length];
        for (var round = 0; round < iteration; round++)
        {
            vector.CopyTo(before);
            for (var i = 0; i < before.Length; i++)
            for (var j = i + 1; j < before.Length; j++)
            {
                var push = factor * Focus(before[i], before[j], radius);
                vector[i] += push;
                vector[j] -= push;
            }
            if (min is not { } low || max is not { } high)
                continue;
            foreach (ref var point in vector)
                point = Vector2.Clamp(point.XY, low, high).AtDepth(point.Z);
            // Points held together in a corner would lose the directions that part them.
            Identity(vector);
        }
    }

    /// <summary>Gives points that coincide a direction to part in: the same in every frame, or they would flicker.</summary>
    public static void Identity(Span<Vector3> vector)
    {
        for (var i = 0; i < vector.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(i * GoldenAngle);
            vector[i] += new Vector3(cos, sin, 0) * Nudge;
        }
    }

    /// <summary>
    /// Moves each point whose box would cover an area to the nearest side of it that keeps the point between
    /// <paramref name="min"/> and <paramref name="max"/>, with a gap; a point that no side takes stays.
    /// </summary>
    public static void KeepOff(Span<Vector3> points, Vector2 box, ReadOnlySpan<Rect> areas, Vector2 min, Vector2 max)
    {
        Span<Rect> drawn = points.Length <= MostOnStack ? stackalloc Rect[points.Length] : new Rect[points.Length];
        drawn.Fill(new Rect(-box / 2, box));
        KeepOff(points, drawn, areas, min, max);
    }

    /// <summary>
    /// Moves each point whose drawing would cover an area to the nearest side of it that keeps the point between
    /// <paramref name="min"/> and <paramref name="max"/>, with a gap; a point that no side takes stays. Each drawing is
    /// given from its point, and may run further one way than the other, as a token's chip over its corner does.
    /// </summary>
    public static void KeepOff(
        Span<Vector3> points,
        ReadOnlySpan<Rect> drawn,
        ReadOnlySpan<Rect> areas,
        Vector2 min,
        Vector2 max
    )
    {
        var gap = new Vector2(ClearGap);
        foreach (var area in areas)
        {
            for (var i = 0; i < points.Length; i++)
            {
                ref var point = ref points[i];
                var (low, high) = (area.Min - gap - drawn[i].Max, area.Max + gap - drawn[i].Min);
                var at = point.XY;
                if (at.X <= low.X || at.X >= high.X || at.Y <= low.Y || at.Y >= high.Y)
                    continue;
                Span<Vector2> sides = [new(low.X, at.Y), new(high.X, at.Y), new(at.X, low.Y), new(at.X, high.Y)];
                var best = at;
                var shortest = float.PositiveInfinity;
                foreach (var side in sides)
                {
                    var distance = Vector2.Distance(side, at);
                    bool fits = Vector2.Clamp(side, min, max) == side;
                    if (fits && distance < shortest)
                        (best, shortest) = (side, distance);
                }
                point = best.AtDepth(point.Z);
            }
        }
    }

    /// <summary>
    /// The push on the screen that parts two points closer than the radius. Their depths play no part: tokens over one
    /// place at different distances from the camera stand over one another all the same.
    /// </summary>
    public static Vector3 Focus(Vector3 target, Vector3 driver, float radius)
    {
        var away = target.XY - driver.XY;
        return away.LengthSquared() < radius * radius
            ? (away.Normalized * (radius - away.Length())).AtDepth(0)
            : Vector3.Zero;
    }
}
