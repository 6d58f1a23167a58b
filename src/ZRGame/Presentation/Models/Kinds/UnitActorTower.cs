/*
 * Makes a watchtower act through the first living operator of its stage, whose clips stand for the
 * tower's own idle and attack. The operator is looked up afresh on each use, but his effect rig is
 * fetched once, in StartModel, and cleared in ReadyForDestroy. With no operator those steps are
 * skipped and the tower itself gives the fire point.
 */
using ZRCommon.Rigs;
using ZRGame.Assets;

namespace ZRGame.Presentation.Models.Kinds;

/// <summary>A watchtower's model. The rifleman on top does the shooting.</summary>
public sealed class UnitActorTower : BuildingActor
{
    const string Rifle = "Rifle_M1903A3";

    EffectUnitInfantry? m_effectCom_Oper;

    UnitActor? Rifleman => Stage?.GetOperators() is [var rifleman, ..] ? rifleman.IfAlive() : null;

    public override Vector3[]? GetFirePoints() =>
        Rifleman is { } rifleman ? rifleman.GetFirePoints() : [SceneObject.Position];

    public override void ReadyForDestroy()
    {
        base.ReadyForDestroy();
        m_effectCom_Oper?.ClearEffect();
    }

    public override void PlayDieManifestation(object? param)
    {
        Rifleman?.Remove();
        base.PlayDieManifestation(param);
    }

    protected override void StartModel()
    {
        base.StartModel();
        m_effectCom_Oper = Rifleman?.GetComponent<EffectUnitInfantry>();
    }

    protected override void Play_Idle(object? param) => Rifleman?.AnimPlay("Rifle_Idle02");

    protected override void Play_Attack(object? param)
    {
        Rifleman?.AnimPlay("Rifle_Fire01");
        PrepareRifleFlash();
        m_effectCom?.PlayEffectGun("", GetLODType(), EffectScale);
    }

    void PrepareRifleFlash()
    {
        // A missing key reads as false, so the flash is looked up on each attack until the rig's
        // dictionary holds true for the rifle.
        if (m_effectCom_Oper is not { } rig || rig.bInitEffectGunDict.GetValueOrDefault(Rifle))
            return;
        if (rig.GetNameEffectGun(Rifle) is { Length: > 0 } flash)
            rig.InitEffectGun(Rifle, AssetGame.GetInstance().GetTemplateEffect(flash));
    }
}
