/*
 * Polls the mouse once per call and reports to the model in a fixed order: wheel, left button,
 * right button, then plain movement. Within a button, press comes before move and move before
 * release, so a click that starts and ends in one frame still arrives as down, then up.
 */
using Engine.Inputs;

namespace Framework.Inputs;

/// <summary>Turns each frame's mouse state into calls on a model.</summary>
public sealed class MouseInputHandle(IMouseInputHandleModel handle)
{
    const float MoveThresholdSquared = 0.01f;

    Vector2 originalMousePosition;

    /// <summary>The owner calls this once a frame.</summary>
    public void HandleMouseInput()
    {
        var position = Input.MousePosition;
        // Both sides are squared, so a move counts once it is longer than 0.1 pixel.
        bool moved = Vector2.DistanceSquared(position, originalMousePosition) > MoveThresholdSquared;
        // The reference point advances only on a counted move, so slow drift adds up until it
        // passes the threshold.
        if (moved)
            originalMousePosition = position;

        if (Input.Wheel != 0)
            handle.OnMouseScrollWheel(Input.Wheel);

        if (Input.WasPressed(MouseButton.Left))
            handle.OnLeftMouseButtonDown(position);
        if (moved && Input.IsHeld(MouseButton.Left))
            handle.OnLeftMouseButtonMove(position);
        if (Input.WasReleased(MouseButton.Left))
            handle.OnLeftMouseButtonUp(position);

        if (Input.WasPressed(MouseButton.Right))
            handle.OnRightMouseButtonDown(position);
        if (moved && Input.IsHeld(MouseButton.Right))
            handle.OnRightMouseButtonMove(position);
        if (Input.WasReleased(MouseButton.Right))
            handle.OnRightMouseButtonUp(position);

        if (moved)
            handle.OnMouseMove(position);
    }
}
