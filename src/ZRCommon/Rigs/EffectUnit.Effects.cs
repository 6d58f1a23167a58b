/*
 * Gives every effect call on a rig a default that does nothing, or an empty name, so that callers
 * need not ask which effects a rig has. ArmedRig, for one, overrides the gun calls without a
 * weapon name, and ClearEffect. The session given to a Play method is the key by which the
 * matching Stop and Switch methods are called.
 */
using Engine.Assets;
using ZRData;

namespace ZRCommon.Rigs;

// What the battle may ask of any rig. A kind overrides the effects that it has.
public abstract partial class EffectUnit
{
    public virtual void EffectFadeOut(float seconds) { }

    public virtual void ClearEffect() { }

    public virtual string GetNameEffectGun() => "";

    public virtual void InitEffectGun(Template? template) { }

    public virtual void PlayEffectGun(string session, LODType lod, object? param) { }

    /// <summary>
    /// The overloads with a weapon name stand apart from those without: overriding one set leaves
    /// the other doing nothing.
    /// </summary>
    public virtual string GetNameEffectGun(string weaponName) => "";

    public virtual void InitEffectGun(string weaponName, Template? template) { }

    /// <summary>
    /// Both leading arguments are strings, so swapping weapon name and session still compiles.
    /// </summary>
    public virtual void PlayEffectGun(string weaponName, string session, LODType lod, object? param) { }

    public virtual string GetNameEffectBlast() => "";

    public virtual void InitEffectBlast(Template? template) { }

    public virtual void PlayEffectBlast(string session, LODType lod, object? param) { }

    public virtual string GetNameEffectSmoke() => "";

    public virtual void InitEffectSmoke(Template? template) { }

    public virtual void PlayEffectSmoke(string session, LODType lod, object? param) { }

    /// <summary>
    /// Smoke and the kinds below it can be stopped and can change their level of detail while
    /// playing; gun and blast have no such calls.
    /// </summary>
    public virtual void StopEffectSmoke(string session) { }

    public virtual void SwitchEffectSmokeLOD(string session, LODType lod) { }

    public virtual string GetNameEffectTrailSmoke() => "";

    public virtual void InitEffectTrailSmoke(Template? template) { }

    public virtual void PlayEffectTrailSmoke(string session, LODType lod, object? param) { }

    public virtual void StopEffectTrailSmoke(string session) { }

    public virtual void SwitchEffectTrailSmokeLOD(string session, LODType lod) { }

    /// <summary>
    /// Separate from the set above, so a rig that trails smoke both ways must override both.
    /// </summary>
    public virtual string GetNameEffectTrailSmoke2() => "";

    public virtual void InitEffectTrailSmoke2(Template? template) { }

    public virtual void PlayEffectTrailSmoke2(string session, LODType lod, object? param) { }

    public virtual void StopEffectTrailSmoke2(string session) { }

    public virtual void SwitchEffectTrailSmoke2LOD(string session, LODType lod) { }

    public virtual string GetNameEffectFootPrint() => "";

    public virtual void InitEffectFootPrint(Template? template) { }

    public virtual void PlayEffectFootPrint(string session, LODType lod, object? param) { }

    public virtual void StopEffectFootPrint(string session) { }

    public virtual void SwitchEffectFootPrintLOD(string session, LODType lod) { }

    public virtual string GetNameEffectDecoration() => "";

    public virtual void InitEffectDecoration(Template? template) { }

    public virtual void PlayEffectDecoration(string session, LODType lod, object? param) { }

    public virtual void StopEffectDecoration(string session) { }

    public virtual void SwitchEffectDecorationLOD(string session, LODType lod) { }
}
