using Engine.Audio;

namespace Client.Audio;

/// <summary>Sits beside an audio event, which asks it before a play and tells it afterwards.</summary>
public abstract class ITAudioLimit : SceneComponent
{
    public abstract bool isCanPlay { get; }

    /// <param name="clip">Null from an event that plays other events.</param>
    public abstract void OnAudioTrigger(AudioClip? clip);
}
