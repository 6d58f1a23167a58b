namespace Engine.Inputs;

/// <summary>One finger in this frame, in screen pixels.</summary>
/// <param name="IsGesture">True for the two fingers that stand in for the wheel or the right button: they press nothing.</param>
public readonly record struct Touch(
    int FingerId,
    Vector2 Position,
    Vector2 Delta,
    TouchPhase Phase,
    bool IsGesture = false
);
