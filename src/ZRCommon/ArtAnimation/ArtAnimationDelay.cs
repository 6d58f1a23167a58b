using Engine.Animation;
using Engine.Assets;
using Engine.Scenes;

namespace ZRCommon.ArtAnimation;

/// <summary>Notes how long after one another the clips of a scene begin, and starts them so.</summary>
public sealed class ArtAnimationDelay : SceneComponent
{
    [Authored]
    public List<AnimationDelayData> data = [];

    [Authored]
    public sealed class AnimationDelayData
    {
        public ClipPlayer anim = null!;
        public AnimationClip clip = null!;
        public float delay;
    }

    /// <summary>
    /// Starts each clip on its player once its delay in seconds has passed, from the start again where they already
    /// play. A clip that its player does not hold yet is given to it.
    /// </summary>
    public void Play()
    {
        CancelCalls();
        foreach (var entry in data)
            CallAfter(entry.delay, () => Start(entry));
    }

    static void Start(AnimationDelayData entry)
    {
        if (entry.anim.IfAlive() is not { } player || entry.clip is null)
            return;
        if (player.GetClip(entry.clip.Name) is null)
            player.Add(entry.clip);
        player.Rewind(entry.clip.Name);
        player.Play(entry.clip.Name);
    }
}
