/*
 * Hands a pointer's entry to the nearest ancestor that handles it, through ExecuteXRay.
 */
namespace Client.UI.Pointers.XRay;

public sealed class XRayPointerEnterHandler : XRayEventSystemHandler, IPointerEnterHandler
{
    public void OnPointerEnter(PointerEvent eventData) =>
        ExecuteXRay<IPointerEnterHandler>(SceneObject, handler => handler.OnPointerEnter(eventData));
}
