namespace Engine.UI;

/// <summary>Runs layouts: by itself before each drawing, where something changed, or at once on request.</summary>
public static class Layouts
{
    static readonly List<SceneObject> Dirty = [];
    static bool running;

    /// <summary>Notes that the size an object wants, or the set of its children, has changed.</summary>
    public static void MarkDirty(SceneObject? changed)
    {
        if (running || changed is not { ActiveInHierarchy: true })
            return;
        var top = changed;
        while (top.Parent?.GetComponent<LayoutGroup>() is { Enabled: true })
            top = top.Parent;
        if (top.GetComponent<LayoutDriver>() is not null && !Dirty.Contains(top))
            Dirty.Add(top);
    }

    /// <summary>Lays out an object and all below it, so that sizes can be read in the same frame.</summary>
    public static void Rebuild(SceneObject root)
    {
        var wasRunning = running;
        running = true;
        try
        {
            Arrange(root, Axis.Horizontal);
            Arrange(root, Axis.Vertical);
        }
        finally
        {
            running = wasRunning;
        }
    }

    /// <summary>Runs every layout that is waiting.</summary>
    public static void Flush()
    {
        while (Dirty.Count > 0)
        {
            var root = Dirty[^1];
            Dirty.RemoveAt(Dirty.Count - 1);
            if (root.IsAlive() && root.ActiveInHierarchy)
                Rebuild(root);
        }
    }

    /// <summary>The room an object asks for, with zero where none of its components has an opinion.</summary>
    public static LayoutSizes Measure(SceneObject item, Axis axis)
    {
        Span<float> best = [0, 0, 0];
        Span<int> priorities = [int.MinValue, int.MinValue, int.MinValue];
        for (var i = 0; i < item.Components.Count; i++)
        {
            if (item.Components[i] is not ({ Enabled: true } and ILayoutItem source))
                continue;
            var (min, preferred, flexible) = source.Measure(axis);
            ReadOnlySpan<float> wish = [min, preferred, flexible];
            for (var kind = 0; kind < wish.Length; kind++)
                if (wish[kind] >= 0 && source.LayoutPriority > priorities[kind])
                    (best[kind], priorities[kind]) = (wish[kind], source.LayoutPriority);
        }
        return new(best[0], Math.Max(best[0], best[1]), best[2]);
    }

    static void Arrange(SceneObject item, Axis axis)
    {
        var group = item.GetComponent<LayoutGroup>() is { Enabled: true } enabled ? enabled : null;
        // A group reads the sizes of children that fit themselves, so those go first.
        if (group is not null)
            ArrangeChildren(item, axis, fittedOnly: true);
        if (item.GetComponent<ContentFitter>() is { Enabled: true } fitter)
            fitter.Arrange(axis);
        group?.Arrange(axis);
        ArrangeChildren(item, axis, fittedOnly: false);
    }

    static void ArrangeChildren(SceneObject item, Axis axis, bool fittedOnly)
    {
        for (var i = 0; i < item.Children.Count; i++)
            if (
                item.Children[i] is { ActiveSelf: true } child
                && (!fittedOnly || child.GetComponent<LayoutDriver>() is not null)
            )
                Arrange(child, axis);
    }
}
