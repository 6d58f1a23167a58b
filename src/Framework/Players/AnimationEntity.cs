using Engine.Animation;

namespace Framework.Players;

/// <summary>A clip together with the component that plays it.</summary>
public sealed class AnimationEntity(
    ClipPlayer animation,
    AnimationClip? animationClip,
    IAnimationCreator? creator = null
)
{
    public ClipPlayer GetAnimation() => animation;

    public AnimationClip? GetAnimationClip() => animationClip;

    public IAnimationCreator? GetCreator() => creator;
}
