/*
 * Lets a UI object pass its events up to its ancestors while its CanvasXRay allows it. Each
 * subclass takes one kind of event and calls ExecuteXRay with its own SceneObject; the search
 * starts at that object's parent, so the subclass does not call itself again. The table pairs each
 * event interface with the subclass that forwards it, so a new kind needs both a subclass and a
 * row.
 */
namespace Client.UI.Pointers.XRay;

/// <summary>Sends one kind of event on to the nearest ancestor that handles that kind.</summary>
public abstract class XRayEventSystemHandler : SceneComponent
{
    /// <summary>The pass-through handler for each kind of event.</summary>
    internal static readonly (Type Kind, Type Handler)[] xRayTypeIndex =
    [
        (typeof(IPointerEnterHandler), typeof(XRayPointerEnterHandler)),
        (typeof(IPointerExitHandler), typeof(XRayPointerExitHandler)),
        (typeof(IPointerDownHandler), typeof(XRayPointerDownHandler)),
        (typeof(IPointerUpHandler), typeof(XRayPointerUpHandler)),
        (typeof(IPointerClickHandler), typeof(XRayPointerClickHandler)),
        (typeof(IBeginDragHandler), typeof(XRayBeginDragHandler)),
        (typeof(IInitializePotentialDragHandler), typeof(XRayInitializePotentialDragHandler)),
        (typeof(IDragHandler), typeof(XRayDragHandler)),
        (typeof(IEndDragHandler), typeof(XRayEndDragHandler)),
        (typeof(IDropHandler), typeof(XRayDropHandler)),
        (typeof(IScrollHandler), typeof(XRayScrollHandler)),
        (typeof(IUpdateSelectedHandler), typeof(XRayUpdateSelectedHandler)),
        (typeof(ISelectHandler), typeof(XRaySelectHandler)),
        (typeof(IDeselectHandler), typeof(XRayDeselectHandler)),
        (typeof(IMoveHandler), typeof(XRayMoveHandler)),
        (typeof(ISubmitHandler), typeof(XRaySubmitHandler)),
        (typeof(ICancelHandler), typeof(XRayCancelHandler)),
    ];

    /// <summary>
    /// Null when the object has no CanvasXRay; events then stop here, as they do while useXRay is
    /// false.
    /// </summary>
    CanvasXRay? m_xRay;

    /// <returns>The object that handled the event, if any did.</returns>
    protected SceneObject? ExecuteXRay<T>(SceneObject? root, Action<T> callbackFunction)
        where T : class, IEventHandler =>
        m_xRay.IsAlive() && m_xRay.useXRay ? UIEvents.Bubble(root?.Parent, callbackFunction) : null;

    /// <summary>
    /// Looked up once, but useXRay is read at each event, so switching it takes effect at once.
    /// </summary>
    protected override void OnCreate() => m_xRay = GetComponent<CanvasXRay>();
}
