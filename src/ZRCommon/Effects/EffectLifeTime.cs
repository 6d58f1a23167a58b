using Engine.Assets;
using Engine.Scenes;

namespace ZRCommon.Effects;

/// <summary>How many seconds an effect object lasts.</summary>
public sealed class EffectLifeTime : SceneComponent
{
    [Authored]
    public float duration;
}
