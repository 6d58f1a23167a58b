using System.Collections;
using Engine.Audio;
using static Client.Audio.AudioTime;

namespace Client.Audio.Events;

/// <summary>Plays one of its clips at random, never the same twice running, with a varied volume and pitch.</summary>
public sealed class TAudioEffectRandom : ClipAudioEvent
{
    const int NoClip = -1;
    const float Negligible = 0.001f;
    const float LowestPitch = 0.01f;
    const float HighestPitch = 3;

    // By event key, so that all instances of a sound share them.
    static readonly Dictionary<string, int> s_random_index = [];
    static readonly Dictionary<string, float> s_play_interval = [];

    /// <summary>A weight for each clip, or none for equal chances. What they lack of 1 is the weight of silence.</summary>
    [Authored]
    internal float[] probability = [];

    [Authored]
    internal float volumOffset;

    /// <summary>The pitch varies by the factor 1 + this, up or down.</summary>
    [Authored]
    internal float pitchOffset;

    [Authored]
    internal LoopMode loopMode;

    [Authored]
    internal bool cutoff;

    /// <summary>In milliseconds.</summary>
    [Authored]
    internal int delayTime;

    [Authored]
    internal bool autoDestroy;

    [Authored]
    internal bool randomStartPosition;

    /// <summary>In seconds. From 1 up, plays are spaced out until there is a pause of this length.</summary>
    [Authored]
    internal int maxIntervalTime;

    /// <summary>The least spacing, in milliseconds.</summary>
    [Authored]
    internal int intervalRangeMin;

    [Authored]
    internal int intervalRangeMax;

    /// <summary>A play that would wait this many milliseconds is dropped.</summary>
    [Authored]
    internal int delatLimit = 1000;

    float nullProbability;
    bool m_isPlaying;

    public enum LoopMode
    {
        Default,
        SingleLoop,

        /// <summary>Draws another clip whenever one ends.</summary>
        MultiLoop,
    }

    public int currentPlayIndex { get; private set; } = NoClip;

    public override bool isPlaying => m_isPlaying;

    public override bool isLoop => loopMode != LoopMode.Default || Source.Loop;

    string Key => $"AudioRandomIndex_{SceneObject.Name}";

    public static void ClearMemory()
    {
        s_random_index.Clear();
        s_play_interval.Clear();
    }

    public override void Trigger() => Trigger(delay: false);

    /// <param name="delay">True when the wait is already over.</param>
    public void Trigger(bool delay)
    {
        if (!MayTrigger(audioClips.Length > 0))
            return;

        float wait = delay || loopMode != LoopMode.Default ? 0 : BookTurn();
        if (wait <= Negligible)
            PlayNext();
        else if (wait < delatLimit * Millisecond)
            StartRoutine(TriggerDelay(wait));
    }

    public override void Stop()
    {
        m_isPlaying = false;
        StopRoutines();
        base.Stop();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (probability.Length > 0 && 1 - probability.Sum() is > Negligible and var rest)
            nullProbability = rest;
        if (audioClips.Length == 1 && loopMode == LoopMode.MultiLoop)
            loopMode = LoopMode.Default;
    }

    /// <summary>The seconds to wait before playing.</summary>
    float BookTurn()
    {
        float wait = delayTime * Millisecond;
        if (maxIntervalTime < 1)
            return wait;

        bool crowded =
            s_play_interval.TryGetValue(Key, out float last)
            && Now - last <= maxIntervalTime
            && Now - last < intervalRangeMin * Millisecond;
        if (crowded)
            wait = last + Dice.Range(intervalRangeMin * Millisecond, intervalRangeMax * Millisecond) - Now;
        if (!crowded || wait < delatLimit * Millisecond)
            s_play_interval[Key] = Now + wait;
        return wait;
    }

    void PlayNext()
    {
        int last = s_random_index.GetValueOrDefault(Key, currentPlayIndex);
        s_random_index[Key] = currentPlayIndex = probability.Length > 0 ? DrawWeighted(last) : DrawEvenly(last);
        if (audioClips.ElementAtOrDefault(currentPlayIndex) is not { } clip)
            return;

        Source.Volume = Scalar.Clamp01(Dice.Range(BaseVolume - volumOffset, BaseVolume + volumOffset));
        float pitch = Dice.Range(BasePitch / (1 + pitchOffset), BasePitch * (1 + pitchOffset));
        Source.Pitch = float.Clamp(pitch, LowestPitch, HighestPitch);
        PlayClip(clip);
        SendTriggerEvent(clip);
        m_isPlaying = true;
    }

    int DrawEvenly(int last)
    {
        int count = audioClips.Length;
        return last == NoClip || count == 1 ? Dice.Range(0, count) : (last + Dice.Range(1, count)) % count;
    }

    int DrawWeighted(int last)
    {
        int[] candidates =
        [
            .. Enumerable.Range(0, int.Min(audioClips.Length, probability.Length)).Where(index => index != last),
        ];
        float draw = Dice.Range(0f, candidates.Sum(index => probability[index]) + nullProbability);
        foreach (int index in candidates)
        {
            draw -= probability[index];
            if (draw < 0)
                return index;
        }
        return nullProbability > 0 ? NoClip : last;
    }

    void PlayClip(AudioClip clip)
    {
        bool plain = loopMode == LoopMode.Default;
        Play(clip, isLoop, plain ? cutoff : loopMode == LoopMode.MultiLoop);
        if (randomStartPosition && (plain || !m_isPlaying))
            Source.Time = Dice.Range(0f, clip.Length);

        if (loopMode == LoopMode.MultiLoop || !isLoop)
        {
            float length = clip.Length / Source.Pitch;
            StopRoutines();
            StartRoutine(plain ? PlayOver(length) : TriggerDelay(length));
        }
    }

    IEnumerator TriggerDelay(float time)
    {
        yield return Wait.RealSeconds(time);
        Trigger(delay: true);
    }

    IEnumerator PlayOver(float time)
    {
        yield return Wait.RealSeconds(time);
        m_isPlaying = false;
        if (autoDestroy)
            SceneObject.Destroy();
    }
}
