/*
 * Follows the lone finger, or the hovering mouse, in one PointerEvent that is reused from frame to
 * frame, and sends what happens to it to handlers found through UIEvents. Run keeps a fixed order:
 * hit and hover, press or drag, release, wheel, then the gesture fingers. Press picks the targets
 * that Drag and Release go on using until the release clears them. Gesture fingers have events of
 * their own and share only the hit under the cursor.
 */
namespace Engine.UI;

/// <summary>Turns this frame's fingers and wheel into pointer events.</summary>
sealed class PointerRouter
{
    /// <summary>In units of the design size.</summary>
    const float DragThreshold = 8;

    readonly PointerEvent mouse = new();
    /// <summary>
    /// Indexed by FingerId, so a gesture touch must carry the id 0 or 1.
    /// </summary>
    readonly PointerEvent[] gestureFingers = [new() { PointerId = 0 }, new() { PointerId = 1 }];
    SceneObject? clickTarget;

    /// <summary>In pixels.</summary>
    static float Threshold => DragThreshold * Screen.Height / Canvas.DesignSize.Y;

    public static bool ScrollsAt(Vector2 point) =>
        UIEvents.FindHandler<IScrollHandler>(UIEvents.TopHit(point, colliders: false).Object) is not null;

    public void Run()
    {
        // Matches only when there is exactly one touch and it is no gesture. With two touches
        // `finger` is null, the delta is zero, and nothing is pressed, dragged or released.
        Touch? finger = Input.Touches is [{ IsGesture: false } only] ? only : null;
        (mouse.Position, mouse.Delta) = (Input.MousePosition, finger?.Delta ?? default);
        mouse.Hit = UIEvents.TopHit(mouse.Position, colliders: finger is not null);
        // Hover stores the hit object first and its ancestors after it, so the first entry is
        // enough to tell whether the hit has changed.
        if (mouse.Hit.Object != mouse.Hovered.FirstOrDefault())
            Hover(mouse.Hit.Object);

        if (finger?.Phase == TouchPhase.Began)
            Press();
        else if (mouse.Delta != Vector2.Zero && mouse.Dragged is not null)
            Drag();
        // Stays set once the finger has gone too far, even if it comes back. It is updated before
        // Release, so the handlers of the lift already see it.
        if (finger is not null)
            mouse.Wandered |= Vector2.Distance(mouse.Position, mouse.PressPosition) >= Threshold;
        if (finger is { Phase: TouchPhase.Ended } ended)
            Release(ended.Canceled);
        if (Input.Wheel != 0)
            Scroll();

        foreach (var touch in Input.Touches)
            if (touch.IsGesture)
                RouteGesture(gestureFingers[touch.FingerId], touch);
    }

    /// <summary>
    /// Only the difference between the old and new chains of ancestors hears anything. Moving from
    /// one button to another in the same panel sends an exit and an enter to the buttons and
    /// nothing to the panel.
    /// </summary>
    void Hover(SceneObject? hit)
    {
        List<SceneObject> now = [];
        for (var item = hit; item is not null; item = item.Parent)
            now.Add(item);
        foreach (var left in mouse.Hovered.Except(now))
            UIEvents.Send<IPointerExitHandler>(left, handler => handler.OnPointerExit(mouse));
        foreach (var entered in now.Except(mouse.Hovered))
            UIEvents.Send<IPointerEnterHandler>(entered, handler => handler.OnPointerEnter(mouse));
        mouse.Hovered.Clear();
        mouse.Hovered.AddRange(now);
    }

    void Press()
    {
        var hit = mouse.Hit.Object;
        (mouse.PressPosition, mouse.PressHit) = (mouse.Position, mouse.Hit);
        (mouse.EligibleForClick, mouse.UseDragThreshold, mouse.Dragging, mouse.Wandered) = (true, true, false, false);
        // The selection moves before the down event is sent. Pressing where nothing can be
        // selected passes null.
        UIEvents.Select(UIEvents.FindHandler<ISelectHandler>(hit));

        clickTarget = UIEvents.FindHandler<IPointerClickHandler>(hit);
        var downTarget = UIEvents.FindHandler<IPointerDownHandler>(hit);
        // Something that handles only clicks or lifts still counts as pressed, so that it gets the
        // matching up event.
        mouse.Pressed = downTarget ?? clickTarget ?? UIEvents.FindHandler<IPointerUpHandler>(hit);
        mouse.Dragged = UIEvents.FindHandler<IDragHandler>(hit);
        UIEvents.Send<IPointerDownHandler>(downTarget, handler => handler.OnPointerDown(mouse));
        // Sent after UseDragThreshold was set back to true, so a handler can turn it off for this
        // press alone.
        UIEvents.Send<IInitializePotentialDragHandler>(
            mouse.Dragged,
            handler => handler.OnInitializePotentialDrag(mouse)
        );
    }

