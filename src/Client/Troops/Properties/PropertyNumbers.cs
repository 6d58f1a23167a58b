using System.Globalization;

namespace Client.Troops.Properties;

/// <summary>How the property panels read the texts that the tables give as values.</summary>
public static class PropertyNumbers
{
    public const float SecondsPerMinute = 60;

    /// <summary>A text that does not read as a number counts as 0, so that a bar stays empty rather than failing.</summary>
    public static float Number(string? value) =>
        float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) ? number : 0;

    public static int Whole(string? value) => (int)MathF.Floor(Number(value));

    /// <summary>Shots a minute for an interval in seconds; an interval of 0 or less gives 0.</summary>
    public static int PerMinute(string? value)
    {
        float interval = Number(value);
        return interval > 0 ? (int)MathF.Floor(SecondsPerMinute / interval) : 0;
    }

    /// <summary>A bar's fill; a maximum of 0 leaves it empty.</summary>
    public static float Fraction(float value, int max) => max > 0 ? value / max : 0;
}
