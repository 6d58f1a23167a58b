namespace Client.Guide;

/// <summary>
/// What the guide points at on the screen now: the cut-outs round its targets, their frames, its hands and its lines.
/// A talk or a label that would stand over one of them looks for another place.
/// </summary>
public static class GuidePointers
{
    /// <summary>A cut-out wider than this share of the screen lights the whole screen, and points at nothing.</summary>
    const float WholeScreenShare = 0.5f;

    const string HandName = "Image_Hand";
    const string FrameName = "Image_Kuang";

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
