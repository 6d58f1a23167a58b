/*
 * Swaps in move and attack states that aim with the gun instead of the hull, which lets the base
 * move state carry through a shot at a fake target.
 */
namespace ZRGame.Simulation.Units.Kinds;

/// <summary>A tank with a turret, which can shoot at passing enemies while it drives.</summary>
public sealed class UnitTankCommonB(Unit.CreateInfo createInfo) : UnitTankCommon(createInfo)
{
    protected override UnitStageKind StageKind => UnitStageKind.TankB;

    protected override FSM.State CreateStateMove() => new StateMoveB(this);

    protected override FSM.State CreateStateAttack() => new StateAttackB(this);

    sealed class StateMoveB(Unit owner) : UnitStateMove(owner)
    {
        /// <summary>
        /// With no fake target, the gun turns back to the hull's heading.
        /// </summary>
        protected override void ReaimingGun() => m_owner.TurnGun(m_owner.GetDirection());

        /// <summary>
        /// Replaces the base version, which would drop the fake target.
        /// </summary>
        protected override bool Aiming(Unit target) => m_owner.AimingByGun(target.GetPosition());
    }

    sealed class StateAttackB(TwoWeaponUnit owner) : AlternativeWeaponAttack(owner)
    {
        protected override bool Aiming(Unit target) => m_owner.AimingByGun(target.GetPosition());
    }
}
