namespace Engine.Audio;

/// <summary>Plays one clip, and any number of one-shots over it, in real time. Disabling it stops them all.</summary>
public sealed class AudioSource : SceneComponent
{
    /// <summary>How much quieter the far ear hears a sound that is straight to one side.</summary>
    const float Separation = 0.6f;

    static readonly List<AudioSource> running = [];
    static double advancedTo;

    readonly List<Voice> voices = [];
    Voice? main;
    float startTime;

    /// <summary>Setting another clip stops the one that plays.</summary>
    [Authored]
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field)
                StopMain();
            field = value;
        }
    }

    [Authored]
    public float Volume { get; set; } = 1;

    [Authored]
    public float Pitch { get; set; } = 1;

    [Authored]
    public bool Loop { get; set; }

    [Authored]
    public bool Mute { get; set; }

    [Authored]
    public bool PlayOnEnable { get; set; }

    /// <summary>0 is heard alike everywhere; 1 comes from the object's position.</summary>
    [Authored]
    public float SpatialBlend { get; set; }

    /// <summary>A positioned sound is at full volume up to here, and fades evenly to nothing at <see cref="MaxDistance"/>.</summary>
    [Authored]
    public float MinDistance { get; set; } = 1;

    [Authored]
    public float MaxDistance { get; set; } = 500;

    /// <summary>One-shots count; a paused source does not.</summary>
    public bool IsPlaying => voices.Exists(static voice => !voice.Paused);

    /// <summary>Seconds into the clip. Set while stopped, it is where the next play begins.</summary>
    public float Time
    {
        get => main?.Time ?? startTime;
        set
        {
            var playing = main;
            StopMain();
            startTime = MathF.Max(value, 0);
            if (playing is null)
                return;
            Play();
            main?.Paused = playing.Paused;
        }
    }

    /// <summary>Goes on from a pause; otherwise starts the clip afresh.</summary>
    public void Play()
    {
        if (main is { Paused: true })
        {
            Resume();
            return;
        }
        float from = startTime;
        StopMain();
        main = Start(Clip, 1, from, Loop);
    }

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1) => Start(clip, volumeScale, 0, loop: false);

    public void Pause() => voices.ForEach(static voice => voice.Paused = true);

    public void Resume() => voices.ForEach(static voice => voice.Paused = false);

    public void Stop()
    {
        StopMain();
        voices.ForEach(static voice => voice.Stopped = true);
        voices.Clear();
    }

    internal static void AdvanceAll()
    {
        float seconds = (float)(Clock.UnscaledNow - advancedTo);
        advancedTo = Clock.UnscaledNow;
        foreach (var source in running)
            source.Advance(seconds);
    }

    protected override void OnEnable()
    {
        running.Add(this);
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        running.Remove(this);
        Stop();
    }

    Voice? Start(AudioClip? clip, float volume, float from, bool loop)
    {
        if (clip is null || !IsRunning)
            return null;
        var voice = new Voice(clip, volume, from) { Loop = loop };
        Tune(voice, Gain());
        voices.Add(voice);
        Mixer.Current?.Add(voice);
        return voice;
    }

    void StopMain()
    {
        startTime = 0;
        if (main is null)
            return;
        main.Stopped = true;
        voices.Remove(main);
        main = null;
    }

    void Advance(float seconds)
    {
        if (voices.Count == 0)
            return;
        main?.Loop = Loop;
        var gain = Gain();
        foreach (var voice in voices)
        {
            Tune(voice, gain);
            voice.Advance(seconds);
        }

        // An ended voice is not stopped: the device runs a little behind, and plays its tail out.
        voices.RemoveAll(static voice => voice.HasEnded);
        if (main is { HasEnded: true })
            main = null;
    }

    void Tune(Voice voice, Vector2 gain) => (voice.Gain, voice.Pitch) = (gain * voice.Volume, Pitch > 0 ? Pitch : 0);

    Vector2 Gain()
    {
        var gain = new Vector2(Mute ? 0 : Scalar.Clamp01(Volume) * AudioListener.Volume);
        if (SpatialBlend <= 0 || AudioListener.Current is not { SceneObject: var ears })
            return gain;
        var offset = SceneObject.Position - ears.Position;
        float nearness = 1 - Scalar.InverseLerp(MinDistance, MaxDistance, offset.Length());
        float right = Vector3.Dot(offset.Normalized, ears.Right) * Separation;
        var placed = new Vector2(1 - MathF.Max(right, 0), 1 + MathF.Min(right, 0)) * nearness;
        return gain * Vectors.Lerp(Vector2.One, placed, SpatialBlend);
    }
}
