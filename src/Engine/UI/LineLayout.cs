/*
 * Places a group's children one after another along `direction`, and each on its own across it.
 * Measure and Arrange both start from Wish, which gives one child's sizes after the control and
 * expand flags, and from Total, which combines the wishes of all children. Each call handles one
 * axis, and Layouts runs the horizontal pass before the vertical one.
 */
namespace Engine.UI;

/// <summary>Lays children out in a row or a column. They keep their own sizes unless it is told to control them.</summary>
public abstract class LineLayout(Axis direction) : LayoutGroup
{
    [Authored]
    public float Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Gives each child the width it asks for, as far as there is room.</summary>
    [Authored]
    public bool ControlWidth
    {
        get;
        set => Change(ref field, value);
    }

    [Authored]
    public bool ControlHeight
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Shares the spare width among all children.</summary>
    [Authored]
    public bool ExpandWidth
    {
        get;
        set => Change(ref field, value);
    }

    [Authored]
    public bool ExpandHeight
    {
        get;
        set => Change(ref field, value);
    }

    protected override LayoutSizes Measure(Axis axis, List<UIRect> items)
    {
        var (min, preferred, flexible) = Total(axis, items);
        var padding = Padding.Total[(int)axis];
        // However many of its children stretch, a group counts as one among its siblings.
        return new(min + padding, preferred + padding, Math.Min(1, flexible));
    }

    protected override void Arrange(Axis axis, List<UIRect> items)
    {
        if (axis == direction)
            ArrangeAlong(items);
        else
            foreach (var item in items)
                ArrangeAcross(axis, item);
    }

    void ArrangeAlong(List<UIRect> items)
    {
        var (room, total) = (Room(direction), Total(direction, items));
        // How far children get from minimum to preferred size, the same share for all. With a
        // total minimum of 100, a preferred 200 and room for 150 it is 0.5. Equal totals give 0,
        // which avoids dividing by zero and changes no size.
        var comfort =
            total.Preferred > total.Min ? Math.Clamp((room - total.Min) / (total.Preferred - total.Min), 0, 1) : 0;
        var spare = total.Flexible > 0 ? Math.Max(0, room - total.Preferred) : 0;
        // Capped at the room, so children whose minimums overflow are aligned as if they filled it
        // exactly.
        var position = StartOf(direction, Math.Min(room, float.Lerp(total.Min, total.Preferred, comfort) + spare));
        var share = ShareBefore(direction);
        foreach (var item in items)
        {
            var wish = Wish(item, direction);
            var slot =
                float.Lerp(wish.Min, wish.Preferred, comfort)
                + (spare > 0 ? spare * wish.Flexible / total.Flexible : 0);
            // A child whose size is not controlled keeps it and is only shifted within its slot,
            // by `share` of the difference.
            var length = Controls(direction) ? slot : wish.Preferred;
            item.PlaceFromTopLeft(direction, position + (slot - length) * share, length);
            position += slot + Spacing;
        }
    }

    void ArrangeAcross(Axis axis, UIRect item)
    {
        var wish = Wish(item, axis);
        var most = wish.Flexible > 0 && Controls(axis) ? float.PositiveInfinity : wish.Preferred;
        // The minimum is applied last and so wins over the room: a minimum of 50 and a preferred
        // 80 give 60 in a room of 60, but 50 in a room of 40.
        var length = Math.Max(wish.Min, Math.Min(Room(axis), most));
        item.PlaceFromTopLeft(axis, StartOf(axis, length), length);
    }

    LayoutSizes Total(Axis axis, List<UIRect> items)
    {
        // Gaps count in both minimum and preferred, since spacing does not shrink. Three children
        // have two gaps, and an empty group has none.
        var gaps = axis == direction ? Spacing * Math.Max(0, items.Count - 1) : 0;
        var total = new Vector3(gaps, gaps, 0);
        foreach (var item in items)
        {
            var (min, preferred, flexible) = Wish(item, axis);
            var wish = new Vector3(min, preferred, flexible);
            total = axis == direction ? total + wish : Vector3.Max(total, wish);
        }
        return new(total.X, total.Y, total.Z);
    }

    LayoutSizes Wish(UIRect item, Axis axis)
    {
        var own = item.Size[(int)axis];
        // An uncontrolled child reports its present size as minimum and preferred alike, so it is
        // never squeezed.
        var wish = Controls(axis) ? Layouts.Measure(item.SceneObject, axis) : new(own, own, 0);
        var expands = axis == Axis.Horizontal ? ExpandWidth : ExpandHeight;
        return expands ? wish with { Flexible = Math.Max(1, wish.Flexible) } : wish;
    }

    bool Controls(Axis axis) => axis == Axis.Horizontal ? ControlWidth : ControlHeight;
}
