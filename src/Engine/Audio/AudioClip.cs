/*
 * Holds a sound in memory for Voice, which reads it frame by frame through At while mixing and
 * takes its end from Length. Create builds a clip from floats and runs the same OnLoaded check
 * itself.
 */
namespace Engine.Audio;

/// <summary>A sound as 16-bit samples, with left and right interleaved when there are two channels.</summary>
public sealed class AudioClip : Asset
{
    [Authored]
    internal short[] samples = [];

    [Authored]
    public int SampleRate { get; private set; } = Mixer.SampleRate;

    [Authored]
    public int Channels { get; private set; } = 1;

    /// <summary>
    /// Whole frames only: 5 samples in two channels give 2. Stereo frame 3 is samples 6 and 7; in
    /// mono both sides read sample 3.
    /// </summary>
    public int FrameCount => samples.Length / Channels;

    /// <summary>In seconds.</summary>
    public float Length => (float)FrameCount / SampleRate;
    public ReadOnlySpan<short> Samples => samples;

    /// <summary>From samples in -1..1.</summary>
    public static AudioClip Create(string name, ReadOnlySpan<float> samples, int sampleRate, int channels = 1)
    {
        var clip = new AudioClip
        {
            Name = name,
            SampleRate = sampleRate,
            Channels = channels,
            samples = new short[samples.Length],
        };
        // Rejects a bad rate or channel count before any sample is converted.
        clip.OnLoaded();
        // Scaling by 32767 both ways keeps -1 and 1 symmetric; the cast truncates, so 0.5 becomes
        // 16383.
        for (int i = 0; i < samples.Length; i++)
            clip.samples[i] = (short)(Math.Clamp(samples[i], -1, 1) * short.MaxValue);
        return clip;
    }

    protected internal override void OnLoaded()
    {
        if (SampleRate <= 0 || Channels is not (1 or 2))
            throw new System.IO.InvalidDataException($"The sound {Name} has {Channels} channels at {SampleRate} Hz");
    }

    /// <summary>Left and right at one frame.</summary>
    internal Vector2 At(int frame) =>
        new Vector2(samples[frame * Channels], samples[frame * Channels + Channels - 1]) / short.MaxValue;
}
