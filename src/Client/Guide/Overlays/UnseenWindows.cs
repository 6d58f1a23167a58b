using Client.UI.Windows;

namespace Client.Guide.Overlays;

/// <summary>
/// The windows whose texts and controls the player does not see: those that fade out, and those that a screen drawn
/// over them hides whole. A full screen, as a troop's formation, lays an opaque backdrop over the base, whose tiles and
/// texts stay active below it. What the guide says keeps clear of what shows, not of what goes or lies hidden.
/// </summary>
public static class UnseenWindows
{
    /// <summary>A cover at least this opaque hides what lies below it.</summary>
    const float OpaqueAlpha = 0.95f;

    /// <summary>
    /// The active windows that close, or that a window drawn after them covers with an opaque, screen-wide picture.
    /// </summary>
    public static HashSet<UIWindow> Now()
    {
        var windows = SceneObject
            .FindComponents<UIWindow>()
            .Where(window => window.SceneObject.ActiveInHierarchy)
            .ToList();
        var covers = windows.Where(window => !window.Closing && FillsTheScreen(window)).ToList();
        var hidden = new HashSet<UIWindow>();
        foreach (var window in windows)
            if (
                window.Closing
                || covers.Exists(cover => cover != window && DrawnAfter(cover.SceneObject, window.SceneObject))
            )
                hidden.Add(window);
        return hidden;
    }

    /// <summary>Whether a window shows an opaque picture over the whole screen, at its full strength.</summary>
    static bool FillsTheScreen(UIWindow window)
    {
        if (window.SceneObject.GetComponent<OpacityGroup>() is { Alpha: < OpaqueAlpha })
            return false;
        var screen = new Rect(Vector2.Zero, Screen.Size);
        foreach (var graphic in window.SceneObject.GetComponentsInChildren<Graphic>())
            if (
                graphic is Image or RawImage
                && graphic.Enabled
                && graphic.SceneObject.ActiveInHierarchy
                && graphic.Color.A >= OpaqueAlpha
                && graphic.SceneObject.GetComponent<UIRect>() is { } rect
                && Holds(rect.ScreenArea, screen)
            )
                return true;
        return false;
    }

    /// <summary>Whether one screen area holds another, to the pixel.</summary>
    internal static bool Holds(Rect outer, Rect inner) =>
        outer.XMin <= inner.XMin + 1
        && outer.YMin <= inner.YMin + 1
        && outer.XMax >= inner.XMax - 1
        && outer.YMax >= inner.YMax - 1;

    /// <summary>
    /// Whether one item is drawn after another: on a canvas drawn later, or later on the same canvas. Items of
    /// canvases that no order tells apart are taken as drawn in no known order, and so not after.
    /// </summary>
    public static bool DrawnAfter(SceneObject later, SceneObject earlier)
    {
        if (
            later.GetComponent<UIRect>()?.Canvas is not { } laterCanvas
            || earlier.GetComponent<UIRect>()?.Canvas is not { } earlierCanvas
        )
            return false;
        var (laterRoot, earlierRoot) = (laterCanvas.Root, earlierCanvas.Root);
        if (laterRoot != earlierRoot)
            return Depth(laterRoot).CompareTo(Depth(earlierRoot)) > 0;
        // A canvas inside another that keeps its own order is drawn by that order, not in its place.
        if (OwnOrder(later) is { } laterOrder && OwnOrder(earlier) is { } earlierOrder && laterOrder != earlierOrder)
            return laterOrder > earlierOrder;
        return Compare(Indices(later), Indices(earlier)) > 0;
    }

    static (float, int) Depth(Canvas root) => (root.ViewCamera?.Depth ?? float.MaxValue, root.Order);

    static int? OwnOrder(SceneObject item)
    {
        for (var at = item; at is not null; at = at.Parent)
            if (at.GetComponent<Canvas>() is { OverrideOrder: true } canvas)
                return canvas.Order;
        return null;
    }

    /// <summary>The places among their siblings of an item and its parents, from the root down.</summary>
    static List<int> Indices(SceneObject item)
    {
        var indices = new List<int>();
        for (var at = item; at is not null; at = at.Parent)
            indices.Add(at.SiblingIndex);
        indices.Reverse();
        return indices;
    }

    static int Compare(List<int> a, List<int> b)
    {
        for (int each = 0; each < Math.Min(a.Count, b.Count); each++)
            if (a[each] != b[each])
                return a[each].CompareTo(b[each]);
        return a.Count.CompareTo(b.Count);
    }
}
