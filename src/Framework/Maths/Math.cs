using Engine.UI;

namespace Framework.Maths;

/// <summary>Vector and time helpers. The name hides the class library's, so import it under an alias.</summary>
public static class Math
{
    public const double HourToSecond = 3600;
    public const double SecondToHour = 1 / HourToSecond;
    public const int MinuteToSecond = 60;

    const int SpringStepsPerSecond = 1000;

    public static Vector2 LandInRect(Vector2 v, Rect r) =>
        new(Scalar.Clamp(v.X, r.XMin, r.XMax), Scalar.Clamp(v.Y, r.YMin, r.YMax));

    public static Vector3 RotationAroundAxis(Vector3 v, Vector3 axis, float rad)
    {
        var n = axis.Normalized;
        var (sin, cos) = MathF.SinCos(rad);
        return v * cos + n * Vector3.Dot(n, v) * (1 - cos) + Vector3.Cross(n, v) * sin;
    }

    /// <summary>How far p lies above the line through a and b, or to the right of it when it is vertical.</summary>
    public static float Relation(Vector2 p, Vector2 a, Vector2 b) =>
        a.X == b.X ? p.X - a.X : p.Y - (a.Y + (b.Y - a.Y) * (p.X - a.X) / (b.X - a.X));

    /// <summary>Degrees from a to b, positive anticlockwise.</summary>
    public static float RotateAngle(Vector2 a, Vector2 b) => Vectors.SignedAngle(a, b);

    public static int Unsigned(int i) => int.Max(i, 0);

    /// <summary>On a miss the point is the ray's origin.</summary>
    public static bool Intersection(Ray ray, Plane plane, out Vector3 point)
    {
        var onPlane = plane.Normal * (-plane.D / plane.Normal.LengthSquared());
        bool hit = ray.HitsPlane(onPlane, plane.Normal, out float distance);
        point = hit ? ray.GetPoint(distance) : ray.Origin;
        return hit;
    }

    /// <summary>The share of the way that a spring covers in this time, whatever the frame rate.</summary>
    public static float SpringLerp(float strength, float deltaTime)
    {
        int steps = Scalar.RoundToInt(Scalar.Clamp01(deltaTime) * SpringStepsPerSecond);
        return 1 - MathF.Pow(1 - Scalar.Clamp01(strength / SpringStepsPerSecond), steps);
    }

    public static float SpringLerp(float from, float to, float strength, float deltaTime) =>
        Scalar.Lerp(from, to, SpringLerp(strength, deltaTime));

    public static Vector3 SpringLerp(Vector3 from, Vector3 to, float strength, float deltaTime) =>
        Vectors.Lerp(from, to, SpringLerp(strength, deltaTime));

    public static Vector3 PositionToCenterPointer(UIRect rect) => rect.WorldCenter;
}
