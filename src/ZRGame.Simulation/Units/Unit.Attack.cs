namespace ZRGame.Simulation.Units;

public abstract partial class Unit
{
    const float Percent = 0.01f;

    /// <summary>The current weapon, for code that only armed units reach.</summary>
    internal WeaponImpl Armament => m_weapon!;

    /// <summary>Null for headquarters and oil factories.</summary>
    public WeaponImpl? GetCurrentWeapon() => m_weapon;

    /// <summary>The blast radius; below 1 for a direct-fire weapon.</summary>
    public int GetDamageRange() => Armament.WeaponConfig.DamageRange;

    /// <summary>Draws a fresh random factor on every call.</summary>
    public float GetAttackInterval() =>
        MathF.Min(
            MathF.Max(
                Armament.WeaponConfig.AttackInterval * GameManager.GetRandom(0.9f, 1.1f) * GetBuffedReloadTime(),
                UnitManager.GetInstance().Rules.AttackIntervalMin
            ),
            UnitManager.GetInstance().Rules.AttackIntervalMax
        );

    public float GetHitRate() => m_attackRateBuff * Armament.WeaponConfig.HitRate * Percent;

    public float GetCritRate() =>
        MathF.Min(Armament.WeaponConfig.CritRate + GetBuffedCritRate(), UnitManager.GetInstance().Rules.CritRateMax);

    public BuffItem? GetBuffIncline() => GetBuffedIncline();

    /// <summary>A weapon of this row, taken up again from the unit's last life where it carried one.</summary>
    public WeaponImpl CreateWeapon(Weapon.Config config)
    {
        int side = m_armySide == ArmySide.Player ? ArmySide.Enemy : ArmySide.Player;
        for (int i = 0; i < keptWeapons.Count; i++)
        {
            var kept = keptWeapons[i];
            if (kept.WeaponConfig != config || kept.GetTargetArmySide() != side)
                continue;
            keptWeapons.RemoveAt(i);
            return kept;
        }
        return new(this, config, side);
    }

    /// <summary>
    /// Puts aside the weapons of a fallen unit that is made again. A weapon holds nothing but its owner, its row and the
    /// side it fires at, so one of the same row and side serves the next life as a new one would.
    /// </summary>
    private protected virtual void KeepWeapons()
    {
        if (m_weapon != null)
            keptWeapons.Add(m_weapon);
    }

    private protected void KeepWeapon(WeaponImpl weapon)
    {
        if (!keptWeapons.Contains(weapon))
            keptWeapons.Add(weapon);
    }

    public virtual void SwitchWeapon(int weaponType)
    {
        if (!m_death)
            PostCommand(GameCommand.Unit_SwitchWeapon, weaponType);
    }

    public virtual void StartAttack(int teamId, float attackRateBuff)
    {
        TargetTeamID = teamId;
        m_attackRateBuff = attackRateBuff;
        OnCommand(UnitStateName.Attack, null);
    }

    /// <summary>Only aircraft attack a point.</summary>
    public virtual void StartAttack(Vector2 targetPosition, float range, float attackRateBuff) =>
        m_attackRateBuff = attackRateBuff;

    public void StopAttack() => OnCommand(UnitStateName.Idle, null);

    internal void FireAt(Unit target) => Armament.Fire(target.GetId(), m_position, m_direction);

    internal void FireAt(Vector2 point) => Armament.Fire(point, m_position, m_direction);

    internal void FireBeside(Unit target) =>
        Armament.FireMiss(target.m_position, m_position, m_direction, target.Attributes.UnitSize);

    /// <summary>Fires beside the target and lets the skills of both know.</summary>
    internal void Miss(Unit target)
    {
        FireBeside(target);
        ExcuteSkillOnMissEnemy(target);
        target.ExcuteSkillOnBeMiss(this);
    }
}
