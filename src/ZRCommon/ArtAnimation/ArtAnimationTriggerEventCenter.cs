/*
 * Stores the messages that AddToClip registers and ArtAnimationTrigger looks up, by clip and then
 * by event string.
 */
using System.Runtime.CompilerServices;
using Engine.Animation;
using Engine.Scenes;

namespace ZRCommon.ArtAnimation;

/// <summary>Knows who waits for each event of each clip. It forgets a clip when the clip is gone.</summary>
public sealed class ArtAnimationTriggerEventCenter
{
    /// <summary>
    /// The weak table lets a clip be collected even though the stored messages refer back to it
    /// through their state.
    /// </summary>
    readonly ConditionalWeakTable<AnimationClip, Dictionary<string, List<ArtAnimationTriggerEvent>>> events = [];

    public static ArtAnimationTriggerEventCenter Instance { get; } = new();

    public void AddAnimationTriggerEvent(ArtAnimationTriggerEvent evt, bool repeatable)
    {
        var clip = evt.animationState.Clip;
        var waiting = GetEvent(clip, evt.eventString) ?? (events.GetOrCreateValue(clip)[evt.eventString] = []);
        if (repeatable || !waiting.Exists(other => ArtAnimationTriggerEvent.Compare(other, evt, includeData: true)))
            waiting.Add(evt);
    }

    public List<ArtAnimationTriggerEvent>? GetEvent(AnimationClip clip, string eventString)
    {
        var waiting = events.TryGetValue(clip, out var ofClip) ? ofClip.GetValueOrDefault(eventString) : null;
        // Messages whose player is gone are dropped at each lookup.
        waiting?.RemoveAll(evt => !evt.animationState.Root.IsAlive());
        return waiting;
    }

    /// <summary>
    /// An emptied list still counts, because the clip still carries its event and a second one
    /// would fire twice.
    /// </summary>
    public bool ExistEventStringInClip(AnimationClip clip, string eventString) =>
        GetEvent(clip, eventString) is not null;
}