    void Drag()
    {
        if (!mouse.Dragging)
        {
            // Checked only until the drag begins; after that, coming back near the press position
            // does not stop the drag events.
            var threshold = mouse.UseDragThreshold ? Threshold : 0;
            if (Vector2.Distance(mouse.Position, mouse.PressPosition) < threshold)
                return;
            BeginDrag();
        }
        UIEvents.Send<IDragHandler>(mouse.Dragged, handler => handler.OnDrag(mouse));
    }

    void BeginDrag()
    {
        mouse.Dragging = true;
        // The handler may change Dragged. The lines below, and the OnDrag that follows in the same
        // frame, then work with the new object.
        UIEvents.Send<IBeginDragHandler>(mouse.Dragged, handler => handler.OnBeginDrag(mouse));
        // Scrolling a list lets go of the button that the finger came down on.
        mouse.EligibleForClick &= clickTarget == mouse.Dragged;
        if (mouse.Pressed == mouse.Dragged)
            return;
        // The pressed object loses the press to another one. It gets its up event now, and
        // clearing Pressed keeps Release from aiming a second one at it.
        UIEvents.Send<IPointerUpHandler>(mouse.Pressed, handler => handler.OnPointerUp(mouse));
        mouse.Pressed = null;
    }

    /// <param name="canceled">Whether the press was taken away, not lifted: it then clicks and drops nothing.</param>
    void Release(bool canceled)
    {
        // Set before the up event and cleared only after the drag's end, so both handlers can read
        // it. The order is up, then click or drop, then the drag's end. A click needs the lift to
        // lead to the same click handler as the press, and a lift that clicks drops nothing.
        mouse.Canceled = canceled;
        UIEvents.Send<IPointerUpHandler>(mouse.Pressed, handler => handler.OnPointerUp(mouse));
        if (canceled)
            EngineLog.Info("A press taken away by the window clicks nothing.");
        else if (
            mouse.EligibleForClick
            && clickTarget is not null
            && UIEvents.FindHandler<IPointerClickHandler>(mouse.Hit.Object) == clickTarget
        )
            UIEvents.Send<IPointerClickHandler>(clickTarget, handler => handler.OnPointerClick(mouse));
        else if (mouse.Dragging)
            UIEvents.Bubble<IDropHandler>(mouse.Hit.Object, handler => handler.OnDrop(mouse));
        if (mouse.Dragging)
            UIEvents.Send<IEndDragHandler>(mouse.Dragged, handler => handler.OnEndDrag(mouse));
        (mouse.Pressed, mouse.Dragged, mouse.Dragging, mouse.EligibleForClick, mouse.Canceled, clickTarget) = (
            null,
            null,
            false,
            false,
            false,
            null
        );
    }

    void Scroll()
    {
        // Holds the wheel's movement only while the event is being sent, so that other events of
        // this pointer carry no scroll.
        mouse.ScrollDelta = new Vector2(0, Input.Wheel);
        UIEvents.Bubble<IScrollHandler>(mouse.Hit.Object, handler => handler.OnScroll(mouse));
        mouse.ScrollDelta = default;
    }

    /// <summary>
    /// Both stand-in fingers go to the surface under the cursor, wherever they lie themselves, and click nothing.
    /// A surface is a graphic that handles presses itself.
    /// </summary>
    void RouteGesture(PointerEvent finger, Touch touch)
    {
        (finger.Position, finger.Delta, finger.IsGesture) = (touch.Position, touch.Delta, true);
        if (touch.Phase == TouchPhase.Began)
        {
            (finger.PressPosition, finger.Hit, finger.PressHit, finger.Dragging) = (
                touch.Position,
                mouse.Hit,
                mouse.Hit,
                false
            );
            // Chosen once, when the finger comes down. Later phases use the stored object, so the
            // surface keeps the finger even after the cursor has left it.
            finger.Pressed = finger.Dragged =
                mouse.Hit.Object?.CanvasNode.Graphic is IPointerDownHandler ? mouse.Hit.Object : null;
            UIEvents.Send<IPointerDownHandler>(finger.Pressed, handler => handler.OnPointerDown(finger));
            UIEvents.Send<IInitializePotentialDragHandler>(
                finger.Dragged,
                handler => handler.OnInitializePotentialDrag(finger)
            );
        }
        else if (touch.Phase == TouchPhase.Moved)
        {
            // There is no threshold here: the first move begins the drag and also sends a drag
            // event.
            var begins = !finger.Dragging;
            finger.Dragging = true;
            UIEvents.Send<IBeginDragHandler>(begins ? finger.Dragged : null, handler => handler.OnBeginDrag(finger));
            UIEvents.Send<IDragHandler>(finger.Dragged, handler => handler.OnDrag(finger));
        }
        else if (touch.Phase == TouchPhase.Ended)
        {
            UIEvents.Send<IPointerUpHandler>(finger.Pressed, handler => handler.OnPointerUp(finger));
            UIEvents.Send<IEndDragHandler>(
                finger.Dragging ? finger.Dragged : null,
                handler => handler.OnEndDrag(finger)
            );
        }
    }
}
