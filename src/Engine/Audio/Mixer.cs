using System.Threading;

namespace Engine.Audio;

/// <summary>Sums the playing voices for a sound device, which calls <see cref="Mix"/> on its own thread.</summary>
sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>Sums louder than this are eased towards full scale rather than clipped.</summary>
    const float Knee = 0.7f;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];

    /// <summary>Null while there is no sound device.</summary>
    public static Mixer? Current { get; set; }

    public void Add(Voice voice)
    {
        lock (gate)
            voices.Add(voice);
    }

    /// <summary>Fills the buffer with left and right samples.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
                if (!voices[i].MixInto(output, SampleRate))
                    voices.RemoveAt(i);
        }
        foreach (ref var sample in output)
            sample = new Vector2(Limit(sample.X), Limit(sample.Y));
    }

    static float Limit(float sample)
    {
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
