namespace Client.WorldMap2.Windows;

/// <summary>
/// Keeps a dispatch window's lesson card beside the part of the window that it talks about: the guide's frame round
/// the part, and the card on the screen where it hides none of the window's parts that the page does not name, as
/// near the part as that allows.
/// </summary>
public sealed class DispatchLessonCard : SceneComponent
{
    /// <summary>The frame's distance round the part.</summary>
    const float FramePad = 6;

    /// <summary>The room between the frame and the card, and between the card and a part that it keeps clear of.</summary>
    const float Gap = 6;

    /// <summary>How far inside the screen's edge the card stays.</summary>
    const float Margin = 6;

    /// <summary>How far inside the window's edge a card stays where it can: clear of the rim's bevel.</summary>
    const float RimRoom = 16;

    /// <summary>Canvas units above and below the card's words, together.</summary>
    internal const float WordsRoom = 20;

    /// <summary>
    /// The words of a card that fits no side of the window whole, in the strip that the window keeps free below its map:
    /// the smallest text that the game shows, closer to the card's edges, so that two lines fit.
    /// </summary>
    const int CompactFontSize = 14;

    const float CompactWordsRoom = 2;

    /// <summary>The room that a card in small words keeps from the frame and the other parts, half the usual.</summary>
    const float CompactGap = Gap / 2;

    /// <summary>The parts that the page names; the frame goes round them all.</summary>
    [Authored]
    public List<UIRect> parts = [];

    [Authored]
    public UIRect card = null!;

    [Authored]
    public UIRect frame = null!;

    /// <summary>The card's words: a card is no taller than they need, up to its own height, so that it fits a strip.</summary>
    [Authored]
    public Label words = null!;

    /// <summary>
    /// The card's paper, and the same paper without its ruled line: small words stand nearer the edge than the line,
    /// which would cut through them.
    /// </summary>
    [Authored(Optional = true)]
    public Image? paper;

    [Authored(Optional = true)]
    public Sprite? plainPaper;

    Sprite? ruledPaper;

    float tallest;
    int fullFontSize;
    (string Text, bool Compact)? measured;
    float measuredHeight;

    /// <summary>The window's frame.</summary>
    [Authored]
    public UIRect room = null!;

    /// <summary>What the window shows, which the card leaves in sight unless the page names it.</summary>
    [Authored]
    public List<UIRect> clear = [];

    protected override void OnEnable() => Place();

    // A part can still move while the page shows (a row that the window fills late); its own pop is measured out.
    protected override void OnUpdate() => Place();

    public void Place()
    {
        var page = SceneObject.GetUIRect();
        var shown = parts.Where(part => part.IsAlive() && part.SceneObject.ActiveInHierarchy).ToList();
        if (shown.Count == 0 || !card.IsAlive() || !frame.IsAlive() || !room.IsAlive())
            return;
        var lit = shown.Select(part => Settled(part, page)).Aggregate(Union);
        lit = lit.Grown(FramePad);
        frame.Place(Alignment.MiddleCenter, lit.Center - page.Area.Center, lit.Size);
        Rect[] keep =
        [
            .. clear
                .Where(part => part.IsAlive() && part.SceneObject.ActiveInHierarchy && !Named(part, shown))
                .Select(part => part.AreaIn(page)),
        ];
        var window = room.AreaIn(page);
        // Inside the window if it can, else wholly outside it, else in smaller words inside it, else over its edge clear
        // of the frame's corners: a card across the edge stands on the window's rim.
        var screen = page.Area.Grown(-Margin);
        var size = Resize(compact: false);
        if (
            !TryInside(lit, keep, size, window, out var box)
            && !TryClear(lit, [.. keep, window], size, screen, out box)
            && !TryInside(lit, keep, Resize(compact: true), window, out box, CompactGap)
        )
        {
            size = Resize(compact: false);
            if (!TryClear(lit, keep, size, screen, out box))
                box = Beside(lit.Grown(Gap), size, screen);
            box = OffTheCorners(box, window, [lit.Grown(Gap / 2), .. keep.Select(part => part.Grown(Gap / 2))]);
        }
        card.Place(Alignment.MiddleCenter, box.Center - page.Area.Center, card.SizeDelta);
    }

