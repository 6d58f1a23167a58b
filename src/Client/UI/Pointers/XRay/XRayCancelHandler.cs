/*
 * Hands a cancel to the nearest ancestor that handles it, through ExecuteXRay.
 */
namespace Client.UI.Pointers.XRay;

public sealed class XRayCancelHandler : XRayEventSystemHandler, ICancelHandler
{
    public void OnCancel(UIEvent eventData) =>
        ExecuteXRay<ICancelHandler>(SceneObject, handler => handler.OnCancel(eventData));
}
