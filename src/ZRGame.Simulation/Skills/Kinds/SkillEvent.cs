namespace ZRGame.Simulation.Skills.Kinds;

/// <summary>The moments at which an <see cref="EventSkill"/> can switch.</summary>
[Flags]
internal enum SkillEvent
{
    None = 0,
    TeamEnterIdle = 1 << 0,
    TeamExitIdle = 1 << 1,
    TeamEnterMove = 1 << 2,
    TeamExitMove = 1 << 3,
    TeamEnterAttack = 1 << 4,
    TeamExitAttack = 1 << 5,
    UnitEnterIdle = 1 << 6,
    UnitExitIdle = 1 << 7,
    UnitEnterMove = 1 << 8,
    UnitEnterAttack = 1 << 9,
    UnitExitAttack = 1 << 10,
    Reload = 1 << 11,
    CritEnemy = 1 << 12,
    KillEnemy = 1 << 13,
    RangeAttackHitDirectly = 1 << 14,
    FinishAttack = 1 << 15,

    /// <summary>A hit on an enemy's side or back.</summary>
    FlankEnemy = 1 << 16,

    /// <summary>The team is down to one unit.</summary>
    LastSurvivor = 1 << 17,
}
