/*
 * Hands a selection to the nearest ancestor that handles it, through ExecuteXRay.
 */
namespace Client.UI.Pointers.XRay;

public sealed class XRaySelectHandler : XRayEventSystemHandler, ISelectHandler
{
    public void OnSelect(UIEvent eventData) =>
        ExecuteXRay<ISelectHandler>(SceneObject, handler => handler.OnSelect(eventData));
}
