/*
 * Hands the notice that comes before a possible drag to the nearest ancestor handling it, through
 * ExecuteXRay.
 */
namespace Client.UI.Pointers.XRay;

public sealed class XRayInitializePotentialDragHandler : XRayEventSystemHandler, IInitializePotentialDragHandler
{
    public void OnInitializePotentialDrag(PointerEvent eventData) =>
        ExecuteXRay<IInitializePotentialDragHandler>(
            SceneObject,
            handler => handler.OnInitializePotentialDrag(eventData)
        );
}