    static bool TryInside(Rect lit, Rect[] keep, Vector2 size, Rect window, out Rect box, float gap = Gap) =>
        TryClear(lit, keep, size, window.Grown(-RimRoom), out box, gap)
        || TryClear(lit, keep, size, window.Grown(-Margin), out box, gap);

    /// <summary>Gives the card its words' size and the height that they need, and returns the card's size.</summary>
    Vector2 Resize(bool compact)
    {
        if (paper.IsAlive() && plainPaper is not null)
        {
            ruledPaper ??= paper!.Sprite;
            paper!.Sprite = compact ? plainPaper : ruledPaper;
        }
        return card.SizeDelta = new Vector2(card.SizeDelta.X, Height(compact));
    }

    /// <summary>The card's height for its words, measured again only when they or their size change.</summary>
    float Height(bool compact)
    {
        if (tallest <= 0)
            tallest = card.SizeDelta.Y;
        if (!words.IsAlive())
            return card.SizeDelta.Y;
        if (fullFontSize <= 0)
            fullFontSize = words.FontSize;
        int fontSize = compact ? CompactFontSize : fullFontSize;
        if (words.FontSize != fontSize)
            words.FontSize = fontSize;
        if (measured == (words.Text, compact))
            return measuredHeight;
        measured = (words.Text, compact);
        float width = words.SceneObject.GetUIRect().Size.X;
        if (width <= 0)
            return measuredHeight = tallest;
        float needed = words.PreferredHeightAt(width);
        return measuredHeight = Math.Min(tallest, compact ? CompactHeight(needed) : needed + WordsRoom);
    }

    /// <summary>
    /// A card in small words is no taller than two lines of them close to its edges, which the strip fits; words that
    /// take one line keep the usual room within that, where they stood close against the card's foot.
    /// </summary>
    float CompactHeight(float needed)
    {
        float twoLines = 2 * words.PreferredHeightAt(float.PositiveInfinity);
        return Math.Min(needed + WordsRoom, Math.Max(needed, twoLines) + CompactWordsRoom);
    }

    /// <summary>
    /// A card that stands over the window's edge crosses it along a straight side, clear of the frame's corners, where
    /// its words would stand on the corner's bevel and stud: it slides along the side it crosses, towards the window's
    /// middle, as long as it hides nothing there.
    /// </summary>
    public static Rect OffTheCorners(Rect box, Rect window, Rect[] keep)
    {
        bool acrossTopOrBottom = box.YMin < window.YMin || box.YMax > window.YMax;
        bool acrossSide = box.XMin < window.XMin || box.XMax > window.XMax;
        if (acrossTopOrBottom == acrossSide)
            return box;
        var slide = acrossTopOrBottom
            ? new Vector2(Along(box.XMin, box.XMax, window.XMin, window.XMax), 0)
            : new Vector2(0, Along(box.YMin, box.YMax, window.YMin, window.YMax));
        var moved = new Rect(box.Min + slide, box.Size);
        return slide == Vector2.Zero || keep.Any(part => part.Overlaps(moved)) ? box : moved;

        // How far the box's ends must move to stand a corner's room inside the window's.
        static float Along(float min, float max, float from, float to) =>
            max - min > to - from - 2 * CornerRoom ? 0
            : min < from + CornerRoom ? from + CornerRoom - min
            : max > to - CornerRoom ? to - CornerRoom - max
            : 0;
    }

    /// <summary>Canvas units along each side of the window's frame that its corner takes, bevel and stud.</summary>
    public const float CornerRoom = 56;

