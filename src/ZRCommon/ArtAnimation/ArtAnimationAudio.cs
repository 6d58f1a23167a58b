using Engine.Assets;
using Engine.Scenes;

namespace ZRCommon.ArtAnimation;

/// <summary>Notes which sounds go with an animation.</summary>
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
}
