/*
 * Passes battle events on to the owner's skills, one method for each event, by calling the
 * matching handler on every skill in list order, which is the order in which InitSkill added them.
 * An owner without skills iterates the shared empty list, so an event costs it next to nothing.
 * The loops run over the live list, so a handler must not add skills to its owner or hand them on:
 * the enumerator throws at its next step once the list has changed. Only the tick update can skip
 * the list, and only the reload event does more than pass the call on.
 */
namespace ZRGame.Simulation.Skills;

public abstract partial class SkillBuffOwner
{
    /// <summary>
    /// Reaches just the skills listed at the time of the call. InitSkill does not raise this event,
    /// so the skills have to be added first.
    /// </summary>
    public void ExcuteSkillOnInitBuff()
    {
        foreach (Skill skill in m_skillList)
            skill.OnInitBuff();
    }

    /// <summary>
    /// Calls the handler that takes the weather row; neither of these two overloads calls the
    /// other.
    /// </summary>
    public void ExcuteSkillOnInitBuff(ShelterTaskWeatherEffectItem weItem)
    {
        foreach (Skill skill in m_skillList)
            skill.OnInitBuff(weItem);
    }

    public void ExcuteSkillOnSkillUpdate()
    {
        // Most owners hold no skill that acts every tick, and then neither their list nor their skills are read.
        if (actingSkills == 0)
            return;
        // The count only decides whether to loop at all: with one acting skill among five, all
        // five are called and four do nothing.
        foreach (Skill skill in m_skillList)
            skill.OnSkillUpdate();
    }

    public void ExcuteSkillOnTeamEnterIdle()
    {
        foreach (Skill skill in m_skillList)
            skill.OnTeamEnterIdle();
    }

    public void ExcuteSkillOnTeamExitIdle()
    {
        foreach (Skill skill in m_skillList)
            skill.OnTeamExitIdle();
    }

    public void ExcuteSkillOnTeamEnterMove()
    {
        foreach (Skill skill in m_skillList)
            skill.OnTeamEnterMove();
    }

    /// <summary>
    /// Unlike the tick update, this has no count to skip by, so each call visits the whole list.
    /// </summary>
    public void ExcuteSkillOnSkillTeamMoveUpdate()
    {
        foreach (Skill skill in m_skillList)
            skill.OnSkillTeamMoveUpdate();
    }

    public void ExcuteSkillOnTeamExitMove()
    {
        foreach (Skill skill in m_skillList)
            skill.OnTeamExitMove();
    }

    public void ExcuteSkillOnTeamEnterAttack()
    {
        foreach (Skill skill in m_skillList)
            skill.OnTeamEnterAttack();
    }

    public void ExcuteSkillOnTeamExitAttack()
    {
        foreach (Skill skill in m_skillList)
            skill.OnTeamExitAttack();
    }

    public void ExcuteSkillOnUnitEnterIdle()
    {
        foreach (Skill skill in m_skillList)
            skill.OnUnitEnterIdle();
    }

    public void ExcuteSkillOnUnitExitIdle()
    {
        foreach (Skill skill in m_skillList)
            skill.OnUnitExitIdle();
    }

    public void ExcuteSkillOnUnitEnterMove()
    {
        foreach (Skill skill in m_skillList)
            skill.OnUnitEnterMove();
    }

    public void ExcuteSkillOnUnitExitMove()
    {
        foreach (Skill skill in m_skillList)
            skill.OnUnitExitMove();
    }

    public void ExcuteSkillOnUnitEnterAttack()
    {
        foreach (Skill skill in m_skillList)
            skill.OnUnitEnterAttack();
    }

    public void ExcuteSkillOnUnitExitAttack()
    {
        foreach (Skill skill in m_skillList)
            skill.OnUnitExitAttack();
    }

    /// <summary>
    /// Has to come before HandOnSkillsAndBuffs, which leaves the owner with the empty list, so that
    /// a later event reaches no skill.
    /// </summary>
    public void ExcuteSkillOnUnitEnterDie()
    {
        foreach (Skill skill in m_skillList)
            skill.OnUnitEnterDie();
    }

