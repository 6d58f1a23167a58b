namespace ZRGame.Simulation.Geometry;

/// <summary>Arithmetic that gives the same bits on every machine: no fused operations, trigonometry rounded from double.</summary>
public static class SimMath
{
    public const float Deg2Rad = 0.017453292f;
    public const float Rad2Deg = 57.29578f;
    public const float PI = 3.1415927f;

    /// <summary>Vectors no longer than this have no direction.</summary>
    public const float MinLength = 1e-5f;

    public static float Sin(float radians) => (float)System.Math.Sin(radians);

    public static float Cos(float radians) => (float)System.Math.Cos(radians);

    public static float Tan(float radians) => (float)System.Math.Tan(radians);

    public static float Asin(float value) => (float)System.Math.Asin(Clamp(value, -1, 1));

    public static float Acos(float value) => (float)System.Math.Acos(Clamp(value, -1, 1));

    public static float Atan(float value) => (float)System.Math.Atan(value);

    public static float Atan2(float y, float x) => (float)System.Math.Atan2(y, x);

    public static float Pow(float value, float power) => (float)System.Math.Pow(value, power);

    public static float Sqrt(float value) => MathF.Sqrt(value);

    /// <summary>-1 for negative values, otherwise 1 (also for zero).</summary>
    public static float Sign(float value) => value < 0 ? -1 : 1;

    /// <summary>Never throws: when the bounds cross, the lower one is tested first.</summary>
    public static float Clamp(float value, float min, float max) =>
        value < min ? min
        : value > max ? max
        : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>The fraction is clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>The fraction is clamped to 0..1.</summary>
    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Clamped to 0..1; 0 when the bounds are equal.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float Dot(Vector2 a, Vector2 b) => a.X * b.X + a.Y * b.Y;

    /// <summary>Positive when <paramref name="b"/> points counter-clockwise from <paramref name="a"/>.</summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static float Length(Vector2 v) => Sqrt(Dot(v, v));

    public static float Distance(Vector2 a, Vector2 b) => Length(a - b);

    public static float DistanceSquared(Vector2 a, Vector2 b) => Dot(a - b, a - b);

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalize(Vector2 v)
    {
        float length = Length(v);
        return length > MinLength ? new Vector2(v.X / length, v.Y / length) : Vector2.Zero;
    }

    /// <summary>The unsigned angle between two directions, in degrees.</summary>
    public static float Angle(Vector2 from, Vector2 to) => Acos(Dot(Normalize(from), Normalize(to))) * Rad2Deg;
}
