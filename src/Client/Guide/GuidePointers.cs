using Client.WorldMap;

namespace Client.Guide;

/// <summary>
/// What the guide points at on the screen now: the cut-outs round its targets, their frames, its hands and its lines.
/// A talk or a label that would stand over one of them looks for another place.
/// </summary>
public static class GuidePointers
{
    /// <summary>A cut-out wider than this share of the screen lights the whole screen, and points at nothing.</summary>
    const float WholeScreenShare = 0.5f;

    const string HandName = UIMapStaticFunction.HandPicture;
    const string FrameName = UIMapStaticFunction.HandFrame;

    /// <summary>The screen areas of every pointer that shows, in pixels.</summary>
    public static List<Rect> ScreenAreas()
    {
        var areas = new List<Rect>();
        foreach (var mask in SceneObject.FindComponents<UINewbieCommonMask>())
        {
            if (!mask.SceneObject.ActiveInHierarchy)
                continue;
            Add(areas, mask.SceneObject.GetUIRect().ScreenArea);
            if (mask.SceneObject.Parent is { } hand)
                foreach (string part in (string[])[HandName, FrameName])
                    if (hand.Find(part) is { ActiveInHierarchy: true } shown)
                        Add(areas, shown.GetUIRect().ScreenArea);
        }
        // The line that answers a held tap points at nothing, and goes by itself in a moment. Nor does a window's own
        // notice in the guide's paper, as the base's word on a new garrison post: the guide's lines stand on no window.
        foreach (var label in SceneObject.FindComponents<NewBieLabelHint>())
            if (
                label.SceneObject.ActiveInHierarchy
                && label.labelBackground.IsAlive()
                && label.GetComponent<HeldNote>() is null
                && label.SceneObject.GetComponentInParents<UIWindow>() is null
            )
                Add(areas, label.labelBackground.ScreenArea);
        return areas;
    }

    /// <summary>A control larger than this share of the screen is a panel or a backdrop, and no control to read.</summary>
    const float PanelShare = 0.2f;

    /// <summary>
    /// The screen areas of the controls that the windows show, as buttons, gauges and cards: what the guide says over
    /// a window keeps clear of them, as of its texts. The guide's talk is no window that it keeps clear of. Without
    /// lists, the controls of a scrolled list are left out: the player scrolls them clear. Given which windows show,
    /// the controls of the others are left out.
    /// </summary>
    public static List<Rect> Controls(UIWindow? within = null, bool lists = true, Func<UIWindow, bool>? shown = null)
    {
        List<Rect> areas = [];
        var selectables = within is null
            ? SceneObject.FindComponents<Selectable>()
            : within.SceneObject.GetComponentsInChildren<Selectable>();
        foreach (var control in selectables)
        {
            if (
                !control.SceneObject.ActiveInHierarchy
                || control.SceneObject.GetComponentInParents<UIWindow>() is not { } window
                || window is Client.WorldMap.Windows.UIWindowStory
                || (shown is not null && !shown(window))
                || (!lists && control.SceneObject.GetComponentInParents<ScrollView>() is not null)
            )
                continue;
            var area = control.SceneObject.GetUIRect().ScreenArea;
            if (
                area.Width > 0
                && area.Height > 0
                && area.Width * area.Height <= Screen.Width * Screen.Height * PanelShare
            )
                areas.Add(area);
        }
        return areas;
    }

    /// <summary>A picture smaller than this share of the screen is a mark to read, as an icon beside a figure.</summary>
    const float MarkShare = 0.02f;

    /// <summary>
    /// The screen areas of the panels that the windows draw, as a dialog's frame, a column of figures or the box round
    /// a price: what the guide says stands wholly inside one or wholly clear of it, never across its border. A
    /// backdrop as large as the screen, a button's face and the guide's own talk are none. Given which windows show,
    /// the panels of the others are left out.
    /// </summary>
    public static List<Rect> Panels(Func<UIWindow, bool>? shown = null)
    {
        List<Rect> areas = [];
        float least = Screen.Width * Screen.Height * MarkShare;
        foreach (var image in SceneObject.FindComponents<Image>())
        {
            if (
                !image.Enabled
                || image.Color.A <= 0
                || !image.SceneObject.ActiveInHierarchy
                || image.SceneObject.GetComponent<UIRect>() is not { } rect
                || image.SceneObject.GetComponentInParents<Selectable>() is not null
                || image.SceneObject.GetComponentInParents<UIWindow>() is not { } window
                || window is Client.WorldMap.Windows.UIWindowStory
                || (shown is not null && !shown(window))
                // A ring that has faded out, as a troop's promotion leaves round its model, has no border to see.
                || ShownAlpha(image.SceneObject) <= 0
            )
                continue;
            var area = rect.ScreenArea;
            if (area.Width * area.Height > least && (area.Width < Screen.Width || area.Height < Screen.Height))
                areas.Add(area);
        }
        return areas;
    }

