namespace Client.Guide.Overlays;

/// <summary>
/// Where a lit frame goes round a control: a small margin on each side, which shrinks where a neighbour's words,
/// picture or control stand within it, so that the frame's edge runs over nothing but what it lights. The frame keeps
/// the control in its middle: each pair of sides has the room that the nearer neighbour leaves.
/// </summary>
public static class FrameFit
{
    /// <summary>Canvas units between a control and its frame where nothing stands near.</summary>
    public const float Margin = 8;

    /// <summary>Canvas units kept between a frame and a neighbour.</summary>
    public const float Gap = 2;

    /// <summary>The frame round a lit area, clear of the neighbours that stand beside it; all in pixels.</summary>
    public static Rect Around(Rect lit, float margin, float gap, IEnumerable<Rect> neighbours)
    {
        float left = margin,
            right = margin,
            below = margin,
            above = margin;
        foreach (var near in neighbours)
        {
            // What stands on the control or behind it is part of what the frame lights.
            if (near.Overlaps(lit) || near.Width <= 0 || near.Height <= 0)
                continue;
            var kept = Grown(near, gap);
            if (!kept.Overlaps(Grown(lit, left, right, below, above)))
                continue;
            // The side that, moved in to clear it, keeps the most room; it lies beyond one side of the control at least.
            float room = -1;
            int side = -1;
            (float Room, int Side)[] sides =
            [
                (kept.XMax <= lit.XMin ? lit.XMin - kept.XMax : -1, 0),
                (kept.XMin >= lit.XMax ? kept.XMin - lit.XMax : -1, 1),
                (kept.YMax <= lit.YMin ? lit.YMin - kept.YMax : -1, 2),
                (kept.YMin >= lit.YMax ? kept.YMin - lit.YMax : -1, 3),
            ];
            foreach (var (each, which) in sides)
                if (each > room)
                    (room, side) = (each, which);
            // A neighbour nearer than the gap leaves the frame on the control's edge.
            if (side < 0)
                (room, side) = (0, NearestSide(lit, near));
            room = Math.Max(room, 0);
            switch (side)
            {
                case 0:
                    left = Math.Min(left, room);
                    break;
                case 1:
                    right = Math.Min(right, room);
                    break;
                case 2:
                    below = Math.Min(below, room);
                    break;
                default:
                    above = Math.Min(above, room);
                    break;
            }
        }
        float across = Math.Min(left, right),
            up = Math.Min(below, above);
        return Grown(lit, across, across, up, up);
    }

    /// <summary>
    /// The screen areas of what stands near a lit control in its window, or on its canvas when it has none: every word,
    /// picture and control that shows and does not stand on the lit area, each cut by the lists that clip it: a notice
    /// of the control's own that stands apart from it is one too. A backdrop that holds the whole control is not.
    /// </summary>
    public static List<Rect> Neighbours(SceneObject control, Rect lit, Rect reach)
    {
        var areas = new List<Rect>();
        var scope =
            control.GetComponentInParents<UIWindow>()?.SceneObject
            ?? control.GetComponent<UIRect>()?.Canvas?.SceneObject
            ?? control;
        foreach (var graphic in scope.GetComponentsInChildren<Graphic>())
        {
            if (
                graphic is not (Image or RawImage or Label)
                || !Shows(graphic)
                || control.IsWithin(graphic.SceneObject)
                || graphic.SceneObject.GetComponent<UIRect>() is not { Size: { X: > 0, Y: > 0 } } rect
            )
                continue;
            if (graphic is Label label && string.IsNullOrWhiteSpace(label.Text))
                continue;
            var area = graphic is Label words
                ? HandRoom.WordArea(words, rect.ScreenArea, rect.Size.X)
                : rect.ScreenArea;
            if (Clipped(graphic.SceneObject, area) is not { } shown || !shown.Overlaps(reach))
                continue;
            if (Holds(shown, lit))
                continue;
            areas.Add(shown);
        }
        // A control whose pictures stand inside its edge, as a card of a list, still ends at that edge.
        foreach (var other in scope.GetComponentsInChildren<Selectable>())
        {
            if (
                !other.Enabled
                || !other.SceneObject.ActiveInHierarchy
                || control.IsWithin(other.SceneObject)
                || other.SceneObject.IsWithin(control)
                || other.SceneObject.GetComponent<UIRect>() is not { Size: { X: > 0, Y: > 0 } } rect
                || Clipped(other.SceneObject, rect.ScreenArea) is not { } shown
                || !shown.Overlaps(reach)
                || Holds(shown, lit)
            )
                continue;
            areas.Add(shown);
        }
        return areas;
    }

    /// <summary>
    /// The screen area of a control and of what shows on it, as a badge on its corner, as far as its lists show it. A
    /// part that stands apart, as a notice over a button, is left out: a frame round both would take in the neighbours
    /// between.
    /// </summary>
    public static Rect Shown(UIRect control)
    {
        var own = control.ScreenArea;
        var area = own;
        foreach (var graphic in control.SceneObject.GetComponentsInChildren<Graphic>())
            if (
                graphic is Image or RawImage or Label
                && Shows(graphic)
                && graphic.SceneObject.GetComponent<UIRect>() is { Size: { X: > 0, Y: > 0 } } part
                && Clipped(graphic.SceneObject, part.ScreenArea) is { } shown
                && shown.Overlaps(own)
            )
                area = Rect.FromCorners(Vector2.Min(area.Min, shown.Min), Vector2.Max(area.Max, shown.Max));
        return Clipped(control.SceneObject, area) ?? area;
    }

    /// <summary>What a clipping list above an item leaves of an area of it; null when it shows nothing.</summary>
    public static Rect? Clipped(SceneObject item, Rect area)
    {
        for (var at = item.Parent; at is not null; at = at.Parent)
        {
            if (at.GetComponent<Clipper>() is null || at.GetComponent<UIRect>() is not { } clip)
                continue;
            var window = clip.ScreenArea;
            if (!window.Overlaps(area))
                return null;
            area = area.Intersect(window);
        }
        return area;
    }

    /// <summary>Whether a picture or a text can be seen at all: drawn, in a shown tree, and not wholly clear.</summary>
    internal static bool Shows(Graphic graphic) =>
        graphic.Enabled && graphic.SceneObject.ActiveInHierarchy && graphic.Color.A > 0;

    static bool Holds(Rect outer, Rect inner) =>
        inner.XMin >= outer.XMin && inner.XMax <= outer.XMax && inner.YMin >= outer.YMin && inner.YMax <= outer.YMax;

    static int NearestSide(Rect lit, Rect near)
    {
        float[] gaps = [lit.XMin - near.XMax, near.XMin - lit.XMax, lit.YMin - near.YMax, near.YMin - lit.YMax];
        int side = 0;
        for (int each = 1; each < gaps.Length; each++)
            if (gaps[each] > gaps[side])
                side = each;
        return side;
    }

    static Rect Grown(Rect area, float by) => Grown(area, by, by, by, by);

    static Rect Grown(Rect area, float left, float right, float below, float above) =>
        Rect.FromCorners(area.Min - new Vector2(left, below), area.Max + new Vector2(right, above));
}
