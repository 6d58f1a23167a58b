namespace ZRGame.Simulation.Skills;

public partial class Skill
{
    /// <summary>Once, when all of the owner's skills exist.</summary>
    public virtual void OnInitBuff() { }

    /// <summary>When the battle's weather reaches a team.</summary>
    public virtual void OnInitBuff(ShelterTaskWeatherEffectItem weItem) { }

    /// <summary>Every tick, after the owner's buffs.</summary>
    public virtual void OnSkillUpdate() { }

    public virtual void OnTeamEnterIdle() { }

    public virtual void OnTeamExitIdle() { }

    public virtual void OnTeamEnterMove() { }

    public virtual void OnSkillTeamMoveUpdate() { }

    public virtual void OnTeamExitMove() { }

    public virtual void OnTeamEnterAttack() { }

    public virtual void OnTeamExitAttack() { }

    public virtual void OnUnitEnterIdle() { }

    public virtual void OnUnitExitIdle() { }

    public virtual void OnUnitEnterMove() { }

    public virtual void OnUnitExitMove() { }

    public virtual void OnUnitEnterAttack() { }

    public virtual void OnUnitExitAttack() { }

    public virtual void OnUnitEnterDie() { }

    public virtual void OnUnitExitDie() { }

    /// <summary>After every change of a unit's hit points, even one of nothing.</summary>
    public virtual void OnHPRate(float hpRate) { }

    public virtual void OnKillEnemy(Unit casualty) { }

    /// <summary>After each shot.</summary>
    public virtual void OnReload() { }

    /// <summary>As a direct shot is fired, before its hit roll.</summary>
    public virtual void OnAimEnemy(Unit attacker, Unit casualty) { }

    public virtual void OnBeAim(Unit attacker) { }

    /// <summary>As a hit lands, before its damage; the type is a <see cref="HitSide"/>.</summary>
    public virtual void OnHitEnemy(Unit casualty, int type) { }

    public virtual void OnBeHit(Unit? attacker, int type) { }

    public virtual void OnMissEnemy(Unit casualty) { }

    public virtual void OnBeMiss(Unit attacker) { }

    public virtual void OnDamageEnemy(Unit casualty, int type) { }

    public virtual void OnNoDamageEnemy() { }

    public virtual void OnCritEnemy(Unit casualty, int type) { }

    public virtual void OnBeCrit() { }

    /// <summary>Before a lethal hit is applied, in time to ward it off.</summary>
    public virtual void OnDying() { }

    /// <summary>When a unit of the team dies, with the number left.</summary>
    public virtual void OnServiveCount(int count) { }

    /// <summary>At the end of every hit that the owner lands.</summary>
    public virtual void OnFinishAttack() { }

    /// <summary>When the owner's blast lands right on a team.</summary>
    public virtual void OnRangeAttackHitDirectly() { }

    public virtual void OnProbeMine(Team mine, float distance) { }
}
