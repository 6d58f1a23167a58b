/*
 * Names animation events as plain strings, the form in which UnitStageBase.EventAnimation takes
 * its animationName.
 */
namespace ZRGame.Simulation.Stage;

/// <summary>The animation events that the logic posts to a unit's presentation.</summary>
public static class StageUnitAnimationStateDefine
{
    /// <summary>
    /// The compiler copies a constant into each assembly that uses it, so a changed value takes
    /// effect there only after that assembly is rebuilt.
    /// </summary>
    public const string IdleStart = "IdleStart";
    public const string Idle = "Idle";
    public const string IdleEnd = "IdleEnd";
    public const string MoveStart = "MoveStart";
    public const string Move = "Move";
    public const string MoveEnd = "MoveEnd";
    public const string AttackStart = "AttackStart";
    public const string Attack = "Attack";
    public const string AttackEnd = "AttackEnd";
    public const string Die = "Die";
    public const string PlaneFire = "PlaneFire";
    public const string Damage = "Damage";
    public const string Expose = "Expose";
    public const string HidePlane = "HidePlane";
    public const string Dispear = "Dispear";
}
