/*
 * Stops the particle systems on creation and plays them all once delayTime has passed.
 */
using Engine.Assets;
using Engine.Particles;
using Engine.Scenes;

namespace ZRCommon.ArtAnimation;

/// <summary>Holds back the particle systems below it for a while.</summary>
public sealed class ArtEffectDelay : SceneComponent
{
    [Authored]
    public float delayTime;

    /// <summary>
    /// Searched anew at each use, so systems added during the delay are played too.
    /// </summary>
    ParticleSystem[] Systems => SceneObject.GetComponentsInChildren<ParticleSystem>(includeInactive: true);

    public void Play()
    {
        foreach (var system in Systems)
            system.Play();
    }

    protected override void OnCreate()
    {
        foreach (var system in Systems)
        {
            // Otherwise a system enabled during the delay would start by itself.
            system.PlaysOnEnable = false;
            system.Stop();
        }
        CallAfter(delayTime, Play);
    }
}
