/*
 * Ties an event to the AudioSource on its own object and routes playing and stopping through
 * TAudioManager. OnAdded ensures the source exists, and OnCreate records its volume and pitch.
 * Subclasses choose a clip and call Play.
 */
using Engine.Audio;

namespace Client.Audio.Events;

/// <summary>An event that plays clips on the source beside it, through the manager.</summary>
public abstract class ClipAudioEvent : LimitedAudioEvent
{
    /// <summary>False for music.</summary>
    [Authored]
    internal bool isSfx = true;

    [Authored]
    internal AudioClip?[] audioClips = [];

    protected AudioSource Source => field ??= SceneObject.RequireComponent<AudioSource>();

    /// <summary>
    /// Read once from the source at creation, so that a subclass varying the volume around it does
    /// not drift from play to play.
    /// </summary>
    protected float BaseVolume { get; private set; } = 1;

    protected float BasePitch { get; private set; } = 1;

    public override void Stop()
    {
        if (TAudioManager.checkInstance)
            TAudioManager.instance?.StopSound(Source);
    }

    protected override void OnAdded() => SceneObject.GetOrAddComponent<AudioSource>();

    protected override void OnCreate()
    {
        base.OnCreate();
        (BaseVolume, BasePitch) = (Source.Volume, Source.Pitch);
    }

    protected override void OnDestroy() => Stop();

    protected void Play(AudioClip clip, bool loop, bool cutoff)
    {
        // Without a manager nothing sounds, yet the caller carries on as if it had played.
        if (TAudioManager.instance is not { } manager)
            AppLog.Info("Trigger null");
        else if (isSfx)
            manager.PlaySound(Source, clip, loop, cutoff);
        else
            manager.PlayMusic(Source, clip, loop, cutoff);
    }
}
