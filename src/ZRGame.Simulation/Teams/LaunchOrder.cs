namespace ZRGame.Simulation.Teams;

/// <summary>
/// The parameter of <c>GameCommand.SetTeamDefaultState</c>. No route and no target means "hold". A team reads it only
/// while it obeys, so a launch lends one for the call rather than making one for every order.
/// </summary>
public sealed class LaunchOrder
{
    [ThreadStatic]
    static Stack<LaunchOrder>? spare;

    public LaunchOrder(
        List<Vector2>? wayPoints,
        int targetTeamId,
        Action? onComplete = null,
        bool? lockInHold = null
    ) => Set(wayPoints, targetTeamId, onComplete, lockInHold);

    public List<Vector2>? WayPoints { get; private set; }

    public int TargetTeamId { get; private set; }

    /// <summary>Runs on the main thread when the team stops following the route.</summary>
    public Action? OnComplete { get; private set; }

    /// <summary>Null leaves the team's hold lock as it is.</summary>
    public bool? LockInHold { get; private set; }

    /// <summary>An order to be given back with <see cref="GiveBack"/> once the team has obeyed it.</summary>
    internal static LaunchOrder Lend(
        List<Vector2>? wayPoints,
        int targetTeamId,
        Action? onComplete,
        bool? lockInHold
    ) =>
        spare is { } orders && orders.TryPop(out var order)
            ? order.Set(wayPoints, targetTeamId, onComplete, lockInHold)
            : new(wayPoints, targetTeamId, onComplete, lockInHold);

    internal static void GiveBack(LaunchOrder order)
    {
        // Nothing of the sender's is held while the order waits.
        order.Set(null, 0, null, null);
        (spare ??= new()).Push(order);
    }

    LaunchOrder Set(List<Vector2>? wayPoints, int targetTeamId, Action? onComplete, bool? lockInHold)
    {
        (WayPoints, TargetTeamId, OnComplete, LockInHold) = (wayPoints, targetTeamId, onComplete, lockInHold);
        return this;
    }
}
