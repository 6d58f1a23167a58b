namespace ZRGame.Simulation.Teams;

/// <summary>The occasions on which a team's crew speaks. The voice tables refer to them by number.</summary>
public enum EUnitVOState
{
    BeSelected,
    StartMove,
    FightingCannotPass,
    CannotEnterForest,
    BeAttackedVisible,
    BeAttackedInvisible,
    BeAttackedByAir,
    BeAttackedByMine,
    BeAttackedMelee,
    AttackDeployment,
    AttackOnce,
    CannotBreakEnemy,
    SweepMines,
    Retreat,
    CritAttack,
    Death,
    ToAttack,
}
