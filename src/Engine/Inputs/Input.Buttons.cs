namespace Engine.Inputs;

public static partial class Input
{
    static bool leftWasHeld;
    static bool rightWasHeld;

    public static bool IsHeld(MouseButton button) => button == MouseButton.Left ? leftHeld : rightHeld;

    public static bool WasPressed(MouseButton button) => IsHeld(button) && !WasHeld(button);

    public static bool WasReleased(MouseButton button) => !IsHeld(button) && WasHeld(button);

    static bool WasHeld(MouseButton button) => button == MouseButton.Left ? leftWasHeld : rightWasHeld;
}
