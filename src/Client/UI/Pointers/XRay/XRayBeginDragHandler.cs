/*
 * Hands a drag's start to the nearest ancestor that handles it, through ExecuteXRay.
 */
namespace Client.UI.Pointers.XRay;

public sealed class XRayBeginDragHandler : XRayEventSystemHandler, IBeginDragHandler
{
    public void OnBeginDrag(PointerEvent eventData) =>
        ExecuteXRay<IBeginDragHandler>(SceneObject, handler => handler.OnBeginDrag(eventData));
}
