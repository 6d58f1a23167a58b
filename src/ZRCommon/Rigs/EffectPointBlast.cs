/*
 * Plays the named effect through EffectCenter, handing over the object itself rather than a
 * position; a null param means scale 1.
 */
using Engine.Scenes;
using ZRCommon.Effects;
using ZRData;

namespace ZRCommon.Rigs;

/// <summary>Where a model blows up.</summary>
public sealed class EffectPointBlast : EffectPoint
{
    public override void PlayEffect(string session, LODType lod, object? param) =>
        EffectCenter.PlayEffect(lod, effect.name, ScaleOf(param), SceneObject);
}
