/*
 * Splits a tank's guns into a main gun and numbered extra ones, adds a second kind of trail smoke,
 * and leaves some tanks without damage smoke. The trail methods all pass effectTrailSmoke2 to the
 * shared helpers, so its order fixes the session of each point.
 */
using Engine.Assets;
using Engine.Maths;
using ZRData;

namespace ZRCommon.Rigs;

/// <summary>A tank's rig: the first gun is the main one, and the others answer to "1", "2" and so on.</summary>
public sealed class EffectUnitTank() : WeaponRig("tank")
{
    const float SmokelessShare = 0.33f;

    public override void EffectPointIndex()
    {
        base.EffectPointIndex();
        effectTrailSmoke2 = Points<EffectPointTrailSmoke2>();
    }

    public override void ClearEffect()
    {
        base.ClearEffect();
        Clear(bInitEffectTrailSmoke2, effectTrailSmoke2);
    }

    public override string GetNameEffectTrailSmoke2() => NameOf(effectTrailSmoke2.FirstOrDefault());

    public override void InitEffectTrailSmoke2(Template? template) =>
        InitOnce(ref bInitEffectTrailSmoke2, template, effectTrailSmoke2);

    public override void PlayEffectTrailSmoke2(string session, LODType lod, object? param) =>
        Play(effectTrailSmoke2, session, lod, param);

    public override void StopEffectTrailSmoke2(string session) => Stop(effectTrailSmoke2, session);

    public override void SwitchEffectTrailSmoke2LOD(string session, LODType lod) =>
        Switch(effectTrailSmoke2, session, lod);

    /// <summary>
    /// Of three guns, the first becomes effectGun and the others take places 0 and 1, which
    /// WeaponNameOf turns into "1" and "2".
    /// </summary>
    protected override void IndexGuns(List<EffectPointGun> guns) =>
        (effectGun, effectGunLst) = (guns.FirstOrDefault(), [.. guns.Skip(1)]);

    protected override string WeaponNameOf(int gun) => $"{gun + 1}";

    protected override void OnCreate()
    {
        base.OnCreate();
        // With the list empty, the smoke methods find no point and do nothing; trail smoke is
        // unaffected.
        if (Dice.Value < SmokelessShare)
            effectSmoke = [];
    }
}
