namespace Engine.Maths;

/// <summary>Random numbers for presentation, on the main thread. What must replay exactly needs a generator of its own.</summary>
public static class Dice
{
    const int Steps = 1 << 24;
    static Random generator = new();

    /// <summary>In 0..1, both included.</summary>
    public static float Value => generator.Next(Steps + 1) / (float)Steps;

    public static Vector3 InsideSphere => OnSphere * MathF.Cbrt(Value);

    public static Vector3 OnSphere
    {
        get
        {
            var height = Range(-1f, 1f);
            return (Rim(Range(0f, MathF.Tau)) * MathF.Sqrt(1f - height * height)).OnGround(height);
        }
    }

    public static void Seed(int seed) => generator = new Random(seed);

    /// <summary>The top is excluded; an empty range gives its bottom.</summary>
    public static int Range(int min, int top) => top >= min ? generator.Next(min, top) : generator.Next(top, min) + 1;

    /// <summary>The top is included.</summary>
    public static float Range(float min, float max) => Scalar.Lerp(min, max, Value);

    static Vector2 Rim(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));
}
