/*
 * Makes sure a clip player holds a clip under a given name, and wraps the two in an entity.
 * AnimationHelper uses the static method directly, while ZRAnimationLogic goes through
 * CreateAnimation.
 */
using Engine.Animation;
using Framework.Core;
using ZRLibrary;

namespace Framework.Players;

/// <summary>Gives an object a clip from a loader. A missing clip is logged, and an empty one takes its place.</summary>
public sealed class ZRAnimationCreator(
    SceneObject root,
    string animationName,
    ILoadResource? loadResource,
    string? partName = null
) : IAnimationCreator
{
    public static ClipPlayer InitAnimation(
        SceneObject go,
        string animationName,
        ILoadResource? loadResource,
        string? partName = null
    )
    {
        var player = go.Part(partName).GetOrAddComponent<ClipPlayer>();
        // A clip already held under this name is reused, and the loader is not asked.
        if (player.GetClip(animationName) is not null)
            return player;
        var clip = loadResource?.GetResource<AnimationClip>(animationName);
        // A null loader ends up here too. The empty clip is added under the requested name, so
        // later calls find it and do not log again.
        if (clip is null)
            ZROutput.LogError($"AnimationClipName:{animationName} not found!");
        return player.Add(clip ?? DefaultClip(animationName), animationName);
    }

    public static AnimationClip DefaultClip(string name) => new(name);

    public AnimationEntity CreateAnimation()
    {
        var player = InitAnimation(root, animationName, loadResource, partName);
        return new AnimationEntity(player, player.GetClip(animationName), this);
    }
}
