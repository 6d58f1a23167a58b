/*
 * Hands drag movement to the nearest ancestor handling it, through ExecuteXRay.
 */
namespace Client.UI.Pointers.XRay;

public sealed class XRayDragHandler : XRayEventSystemHandler, IDragHandler
{
    public void OnDrag(PointerEvent eventData) =>
        ExecuteXRay<IDragHandler>(SceneObject, handler => handler.OnDrag(eventData));
}
