/*
 * Forms the innermost step of a chain of effect players. The particle systems are looked up on
 * each call, so children added since the last one are included, and an object without any does
 * nothing.
 */
using Engine.Particles;

namespace Framework.Players;

/// <summary>Plays the particle systems of an effect's object.</summary>
public sealed class EffectPlayer : IEffectPlayer
{
    public void Play(EffectEntity entity) => Array.ForEach(SystemsOf(entity), system => system.Play());

    public void Stop(EffectEntity entity) => Array.ForEach(SystemsOf(entity), system => system.Stop());

    static ParticleSystem[] SystemsOf(EffectEntity entity) =>
        entity.GetEffect().GetComponentsInChildren<ParticleSystem>();
}
