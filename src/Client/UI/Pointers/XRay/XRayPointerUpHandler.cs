/*
 * Hands a pointer release to the nearest ancestor handling it, through ExecuteXRay.
 */
namespace Client.UI.Pointers.XRay;

public sealed class XRayPointerUpHandler : XRayEventSystemHandler, IPointerUpHandler
{
    public void OnPointerUp(PointerEvent eventData) =>
        ExecuteXRay<IPointerUpHandler>(SceneObject, handler => handler.OnPointerUp(eventData));
}
