namespace Client.Audio.Events;

/// <summary>Plays its clips in order, and starts again after a pause.</summary>
public sealed class TAudioEffectSequence : ClipAudioEvent
{
    /// <summary>The pause in seconds; negative for none.</summary>
    [Authored]
    internal float deltaTime = 0.2f;

    SequenceCursor cursor = new();

    public override bool isPlaying => false;

    public override bool isLoop => false;

    public override void Trigger()
    {
        if (!MayTrigger(audioClips.Length > 0) || audioClips[cursor.Next(audioClips.Length, deltaTime)] is not { } clip)
            return;

        // The manager and a fade both scale the source, which would otherwise grow quieter with every play.
        Source.Volume = BaseVolume;
        Play(clip, Source.Loop, cutoff: false);
        SendTriggerEvent(clip);
    }
}
