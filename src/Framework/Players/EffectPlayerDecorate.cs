namespace Framework.Players;

/// <summary>Base of the effect players that add something around another player.</summary>
public class EffectPlayerDecorate(IEffectPlayer decorater) : IEffectPlayer
{
    public virtual void Play(EffectEntity entity) => decorater.Play(entity);

    public virtual void Stop(EffectEntity entity) => decorater.Stop(entity);
}
