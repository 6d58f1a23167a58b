namespace Framework.Players;

/// <summary>One way of starting and stopping an animation.</summary>
public interface IAnimationPlayer
{
    void Play(AnimationEntity entity);
    void Stop(AnimationEntity entity);
}
