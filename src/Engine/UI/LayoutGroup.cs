namespace Engine.UI;

/// <summary>Places the active children of its rectangle, anchoring them to its top left.</summary>
public abstract class LayoutGroup : LayoutDriver, ILayoutItem
{
    readonly List<UIRect> items = [];

    [Authored]
    public Edges Padding
    {
        get;
        set => Change(ref field, value);
    }

    [Authored]
    public Alignment ChildAlignment
    {
        get;
        set => Change(ref field, value);
    }

    int ILayoutItem.LayoutPriority => 1;

    public LayoutSizes Measure(Axis axis) => Measure(axis, Items());

    protected internal sealed override void Arrange(Axis axis) => Arrange(axis, Items());

    /// <summary>The objects to lay out; of these the inactive and the ignored are left alone.</summary>
    protected virtual IReadOnlyList<SceneObject> Candidates => SceneObject.Children;

    protected abstract LayoutSizes Measure(Axis axis, List<UIRect> items);

    protected abstract void Arrange(Axis axis, List<UIRect> items);

    protected float Room(Axis axis) => (UIRect.Size - Padding.Total)[(int)axis];

    /// <summary>How far from the left or top a run of this length starts.</summary>
    protected float StartOf(Axis axis, float length) =>
        (axis == Axis.Horizontal ? Padding.Left : Padding.Top) + (Room(axis) - length) * ShareBefore(axis);

    /// <summary>The share of spare room that the alignment puts before the children, from the left or top.</summary>
    protected float ShareBefore(Axis axis) =>
        axis == Axis.Horizontal ? ChildAlignment.FromLeft() : ChildAlignment.FromTop();

    List<UIRect> Items()
    {
        items.Clear();
        var candidates = Candidates;
        for (var i = 0; i < candidates.Count; i++)
            if (
                candidates[i] is { ActiveSelf: true, CanvasNode.Rect: { } rect } item
                && item.IsAlive()
                && !Ignores(item)
            )
                items.Add(rect);
        return items;
    }

    static bool Ignores(SceneObject item) => item.GetComponent<LayoutSize>() is { Enabled: true, IgnoreLayout: true };
}
