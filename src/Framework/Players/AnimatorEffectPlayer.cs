using Engine.Animation;

namespace Framework.Players;

/// <summary>Runs an effect's animators from the start of their present states, and holds them on a stop.</summary>
public sealed class AnimatorEffectPlayer(IEffectPlayer decorater) : EffectPlayerDecorate(decorater)
{
    public override void Play(EffectEntity entity)
    {
        foreach (var animator in entity.GetEffect().GetComponentsInChildren<Animator>())
        {
            animator.Speed = 1;
            animator.Play(animator.StateName);
        }
        base.Play(entity);
    }

    public override void Stop(EffectEntity entity)
    {
        foreach (var animator in entity.GetEffect().GetComponentsInChildren<Animator>())
            animator.Speed = 0;
        base.Stop(entity);
    }
}
