/*
 * Reads the mouse buttons as states and as edges, finding the edges by comparing this frame's
 * state with the one BeginFrame saved before draining the feed.
 */
namespace Engine.Inputs;

public static partial class Input
{
    public static bool IsHeld(MouseButton button) => button == MouseButton.Left ? leftHeld : rightHeld;

    public static bool WasPressed(MouseButton button) => IsHeld(button) && !WasHeld(button);

    public static bool WasReleased(MouseButton button) => !IsHeld(button) && WasHeld(button);

    static bool WasHeld(MouseButton button) => button == MouseButton.Left ? leftWasHeld : rightWasHeld;
}
