/*
 * Hands the selected object's update to the nearest ancestor handling it, through ExecuteXRay.
 */
namespace Client.UI.Pointers.XRay;

public sealed class XRayUpdateSelectedHandler : XRayEventSystemHandler, IUpdateSelectedHandler
{
    public void OnUpdateSelected(UIEvent eventData) =>
        ExecuteXRay<IUpdateSelectedHandler>(SceneObject, handler => handler.OnUpdateSelected(eventData));
}
