using static Client.Audio.AudioTime;

namespace Client.Audio.Events;

/// <summary>Triggers one event again and again with random gaps, so that its plays overlap.</summary>
public sealed class TAudioEffectPoly : LimitedAudioEvent
{
    [Authored]
    internal Template? audioEffectRef;

    /// <summary>The shortest gap, in milliseconds.</summary>
    [Authored]
    internal float intervalRangeMin;

    [Authored]
    internal float intervalRangeMax;

    /// <summary>How many plays are scheduled ahead.</summary>
    [Authored]
    internal int polyphony = 1;

    /// <summary>0 goes on until it is stopped.</summary>
    [Authored]
    internal int playCount;

    /// <summary>The coming plays, in seconds after the trigger.</summary>
    readonly Queue<float> m_delays = [];
    ITAudioEvent? m_audioEvt;
    bool m_isPlay;
    int m_playCount;
    float m_delaylast;
    float m_playTime;

    public override bool isPlaying => m_isPlay;

    public override bool isLoop => playCount == 0;

    public override void Trigger()
    {
        if (!MayTrigger(m_audioEvt.IsAlive()))
            return;

        m_delays.Clear();
        (m_isPlay, m_playCount, m_delaylast, m_playTime) = (true, 0, 0, Now);
        for (int i = 0; i < polyphony; i++)
            PlayOnce();
        SendTriggerEvent(null);
    }

    public override void Stop()
    {
        m_isPlay = false;
        m_delays.Clear();
        m_audioEvt.IfAlive()?.Stop();
    }

    /// <summary>Schedules one more play, a random gap after the last.</summary>
    public void PlayOnce()
    {
        if (playCount > 0 && m_playCount >= playCount)
            return;

        m_playCount++;
        m_delaylast += Dice.Range(intervalRangeMin, intervalRangeMax) * Millisecond;
        m_delays.Enqueue(m_delaylast);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_audioEvt = audioEffectRef is null ? null : CreateChild(audioEffectRef);
    }

    protected override void OnUpdate()
    {
        if (!m_isPlay || m_audioEvt.IfAlive() is not { } child)
            return;

        // A play scheduled in this frame waits for the next, even with no gap.
        for (int left = m_delays.Count; left > 0 && m_delays.Peek() <= Now - m_playTime; left--)
        {
            m_delays.Dequeue();
            child.Trigger();
            AppLog.Info($"Play{Now}");
            if (!child.isLoop)
                PlayOnce();
        }
    }
}
