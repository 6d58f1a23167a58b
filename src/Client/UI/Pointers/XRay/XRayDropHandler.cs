/*
 * Hands a drop to the nearest ancestor handling it, through ExecuteXRay.
 */
namespace Client.UI.Pointers.XRay;

public sealed class XRayDropHandler : XRayEventSystemHandler, IDropHandler
{
    public void OnDrop(PointerEvent eventData) =>
        ExecuteXRay<IDropHandler>(SceneObject, handler => handler.OnDrop(eventData));
}
