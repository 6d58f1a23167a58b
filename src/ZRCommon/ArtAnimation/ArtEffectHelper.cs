/*
 * Registers a message for each entry on creation; when the clip reaches delayTime, the message
 * comes back through OnArtMessage and OnPlayEffect hands the effect name to the callback. Until
 * SetPlayEffectImp has been called, an effect is only logged.
 */
using Engine.Animation;
using Engine.Assets;
using Engine.Scenes;
using ZRCommon.Rigs;
using ZRLibrary.Logging;

namespace ZRCommon.ArtAnimation;

/// <summary>Plays named effects here at set times of clips, through a player that its scene supplies.</summary>
public sealed class ArtEffectHelper : SceneComponent, IArtMessageReceiver
{
    [Authored]
    public List<EffectHelperData> data = [];

    Action<SceneObject, string>? onPlayEffectImp;

    public void SetPlayEffectImp(Action<SceneObject, string> callback) => onPlayEffectImp = callback;

    public void OnPlayEffect(string effectName)
    {
        AppLog.Info($"{SceneObject.Name}:{effectName}");
        onPlayEffectImp?.Invoke(SceneObject, effectName);
    }

    bool IArtMessageReceiver.OnArtMessage(string functionName, object? argument)
    {
        // The result tells Send whether the message found a taker.
        if (functionName != nameof(OnPlayEffect) || argument is not string effectName)
            return false;
        OnPlayEffect(effectName);
        return true;
    }

    protected override void OnCreate()
    {
        foreach (var entry in data)
        {
            // An entry is skipped when its player has no state for the clip.
            if (entry.anim[entry.clip.Name] is not { } state)
                continue;
            new ArtAnimationTriggerEvent(SceneObject, state)
            {
                functionName = nameof(OnPlayEffect),
                data = entry.effect.name,
                time = entry.delayTime,
            }.AddToClip(repeatable: false);
            // The trigger must sit beside the player, which may be on another object than this
            // one. Entries that share a player must share one trigger too, or each message would
            // be sent twice.
            entry.anim.SceneObject.GetOrAddComponent<ArtAnimationTrigger>();
        }
    }

    [Authored]
    public sealed class EffectHelperData
    {
        public ClipPlayer anim = null!;
        public AnimationClip clip = null!;
        public EffectItem effect = new();
        public float delayTime;
    }
}
