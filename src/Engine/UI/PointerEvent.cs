namespace Engine.UI;

/// <summary>The state of one finger or of the hovering mouse. Positions are screen pixels from the bottom left.</summary>
public sealed class PointerEvent : UIEvent
{
    public int PointerId { get; set; }
    public Vector2 Position { get; set; }
    public Vector2 Delta { get; set; }
    public Vector2 PressPosition { get; set; }

    /// <summary>Notches of the wheel; positive y is away from the player.</summary>
    public Vector2 ScrollDelta { get; set; }

    /// <summary>What is under the pointer now.</summary>
    public PointerHit Hit { get; set; }
    public PointerHit PressHit { get; set; }

    /// <summary>The object that took the press.</summary>
    public SceneObject? Pressed { get; set; }

    /// <summary>The object that gets the drag events. A handler may change it to hand the drag over.</summary>
    public SceneObject? Dragged { get; set; }
    public bool Dragging { get; set; }

    /// <summary>
    /// Whether the press has at some moment gone farther from where it came down than a drag's threshold, whether or
    /// not anything took it as a drag: such a press is no tap.
    /// </summary>
    public bool Wandered { get; set; }

    /// <summary>One of the two fingers that stand in for the wheel or the right button.</summary>
    public bool IsGesture { get; set; }

    /// <summary>
    /// On the lift and the drag's end of a press that the window took away, as when the focus left: the player never
    /// let go over anything, so a handler puts back what the press had picked up instead of dropping it.
    /// </summary>
    public bool Canceled { get; set; }
    public bool EligibleForClick { get; set; }
    public bool UseDragThreshold { get; set; } = true;

    internal List<SceneObject> Hovered { get; } = [];
}
