namespace Framework.Players;

/// <summary>Plays effects along with an animation, each through the player at its own place in the list.</summary>
public sealed class EffectAnimationPlayer(
    IAnimationPlayer decorater,
    IReadOnlyList<EffectEntity> effects,
    IReadOnlyList<IEffectPlayer> players
) : AnimationPlayerDecorate(decorater)
{
    public override void Play(AnimationEntity entity)
    {
        base.Play(entity);
        foreach (var (effect, player) in effects.Zip(players))
            player.Play(effect);
    }

    public override void Stop(AnimationEntity entity)
    {
        base.Stop(entity);
        foreach (var (effect, player) in effects.Zip(players))
            player.Stop(effect);
    }
}
