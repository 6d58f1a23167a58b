using ZRData;

namespace ZRCommon.Rigs;

/// <summary>The rig of a defence: a gun whose flash is always at its natural size.</summary>
public sealed class EffectUnitDefence : ArmedRig
{
    public override void PlayEffectGun(string session, LODType lod, object? param) =>
        base.PlayEffectGun(session, lod, 1f);
}
