namespace Client.Audio.Events;

/// <summary>Triggers other events in order, and starts again after a pause.</summary>
public sealed class TAudioEffectSeqEvts : LimitedAudioEvent
{
    [Authored]
    internal ITAudioEvent?[] audioEvts = [];

    /// <summary>The pause in seconds; negative for none.</summary>
    [Authored]
    internal float deltaTime = 0.2f;

    SequenceCursor cursor = new();

    public override bool isPlaying => false;

    public override bool isLoop => false;

    public override void Trigger()
    {
        if (MayTrigger(audioEvts.Length > 0))
            audioEvts[cursor.Next(audioEvts.Length, deltaTime)].IfAlive()?.Trigger();
    }

    public override void Stop() { }
}
