/*
 * Once started, PlayAnimation plays one entry and schedules itself for the next, in list order.
 */
using Engine.Animation;
using Engine.Assets;
using Engine.Maths;
using Engine.Scenes;

namespace ZRCommon.ArtAnimation;

/// <summary>Plays clips in turn, giving each a random number of its own lengths.</summary>
public sealed class ArtAnimationRandom : SceneComponent
{
    [Authored]
    public List<AnimationRandomData> data = [];

    ClipPlayer? animation;
    int curAnimation;

    public void PlayAnimation()
    {
        if (data.Count == 0)
            return;
        // Wrapping before use keeps the index valid even if data has shrunk since the last turn.
        curAnimation %= data.Count;
        var entry = data[curAnimation++];
        animation?.Play(entry.clip.Name);
        // A clip of 2 seconds that draws 3 holds its turn for 6 seconds.
        CallAfter(entry.clip.Length * Dice.Range(entry.countMin, entry.countMax + 1), PlayAnimation);
    }

    protected override void OnStart()
    {
        animation = GetComponent<ClipPlayer>();
        PlayAnimation();
    }

    [Authored]
    public sealed class AnimationRandomData
    {
        public AnimationClip clip = null!;
        public int countMin;
        public int countMax;
    }
}
