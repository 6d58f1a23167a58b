/*
 * Posts the set-up animation on entry and the plain idle one when a two-second countdown passes
 * below zero.
 */
namespace ZRGame.Simulation.Units.States;

/// <summary>A gun that has stopped and sets itself up.</summary>
internal sealed class TowedGunIdle(Unit owner) : UnitStateIdle(owner)
{
    const float SetUpSeconds = 2;

    float m_waitForAnimation;

    internal override void Reset()
    {
        base.Reset();
        m_waitForAnimation = 0;
    }

    public override void OnEnter()
    {
        m_waitForAnimation = SetUpSeconds;
        m_owner.Trace("enter Idle");
        m_owner.PostAnimation(StageUnitAnimationStateDefine.IdleStart);
        m_owner.UpdateCollisionPosition();
    }

    public override void OnUpdate()
    {
        // A negative wait means the idle animation has already been posted, so it goes out once
        // for each entry.
        if (m_waitForAnimation < 0)
            return;
        m_waitForAnimation -= TimeManager.DeltaTime;
        if (m_waitForAnimation < 0)
            m_owner.PostAnimation(StageUnitAnimationStateDefine.Idle);
    }
}
