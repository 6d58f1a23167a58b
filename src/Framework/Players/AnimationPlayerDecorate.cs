namespace Framework.Players;

/// <summary>Base of the animation players that add something around another player.</summary>
public class AnimationPlayerDecorate(IAnimationPlayer decorater) : IAnimationPlayer
{
    public virtual void Play(AnimationEntity entity) => decorater.Play(entity);

    public virtual void Stop(AnimationEntity entity) => decorater.Stop(entity);
}
