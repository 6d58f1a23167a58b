/*
 * Hands a pointer press to the nearest ancestor that handles it, through ExecuteXRay.
 */
namespace Client.UI.Pointers.XRay;

public sealed class XRayPointerDownHandler : XRayEventSystemHandler, IPointerDownHandler
{
    public void OnPointerDown(PointerEvent eventData) =>
        ExecuteXRay<IPointerDownHandler>(SceneObject, handler => handler.OnPointerDown(eventData));
}