    /// <summary>How far an item is drawn, through the opacity of its own and every enclosing group.</summary>
    internal static float ShownAlpha(SceneObject item)
    {
        float alpha = 1;
        for (var at = item; at is not null; at = at.Parent)
            if (at.GetComponent<OpacityGroup>() is { Enabled: true } group)
                alpha *= Math.Clamp(group.Alpha, 0, 1);
        return alpha;
    }

    /// <summary>
    /// The screen areas of the small pictures that the windows show, as the note of cash beside a price, a unit's
    /// picture or a gauge's bar: they are read with the figures beside them. Given which windows show, the pictures of
    /// the others are left out.
    /// </summary>
    public static List<Rect> Marks(Func<UIWindow, bool>? shown = null)
    {
        List<Rect> areas = [];
        float most = Screen.Width * Screen.Height * MarkShare;
        foreach (var image in SceneObject.FindComponents<Image>())
            if (
                image.Enabled
                && image.Color.A > 0
                && image.SceneObject.ActiveInHierarchy
                && image.SceneObject.GetComponentInParents<UIWindow>()
                    is { } window
                        and not Client.WorldMap.Windows.UIWindowStory
                && (shown is null || shown(window))
                && image.SceneObject.GetComponent<UIRect>()?.ScreenArea is { Width: > 0, Height: > 0 } area
                && area.Width * area.Height <= most
            )
                areas.Add(area);
        return areas;
    }

    /// <summary>Square pixels of a panel's border that a box may stand over, for edges that meet to the pixel.</summary>
    const float BorderSlack = 4;

    /// <summary>Whether a box stands across the border of one of the panels.</summary>
    public static bool IsAcross(Rect box, IReadOnlyList<Rect> panels) => Across(box, panels) > BorderSlack;

    /// <summary>
    /// How much of a box stands past the borders of the panels that it stands partly over, in square pixels: none for
    /// a box wholly inside each panel or wholly clear of it.
    /// </summary>
    public static float Across(Rect box, IReadOnlyList<Rect> panels)
    {
        float sum = 0;
        foreach (var panel in panels)
            if (box.Overlaps(panel))
            {
                var inside = box.Intersect(panel);
                sum += box.Width * box.Height - inside.Width * inside.Height;
            }
        return sum;
    }

    /// <summary>
    /// A screen area in a canvas's own space. What the guide points at stands on canvases of other cameras and scales,
    /// so it is measured through the screen.
    /// </summary>
    public static Rect? OnCanvas(Rect screen, UIRect canvas) =>
        canvas.ScreenToLocal(screen.Min, out var from) && canvas.ScreenToLocal(screen.Max, out var to)
            ? Rect.FromCorners(Vector2.Min(from, to), Vector2.Max(from, to))
            : null;

    static void Add(List<Rect> areas, Rect area)
    {
        if (
            area.Width <= 0
            || area.Height <= 0
            || area.Width * area.Height > Screen.Width * Screen.Height * WholeScreenShare
        )
            return;
        areas.Add(area);
    }

    /// <summary>
    /// The place, of several that a box could take, that hides least of what is pointed at; the first of the places
    /// that hide equally little. Each place is the set of areas that the box covers there.
    /// </summary>
    public static int LeastCovering(IReadOnlyList<Rect[]> places, IReadOnlyList<Rect> pointed)
    {
        int best = 0;
        float least = float.MaxValue;
        for (int place = 0; place < places.Count; place++)
        {
            float covered = Covered(places[place], pointed);
            if (covered < least)
                (best, least) = (place, covered);
        }
        return best;
    }

    /// <summary>How much of the pointed areas the box's areas hide, in square pixels.</summary>
    public static float Covered(Rect[] box, IReadOnlyList<Rect> pointed)
    {
        float sum = 0;
        foreach (var target in pointed)
        foreach (var part in box)
            if (part.Overlaps(target))
            {
                var hidden = part.Intersect(target);
                sum += hidden.Width * hidden.Height;
            }
        return sum;
    }
}
