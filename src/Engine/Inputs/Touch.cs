namespace Engine.Inputs;

/// <summary>One finger in this frame, in screen pixels.</summary>
/// <param name="IsGesture">True for the two fingers that stand in for the wheel or the right button: they press nothing.</param>
/// <param name="Canceled">On an ended finger that was taken away rather than lifted, as when the window loses the focus.</param>
public readonly record struct Touch(
    int FingerId,
    Vector2 Position,
    Vector2 Delta,
    TouchPhase Phase,
    bool IsGesture = false,
    bool Canceled = false
);
