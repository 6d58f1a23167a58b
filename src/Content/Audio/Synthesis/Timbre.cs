/*
 * Precomputes one cycle per instrument as a table, which Track.Tone reads through At with a
 * running phase, so that a sample costs a lookup instead of a sum of sines.
 */
namespace Content.Audio.Synthesis;

/// <summary>One cycle of a wave, made from the strengths of its harmonics.</summary>
public sealed class Timbre
{
    /// <summary>
    /// Has to stay a power of two, because At wraps the phase with a bit mask of Size - 1.
    /// </summary>
    const int Size = 2048;

    public static readonly Timbre Pure = new(1);
    public static readonly Timbre Flute = new(1, 0.25f, 0.08f);
    public static readonly Timbre Reed = new(1, 0.04f, 0.4f, 0.03f, 0.14f);
    public static readonly Timbre Horn = new(1, 0.6f, 0.35f, 0.18f, 0.08f, 0.03f);
    public static readonly Timbre Strings = new(1, 0.45f, 0.28f, 0.16f, 0.1f, 0.06f, 0.03f);
    public static readonly Timbre Buzz = new([.. Enumerable.Range(1, 20).Select(harmonic => 1f / harmonic)]);

    readonly float[] cycle = new float[Size];

    Timbre(params float[] harmonics)
    {
        // Dividing by the root of the summed squares gives every timbre the same average power,
        // however many harmonics it has.
        float strength = MathF.Sqrt(harmonics.Sum(share => share * share));
        for (int i = 0; i < Size; i++)
        for (int harmonic = 0; harmonic < harmonics.Length; harmonic++)
            cycle[i] += harmonics[harmonic] / strength * MathF.Sin(MathF.Tau * (harmonic + 1) * i / Size);
    }

    /// <param name="phase">In cycles.</param>
    public float At(double phase) => cycle[(long)(phase * Size) & (Size - 1)];
}
