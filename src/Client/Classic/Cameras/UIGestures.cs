/*
 * Records each pointer that is down and passes pointer callbacks on as static finger events. A
 * down creates or resets the pointer's record, drags shift its current point into the last one,
 * and an up removes it. Records are keyed by the raw pointer id, while listeners get the index
 * from FingerIndexOf. Each event is raised even when no record exists for the pointer.
 */
using System.Globalization;

namespace Client.Classic.Cameras;

/// <summary>The classic camera's touch surface: passes every pointer on as finger events, with no timing of its own.</summary>
public sealed class UIGestures
    : Graphic,
        IPointerDownHandler,
        IPointerUpHandler,
        IPointerClickHandler,
        IBeginDragHandler,
        IInitializePotentialDragHandler,
        IDragHandler
{
    public delegate void FingerDownEventHandler(int fingerIndex, Vector2 fingerPos);
    public delegate void FingerUpEventHandler(int fingerIndex, Vector2 fingerPos, float timeHeldDown);
    public delegate void FingerBeginDragMoveEventHandler(int fingerIndex, Vector2 fingerPos);
    public delegate void FingerDragMoveEventHandler(int fingerIndex, Vector2 fingerPos, Vector2 delta);
    public delegate void FingerPressEventHandler(int fingerIndex);
    public delegate void FingerClickEventHandler(int fingerIndex, Vector2 fingerPos, float clickTime);

    /// <summary>
    /// Holds only pointers that are down, so its count answers IsPress.
    /// </summary>
    readonly Dictionary<int, ZRTouch> m_touch = [];

    /// <summary>
    /// Static, so listeners subscribe without a surface instance and must unsubscribe themselves.
    /// </summary>
    public static event FingerDownEventHandler? OnFingerDown;
    public static event FingerUpEventHandler? OnFingerUp;
    public static event FingerBeginDragMoveEventHandler? OnFingerBeginDragMove;
    public static event FingerDragMoveEventHandler? OnFingerDragMove;

    /// <summary>Nothing on this surface raises it; listeners of the family may still subscribe.</summary>
    public static event FingerPressEventHandler? OnFingerPress;
    public static event FingerClickEventHandler? OnFingerClick;

    public bool IsPress() => m_touch.Count > 0;

    /// <summary>
    /// Takes the raw pointer id, not the finger index of the events: -1 finds the left mouse
    /// button. Null when that pointer is not down.
    /// </summary>
    public ZRTouch? GetTouch(int fingerID) => m_touch.GetValueOrDefault(fingerID);

    /// <summary>Mouse buttons (pointers -1, -2, -3) become fingers 0, 1, 2; touches 0, 1 become -1, -2.</summary>
    public static int FingerIndexOf(int pointerId) => ~pointerId;

    public void OnPointerDown(PointerEvent pointer)
    {
        AppLog.Warning(
            string.Create(
                CultureInfo.InvariantCulture,
                $"OnPointerDown {pointer.PointerId} ({pointer.Position.X:F1}, {pointer.Position.Y:F1})"
            )
        );
        if (!m_touch.TryGetValue(pointer.PointerId, out var touch))
            m_touch[pointer.PointerId] = touch = new ZRTouch(pointer.PointerId);
        (touch.touchPosition, touch.lastTouchPosition) = (pointer.Position, pointer.Position);
        OnFingerDown?.Invoke(FingerIndexOf(pointer.PointerId), pointer.Position);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // Removed before the event, so a listener that asks IsPress no longer counts this pointer.
        m_touch.Remove(pointer.PointerId);
        // The held time is passed as 0, since this surface measures none.
        OnFingerUp?.Invoke(FingerIndexOf(pointer.PointerId), pointer.Position, 0);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        // The right side is read before either assignment, so the last point receives the old
        // current point.
        if (m_touch.TryGetValue(pointer.PointerId, out var touch))
            (touch.lastTouchPosition, touch.touchPosition) = (touch.touchPosition, pointer.Position);
        // Listeners get the point before this first move.
        OnFingerBeginDragMove?.Invoke(FingerIndexOf(pointer.PointerId), pointer.Position - pointer.Delta);
    }

    /// <summary>
    /// Required by the interface; a drag needs no preparation here.
    /// </summary>
    public void OnInitializePotentialDrag(PointerEvent eventData) { }

    public void OnDrag(PointerEvent pointer)
    {
        // Moves the record one step on, so touchDelta covers just the latest drag: from (100, 50)
        // to (110, 50) it is (10, 0).
        if (m_touch.TryGetValue(pointer.PointerId, out var touch))
            (touch.lastTouchPosition, touch.touchPosition) = (touch.touchPosition, pointer.Position);
        OnFingerDragMove?.Invoke(FingerIndexOf(pointer.PointerId), pointer.Position, pointer.Delta);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        // The record is refreshed only if the pointer is still down; after an up it is gone, and
        // the click is still reported.
        if (m_touch.TryGetValue(pointer.PointerId, out var touch))
            (touch.touchPosition, touch.lastTouchPosition) = (pointer.Position, pointer.Position);
        // The click time is the unscaled clock, so pausing or slowing the game does not distort
        // the interval between two clicks.
        OnFingerClick?.Invoke(FingerIndexOf(pointer.PointerId), pointer.Position, Clock.UnscaledTime);
    }

    /// <summary>Keeps the press event's listeners reachable for a surface that never raises it.</summary>
    internal static bool HasPressListeners => OnFingerPress is not null;

    /// <summary>One pointer that is down.</summary>
    public sealed class ZRTouch(int fingerID)
    {
        /// <summary>
        /// Holds the raw pointer id that OnPointerDown passes in.
        /// </summary>
        public int fingerID { get; } = fingerID;
        public Vector2 touchPosition { get; set; }
        public Vector2 lastTouchPosition { get; set; }
        public Vector2 touchDelta => touchPosition - lastTouchPosition;
    }
}
