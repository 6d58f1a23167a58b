/*
 * Turns team and unit hooks into single SkillEvent flags and hands each to React, which compares
 * it with the two masks given at construction. A flag in off calls RemoveBuffs; otherwise a flag
 * in on calls AddBuffs, provided the optional condition holds. Nothing is remembered between
 * events, so a repeated on event calls AddBuffs again.
 */
namespace ZRGame.Simulation.Skills.Kinds;

/// <summary>Adds its buffs on some events and removes them on others.</summary>
internal sealed class EventSkill(
    SkillBuffOwner owner,
    SkillItem row,
    SkillEvent on,
    SkillEvent off,
    Func<Unit, float, bool>? onlyIf
) : Skill(owner, row)
{
    // Its events and condition are fixed by its row's name; it keeps nothing else.
    private protected override bool ResetsWithTheBase => true;

    public override void OnTeamEnterIdle() => React(SkillEvent.TeamEnterIdle);

    public override void OnTeamExitIdle() => React(SkillEvent.TeamExitIdle);

    public override void OnTeamEnterMove() => React(SkillEvent.TeamEnterMove);

    public override void OnTeamExitMove() => React(SkillEvent.TeamExitMove);

    public override void OnTeamEnterAttack() => React(SkillEvent.TeamEnterAttack);

    public override void OnTeamExitAttack() => React(SkillEvent.TeamExitAttack);

    public override void OnUnitEnterIdle() => React(SkillEvent.UnitEnterIdle);

    public override void OnUnitExitIdle() => React(SkillEvent.UnitExitIdle);

    public override void OnUnitEnterMove() => React(SkillEvent.UnitEnterMove);

    public override void OnUnitEnterAttack() => React(SkillEvent.UnitEnterAttack);

    public override void OnUnitExitAttack() => React(SkillEvent.UnitExitAttack);

    public override void OnReload() => React(SkillEvent.Reload);

    public override void OnCritEnemy(Unit casualty, int type) => React(SkillEvent.CritEnemy);

    public override void OnKillEnemy(Unit casualty) => React(SkillEvent.KillEnemy);

    public override void OnRangeAttackHitDirectly() => React(SkillEvent.RangeAttackHitDirectly);

    public override void OnFinishAttack() => React(SkillEvent.FinishAttack);

    public override void OnHitEnemy(Unit casualty, int type)
    {
        if (type != HitSide.Front)
            React(SkillEvent.FlankEnemy);
    }

    public override void OnServiveCount(int count)
    {
        // Exactly one survivor counts; a count of 0 raises no event.
        if (count == 1)
            React(SkillEvent.LastSurvivor);
    }

    void React(SkillEvent happened)
    {
        // Off is tested first, so an event set in both masks only removes. Removal skips the
        // condition, which guards adding alone.
        if ((off & happened) != 0)
            RemoveBuffs();
        else if ((on & happened) != 0 && Applies())
            AddBuffs();
    }

    /// <summary>
    /// With a condition set, an owner that is not a Unit never qualifies; without one, any owner
    /// does.
    /// </summary>
    bool Applies() => onlyIf == null || (m_owner is Unit unit && onlyIf(unit, GetSkillValue()));
}
