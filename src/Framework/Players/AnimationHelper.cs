/*
 * Offers one-call playback by clip name. Each method goes through InitAnimation, which finds the
 * part, gives it a clip player if it has none and adds the clip if it is missing, so callers need
 * no set-up step.
 */
using Engine.Animation;
using Framework.Core;

namespace Framework.Players;

/// <summary>Plays a named clip on an object or a part of it, loading the clip on first use.</summary>
public static class AnimationHelper
{
    public static ClipPlayer InitAnimation(
        SceneObject go,
        string animationName,
        ILoadResource? loadResource,
        string? partName = null
    ) => ZRAnimationCreator.InitAnimation(go, animationName, loadResource, partName);

    public static void Play(
        SceneObject go,
        string animationName,
        ILoadResource? loadResource,
        string? partName = null
    ) => InitAnimation(go, animationName, loadResource, partName).Play(animationName);

    public static void CrossFade(
        SceneObject go,
        string animationName,
        ILoadResource? loadResource,
        string? partName = null
    ) => InitAnimation(go, animationName, loadResource, partName).CrossFade(animationName);

    /// <summary>
    /// Stopping takes the same path, so it too can load a clip that was not there before.
    /// </summary>
    public static void Stop(
        SceneObject go,
        string animationName,
        ILoadResource? loadResource,
        string? partName = null
    ) => InitAnimation(go, animationName, loadResource, partName).Stop(animationName);

    /// <summary>Poses the object as at the start of the clip.</summary>
    public static void Reset(SceneObject go, string animationName, ILoadResource? loadResource, string? partName = null)
    {
        // The order matters: the clip is started, moved back to its beginning and sampled onto the
        // object, and stopped only after the pose has been applied.
        var player = InitAnimation(go, animationName, loadResource, partName);
        player.Play(animationName);
        player.Rewind(animationName);
        player.Sample();
        player.Stop(animationName);
    }
}
