namespace Engine.Inputs;

/// <summary>The mouse buttons that the engine reads.</summary>
public enum MouseButton
{
    Left,
    Right,
}
