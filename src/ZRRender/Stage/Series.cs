namespace ZRRender.Stage;

/// <summary>A stored curve: evenly spaced samples, and optionally a second row of them to choose between.</summary>
public sealed class Series
{
    [Authored]
    public float[] Data0 = [];

    [Authored]
    public float[]? Data1;

    public static implicit operator Series(float value) => Through(value);

    public static implicit operator Series((float Min, float Max) range) =>
        new() { Data0 = [range.Min], Data1 = [range.Max] };

    public static Series Through(params float[] samples) => new() { Data0 = samples };
}
