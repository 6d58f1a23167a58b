namespace Client.WorldMap2.Chapters;

/// <summary>
/// Where the lit circle round a point on the map stands, so that its edge cuts no panel that the player reads: each
/// panel lies wholly in the light or wholly outside it. A panel that the usual circle would cut, as a rival's just over
/// its marker, is taken into a larger light with the point, the pointed marker's own panel even at the cost of a
/// neighbour's; failing that the circle slides off the point, which stays lit with some room round it, and only where
/// no slide helps does it shrink.
/// </summary>
public static class LitCircle
{
    /// <summary>Canvas units between the circle's edge and a panel outside it.</summary>
    public const float Gap = 8;

    /// <summary>The hand breathes, and its cut-out with it, by up to this share of its size either way.</summary>
    public const float Breath = 0.1f;

    /// <summary>Canvas units that stay lit round the point: the marker under it and the hand's finger.</summary>
    public const float AroundThePoint = 24;

    const float Step = 2;
    const float SizeStep = 0.9f;

    /// <summary>Ways the circle slides off the point, the first that frees the panels taken.</summary>
    static readonly Vector2[] Ways =
    [
        new(0, -1),
        new(0, 1),
        new(-1, 0),
        new(1, 0),
        Vector2.Normalize(new(-1, -1)),
        Vector2.Normalize(new(1, -1)),
        Vector2.Normalize(new(-1, 1)),
        Vector2.Normalize(new(1, 1)),
    ];

    /// <summary>
    /// The circle's middle, from the point, and its size across, for a point and panels in one canvas's units (y up).
    /// The light stays under the ceiling, the lower edge of the bar over the map, a gap off it at every breath. The
    /// panel nearest the point, the pointed marker's own, may be taken in by a light up to its own largest size: near
    /// the eye a panel stands large on the screen, and the player must still read it whole.
    /// </summary>
    public static (Vector2 Shift, float Size) Place(
        Vector2 point,
        float size,
        float smallest,
        float largest,
        IReadOnlyList<Rect> panels,
        float ceiling = float.PositiveInfinity,
        float ownLargest = 0,
        Rect? own = null,
        float breath = Breath,
        float gap = Gap
    )
    {
        ownLargest = Math.Max(ownLargest, largest);
        bool Under(Vector2 middle, float radius) => middle.Y + radius * (1 + breath) + Gap <= ceiling;
        bool Fits(Vector2 middle, float radius) => Under(middle, radius) && Clears(middle, radius, panels, gap, breath);

        // The marker's own panel, when it is not known, is the one nearest the point where the usual circle cuts it.
        if (
            own is null
            && panels.Count > 0
            && Nearest(point, panels) is var near
            && !Clears(point, size / 2, [near], gap, breath)
        )
            own = near;
        if (Fits(point, size / 2) && (own is not { } mine || Holds(point, size / 2, mine, breath, gap)))
            return (Vector2.Zero, size);
        if (
            Enclosing(point, size, largest, panels, own, breath, gap) is { } taken
            && Under(point + taken.Shift, taken.Size / 2)
        )
            return taken;
        // The pointed marker's own panel is lit whole rather than slid off, even where the light then cuts a
        // neighbour, which the map hides.
        if (own is { } kept && Enclosing(point, size, ownLargest, [kept], kept, breath, gap) is { } lit)
        {
            if (Under(point + lit.Shift, lit.Size / 2))
                return lit;
        }
        foreach (float across in Sizes(size, smallest))
            if (SlideThatClears(point, across / 2, Fits, breath) is { } shift)
                return (shift, across);
        // Nothing keeps every panel whole: the smallest light, under the bar all the same, and the map hides the panels
        // that it cuts.
        return (new Vector2(0, Math.Min(0, ceiling - Gap - smallest / 2 * (1 + breath) - point.Y)), smallest);
    }

    /// <summary>The panel nearest the point: over a marker, the marker's own.</summary>
    public static Rect Nearest(Vector2 point, IReadOnlyList<Rect> panels) =>
        panels.MinBy(panel => (Vector2.Clamp(point, panel.Min, panel.Max) - point).Length());

    /// <summary>
    /// How far the light that takes a panel in with the point reaches past the ceiling, at its widest breath and with
    /// its gap; 0 when it stays under, or when no light up to the largest takes the panel in.
    /// </summary>
    public static float Overreach(Vector2 point, float size, float largest, Rect panel, float ceiling) =>
        Enclosing(point, size, largest, [panel], panel) is var (shift, across)
            ? Math.Max(0, point.Y + shift.Y + across / 2 * (1 + Breath) + Gap - ceiling)
            : 0;

