namespace ZRGame.Simulation.Units;

/// <summary>The states of a unit. Each name is also the command that asks for the state.</summary>
public static class UnitStateName
{
    public const string Idle = "Idle";
    public const string Move = "Move";
    public const string Attack = "Attack";
    public const string Die = "Die";
}
