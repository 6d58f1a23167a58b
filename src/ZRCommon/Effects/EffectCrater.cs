using Engine.Assets;
using Engine.Maths;
using Engine.Scenes;

namespace ZRCommon.Effects;

/// <summary>Crater settings that a template can carry. It is <see cref="ParticlePluginCrater"/> that draws craters.</summary>
public sealed class EffectCrater : SceneComponent
{
    [Authored]
    public int[]? Ids;

    [Authored]
    public float DelayTime;

    [Authored]
    public float CraterSizeMin = 4;

    [Authored]
    public float CraterSizeMax = 4;

    [Authored]
    public Color CraterColor;
}