    public void ExcuteSkillOnUnitExitDie()
    {
        foreach (Skill skill in m_skillList)
            skill.OnUnitExitDie();
    }

    /// <summary>
    /// The rate goes to the skills as it comes, without a check for change or range, so any
    /// threshold is theirs to test.
    /// </summary>
    public void ExcuteSkillOnHPRate(float hpRate)
    {
        foreach (Skill skill in m_skillList)
            skill.OnHPRate(hpRate);
    }

    public void ExcuteSkillOnKillEnemy(Unit casualty)
    {
        foreach (Skill skill in m_skillList)
            skill.OnKillEnemy(casualty);
    }

    public void ExcuteSkillOnReload()
    {
        foreach (Skill skill in m_skillList)
            skill.OnReload();
        // Runs after the loop, so a buff that a skill files under this trigger while handling the
        // reload is dropped here too; placed before the loop, it would last until the next reload.
        // It also runs for an owner without skills, which can still hold such buffs.
        RemoveBuffRemoteAll(UntilNextShot);
    }

    /// <summary>
    /// Passes both ends of the aim, while the hit, miss, damage and crit events of the attacking
    /// side pass only the casualty.
    /// </summary>
    public void ExcuteSkillOnAimEnemy(Unit attacker, Unit casualty)
    {
        foreach (Skill skill in m_skillList)
            skill.OnAimEnemy(attacker, casualty);
    }

    public void ExcuteSkillOnBeAim(Unit attacker)
    {
        foreach (Skill skill in m_skillList)
            skill.OnBeAim(attacker);
    }

    public void ExcuteSkillOnHitEnemy(Unit casualty, int type)
    {
        foreach (Skill skill in m_skillList)
            skill.OnHitEnemy(casualty, type);
    }

    /// <summary>
    /// The attacker may be null here, unlike in the aim and miss events, so a handler must test it
    /// before use.
    /// </summary>
    public void ExcuteSkillOnBeHit(Unit? attacker, int type)
    {
        foreach (Skill skill in m_skillList)
            skill.OnBeHit(attacker, type);
    }

    public void ExcuteSkillOnMissEnemy(Unit casualty)
    {
        foreach (Skill skill in m_skillList)
            skill.OnMissEnemy(casualty);
    }

    public void ExcuteSkillOnBeMiss(Unit attacker)
    {
        foreach (Skill skill in m_skillList)
            skill.OnBeMiss(attacker);
    }

    public void ExcuteSkillOnDamageEnemy(Unit casualty, int type)
    {
        foreach (Skill skill in m_skillList)
            skill.OnDamageEnemy(casualty, type);
    }

    public void ExcuteSkillOnNoDamageEnemy()
    {
        foreach (Skill skill in m_skillList)
            skill.OnNoDamageEnemy();
    }

    public void ExcuteSkillOnCritEnemy(Unit casualty, int type)
    {
        foreach (Skill skill in m_skillList)
            skill.OnCritEnemy(casualty, type);
    }

    public void ExcuteSkillOnBeCrit()
    {
        foreach (Skill skill in m_skillList)
            skill.OnBeCrit();
    }

    public void ExcuteSkillOnDying()
    {
        foreach (Skill skill in m_skillList)
            skill.OnDying();
    }

    public void ExcuteSkillOnServiveCount(int count)
    {
        foreach (Skill skill in m_skillList)
            skill.OnServiveCount(count);
    }

    public void ExcuteSkillOnFinishAttack()
    {
        foreach (Skill skill in m_skillList)
            skill.OnFinishAttack();
    }

    public void ExcuteSkillOnRangeAttackHitDirectly()
    {
        foreach (Skill skill in m_skillList)
            skill.OnRangeAttackHitDirectly();
    }

    public void ExcuteSkillOnProbeMine(Team mine, float distance)
    {
        foreach (Skill skill in m_skillList)
            skill.OnProbeMine(mine, distance);
    }
}
