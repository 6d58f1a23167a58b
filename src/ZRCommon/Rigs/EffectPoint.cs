using Engine.Assets;
using Engine.Scenes;
using ZRData;

namespace ZRCommon.Rigs;

/// <summary>A place on a model where an effect plays.</summary>
public abstract class EffectPoint : SceneComponent
{
    [Authored]
    public EffectItem effect = new();

    public virtual void InitEffect(Template? template) { }

    /// <summary><paramref name="param"/> is the effect's scale, a boxed float.</summary>
    public virtual void PlayEffect(string session, LODType lod, object? param) { }

    public virtual void StopEffect(string session) { }

    public virtual void OnSwitchLOD(string session, LODType lod) { }

    public virtual void DestroyEffect() { }

    protected static float ScaleOf(object? param) => param as float? ?? 1f;
}
