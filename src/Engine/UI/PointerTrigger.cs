/*
 * Passes each pointer callback to the Listeners entry of its kind, which On looks up by the kind's
 * number. Code subscribes through On, and a subclass may override a callback, but its listeners
 * then hear the event only if it calls the base method.
 */
namespace Engine.UI;

/// <summary>Hands its object's pointer events to listeners. It takes every kind, so none goes on to a parent.</summary>
public class PointerTrigger
    : SceneComponent,
        IPointerEnterHandler,
        IPointerExitHandler,
        IPointerDownHandler,
        IPointerUpHandler,
        IPointerClickHandler,
        IBeginDragHandler,
        IDragHandler,
        IEndDragHandler,
        IDropHandler,
        IScrollHandler
{
    /// <summary>
    /// One entry per kind, in the order of the enum's values, so Drag, whose value is 6, uses the
    /// seventh. The enum must keep counting from zero without gaps, or On would pick the wrong
    /// entry or run past the end.
    /// </summary>
    [Authored]
    internal List<Listeners<PointerEvent>> listeners =
    [
        .. Enum.GetValues<PointerEventKind>().Select(_ => new Listeners<PointerEvent>()),
    ];

    public Listeners<PointerEvent> On(PointerEventKind kind) => listeners[(int)kind];

    /// <summary>
    /// Drops only added listeners; bound calls stay, as in Listeners.Clear.
    /// </summary>
    public void Clear() => listeners.ForEach(kind => kind.Clear());

    public virtual void OnPointerEnter(PointerEvent eventData) => On(PointerEventKind.Enter).Invoke(eventData);

    public virtual void OnPointerExit(PointerEvent eventData) => On(PointerEventKind.Exit).Invoke(eventData);

    public virtual void OnPointerDown(PointerEvent eventData) => On(PointerEventKind.Down).Invoke(eventData);

    public virtual void OnPointerUp(PointerEvent eventData) => On(PointerEventKind.Up).Invoke(eventData);

    public virtual void OnPointerClick(PointerEvent eventData) => On(PointerEventKind.Click).Invoke(eventData);

    public virtual void OnBeginDrag(PointerEvent eventData) => On(PointerEventKind.BeginDrag).Invoke(eventData);

    public virtual void OnDrag(PointerEvent eventData) => On(PointerEventKind.Drag).Invoke(eventData);

    public virtual void OnEndDrag(PointerEvent eventData) => On(PointerEventKind.EndDrag).Invoke(eventData);

    public virtual void OnDrop(PointerEvent eventData) => On(PointerEventKind.Drop).Invoke(eventData);

    public virtual void OnScroll(PointerEvent eventData) => On(PointerEventKind.Scroll).Invoke(eventData);
}
