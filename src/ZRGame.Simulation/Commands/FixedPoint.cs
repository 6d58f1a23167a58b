namespace ZRGame.Simulation.Commands;

/// <summary>A ground point in whole hundredths: the form in which a command both keeps and records it.</summary>
public readonly record struct FixedPoint(int X, int Y)
{
    internal const int Size = 2 * sizeof(int);

    const float PerUnit = 100;

    // Far outside any field, yet near enough for routes and squared distances to stay small.
    const int Limit = 2000 * (int)PerUnit;

    public static FixedPoint From(Vector2 point) => new(Quantise(point.X), Quantise(point.Y));

    public Vector2 ToVector() => new(X / PerUnit, Y / PerUnit);

    internal static FixedPoint Read(StreamReader reader) => new(Clamp(reader.ReadInt32()), Clamp(reader.ReadInt32()));

    internal void Write(StreamWriter writer)
    {
        writer.WriteInt32(X);
        writer.WriteInt32(Y);
    }

    static int Quantise(float value) => Clamp((int)(value * PerUnit));

    static int Clamp(int value) => System.Math.Clamp(value, -Limit, Limit);
}
