using Engine.Animation;
using Engine.Assets;
using Engine.Scenes;

namespace ZRCommon.ArtAnimation;

/// <summary>Notes how long after one another the clips of a scene begin.</summary>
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
}
