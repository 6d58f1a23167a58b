/*
 * Hands a pointer click to the nearest ancestor that handles it, through ExecuteXRay.
 */
namespace Client.UI.Pointers.XRay;

public sealed class XRayPointerClickHandler : XRayEventSystemHandler, IPointerClickHandler
{
    public void OnPointerClick(PointerEvent eventData) =>
        ExecuteXRay<IPointerClickHandler>(SceneObject, handler => handler.OnPointerClick(eventData));
}
