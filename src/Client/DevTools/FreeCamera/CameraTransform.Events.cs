namespace Client.DevTools.FreeCamera;

// Shared by every free camera; raised on the main thread. A question without callbacks is answered no.
public sealed partial class CameraTransform
{
    /// <summary>A tap on the ground: where to send the troops.</summary>
    public static event TroopsMoveEvent? OnTroopsMoveEvent;

    /// <summary>Asked at each finger-down; yes claims the touch, whose drag then moves no camera.</summary>
    public static event IsMoveGeneral? OnIsMoveGeneral;

    /// <summary>Each drag step of a claimed touch, with the point under the finger.</summary>
    public static event TroopsMoveEvent? OnGeneralMoveEvent;

    /// <summary>The lift of a claimed touch, with the zero vector.</summary>
    public static event TroopsMoveEvent? OnGeneralMoveEndEvent;

    /// <summary>Asked first by every finger handler; yes makes it ignore the report.</summary>
    public static event IsDisableEvent? OnDisableEvent;

    static bool Disabled() => OnDisableEvent?.Invoke() ?? false;

    static bool Claimed(Ray ray) => OnIsMoveGeneral?.Invoke(ray) ?? false;
}