    /// <summary>A part that the page names, or one that holds such a part or lies inside one.</summary>
    static bool Named(UIRect part, List<UIRect> named) =>
        named.Any(name => name.SceneObject.IsWithin(part.SceneObject) || part.SceneObject.IsWithin(name.SceneObject));

    /// <summary>
    /// Finds where a box of <paramref name="size"/> stands inside <paramref name="room"/> hiding neither
    /// <paramref name="lit"/> nor any of <paramref name="keep"/>: beside the lit part if it can, else beside the kept
    /// part nearest to it, <paramref name="gap"/> away. False when no such place is free.
    /// </summary>
    public static bool TryClear(Rect lit, Rect[] keep, Vector2 size, Rect room, out Rect box, float gap = Gap)
    {
        var near = keep.OrderBy(part => Vector2.DistanceSquared(part.Center, lit.Center));
        foreach (var next in near.Prepend(lit))
        foreach (var place in Places(next.Grown(gap), size, room))
            if (!lit.Grown(gap / 2).Overlaps(place) && !keep.Any(part => part.Grown(gap / 2).Overlaps(place)))
            {
                box = place;
                return true;
            }
        box = default;
        return false;
    }

    /// <summary>
    /// Where a box of <paramref name="size"/> stands beside <paramref name="part"/> inside <paramref name="room"/>:
    /// across from the side with more room first, then above or below, moved along that side into the room; the
    /// first place that hides none of the part, or else the one that hides least.
    /// </summary>
    public static Rect Beside(Rect part, Vector2 size, Rect room)
    {
        Rect best = default;
        float least = float.MaxValue;
        foreach (var box in Places(part, size, room))
        {
            float hidden = Hidden(box, part);
            if (hidden <= 0)
                return box;
            if (hidden < least)
                (best, least) = (box, hidden);
        }
        return best;
    }

    /// <summary>The four places beside a part, across from the side with more room first, each moved into the room.</summary>
    static IEnumerable<Rect> Places(Rect part, Vector2 size, Rect room)
    {
        var middle = part.Center - size / 2;
        Vector2 right = new(part.XMax, middle.Y),
            left = new(part.XMin - size.X, middle.Y),
            above = new(middle.X, part.YMax),
            below = new(middle.X, part.YMin - size.Y);
        bool rightFirst = room.XMax - part.XMax >= part.XMin - room.XMin;
        bool aboveFirst = room.YMax - part.YMax >= part.YMin - room.YMin;
        Vector2[] places =
        [
            rightFirst ? right : left,
            rightFirst ? left : right,
            aboveFirst ? above : below,
            aboveFirst ? below : above,
        ];
        return places.Select(place => Inside(new Rect(place, size), room));
    }

    /// <summary>The part's box in the page's space as it stands unscaled, so that a pop does not shake the card.</summary>
    static Rect Settled(UIRect part, UIRect page)
    {
        var area = part.AreaIn(page);
        float scale = part.SceneObject.LocalScale.X;
        if (scale <= 0 || scale == 1)
            return area;
        var pivot = area.Min + area.Size * part.Pivot;
        var size = area.Size / scale;
        return new Rect(pivot - size * part.Pivot, size);
    }

    static Rect Union(Rect a, Rect b) => Rect.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>The box moved into the room; one larger than the room keeps its lower left corner inside.</summary>
    static Rect Inside(Rect box, Rect room)
    {
        static float Along(float min, float length, float roomMin, float roomMax) =>
            Math.Max(roomMin, Math.Min(min, roomMax - length));
        return new Rect(
            new Vector2(Along(box.X, box.Width, room.XMin, room.XMax), Along(box.Y, box.Height, room.YMin, room.YMax)),
            box.Size
        );
    }

    static float Hidden(Rect box, Rect part)
    {
        if (!box.Overlaps(part))
            return 0;
        var hidden = box.Intersect(part);
        return hidden.Width * hidden.Height;
    }
}
