/*
 * Each update floors curAnimation to an index into data and plays that entry once, with its own
 * wrap mode, when the index is valid and new.
 */
using Engine.Animation;
using Engine.Assets;
using Engine.Maths;
using Engine.Scenes;

namespace ZRCommon.ArtAnimation;

/// <summary>Starts each listed clip when a number that is set from outside reaches its index.</summary>
public sealed class ArtAnimationHelper : SceneComponent
{
    [Authored]
    public List<AnimationHelperData> data = [];

    [Authored]
    public float curAnimation = -1;

    int lastAnimation = -1;

    protected override void OnUpdate()
    {
        var index = Scalar.FloorToInt(curAnimation);
        // A negative or too large value leaves lastAnimation alone, so 2, then -1, then 2 starts
        // entry 2 only once.
        if (index < 0 || index == lastAnimation || index >= data.Count)
            return;
        var entry = data[lastAnimation = index];
        entry.anim.WrapMode = entry.mode;
        entry.anim.Play(entry.clip.Name);
    }

    [Authored]
    public sealed class AnimationHelperData
    {
        public ClipPlayer anim = null!;
        public AnimationClip clip = null!;
        public WrapMode mode;
    }
}
