/*
 * Starts and stops the clip by its name on the entity's own clip player; an entity without a clip
 * is passed over silently.
 */
namespace Framework.Players;

/// <summary>Plays an entity's clip on its clip player.</summary>
public sealed class AnimationPlayer : IAnimationPlayer
{
    public void Play(AnimationEntity entity)
    {
        if (entity.GetAnimationClip() is { } clip)
            entity.GetAnimation().Play(clip.Name);
    }

    public void Stop(AnimationEntity entity)
    {
        if (entity.GetAnimationClip() is { } clip)
            entity.GetAnimation().Stop(clip.Name);
    }
}
