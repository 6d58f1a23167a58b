using Engine.Scenes;
using ZRCommon.Effects;
using ZRData;

namespace ZRCommon.Rigs;

/// <summary>A point whose effect hangs under it and runs until its session is stopped.</summary>
public abstract class LastingEffectPoint : EffectPoint
{
    public override void PlayEffect(string session, LODType lod, object? param) =>
        EffectCenter.StartEffect(session, lod, ScaleOf(param), effect.name, SceneObject);

    public override void StopEffect(string session) => EffectCenter.StopEffect(session, false);

    public override void OnSwitchLOD(string session, LODType lod) => EffectCenter.SetEffectLOD(session, lod);
}
