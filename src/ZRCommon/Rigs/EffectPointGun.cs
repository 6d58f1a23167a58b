/*
 * Plays the muzzle effect through EffectCenter at the position and angles read when the shot is
 * fired. A null param is logged as an error and nothing plays.
 */
using Engine.Scenes;
using ZRCommon.Effects;
using ZRData;
using ZRLibrary.Logging;

namespace ZRCommon.Rigs;

/// <summary>A muzzle. Its flash stays where it was fired.</summary>
public sealed class EffectPointGun : EffectPoint
{
    public override void PlayEffect(string session, LODType lod, object? param)
    {
        if (param is null)
            AppLog.Error("param cant be null");
        else
            EffectCenter.PlayEffect(lod, effect.name, ScaleOf(param), SceneObject.Position, SceneObject.EulerAngles);
    }
}
