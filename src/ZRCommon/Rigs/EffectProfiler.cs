using Engine.Particles;
using Engine.Scenes;

namespace ZRCommon.Rigs;

/// <summary>Starves the particle systems below it, to show what the rest of an effect costs.</summary>
public sealed class EffectProfiler : SceneComponent
{
    internal const int ParticleLimit = 5;

    protected override void OnStart()
    {
        foreach (var system in SceneObject.GetComponentsInChildren<ParticleSystem>(includeInactive: true))
            system.Settings.MaxParticles = ParticleLimit;
    }
}
