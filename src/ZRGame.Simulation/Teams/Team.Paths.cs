namespace ZRGame.Simulation.Teams;

public partial class Team
{
    /// <summary>Chase steps between two path searches.</summary>
    const int updatePathMax = 60;

    /// <summary>Gives the units a path, leaving out the points that are too close together to turn between.</summary>
    public void SetUnitWayPoints(IReadOnlyList<Vector2>? wayPoints)
    {
        if (wayPoints is null or [])
            return;

        var speed = GetBuffedSpeed();
        var angular = GetAngularSpeed();
        var points = Thin(wayPoints, turningRadius: speed / (angular * SimMath.Deg2Rad));
        var nodes = UnitMove.RecalPath(angular, speed, unitAttributeItem.AcceleratedSpeed, points, CanMoveBack);

        curWayPoints.Clear();
        // Once to the path's length, rather than by doubling: teams are made all through a battle.
        curWayPoints.EnsureCapacity(nodes.Length);
        foreach (ref readonly var node in nodes)
            curWayPoints.Add(node.Position);
        lastPointIndex = 0;
        foreach (var unit in m_units)
            unit.SetWayPoints(nodes);
    }

    /// <summary>Starts the team on a new path from a standstill.</summary>
    public void ResetWayPoints(IReadOnlyList<Vector2>? newWayPoints)
    {
        foreach (var unit in m_units)
            unit.CurrentSpeed = 0;
        SetUnitWayPoints(newWayPoints);
        // Only the logic reads the route, so each is written over the last in a buffer of the team's own, which grows
        // to the longest; the create info's way points, which it may have been given, are left as they came.
        if (ownWayPoints is not { } own || own.Length < curWayPoints.Count)
            ownWayPoints = own = new Vector2[Math.Max(curWayPoints.Count, 2 * (ownWayPoints?.Length ?? 0))];
        curWayPoints.CopyTo(own);
        ownWayPointCount = curWayPoints.Count;
    }

    /// <summary>The route that the last order set out, or that the team was made with. Logic thread.</summary>
    internal ReadOnlySpan<Vector2> Route =>
        ownWayPoints is { } own ? own.AsSpan(0, ownWayPointCount) : m_createInfo.WayPoints;

    /// <summary>Drops the start of a route that the team has already reached or can cut out, from the list itself.</summary>
    public List<Vector2>? OptimizeWayPoints(List<Vector2>? wayPoints)
    {
        if (wayPoints is null or [])
            return wayPoints;

        var from = GetPosition();
        var reach = GetSizeSelectSolid();
        var first = 0;
        while (first < wayPoints.Count && !(SimMath.DistanceSquared(wayPoints[first], from) >= reach * reach))
            first++;
        if (first == wayPoints.Count)
        {
            wayPoints.RemoveRange(0, wayPoints.Count - 1);
            return wayPoints;
        }

        var (chosen, best) = (first, float.MaxValue);
        for (var i = wayPoints.Count - 1; i >= first; i--)
        {
            var distance = SimMath.DistanceSquared(wayPoints[i], from);
            if (!(distance < best))
                continue;
            var direct = Map.GetInstance().PathFind(unitInfoItem.PathType, from, wayPoints[i]);
            if (direct is [_, _])
                (chosen, best) = (i, distance);
            PathArrays.GiveBack(direct);
        }
        wayPoints.RemoveRange(0, chosen);
        return wayPoints;
    }

    /// <summary>A path over the map through the given points; those that cannot be reached are left out.</summary>
    public List<Vector2>? FindPath(IReadOnlyList<Vector2>? path) => path is null ? null : FindPath(path, []);

    /// <summary>As <see cref="FindPath(IReadOnlyList{Vector2})"/>, added to an empty list of the caller's.</summary>
    List<Vector2> FindPath(IReadOnlyList<Vector2> path, List<Vector2> result)
    {
        if (path is not [var from, _, ..])
        {
            result.AddRange(path);
            return result;
        }

        for (var i = 1; i < path.Count; i++)
        {
            var point = path[i];
            var segment = FindPath(from, point);
            if (segment is { Length: >= 2 })
            {
                result.AddRange(segment.AsSpan(result.Count == 0 ? 0 : 1));
                from = point;
            }
            PathArrays.GiveBack(segment);
        }
        return result;
    }

