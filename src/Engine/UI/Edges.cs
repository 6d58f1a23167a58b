namespace Engine.UI;

/// <summary>A thickness on each side of a rectangle: padding, or the border of a sliced sprite.</summary>
public record struct Edges(float Left, float Bottom, float Right, float Top)
{
    public Edges(float all)
        : this(all, all, all, all) { }

    public Edges(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public readonly Vector2 Min => new(Left, Bottom);
    public readonly Vector2 Max => new(Right, Top);
    public readonly Vector2 Total => Min + Max;
}
