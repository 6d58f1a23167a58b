/*
 * Joins an animation with the player that runs it. Execute makes the entity if needed and plays
 * it; later runs reuse it. Subclasses can override Execute, Update and Stop.
 */
namespace Framework.Players;

/// <summary>Plays one animation through a player, making the animation on first use if it was given a creator.</summary>
public class ZRAnimationLogic : IAnimationLogic
{
    protected readonly IAnimationCreator? m_creator;
    protected readonly IAnimationPlayer m_player;
    /// <summary>
    /// Stays null until Init when a creator was given, and for good when neither an animation nor a
    /// creator was. Play and Stop do nothing while it is null.
    /// </summary>
    protected AnimationEntity? m_animation;

    public ZRAnimationLogic(AnimationEntity? animation, IAnimationPlayer player) =>
        (m_animation, m_player) = (animation, player);

    public ZRAnimationLogic(IAnimationCreator creator, IAnimationPlayer player) =>
        (m_creator, m_player) = (creator, player);

    public void Init() => m_animation ??= m_creator?.CreateAnimation();

    public void Play()
    {
        if (m_animation != null)
            m_player.Play(m_animation);
    }

    public virtual void Execute()
    {
        Init();
        Play();
    }

    public virtual void Update(float deltaTime) { }

    public virtual void Stop()
    {
        if (m_animation != null)
            m_player.Stop(m_animation);
    }
}
