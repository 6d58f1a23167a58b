namespace ZRGame.Simulation.Units.Kinds;

/// <summary>A field gun, slow to pack up and to get ready.</summary>
public sealed class UnitArtilleryCommon(Unit.CreateInfo createInfo) : Unit(createInfo)
{
    protected override UnitStageKind StageKind => UnitStageKind.Artillery;

    protected override FSM.State CreateStateIdle() => new TowedGunIdle(this);

    protected override FSM.State CreateStateMove() => new TowedGunMove(this);

    protected override FSM.State CreateStateAttack() => new StateAttack(this);

    sealed class StateAttack(Unit owner) : UnitStateAttack(owner)
    {
        const float GetReadySeconds = 2;

        float m_waitForAnimation;

        public override void OnEnter()
        {
            m_waitForAnimation = GetReadySeconds;
            base.OnEnter();
        }

        public override void OnUpdate()
        {
            if (m_waitForAnimation > 0)
                m_waitForAnimation -= TimeManager.DeltaTime;
            else
                base.OnUpdate();
        }
    }
}
