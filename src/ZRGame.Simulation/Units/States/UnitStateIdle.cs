/*
 * Runs the owner's idle skills on entry and exit, and refreshes its collision position where it
 * stopped. It adds no update; a command naming another state ends it.
 */
namespace ZRGame.Simulation.Units.States;

/// <summary>Stands and waits for an order.</summary>
internal class UnitStateIdle(Unit owner) : UnitState(owner, UnitStateName.Idle)
{
    public override void OnEnter()
    {
        m_owner.ExcuteSkillOnUnitEnterIdle();
        m_owner.Trace("enter Idle");
        m_owner.PostAnimation(StageUnitAnimationStateDefine.Idle);
        m_owner.UpdateCollisionPosition();
    }

    public override void OnExit()
    {
        m_owner.ExcuteSkillOnUnitExitIdle();
        m_owner.Trace("exit Idle");
    }
}
