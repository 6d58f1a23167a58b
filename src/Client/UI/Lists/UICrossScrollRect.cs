/*
 * Sends the pointer events of a nested scroll view either to its own base class or to the parent
 * view. OnBeginDrag compares the travel along both axes and stores the choice in isControlParent;
 * the later drag and scroll events follow that choice until another drag begins.
 */
namespace Client.UI.Lists;

/// <summary>A scroll view inside one that scrolls the other way. A drag belongs wholly to one of the two.</summary>
public sealed class UICrossScrollRect : UIScrollRect
{
    [Authored]
    public ScrollView? parent;

    bool isControlParent;

    ScrollView? Outer => isControlParent ? parent : null;

    public override void OnInitializePotentialDrag(PointerEvent eventData)
    {
        base.OnInitializePotentialDrag(eventData);
        // The direction is not known yet, so both views prepare for the drag.
        parent?.OnInitializePotentialDrag(eventData);
    }

    public override void OnBeginDrag(PointerEvent eventData)
    {
        LetHomeHavePointer(false);
        isControlParent = RunsAcross(Vector2.Abs(eventData.Delta));
        if (Outer is { } outer)
            outer.OnBeginDrag(eventData);
        else
            base.OnBeginDrag(eventData);
    }

    public override void OnDrag(PointerEvent eventData)
    {
        LetHomeHavePointer(false);
        if (Outer is { } outer)
            outer.OnDrag(eventData);
        else
            base.OnDrag(eventData);
    }

    public override void OnEndDrag(PointerEvent eventData)
    {
        LetHomeHavePointer(true);
        if (Outer is { } outer)
            outer.OnEndDrag(eventData);
        else
            base.OnEndDrag(eventData);
    }

    public override void OnScroll(PointerEvent eventData)
    {
        if (Outer is { } outer)
            outer.OnScroll(eventData);
        else
            base.OnScroll(eventData);
    }

    /// <summary>
    /// A horizontal view gives away a travel of (3, 8) but keeps (5, 5), since the comparison is
    /// strict. A view that scrolls both ways keeps the drag, and one that scrolls neither way gives
    /// it up.
    /// </summary>
    bool RunsAcross(Vector2 travel) =>
        (Horizontal, Vertical) switch
        {
            (true, false) => travel.X < travel.Y,
            (false, true) => travel.X > travel.Y,
            _ => !Horizontal,
        };
}
