/*
 * Asks EffectCenter for a shake at the position the object has when StartDelay runs out, not when
 * Play was called; an earlier Stop cancels the request.
 */
using Engine.Assets;
using Engine.Scenes;

namespace ZRCommon.Effects;

/// <summary>Asks for a camera shake with an effect.</summary>
public sealed class ParticlePluginCameraShake : ParticlePlugin
{
    [Authored]
    public ShakeSettings shake = new();

    [Authored]
    public float StartDelay;

    [Authored]
    public float Probability = 100;

    protected override float Delay => StartDelay;

    protected override void Act() => EffectCenter.ApiShakeCamera(SceneObject.Position, shake, StartDelay, Probability);
}
