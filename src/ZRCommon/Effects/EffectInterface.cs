/*
 * Declares the player that EffectCenter drives: one-shot effects carry no id, while lasting ones
 * are switched and stopped by the id given at their start.
 */
using Engine.Particles;
using Engine.Scenes;
using ZRData;

namespace ZRCommon.Effects;

/// <summary>Plays effect templates by name, for <see cref="EffectCenter"/>.</summary>
public interface EffectInterface
{
    /// <summary>
    /// EffectCenter restarts its ids at 1 just before this call, so ids from earlier effects can
    /// come again.
    /// </summary>
    void Reset();
    void LoadParticleInfo();
    ParticleInfo.Data? GetParticleInfo(string name);
    ParticleSystem? GetParticleSystem(string name);
    void RecycleParticleSystem(string name, ParticleSystem ps);
    void PlayEffect(
        LODType lod,
        string name,
        float scale,
        Vector3 localPosition,
        Vector3 localEulerAngles,
        SceneObject? parent
    );
    void StartEffect(
        int effectId,
        LODType lod,
        string name,
        float scale,
        Vector3 localPosition,
        Vector3 localEulerAngles,
        SceneObject? parent
    );
    void SetEffectLOD(int effectId, LODType lod);
    void StopEffect(int effectId, bool immediately);
}
