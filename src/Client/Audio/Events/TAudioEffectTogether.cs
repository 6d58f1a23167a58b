/*
 * Creates one child event per template, and on a permitted trigger either starts the living ones
 * at once or queues them by start time. OnUpdate then drains the queue, measuring from the moment
 * of the trigger. Queue entries refer to children by index in audioEvts, whose order must
 * therefore not change while any wait.
 */
using static Client.Audio.AudioTime;

namespace Client.Audio.Events;

/// <summary>Triggers several events at once, or spread over a span of time.</summary>
public sealed class TAudioEffectTogether : LimitedAudioEvent
{
    [Authored]
    internal Template[] audioEffectRefs = [];

    /// <summary>The span in milliseconds.</summary>
    [Authored]
    internal float maxDelayTime;

    [Authored]
    internal bool useDelayPlay;

    /// <summary>Each event's start as a fraction of the span; one above 1 never plays.</summary>
    [Authored]
    internal float[] delayTimeArray = [];

    ITAudioEvent[] audioEvts = [];
    Queue<DelayAndIndex> waiting = [];
    float playTime;

    public override bool isPlaying => LivingEvents.Any(audioEvent => audioEvent.isPlaying);

    public override bool isLoop => LivingEvents.Any(audioEvent => audioEvent.isLoop);

    IEnumerable<ITAudioEvent> LivingEvents => audioEvts.Where(audioEvent => audioEvent.IsAlive());

    public override void Trigger()
    {
        if (!MayTrigger(audioEvts.Length > 0))
            return;

        if (useDelayPlay)
            Schedule();
        else
            foreach (var audioEvent in LivingEvents)
                audioEvent.Trigger();
        SendTriggerEvent(null);
    }

    public override void Stop()
    {
        // Events still waiting would otherwise start after the stop.
        waiting.Clear();
        foreach (var audioEvent in LivingEvents)
            audioEvent.Stop();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        audioEvts = Array.ConvertAll(audioEffectRefs, CreateChild);
    }

    protected override void OnUpdate()
    {
        // Looking at the head is enough, since the queue is sorted. With maxDelayTime 500, a
        // fraction of 0.4 starts once more than 0.2 seconds have passed.
        while (waiting.TryPeek(out var next) && Now - playTime > next.deltaTime * maxDelayTime * Millisecond)
            audioEvts[waiting.Dequeue().index].IfAlive()?.Trigger();
    }

    void Schedule()
    {
        playTime = Now;
        // A new trigger replaces the queue, dropping starts still pending. Surplus fractions are
        // cut off to keep the indices valid, and an event without a fraction is not queued.
        waiting = new(
            delayTimeArray
                .Take(audioEvts.Length)
                .Select((fraction, index) => new DelayAndIndex(index, fraction))
                .Where(entry => entry.deltaTime <= 1)
                .OrderBy(entry => entry.deltaTime)
        );
    }

    readonly record struct DelayAndIndex(int index, float deltaTime);
}
