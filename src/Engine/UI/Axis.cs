namespace Engine.UI;

/// <summary>One of the two directions of a rectangle; its value indexes a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
