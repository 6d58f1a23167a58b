namespace Client.Hud.Tokens;

/// <summary>
/// Stacks the names over tokens that stand close, so that each reads whole: a name that would cover another name or
/// another token climbs a row at a time, and one that the top of the screen leaves no row for goes below its token.
/// </summary>
public static class TokenNameLayout
{
    /// <summary>Pixels kept between two names, and between a name and a token.</summary>
    public const float Gap = 2;

    /// <summary>Rows a name may climb before it tries below its token.</summary>
    const int MostRows = 4;

    /// <summary>
    /// Gives each name the lift, in pixels upwards, that puts it clear of the names placed before it and of every
    /// token but its own; names are placed from the left. <paramref name="owners"/> holds the index, in
    /// <paramref name="tokens"/>, of each name's own token; <paramref name="top"/> is the highest a name may reach.
    /// A name that no row takes keeps its place.
    /// </summary>
    public static void Stack(
        ReadOnlySpan<Rect> names,
        ReadOnlySpan<int> owners,
        ReadOnlySpan<Rect> tokens,
        float top,
        Span<float> lifts
    )
    {
        // Runs in every frame while names show, so it keeps to the stack for a selection of any usual size.
        Span<int> order = names.Length <= 64 ? stackalloc int[names.Length] : new int[names.Length];
        Span<Rect> placed = names.Length <= 64 ? stackalloc Rect[names.Length] : new Rect[names.Length];
        for (var i = 0; i < order.Length; i++)
        {
            int at = i;
            for (; at > 0 && names[order[at - 1]].XMin > names[i].XMin; at--)
                order[at] = order[at - 1];
            order[at] = i;
        }
        for (var k = 0; k < order.Length; k++)
        {
            int i = order[k];
            var name = names[i];
            float row = name.Height + Gap;
            float under = tokens[owners[i]].YMin - Gap - name.YMax;
            lifts[i] = 0;
            for (var tries = 0; tries <= 2 * MostRows; tries++)
            {
                float lift = tries <= MostRows ? tries * row : under - (tries - MostRows - 1) * row;
                var at = name with { Y = name.Y + lift };
                if (at.YMax > top || at.YMin < 0 || Covers(at, placed[..k]) || CoversToken(at, tokens, owners[i]))
                    continue;
                lifts[i] = lift;
                break;
            }
            placed[k] = name with { Y = name.Y + lifts[i] };
        }
    }

    static bool Covers(Rect area, ReadOnlySpan<Rect> others)
    {
        foreach (var other in others)
            if (Apart(area, other) < Gap)
                return true;
        return false;
    }

    static bool CoversToken(Rect area, ReadOnlySpan<Rect> tokens, int own)
    {
        for (var i = 0; i < tokens.Length; i++)
            if (i != own && Apart(area, tokens[i]) < Gap)
                return true;
        return false;
    }

    /// <summary>The room between two boxes along the axis that parts them most; below 0 when they overlap.</summary>
    static float Apart(Rect one, Rect other) =>
        MathF.Max(
            MathF.Max(other.XMin - one.XMax, one.XMin - other.XMax),
            MathF.Max(other.YMin - one.YMax, one.YMin - other.YMax)
        );
}
