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
        var placed = new List<Rect>(names.Length);
        var lefts = new float[names.Length];
        for (var i = 0; i < names.Length; i++)
            lefts[i] = names[i].XMin;
        var order = Enumerable.Range(0, names.Length).OrderBy(i => lefts[i]).ToArray();
        foreach (int i in order)
        {
            var name = names[i];
            float row = name.Height + Gap;
            float under = tokens[owners[i]].YMin - Gap - name.YMax;
            lifts[i] = 0;
            foreach (float lift in Lifts(row, under))
            {
                var at = new Rect(name.X, name.Y + lift, name.Width, name.Height);
                if (at.YMax > top || at.YMin < 0 || Covers(at, placed) || CoversToken(at, tokens, owners[i]))
                    continue;
                lifts[i] = lift;
                break;
            }
            placed.Add(new Rect(name.X, name.Y + lifts[i], name.Width, name.Height));
        }
    }

    static IEnumerable<float> Lifts(float row, float under)
    {
        for (var up = 0; up <= MostRows; up++)
            yield return up * row;
        for (var down = 0; down < MostRows; down++)
            yield return under - down * row;
    }

    static bool Covers(Rect area, List<Rect> others) => others.Exists(other => Apart(area, other) < Gap);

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
