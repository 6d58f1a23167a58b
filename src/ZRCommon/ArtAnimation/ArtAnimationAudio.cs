using Engine.Assets;
using Engine.Scenes;
using ZRCommon.Effects;

namespace ZRCommon.ArtAnimation;

/// <summary>Notes which sounds go with an animation, and how long after its start each sounds, and plays them so.</summary>
public sealed class ArtAnimationAudio : SceneComponent
{
    [Authored]
    public List<AnimationAudioData> data = [];

    [Authored]
    public sealed class AnimationAudioData
    {
        public string name = "";
        public float delay;
    }

    /// <summary>Sounds each named sound where this object stands once its delay in seconds has passed.</summary>
    public void Play()
    {
        CancelCalls();
        foreach (var entry in data)
            CallAfter(entry.delay, () => EffectCenter.PlayEffectAudio(entry.name, SceneObject.Position));
    }
}
