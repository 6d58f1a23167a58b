using Engine.Audio;

namespace Content.Audio.Synthesis;

public sealed partial class Track
{
    public const float HighestPeak = 0.9f;

    /// <summary>Every sound's loudest tenth of a second is brought to this level, unless its peak forbids.</summary>
    const float Loudness = 0.25f;

    /// <summary>A tail this far below the peak is cut off.</summary>
    const float Inaudible = 0.004f;

    const float LowestPitch = 30;

    /// <summary>Adds the echoes of a space, which take so many seconds to die away.</summary>
    public Track Room(float seconds, float gain)
    {
        Reserve((float)length / SampleRate, seconds);
        var dry = samples[..length];
        foreach (int delay in EchoFrames)
        {
            var line = new float[delay];
            float feedback = MathF.Pow(0.001f, (float)delay / Frames(seconds));
            float dulled = 0;
            for (int i = 0; i < length; i++)
            {
                dulled += (line[i % delay] - dulled) * 0.55f;
                line[i % delay] = dry[i] + dulled * feedback;
                samples[i] += dulled * gain / EchoFrames.Length;
            }
        }
        return this;
    }

    public AudioClip ToClip(string name)
    {
        var filtered = WithoutOffset();
        var sound = LoopSeconds > 0 ? Folded(filtered, Frames(LoopSeconds)) : Trimmed(filtered);
        float scale = MathF.Min(HighestPeak / Peak(sound), Loudness / LoudestLevel(sound));
        return AudioClip.Create(name, Array.ConvertAll(sound, sample => sample * scale), SampleRate);
    }

    static float Peak(float[] sound) => MathF.Max(sound.Max(), -sound.Min());

    static float LoudestLevel(float[] sound)
    {
        int window = Frames(0.1f);
        return MathF.Sqrt(sound.Chunk(window).Max(part => part.Sum(sample => sample * sample)) / window);
    }

    static float[] Folded(float[] sound, int frames)
    {
        var loop = new float[frames];
        for (int i = 0; i < sound.Length; i++)
            loop[i % frames] += sound[i];
        return loop;
    }

    static float[] Trimmed(float[] sound)
    {
        float floor = Peak(sound) * Inaudible;
        var kept = sound[..(Array.FindLastIndex(sound, sample => MathF.Abs(sample) > floor) + 1)];
        int fade = Math.Min(Frames(0.01f), kept.Length);
        for (int i = 0; i < fade; i++)
            kept[^(i + 1)] *= (float)i / fade;
        return kept;
    }

    /// <summary>Takes out what is too low to hear, and would only use up headroom.</summary>
    float[] WithoutOffset()
    {
        var sound = new float[length + Frames(0.05f)];
        float drift = 0;
        for (int i = 0; i < sound.Length; i++)
        {
            sound[i] = (i < length ? samples[i] : 0) - drift;
            drift += sound[i] * MathF.Tau * LowestPitch / SampleRate;
        }
        return sound;
    }
}