    /// <summary>The team's way over the map from where it stands, or null when there is none.</summary>
    public Vector2[]? FindPathTo(Vector2 destination) => FindPath(GetPosition(), destination);

    /// <summary>The team's way to a point, or to the ground nearest to it that the team can reach.</summary>
    public Vector2[]? FindPathTowards(Vector2 destination) =>
        Map.CalPathNode(Map.GetInstance().GroupPathFind(GetPathType(), GetPosition(), destination), GetSize());

    /// <summary>Bends a path to end at a new point; no point moves further than the end did.</summary>
    public static List<Vector2> CalcPath(List<Vector2>? path, Vector2 point)
    {
        if (path is null or [])
            return [point];

        var shift = SimMath.Distance(point, path[^1]);
        path[^1] = point;
        for (var i = path.Count - 2; i >= 0; i--)
        {
            var toNext = path[i + 1] - path[i];
            var gap = SimMath.Length(toNext);
            path[i] = gap > shift ? path[i] + toNext / gap * shift : path[i + 1];
        }
        return path;
    }

    /// <summary>
    /// Replaces the path that the presentation shows with a copy of these points, or with none. The copy is lent from
    /// the shown paths when the syncs will carry it, as the presentation gives each back once it shows a newer one.
    /// </summary>
    internal void ShowPath(List<Vector2>? points)
    {
        var paths = TaskManager.GetInstance().ShownPaths;
        // Without a presentation nobody was shown the old path, so it can go back at once. One that no sync carried
        // is never given back by the presentation, though a command may have shown it: it is left to the collector.
        if (m_teamStage == null)
            paths.GiveBack(curPath);
        else if (!curPathSynced)
            paths.Forget(curPath);
        curPathSynced = false;
        curPath =
            points == null ? null
            : m_teamStage == null || m_formation != null ? paths.Copy(points)
            : [.. points];
    }

    /// <summary>Tells the presentation, if any, of the path now shown and the order's target.</summary>
    internal void PostRoute(int targetTeamId)
    {
        if (m_teamStage is { } stage)
            TaskManager.GetInstance().PostTaskStageRoute(stage, new TeamRoute(curPath, targetTeamId));
    }

    /// <summary>Bends the rest of the path after a moving target, and now and then searches it anew.</summary>
    public void ChaseEnemyTeam()
    {
        DropPassedWayPoints();
        var quarry = TeamManager.GetInstance().GetLivingTeam(m_targetTeamId);
        var isFleeing = quarry != null && quarry.IsTeamMoving();

        ShowPath(null);
        if (curWayPoints.Count > 0)
        {
            curWayPoints.Insert(0, GetPosition());
            if (isFleeing)
                CalcPath(curWayPoints, quarry!.GetPosition());
            ShowPath(curWayPoints);
            curWayPoints.RemoveAt(0);
        }

        updatePathCount = (updatePathCount + 1) % updatePathMax;
        if (updatePathCount == 0 && isFleeing && curPath != null)
        {
            var found = FindPath(curPath, LentList<Vector2>.Lend());
            ResetWayPoints(found);
            LentList<Vector2>.GiveBack(found);
        }
    }

    /// <summary>How far along the path the leading unit is; -1 without units.</summary>
    public int GetTeamWayPointIndex()
    {
        var index = -1;
        foreach (var unit in m_units)
            index = Math.Max(index, unit.WayPointIndex);
        return index;
    }

    Vector2[]? FindPath(Vector2 from, Vector2 to) =>
        Map.CalPathNode(Map.GetInstance().PathFind(GetPathType(), from, to), GetSize());

    void DropPassedWayPoints()
    {
        var index = GetTeamWayPointIndex();
        var passed = index - lastPointIndex;
        if (passed < 1 || passed > curWayPoints.Count)
            return;
        curWayPoints.RemoveRange(0, passed);
        lastPointIndex = index;
    }

    static List<Vector2> Thin(IReadOnlyList<Vector2> points, float turningRadius)
    {
        var kept = thinnedPoints ??= [];
        kept.Clear();
        kept.Add(points[0]);
        for (var i = 1; i < points.Count; i++)
            if (SimMath.DistanceSquared(points[i], kept[^1]) >= turningRadius * turningRadius)
                kept.Add(points[i]);
        return kept;
    }
}
