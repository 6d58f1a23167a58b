namespace ZRGame.Simulation.Teams;

/// <summary>The parameter of <c>GameCommand.Team_SyncPathAndTarget</c>: the route that an order came to.</summary>
public sealed record TeamRoute(Vector2[]? Path, int TargetTeamId);
