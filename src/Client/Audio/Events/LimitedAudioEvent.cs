/*
 * Gathers the limits on its object once, at creation; subclasses ask MayTrigger before playing and
 * call SendTriggerEvent afterwards, so the limits learn of each play.
 */
using Engine.Audio;

namespace Client.Audio.Events;

/// <summary>An event that heeds the limits on its own object.</summary>
public abstract class LimitedAudioEvent : ITAudioEvent
{
    ITAudioLimit[] m_audioLimits = [];
    bool m_awake;

    protected override void OnCreate()
    {
        m_audioLimits = SceneObject.GetComponents<ITAudioLimit>();
        m_awake = true;
    }

    protected bool MayTrigger(bool hasSounds)
    {
        if (!m_awake)
            AppLog.Warning($"{GetType().Name} is not set up yet");
        // With no limits TrueForAll is true, so hasSounds alone decides; before OnCreate the array
        // is still empty.
        return hasSounds && Array.TrueForAll(m_audioLimits, limit => limit.isCanPlay);
    }

    protected void SendTriggerEvent(AudioClip? clip)
    {
        foreach (var limit in m_audioLimits)
            limit.OnAudioTrigger(clip);
    }

    protected ITAudioEvent CreateChild(Template template) => Create(template, SceneObject, template.Name);
}
