/*
 * Holds an X, Y pair that converts implicitly to and from Vector2, coordinates unchanged.
 */
namespace ZRGame.Simulation.Geometry;

/// <summary>A point of a curve.</summary>
public record struct ToolPoint(float X, float Y)
{
    public static implicit operator Vector2(ToolPoint point) => new(point.X, point.Y);

    public static implicit operator ToolPoint(Vector2 point) => new(point.X, point.Y);
}
