namespace ZRGame.Simulation.Teams;

/// <summary>The route that an order came to, handed to the team's presentation as a value: every order sends one.</summary>
public readonly record struct TeamRoute(Vector2[]? Path, int TargetTeamId);
