namespace Content.Maps;

/// <summary>Directions on the ground, in degrees anticlockwise from the east.</summary>
static class Compass
{
    public static Vector2 Heading(float degrees) =>
        new(MathF.Cos(degrees * Scalar.Deg2Rad), MathF.Sin(degrees * Scalar.Deg2Rad));

    public static float BearingOf(Vector2 direction) => MathF.Atan2(direction.Y, direction.X) * Scalar.Rad2Deg;

    public static Vector2 LeftOf(Vector2 direction) => new(-direction.Y, direction.X);
}
