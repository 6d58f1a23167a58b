/*
 * Answers a clip event by looking up the messages registered under its string and sending those
 * meant for the player on this object.
 */
using Engine.Animation;
using Engine.Scenes;

namespace ZRCommon.ArtAnimation;

/// <summary>Sits beside a clip player and delivers the messages registered for the clips it plays.</summary>
public sealed class ArtAnimationTrigger : SceneComponent, IClipEventListener
{
    public void OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == nameof(OnAnimationTrigger))
            OnAnimationTrigger(clipEvent.Argument);
    }

    public void OnAnimationTrigger(string stringParameter)
    {
        var clipName = ArtAnimationTriggerEvent.ToClipNameAndFunctionName(stringParameter).ClipName;
        if (GetComponent<ClipPlayer>()?[clipName] is not { } state)
            return;
        // GetEvent returns the live list, so the copy lets a message change registrations during
        // the loop. Players can share a clip, hence the state check.
        foreach (
            var message in ArtAnimationTriggerEventCenter.Instance.GetEvent(state.Clip, stringParameter)?.ToArray()
                ?? []
        )
            if (message.animationState == state)
                message.Send();
    }
}
