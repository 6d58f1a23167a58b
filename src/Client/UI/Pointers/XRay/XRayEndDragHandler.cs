/*
 * Hands a drag's end to the nearest ancestor handling it, through ExecuteXRay.
 */
namespace Client.UI.Pointers.XRay;

public sealed class XRayEndDragHandler : XRayEventSystemHandler, IEndDragHandler
{
    public void OnEndDrag(PointerEvent eventData) =>
        ExecuteXRay<IEndDragHandler>(SceneObject, handler => handler.OnEndDrag(eventData));
}
