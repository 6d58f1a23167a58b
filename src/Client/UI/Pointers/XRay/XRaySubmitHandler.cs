/*
 * Hands a submit to the nearest ancestor that handles it, through ExecuteXRay.
 */
namespace Client.UI.Pointers.XRay;

public sealed class XRaySubmitHandler : XRayEventSystemHandler, ISubmitHandler
{
    public void OnSubmit(UIEvent eventData) =>
        ExecuteXRay<ISubmitHandler>(SceneObject, handler => handler.OnSubmit(eventData));
}
