/*
 * Hands a scroll to the nearest ancestor that handles it, through ExecuteXRay.
 */
namespace Client.UI.Pointers.XRay;

public sealed class XRayScrollHandler : XRayEventSystemHandler, IScrollHandler
{
    public void OnScroll(PointerEvent eventData) =>
        ExecuteXRay<IScrollHandler>(SceneObject, handler => handler.OnScroll(eventData));
}
