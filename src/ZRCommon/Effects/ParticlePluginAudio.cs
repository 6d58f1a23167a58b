/*
 * Plays a named sound once DelayTime has passed after the inherited Play, and holds its id so that
 * Stop can end it.
 */
using Engine.Assets;
using Engine.Scenes;

namespace ZRCommon.Effects;

/// <summary>Plays a sound with an effect, and stops it with the effect.</summary>
public sealed class ParticlePluginAudio : ParticlePlugin
{
    [Authored]
    public string audioName = "";

    [Authored]
    public float DelayTime;

    int audioId = EffectCenter.NoId;

    protected override float Delay => DelayTime;

    public override void Stop()
    {
        base.Stop();
        // Still NoId when stopped before the delay ran out; then only the pending call is
        // cancelled.
        if (audioId != EffectCenter.NoId)
            EffectCenter.StopEffectAudio(audioName, audioId);
        audioId = EffectCenter.NoId;
    }

    protected override void Act() => audioId = EffectCenter.PlayEffectAudio(audioName, SceneObject.Position);
}
