namespace ZRGame.Simulation.Teams;

/// <summary>The names of the states of a team's AI.</summary>
public static class TeamStates
{
    public const string Idle = "Idle";
    public const string Hold = "Hold";
    public const string Launch = "Launch";
    public const string Search = "Search";
    public const string Move = "Move";
    public const string Attack = "Attack";
    public const string Collapse = "Collapse";
}
