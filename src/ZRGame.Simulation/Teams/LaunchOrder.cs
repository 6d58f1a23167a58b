namespace ZRGame.Simulation.Teams;

/// <summary>The parameter of <c>GameCommand.SetTeamDefaultState</c>. No route and no target means "hold".</summary>
/// <param name="OnComplete">Runs on the main thread when the team stops following the route.</param>
/// <param name="LockInHold">Null leaves the team's hold lock as it is.</param>
public sealed record LaunchOrder(
    List<Vector2>? WayPoints,
    int TargetTeamId,
    Action? OnComplete = null,
    bool? LockInHold = null
);
