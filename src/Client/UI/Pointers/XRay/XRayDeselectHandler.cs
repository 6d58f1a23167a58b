/*
 * Hands a deselection to the nearest ancestor that handles it, through ExecuteXRay.
 */
namespace Client.UI.Pointers.XRay;

public sealed class XRayDeselectHandler : XRayEventSystemHandler, IDeselectHandler
{
    public void OnDeselect(UIEvent eventData) =>
        ExecuteXRay<IDeselectHandler>(SceneObject, handler => handler.OnDeselect(eventData));
}
