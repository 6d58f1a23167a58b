using Engine.Particles;

namespace Client.Effects;

/// <summary>Keeps the particle systems here and below running while the game is slowed or paused.</summary>
public sealed class UnTickScaleParticleSystem : SceneComponent
{
    protected override void OnCreate()
    {
        foreach (var system in SceneObject.GetComponentsInChildren<ParticleSystem>(includeInactive: true))
            system.IgnoresTimeScale = true;
    }
}