    /// <summary>
    /// Whether the edge of a lit circle, measured on the screen as it stands now, cuts a panel's screen area: the
    /// breath of the hand is taken out of the circle's size, so that the answer stays while it breathes. Half the gap
    /// is let go: the circle is placed in the canvas's units, and a panel that it leaves just clear stays shown.
    /// </summary>
    public static bool Cuts(Vector2 middle, float radius, float breath, Rect panel) =>
        !Clears(middle, radius / Math.Max(breath, 0.01f), [panel], Gap / 2);

    /// <summary>
    /// The circle round the point, a panel that must be lit if one is given, and every panel that it would cut, no
    /// smaller than the usual one, grown until it cuts none; null when it would grow past the largest size.
    /// </summary>
    static (Vector2 Shift, float Size)? Enclosing(
        Vector2 point,
        float size,
        float largest,
        IReadOnlyList<Rect> panels,
        Rect? must = null,
        float breath = Breath,
        float gap = Gap
    )
    {
        var lit = new Rect(point - new Vector2(AroundThePoint), new Vector2(AroundThePoint * 2));
        var middle = point;
        float radius = size / 2;
        if (must is { } first && !Holds(middle, radius, first, breath, gap))
        {
            lit = Rect.FromCorners(Vector2.Min(lit.Min, first.Min), Vector2.Max(lit.Max, first.Max));
            middle = lit.Center;
            radius = Math.Max(size / 2, Around(lit, breath, gap));
            if (radius * 2 > largest)
                return null;
        }
        for (int round = 0; round <= panels.Count; round++)
        {
            bool grew = false;
            foreach (var panel in panels)
                if (!Clears(middle, radius, [panel], gap, breath))
                {
                    lit = Rect.FromCorners(Vector2.Min(lit.Min, panel.Min), Vector2.Max(lit.Max, panel.Max));
                    grew = true;
                }
            if (!grew)
                return (middle - point, radius * 2);
            middle = lit.Center;
            radius = Math.Max(size / 2, Around(lit, breath, gap));
            if (radius * 2 > largest)
                return null;
        }
        return null;
    }

    /// <summary>
    /// The radius of the light that holds a box whole, a gap off its edge at every breath. The box's corners stand on
    /// the very line that holding asks them to keep inside, which a rounding error would put them past: a little slack
    /// keeps them in, or the light would grow round them for ever and never be found.
    /// </summary>
    static float Around(Rect box, float breath, float gap) =>
        ((box.Max - box.Center).Length() + gap + Slack) / (1 - breath);

    const float Slack = 0.5f;

    static IEnumerable<float> Sizes(float size, float smallest)
    {
        for (float across = size; across > smallest; across *= SizeStep)
            yield return across;
        yield return smallest;
    }

    /// <summary>The nearest shift off the point, keeping it lit, at which a circle fits; null when none does.</summary>
    static Vector2? SlideThatClears(Vector2 point, float radius, Func<Vector2, float, bool> fits, float breath)
    {
        if (fits(point, radius))
            return Vector2.Zero;
        float farthest = radius * (1 - breath) - AroundThePoint;
        for (float far = Step; far <= farthest; far += Step)
            foreach (var way in Ways)
                if (fits(point + way * far, radius))
                    return way * far;
        return null;
    }

    /// <summary>Whether a panel lies wholly inside a circle, a gap off its edge at every breath.</summary>
    public static bool Holds(Vector2 middle, float radius, Rect panel, float breath = Breath, float gap = Gap) =>
        Farthest(middle, panel) <= radius * (1 - breath) - gap;

    static float Farthest(Vector2 middle, Rect panel) =>
        new Vector2(
            Math.Max(Math.Abs(middle.X - panel.XMin), Math.Abs(middle.X - panel.XMax)),
            Math.Max(Math.Abs(middle.Y - panel.YMin), Math.Abs(middle.Y - panel.YMax))
        ).Length();

    /// <summary>
    /// Whether a circle leaves every panel wholly inside or wholly outside it, a gap off its edge at every breath.
    /// </summary>
    public static bool Clears(
        Vector2 middle,
        float radius,
        IReadOnlyList<Rect> panels,
        float gap = Gap,
        float breath = Breath
    )
    {
        foreach (var panel in panels)
        {
            float nearest = (Vector2.Clamp(middle, panel.Min, panel.Max) - middle).Length();
            bool outside = nearest >= radius * (1 + breath) + gap;
            bool inside = Farthest(middle, panel) <= radius * (1 - breath) - gap;
            if (!outside && !inside)
                return false;
        }
        return true;
    }
}
