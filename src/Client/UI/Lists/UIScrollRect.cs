/*
 * Extends the scroll view with one optional callback for each pointer event it overrides. Each
 * override runs the base behaviour before the callback, so a listener finds the view already
 * updated by the event.
 */
using Client.Home.Inputs;

namespace Client.UI.Lists;

/// <summary>A scroll view that reports its drags and keeps them from the home base.</summary>
public class UIScrollRect : ScrollView
{
    public delegate void OnPointerEvent(PointerEvent eventData);

    /// <summary>
    /// These are plain delegate fields, so an assignment, as UICenterOnChild makes for the start
    /// and end of a drag, replaces any earlier listener.
    /// </summary>
    public OnPointerEvent? onBeginDrag;
    public OnPointerEvent? onDrag;
    public OnPointerEvent? onEndDrag;
    public OnPointerEvent? onInitializePotentialDrag;
    public OnPointerEvent? onScroll;

    public override void OnInitializePotentialDrag(PointerEvent eventData)
    {
        base.OnInitializePotentialDrag(eventData);
        onInitializePotentialDrag?.Invoke(eventData);
    }

    public override void OnBeginDrag(PointerEvent eventData)
    {
        base.OnBeginDrag(eventData);
        LetHomeHavePointer(false);
        onBeginDrag?.Invoke(eventData);
    }

    public override void OnDrag(PointerEvent eventData)
    {
        LetHomeHavePointer(false);
        base.OnDrag(eventData);
        onDrag?.Invoke(eventData);
    }

    public override void OnEndDrag(PointerEvent eventData)
    {
        LetHomeHavePointer(true);
        base.OnEndDrag(eventData);
        // Comes after the base call, so a listener that reads the velocity or stops the movement,
        // as UICenterOnChild.Recenter does, acts on a finished drag.
        onEndDrag?.Invoke(eventData);
    }

    public override void OnScroll(PointerEvent eventData)
    {
        base.OnScroll(eventData);
        onScroll?.Invoke(eventData);
    }

    protected static void LetHomeHavePointer(bool allowed)
    {
        if (Const.IsDebug)
            ZRTouchInputMouseHandleModel.underControl = allowed;
    }
}
