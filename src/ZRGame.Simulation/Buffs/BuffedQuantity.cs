namespace ZRGame.Simulation.Buffs;

/// <summary>A number that buffs raise or lower, each within its category.</summary>
public enum BuffedQuantity
{
    ReloadTime,
    ViewUp,
    SpeedUp,
    AttackRange,
    CritRate,
    CritResistance,
    CritDamage,
    DEFUp,
    HitRate,
    Dodge,
    Supply,
    Damage,
    DamageDeepen,
    DamageReduce,
    RangeDamageReduce,
    DamageRange,
    AngularSpeed,
    AirAttackTime,
    BeHitPunish,
    MoraleConsumeFront,
    MoraleConsumeSide,
    MoraleConsumeBack,
    IgnoreMoraleDEF,
    EnemyViewDown,
    AttackAccurancy,
}
