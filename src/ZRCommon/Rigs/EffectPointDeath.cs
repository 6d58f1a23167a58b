using Engine.Assets;
using Engine.Scenes;

namespace ZRCommon.Rigs;

/// <summary>A place that death scripts refer to by number.</summary>
public sealed class EffectPointDeath : SceneComponent
{
    [Authored]
    public int Index;
}
