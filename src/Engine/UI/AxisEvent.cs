namespace Engine.UI;

/// <summary>A press of an arrow key.</summary>
public sealed class AxisEvent(Vector2 direction) : UIEvent
{
    public Vector2 Direction { get; } = direction;
}
