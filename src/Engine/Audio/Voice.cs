namespace Engine.Audio;

/// <summary>One playing of a clip. The frame clock says when it ends, so the game behaves alike with and without sound.</summary>
sealed class Voice(AudioClip clip, float volume, float startTime)
{
    // Written by the main thread and read by the mixer's, which can bear a stale value.
    public Vector2 Gain;
    public float Pitch = 1;
    public bool Loop;
    public bool Paused;
    public bool Stopped;

    // The mixer's own.
    double cursor = (double)startTime * clip.SampleRate;
    Vector2? heardGain = startTime > 0 ? Vector2.Zero : null;

    public float Volume => volume;
    public float Time { get; private set; } = startTime;
    public bool HasEnded => Time >= clip.Length;

    public void Advance(float seconds)
    {
        Time += Paused ? 0 : seconds * Pitch;
        if (Loop && clip.Length > 0)
            Time %= clip.Length;
    }

    /// <summary>Adds the next frames to the output; false when there will be no more.</summary>
    public bool MixInto(Span<Vector2> output, int sampleRate)
    {
        // The gain glides across the buffer, or each change, stop and pause would click.
        bool stopped = Stopped,
            silenced = stopped || Paused;
        Vector2 wanted = silenced ? Vector2.Zero : Gain,
            gain = heardGain ?? wanted,
            glide = (wanted - gain) / output.Length;
        heardGain = wanted;
        if (silenced && gain == Vector2.Zero)
            return !stopped;

        double step = (double)Pitch * clip.SampleRate / sampleRate;
        int frames = clip.FrameCount;
        foreach (ref var sample in output)
        {
            if (cursor >= frames && (!Loop || frames == 0))
                return false;
            cursor = cursor < frames ? cursor : cursor % frames;
            int frame = (int)cursor,
                next = frame + 1 < frames ? frame + 1
                : Loop ? 0
                : frame;
            sample += Vector2.Lerp(clip.At(frame), clip.At(next), (float)(cursor - frame)) * gain;
            gain += glide;
            cursor += step;
        }
        return !stopped;
    }
}
