/*
 * Hands a pointer's exit to the nearest ancestor that handles it, through ExecuteXRay.
 */
namespace Client.UI.Pointers.XRay;

public sealed class XRayPointerExitHandler : XRayEventSystemHandler, IPointerExitHandler
{
    public void OnPointerExit(PointerEvent eventData) =>
        ExecuteXRay<IPointerExitHandler>(SceneObject, handler => handler.OnPointerExit(eventData));
}
