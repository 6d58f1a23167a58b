/*
 * Takes a unit from its fall to its removal. Entry reports the loss to the team, then either
 * feigns death or marks the unit dead; later updates post the death animation, count the time it
 * stays and have LogicManager destroy it. In m_interval a negative value means the animation has
 * not been posted, and zero or more is the time since it was.
 */
namespace ZRGame.Simulation.Units.States;

/// <summary>Plays the death, or waits out a feigned one, and then has the unit removed.</summary>
internal sealed class UnitStateDie(Unit owner) : UnitState(owner, UnitStateName.Die)
{
    const float WreckSeconds = 2;
    const float CrashSeconds = 6;
    const float NotYetPlayed = -1;

    float m_interval;
    float m_timeBeforeDeath;
    bool teamKnows;

    internal override void Reset()
    {
        base.Reset();
        (m_interval, m_timeBeforeDeath, teamKnows) = (0, 0, false);
    }

    public override void OnEnter()
    {
        m_interval = NotYetPlayed;
        m_owner.ExcuteSkillOnUnitEnterDie();

        // A unit that fights on after feigning death comes here twice, but is one loss.
        if (!teamKnows)
        {
            // Entry does not clear this, only Reset does, so a unit made again counts as a new
            // loss.
            teamKnows = true;
            m_owner.GetTeam().OnUnitDie();
        }
        m_owner.Trace("enter Die");

        if (m_owner.GetBuffedFeignDeath() != null)
            m_owner.OnEnterFeignDeath();
        else
            m_owner.SetDeath(true);
    }

    public override void OnExit()
    {
        m_owner.ExcuteSkillOnUnitExitDie();
        m_owner.Trace("exit Die");
    }

    public override void OnUpdate()
    {
        if (m_interval < 0)
        {
            // While death is feigned the countdown never starts, so the unit is not removed.
            if (!m_owner.bFeignDeath)
                PlayDeath();
            return;
        }

        m_interval += TimeManager.DeltaTime;
        if (m_interval <= m_timeBeforeDeath)
            return;
        m_interval = NotYetPlayed;
        LogicManager.GetInstance().Destroy(m_owner);
        m_owner.Trace("Destroy from LogicManager");
    }

    public override void OnCommand(string command, object? param)
    {
        // Only a unit with health left, as after a feigned death, can be ordered out of this
        // state.
        if (m_owner.GetCurrentHp() > 0)
            base.OnCommand(command, param);
    }

    void PlayDeath()
    {
        m_owner.PostAnimation(StageUnitAnimationStateDefine.Die, m_owner.KilledByBullet);
        m_interval = 0;
        m_timeBeforeDeath = m_owner.IsInCategory(UnitCategories.Aircraft) ? CrashSeconds : WreckSeconds;
    }
}
