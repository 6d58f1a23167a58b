/*
 * Hands a move to the nearest ancestor handling it, through ExecuteXRay.
 */
namespace Client.UI.Pointers.XRay;

public sealed class XRayMoveHandler : XRayEventSystemHandler, IMoveHandler
{
    public void OnMove(AxisEvent eventData) =>
        ExecuteXRay<IMoveHandler>(SceneObject, handler => handler.OnMove(eventData));
}
