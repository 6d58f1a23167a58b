using Engine.Audio;

namespace Content.Audio.Synthesis;

/// <summary>A sound being put together from tones and noises. Times are seconds, and pitches hertz.</summary>
public sealed partial class Track(int seed)
{
    public const int SampleRate = 22050;

    readonly Random random = new(seed);
    float[] samples = [];
    int length;

    /// <summary>Set for a sound that repeats. Whatever rings on past it is heard at the start, so there is no seam.</summary>
    public float LoopSeconds { get; set; }

    /// <summary>Lengths with no common factor, so that the echoes do not ring on one note.</summary>
    static readonly int[] EchoFrames = [659, 811, 953, 1123, 1327];

    /// <summary>A number that differs from take to take, and is the same in every build.</summary>
    public float Between(float least, float most) => least + (most - least) * random.NextSingle();

    /// <param name="to">The pitch that it glides to.</param>
    public Track Tone(float at, float seconds, Timbre timbre, float pitch, float gain, Shape shape, float? to = null)
    {
        var output = Reserve(at, seconds);
        double phase = 0;
        double step = pitch / SampleRate;
        double glide = Math.Pow((to ?? pitch) / pitch, 1.0 / output.Length);
        for (int i = 0; i < output.Length; i++, phase += step, step *= glide)
            output[i] += timbre.At(phase) * gain * shape.At((float)i / SampleRate, seconds);
        return this;
    }

    /// <summary>Noise below a pitch: rumbles, blasts and thuds.</summary>
    public Track Rumble(float at, float seconds, float pitch, float gain, Shape shape, float? to = null) =>
        Noise(at, seconds, (pitch, to ?? pitch), gain, shape, focus: null);

    /// <summary>Noise about a pitch: cracks, hisses and, with a high focus, whistles.</summary>
    public Track Hiss(
        float at,
        float seconds,
        float pitch,
        float gain,
        Shape shape,
        float? to = null,
        float focus = 1
    ) => Noise(at, seconds, (pitch, to ?? pitch), gain, shape, focus);

    /// <summary>The falling note of a drum or a muzzle.</summary>
    public Track Thump(float at, float seconds, float pitch, float gain) =>
        Tone(at, seconds, Timbre.Flute, pitch, gain, Shape.Struck, to: pitch * 0.4f);

    /// <summary>Struck metal, whose partials are out of tune with each other.</summary>
    public Track Clank(float at, float seconds, float pitch, float gain) =>
        Partials(at, seconds, pitch, gain, [1, 1.59f, 2.31f, 3.17f]);

    public Track Bell(float at, float seconds, float pitch, float gain) =>
        Partials(at, seconds, pitch, gain, [1, 2, 3.01f]);

    /// <summary>Plays something at even steps, and tells it each time.</summary>
    public Track Repeat(int count, float step, Action<float> play)
    {
        for (int i = 0; i < count; i++)
            play(i * step);
        return this;
    }

    /// <summary>Makes this a loop, and plays something so many times in it at even steps.</summary>
    public Track Cycle(float seconds, int count, Action<float> play)
    {
        LoopSeconds = seconds;
        return Repeat(count, seconds / count, play);
    }

    static int Frames(float seconds) => (int)MathF.Round(seconds * SampleRate);

    Track Partials(float at, float seconds, float pitch, float gain, float[] ratios)
    {
        foreach (float ratio in ratios.Where(ratio => pitch * ratio < SampleRate / 2))
            Tone(at, seconds / ratio, Timbre.Pure, pitch * ratio, gain / (ratio * ratio), Shape.Struck);
        return this;
    }

    // A state-variable filter, in the form that is stable at any pitch.
    Track Noise(float at, float seconds, (float From, float To) pitch, float gain, Shape shape, float? focus)
    {
        var output = Reserve(at, seconds);
        float damping = 1 / (focus ?? 0.7f);
        float tuning = MathF.Tan(MathF.PI * pitch.From / SampleRate);
        float glide = MathF.Pow(MathF.Tan(MathF.PI * pitch.To / SampleRate) / tuning, 1f / output.Length);
        var (first, second) = (0f, 0f);
        for (int i = 0; i < output.Length; i++, tuning *= glide)
        {
            float band = (first + tuning * (Between(-1, 1) - second)) / (1 + tuning * (tuning + damping));
            float low = second + tuning * band;
            (first, second) = (2 * band - first, 2 * low - second);

            // A narrower band lets less through; this keeps a gain about as loud at every pitch.
            float makeUp = MathF.Sqrt(damping / tuning) / 2;
            output[i] += (focus is null ? low : band) * makeUp * gain * shape.At((float)i / SampleRate, seconds);
        }
        return this;
    }

    Span<float> Reserve(float at, float seconds)
    {
        var (start, count) = (Frames(at), Frames(seconds));
        length = Math.Max(length, start + count);
        if (length > samples.Length)
            Array.Resize(ref samples, length * 2);
        return samples.AsSpan(start, count);
    }
}
