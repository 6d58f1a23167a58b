namespace ZRGame.Simulation.Commands;

/// <summary>Sends a team along way points or at a target. The callback and the hold lock are not recorded.</summary>
public sealed class TaskLogicTeamLaunch : TaskLogic
{
    const int NoList = -1;

    readonly int teamId;
    readonly FixedPoint[]? wayPoints;
    readonly int targetTeamId;
    readonly Action? onComplete;
    readonly bool lockInHold;

    public TaskLogicTeamLaunch(
        int teamId,
        IEnumerable<Vector2>? wayPoints,
        int targetTeamId,
        Action? onComplete,
        bool lockInHold
    )
        : this(teamId, [.. (wayPoints ?? []).Select(FixedPoint.From)], targetTeamId)
    {
        this.onComplete = onComplete;
        this.lockInHold = lockInHold;
    }

    TaskLogicTeamLaunch(int teamId, FixedPoint[]? wayPoints, int targetTeamId)
    {
        this.teamId = teamId;
        this.wayPoints = wayPoints;
        this.targetTeamId = targetTeamId;
    }

    public override void Run()
    {
        if (FindTeam(teamId) is not { } team)
        {
            ZROutput.LogError($"Missing team for Launch : {teamId}");
            return;
        }

        // The team reads the order's route only while it obeys, and keeps a copy of its own.
        List<Vector2>? route = null;
        if (wayPoints != null)
        {
            route = LentList<Vector2>.Lend();
            foreach (var point in wayPoints)
                route.Add(point.ToVector());
        }
        var order = LaunchOrder.Lend(route, targetTeamId, onComplete, lockInHold);
        team.OnCommand(GameCommand.SetTeamDefaultState, order);
        LaunchOrder.GiveBack(order);
        if (route != null)
            LentList<Vector2>.GiveBack(route);
    }

    internal static TaskLogicTeamLaunch Read(StreamReader reader) =>
        new(reader.ReadInt32(), ReadWayPoints(reader), reader.ReadInt32());

    internal override void Write(StreamWriter writer)
    {
        writer.WriteInt32(teamId);
        writer.WriteInt32(wayPoints?.Length ?? NoList);
        foreach (var point in wayPoints ?? [])
            point.Write(writer);
        writer.WriteInt32(targetTeamId);
    }

    static FixedPoint[]? ReadWayPoints(StreamReader reader)
    {
        int count = reader.ReadInt32();
        if (count == NoList)
            return null;

        RecordChecks.Require(count >= 0 && count <= reader.Remaining / FixedPoint.Size, "way point count");
        // A loop, not a query: read in a replay's tick, the query's iterators over the points were compiled there.
        var points = new FixedPoint[count];
        for (int point = 0; point < count; point++)
            points[point] = FixedPoint.Read(reader);
        return points;
    }
}
