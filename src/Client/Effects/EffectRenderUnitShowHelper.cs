/*
 * Holds the id of one particle instance on the unit-show render and copies its object's position
 * and rotation to it in each late update. Playing again replaces the instance, and stopping or
 * destroying the component ends it.
 */
using ZRCommon.Effects;
using ZRRender.Stage;

namespace Client.Effects;

/// <summary>Keeps one effect's particles on a part of a unit that is being shown off.</summary>
public sealed class EffectRenderUnitShowHelper : SceneComponent
{
    /// <summary>
    /// NoId while nothing plays, and also after a Play that found no asset or render.
    /// </summary>
    int m_effect = EffectCenter.NoId;

    public string EffectName { get; private set; } = "";

    /// <summary>
    /// Looked up at each use, so without that render or its module the calls are skipped.
    /// </summary>
    static ModuleParticle? Particles => NamedParticles.ModuleOf(EffectRenderUnitShow.RenderId);

    /// <summary>
    /// Adds a new component at each call, so one target can carry several effects; the returned
    /// helper is the handle for stopping this one.
    /// </summary>
    public static EffectRenderUnitShowHelper PlayEffect(string effectName, SceneObject target)
    {
        var helper = target.AddComponent<EffectRenderUnitShowHelper>();
        helper.PlayEffect(effectName);
        return helper;
    }

    public void PlayEffect(string effectName)
    {
        // The old instance ends first, since its id is overwritten below.
        EndParticles();
        EffectName = effectName;
        m_effect = NamedParticles.Play(
            EffectRenderUnitShow.RenderId,
            effectName,
            SceneObject.Position,
            SceneObject.Rotation
        );
    }

    /// <summary>Lets the particles die out, and removes this component.</summary>
    public void StopEffect()
    {
        EndParticles();
        Destroy();
    }

    protected override void OnLateUpdate() =>
        Particles?.SetTransform(m_effect, SceneObject.Position, SceneObject.Rotation, 1);

    protected override void OnDestroy() => EndParticles();

    void EndParticles()
    {
        Particles?.Destroy(m_effect);
        m_effect = EffectCenter.NoId;
    }
}
