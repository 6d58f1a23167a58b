namespace Client.DevTools.FreeCamera;

// A question without callbacks is answered no.
public sealed partial class CameraTransform
{
    static bool Disabled() => OnDisableEvent?.Invoke() ?? false;

    static bool Claimed(Ray ray) => OnIsMoveGeneral?.Invoke(ray) ?? false;
}
