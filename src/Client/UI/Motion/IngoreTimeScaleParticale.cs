using Engine.Particles;

namespace Client.UI.Motion;

/// <summary>Runs a particle system in real time, so that it keeps moving while the game is paused.</summary>
public sealed class IngoreTimeScaleParticale : SceneComponent
{
    public bool testPlay;

    ParticleSystem particle = null!;

    protected override void OnCreate() => particle = SceneObject.RequireComponent<ParticleSystem>();

    protected override void OnStart() => testPlay = true;

    protected override void OnUpdate()
    {
        if (testPlay)
            particle.Simulate(Clock.UnscaledDeltaTime);
    }
}
