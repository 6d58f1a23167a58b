using Engine.Particles;

namespace Client.UI.Motion;

/// <summary>
/// Runs a particle system and those below it in real time, so that they keep moving while the game is paused. The
/// systems then wait on this clock alone.
/// </summary>
public sealed class IngoreTimeScaleParticale : SceneComponent
{
    public bool testPlay;

    ParticleSystem particle = null!;

    /// <summary>Real seconds of the last step.</summary>
    double lastTime;

    protected override void OnCreate() => particle = SceneObject.RequireComponent<ParticleSystem>();

    protected override void OnStart()
    {
        lastTime = Clock.UnscaledTime;
        testPlay = true;
    }

    // Advanced on from where it stands: starting over each frame would keep every spark a frame old.
    protected override void OnUpdate()
    {
        if (testPlay)
            particle.Advance((float)(Clock.UnscaledTime - lastTime));
        lastTime = Clock.UnscaledTime;
    }
}
