/*
 * Builds the states of a towed gun whose attack picks its weapon by the target team's service
 * type, not by a buff: index 0 against an air team, index 1 against the rest. A change of weapon
 * delays the base attack update by one second.
 */
namespace ZRGame.Simulation.Units.Kinds;

/// <summary>An anti-aircraft gun: its first weapon is for aircraft, its second for ground teams.</summary>
public sealed class UnitAAGunCommon(Unit.CreateInfo createInfo) : TwoWeaponUnit(createInfo)
{
    protected override UnitStageKind StageKind => UnitStageKind.AAGun;

    protected override FSM.State CreateStateIdle() => new TowedGunIdle(this);

    protected override FSM.State CreateStateMove() => new TowedGunMove(this);

    protected override FSM.State CreateStateAttack() => new StateAttack(this);

    sealed class StateAttack(UnitAAGunCommon owner) : UnitStateAttack(owner)
    {
        const float SwitchSeconds = 1;

        readonly UnitAAGunCommon gun = owner;
        float m_switching;

        internal override void Reset()
        {
            base.Reset();
            m_switching = 0;
        }

        bool TargetFlies => m_targetTeam?.unitAttributeItem.ServiceType == Team.AirService;

        public override void OnEnter()
        {
            m_switching = 0;
            base.OnEnter();
        }

        public override void OnUpdate()
        {
            // The target team is the one the base update found on an earlier tick, so nothing is
            // switched before a target is known. A gun with a single weapon gets false from
            // SelectWeapon and does not wait.
            if (m_targetTeam != null && gun.SelectWeapon(TargetFlies ? 0 : 1))
                m_switching = SwitchSeconds;

            if (!Holds(ref m_switching))
                base.OnUpdate();
        }

        /// <summary>
        /// Aircraft are fired at without turning the body first.
        /// </summary>
        protected override bool Aiming(Unit target) => TargetFlies || base.Aiming(target);
    }
}
