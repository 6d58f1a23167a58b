/*
 * Works out the polynomial once, then evaluates it for points and its derivative for gradients.
 * Length adds up the speed, Ds, over small pieces.
 */
namespace ZRCommon.Curves;

/// <summary>A cubic curve between two points with given gradients.</summary>
public sealed class CubicSpline(Vector3 position0, Vector3 gradient0, Vector3 position1, Vector3 gradient1)
{
    /// <summary>
    /// Lowest power first. At t = 1 the four add up to position1, and the derivative there is
    /// gradient1.
    /// </summary>
    readonly Vector3[] coefficients =
    [
        position0,
        gradient0,
        3 * position1 - gradient1 - 3 * position0 - 2 * gradient0,
        2 * position0 + gradient0 - 2 * position1 + gradient1,
    ];

    /// <summary>The pieces that <see cref="Length"/> sums.</summary>
    public int iterations = 50;

    public static Vector3 ScalarProduct(Vector3 a, Vector3 b) => a * b;

    public Vector3 Sample(float t) =>
        t is < 0 or > 1
            ? throw new ArgumentException("Variable out of range. Must be in range [0.0,1.0]", nameof(t))
            : ((coefficients[3] * t + coefficients[2]) * t + coefficients[1]) * t + coefficients[0];

    /// <summary>
    /// Takes t outside 0 to 1, unlike Sample; in Length the last t + h may round to just above 1.
    /// </summary>
    public Vector3 GradientSample(float t) => (3 * coefficients[3] * t + 2 * coefficients[2]) * t + coefficients[1];

    public List<Vector3> GetSamples(int numSamples) => Evenly(numSamples, Sample);

    public List<Vector3> GetGradientSamples(int numSamples) => Evenly(numSamples, GradientSample);

    public float Ds(float t) => GradientSample(t).Length();

    /// <summary>By Simpson's three-eighths rule.</summary>
    public float Length()
    {
        var h = 1f / iterations;
        // The weights 1, 3, 3, 1 over 8 add up to h, so a constant speed of 2 gives length 2.
        return Enumerable
            .Range(0, iterations)
            .Select(i => i * h)
            .Sum(t => h / 8 * (Ds(t) + 3 * Ds(t + h / 3) + 3 * Ds(t + 2 * h / 3) + Ds(t + h)));
    }

    /// <summary>
    /// The count is of gaps, so 4 gives five points from 0 to 1. Zero gives just the start, where
    /// Max avoids 0 / 0.
    /// </summary>
    static List<Vector3> Evenly(int steps, Func<float, Vector3> sample) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => sample(i / (float)Math.Max(steps, 1)))];
}
