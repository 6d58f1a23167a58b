namespace Engine.UI;

/// <summary>Moves its content under drags and the wheel. It needs a graphic to be hit by and a clipper to hide the rest.</summary>
public partial class ScrollView
    : UIComponent,
        IInitializePotentialDragHandler,
        IBeginDragHandler,
        IDragHandler,
        IEndDragHandler,
        IScrollHandler
{
    Vector2 pointerStart;
    Vector2 contentStart;

    [Authored]
    public UIRect Content { get; set; } = null!;

    /// <summary>The window onto the content; this object's rectangle if unset.</summary>
    [Authored]
    public UIRect? Viewport { get; set; }

    /// <summary>
    /// A bar that is stretched within its parent to show which part is in view: down the height of a view that
    /// scrolls up and down, else along its width.
    /// </summary>
    [Authored]
    public UIRect? Thumb { get; set; }

    /// <summary>A second bar, along the width, for a view that scrolls both ways.</summary>
    [Authored]
    public UIRect? HorizontalThumb { get; set; }

    [Authored]
    public bool Horizontal { get; set; } = true;

    [Authored]
    public bool Vertical { get; set; } = true;

    [Authored]
    public ScrollMovement Movement { get; set; }

    /// <summary>About the seconds that springing back from past an end takes.</summary>
    [Authored]
    public float Elasticity { get; set; } = 0.1f;

    [Authored]
    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed that a flung content keeps after a second.</summary>
    [Authored]
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Units for a notch of the wheel.</summary>
    [Authored]
    public float WheelStep { get; set; } = 64;

    [Authored]
    public Listeners<Vector2> OnValueChanged { get; set; } = new();

    public Vector2 Velocity { get; set; }
    public bool IsDragging { get; private set; }

    Vector2 lastPosition;
    Vector2 lastSize;

    public UIRect View => Viewport ?? UIRect;

    /// <summary>From (0, 0) with the content's bottom left in view to (1, 1) with its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalPosition, VerticalPosition);
        set => (HorizontalPosition, VerticalPosition) = (value.X, value.Y);
    }

    public float HorizontalPosition
    {
        get => PositionAlong(0);
        set => MoveAlong(0, value);
    }

    /// <summary>1 is the top.</summary>
    public float VerticalPosition
    {
        get => PositionAlong(1);
        set => MoveAlong(1, value);
    }

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement() => Velocity = Vector2.Zero;

    /// <summary>Glides, as far as the ends allow, until a descendant of the content is in the middle.</summary>
    public SpringMove SpringTo(UIRect target, float strength = SpringMove.UsualStrength)
    {
        Layouts.Flush();
        StopMovement();
        var shift = (View.Area.Center - target.AreaIn(View).Center) * Axes;
        shift += Correction(shift);
        return SpringMove.Begin(
            Content.SceneObject,
            Content.SceneObject.LocalPosition + new Vector3(shift, 0),
            strength
        );
    }

    public virtual void OnInitializePotentialDrag(PointerEvent eventData) => StopMovement();

    public virtual void OnBeginDrag(PointerEvent eventData)
    {
        if (!Enabled || !View.ScreenToLocal(eventData.Position, out pointerStart))
            return;
        StopSpring();
        contentStart = Content.AnchoredPosition;
        IsDragging = true;
    }

    public virtual void OnDrag(PointerEvent eventData)
    {
        if (!IsDragging || !View.ScreenToLocal(eventData.Position, out var pointer))
            return;
        var shift = (contentStart + pointer - pointerStart - Content.AnchoredPosition) * Axes;
        var correction = Correction(shift);
        Content.AnchoredPosition +=
            shift + correction - (Movement == ScrollMovement.Elastic ? Stretch(correction) : default);
    }

    public virtual void OnEndDrag(PointerEvent eventData) => IsDragging = false;

    public virtual void OnScroll(PointerEvent eventData)
    {
        var notches = eventData.ScrollDelta;
        var shift =
            (Vertical ? new Vector2(notches.X, -notches.Y) : new Vector2(notches.X + notches.Y, 0)) * WheelStep * Axes;
        StopSpring();
        StopMovement();
        Content.AnchoredPosition += shift + Correction(shift);
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    void StopSpring() => Content.GetComponent<SpringMove>()?.Enabled = false;
}
