namespace Content.Audio.Synthesis;

/// <summary>How a note's loudness moves: it rises, dies away by so many factors of e over its length, and ends.</summary>
/// <param name="Attack">In seconds, at most half the note.</param>
/// <param name="Release">Likewise.</param>
public readonly record struct Shape(float Attack, float Decay, float Release)
{
    public static readonly Shape Struck = new(0.002f, 5, 0.02f);
    public static readonly Shape Plucked = new(0.008f, 3.5f, 0.06f);
    public static readonly Shape Keyed = new(0.008f, 0, 0.015f);
    public static readonly Shape Blown = new(0.06f, 0.5f, 0.18f);
    public static readonly Shape Bowed = new(0.5f, 0, 0.7f);

    /// <summary>Up for half its length and down for the other. Noises that overlap by half add up to an even bed.</summary>
    public static readonly Shape Swell = new(float.MaxValue, 0, float.MaxValue);

    public float At(float time, float length) =>
        Ramp(time / MathF.Min(Attack, length / 2))
        * Ramp((length - time) / MathF.Min(Release, length / 2))
        * MathF.Exp(-Decay * time / length);

    static float Ramp(float fraction) => fraction >= 1 ? 1 : MathF.Sin(fraction * MathF.PI / 2);
}
