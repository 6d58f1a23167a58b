namespace Client.Hud.Tokens;

/// <summary>
/// Places the names over tokens that stand close, so that each reads whole and beside its own token: a name that would
/// cover another name or another token tries the spots around its token, nearest first (under it, at its sides, a row
/// further up or down), so that a player can still tell whose name it is.
/// </summary>
public static class TokenNameLayout
{
    /// <summary>Pixels kept between two names, and between a name and a token.</summary>
    public const float Gap = 2;

    /// <summary>Rows a name may climb, as a last way out, when no spot beside its token is free of other names.</summary>
    const int MostRows = 4;

    /// <summary>
    /// Gives each name the shift, in screen pixels (y up), that puts it clear of the names placed before it and of
    /// every token but its own; names are placed from the top of the screen down. <paramref name="owners"/> holds the
    /// index, in <paramref name="tokens"/>, of each name's own token; <paramref name="screen"/> is where names may stand.
    /// A spot beside the token that covers another token is still taken before one far from it; a name that no spot
    /// takes keeps its place.
    /// </summary>
    public static void Place(
        ReadOnlySpan<Rect> names,
        ReadOnlySpan<int> owners,
        ReadOnlySpan<Rect> tokens,
        Rect screen,
        Span<Vector2> shifts
    )
    {
        // Runs in every frame while names show, so it keeps to the stack for a selection of any usual size.
        Span<int> order = names.Length <= 64 ? stackalloc int[names.Length] : new int[names.Length];
        Span<Rect> placed = names.Length <= 64 ? stackalloc Rect[names.Length] : new Rect[names.Length];
        Span<Vector2> spots = stackalloc Vector2[NearSpots + 2 * MostRows];
        for (var i = 0; i < order.Length; i++)
        {
            int at = i;
            for (; at > 0 && Before(names[i], names[order[at - 1]]); at--)
                order[at] = order[at - 1];
            order[at] = i;
        }
        for (var k = 0; k < order.Length; k++)
        {
            int i = order[k];
            var name = names[i];
            var token = tokens[owners[i]];
            Spots(name, token, spots);
            shifts[i] = Choose(name, spots, placed[..k], tokens, owners[i], screen);
            placed[k] = name with { X = name.X + shifts[i].X, Y = name.Y + shifts[i].Y };
        }
    }

    /// <summary>Higher names first, and of names on one line the left one.</summary>
    static bool Before(Rect one, Rect other) =>
        one.YMax > other.YMax + Gap || (MathF.Abs(one.YMax - other.YMax) <= Gap && one.XMin < other.XMin);

    /// <summary>The spots beside a token, in the order a name tries them; the home spot is the first.</summary>
    const int NearSpots = 10;

    static void Spots(Rect name, Rect token, Span<Vector2> spots)
    {
        float row = name.Height + Gap;
        float under = token.YMin - Gap - name.YMax;
        float middle = token.Center.Y - name.Height / 2 - name.Y;
        float right = token.XMax + Gap - name.X;
        float left = token.XMin - Gap - name.XMax;
        float half = row / 2;
        int n = 0;
        spots[n++] = Vector2.Zero;
        spots[n++] = new(0, under);
        spots[n++] = new(right, middle);
        spots[n++] = new(left, middle);
        spots[n++] = new(right, middle + half);
        spots[n++] = new(left, middle + half);
        spots[n++] = new(right, middle - half);
        spots[n++] = new(left, middle - half);
        spots[n++] = new(0, row);
        spots[n++] = new(0, under - row);
        for (var rows = 2; rows <= MostRows + 1; rows++)
        {
            spots[n++] = new(0, rows * row);
            spots[n++] = new(0, under - rows * row);
        }
    }

    static Vector2 Choose(
        Rect name,
        ReadOnlySpan<Vector2> spots,
        ReadOnlySpan<Rect> placed,
        ReadOnlySpan<Rect> tokens,
        int own,
        Rect screen
    )
    {
        // Near and clear of everything; then near, over another token; then farther up or down, in the same two ways.
        for (var pass = 0; pass < 4; pass++)
        {
            var tried = pass < 2 ? spots[..NearSpots] : spots[NearSpots..];
            bool overTokens = pass % 2 == 1;
            foreach (var spot in tried)
            {
                // A name by a side of the screen slides along its row until it is whole.
                float x = Math.Clamp(name.X + spot.X, screen.XMin, MathF.Max(screen.XMin, screen.XMax - name.Width));
                var at = name with { X = x, Y = name.Y + spot.Y };
                if (
                    at.YMin >= screen.YMin
                    && at.YMax <= screen.YMax
                    && !Covers(at, placed)
                    && (spot == Vector2.Zero || Apart(at, tokens[own]) >= Gap)
                    && (overTokens || !CoversToken(at, tokens, own))
                )
                    return new(x - name.X, spot.Y);
            }
        }
        return Vector2.Zero;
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
