namespace ZRGame.Simulation.Buffs;

/// <summary>A special rule that is either in force or not, with the row of the buff that brought it.</summary>
public enum BuffEffect
{
    ArmorType,
    Wolfer,
    Incline,
    WPReduce,
    WPMoveReduce,
    MineClearance,
    Hawkeye,
    ForestUnstoppable,
    NearAttackable,
    AirAttackable,
    GroundAttackable,
    Invincible,
    InvincibleFortress,
    Undead,
    FeignDeath,
    Hit,
    Crit,
    CritFree,
    UseWeaponEx,
    Kill,
    BlindAttack,
    JungleShooter,
    APDS,
}
