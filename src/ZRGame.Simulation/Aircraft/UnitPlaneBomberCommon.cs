namespace ZRGame.Simulation.Aircraft;

/// <summary>A bomber, which drops a line of bombs as it crosses its target.</summary>
public sealed class UnitPlaneBomberCommon(Unit.CreateInfo createInfo) : CombatPlane(createInfo)
{
    protected override UnitStageKind StageKind => UnitStageKind.PlaneBomber;

    protected override FSM.State CreateStateAttack() => new StateAttack(this);

    sealed class StateAttack(UnitPlane owner) : UnitState(owner, UnitStateName.Attack)
    {
        /// <summary>How far ahead of the plane a bomb lands.</summary>
        const float BombLead = 40;

        readonly UnitPlane plane = owner;
        float m_interval;

        public override void OnUpdate()
        {
            if (TickTimer.Elapsed(ref m_interval, plane.GetAttackInterval()))
                DropBomb();
            plane.Fly(plane.GetDirection());
        }

        void DropBomb()
        {
            if (plane.GetDamageRange() < 1)
                ZROutput.LogWarning($"DamageRange {plane.GetDamageRange()}");
            else
                plane.FireAt(plane.GetPosition() + plane.GetDirection() * BombLead);
        }
    }
}
