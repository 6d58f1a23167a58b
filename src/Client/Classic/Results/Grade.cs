namespace Client.Classic.Results;

/// <summary>A mark of the evaluation screen; the better, the more points: S gives 4 and C gives 1.</summary>
public enum Grade
{
    S,
    A,
    B,
    C,
}

/// <summary>How a value meets three thresholds, S first.</summary>
public static class Grades
{
    public static Grade AtMost(float value, float[] bars) =>
        value <= Bar(bars, 0) ? Grade.S
        : value <= Bar(bars, 1) ? Grade.A
        : value <= Bar(bars, 2) ? Grade.B
        : Grade.C;

    public static Grade AtLeast(float value, float[] bars) =>
        value >= Bar(bars, 0) ? Grade.S
        : value >= Bar(bars, 1) ? Grade.A
        : value >= Bar(bars, 2) ? Grade.B
        : Grade.C;

    /// <summary>A missing threshold cannot be met, so a short list grades C rather than failing.</summary>
    static float Bar(float[] bars, int index) => index < bars.Length ? bars[index] : float.NaN;
}
