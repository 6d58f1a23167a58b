/*
 * Lets the player group ground teams, draw a path for the group and send the teams off.
 * SelectOrUnselectGrid builds the group; a drag then needs StartDrawLine, DrawingLine for each
 * pointer step and EndDrawLine, in that order. The drawn line goes into the last main path in
 * m_lstMainGrids, and each selected team gets way points of its own that follow it. Blocked ground
 * adds no way points until the pointer reaches passable ground. EndArrangement hands the teams'
 * way points to the launch tasks.
 */
using ZRGame.Maps;
using ZRGame.Simulation.Teams;
using static ZRGame.Maps.MapGroundGrid;

namespace Client.Deploy;

public sealed partial class GameUIC
{
    /// <summary>A drawn trail starts this far from the centre of its spot.</summary>
    const float TrailClearance = 10;
    const string NoMainPath = "m_lstMainGrids.Count <= 0";

    public enum TeamOperation
    {
        None,
        SelectTeam,

        /// <summary>A path has just been drawn, so the next selection starts a new group.</summary>
        DragTeam,
    }

    /// <summary>
    /// A new list on each read, so a loop over it may change the selection. The lookup throws for a
    /// spot without a ground record, so a team must be unselected before its record goes, as
    /// Withdraw does.
    /// </summary>
    List<TeamGridInfo> SelectedRecords => m_selectedTeamInfoList.ConvertAll(grid => GetPlayerTeam()[grid]);
    static TrailManager3 Trails => TrailManager3.Instance!;

    public void SelectOrUnselectGrid(TeamGridInfo record)
    {
        if (record.GridLayer != GroundLayer)
            return;
        // After a drawn path a click starts a new group: with spots 3 and 5 selected, a click on 5
        // unselects both and then selects 5 alone. If only 5 was selected, the toggle below just
        // unselects it.
        if (m_teamOperation == TeamOperation.DragTeam && !m_selectedTeamInfoList.SequenceEqual([record.GridIndex]))
            UnselectAll();
        if (m_teamOperation == TeamOperation.DragTeam)
            m_teamOperation = TeamOperation.SelectTeam;
        if (record.Team.GetPathType() is NoGroundPath or FixedPath)
            return;

        record.selected = !record.selected;
        Grids.SetGridState(record.GridIndex, record.selected ? EGridState.Selected : EGridState.Desposed);
        if (record.selected)
        {
            // Selecting drops the team's old path; unselecting leaves its way points in place for
            // EndArrangement.
            ClearWayPoint(record);
            LeaveMainPaths(record.GridIndex);
            m_selectedTeamInfoList.Add(record.GridIndex);
            TeamRings.Show(record.Team);
        }
        else
        {
            m_selectedTeamInfoList.Remove(record.GridIndex);
            TeamRings.Hide(record.Team);
        }

        m_selectedTeamPathTypes.Clear();
        foreach (var selected in SelectedRecords)
            Terrain.AnalysisType(ref m_selectedTeamPathTypes, selected.Team.GetPathType());
    }

    public void StartDrawLine(TeamGridInfo record)
    {
        ZROutput.LogWarning("---------------StartDrawLine----------------");
        if (m_lstMainGrids.LastOrDefault()?.SameLine(m_selectedTeamInfoList) != true)
            m_lstMainGrids.Add(new FakeMainGrid(m_selectedTeamInfoList));
        var main = m_lstMainGrids[^1].mainLineGridInfo;
        ClearWayPoint(main);
        SelectedRecords.ForEach(ClearWayPoint);
        // The drawing steps read the first and last way point of this path, so it must hold the
        // spot's centre before DrawingLine runs.
        AddWayPoint(main, Grids.GetGridPosition(record.GridIndex));
    }

    public void DrawingLine(Vector3 groundPoint)
    {
        if (m_lstMainGrids is not [.., { mainLineGridInfo: var main }])
        {
            ZROutput.LogError(NoMainPath);
            return;
        }
        var point = MapGround.Required.StrictPathPointInMap(groundPoint.XZ);
        // The trail takes the point as drawn. The calls after it may move the point to the end of
        // a found path, and each follower passes it on, so the order of selection matters.
        ExtendTrail(main, point);
        ExtendMainPath(main, ref point);
        foreach (var record in SelectedRecords)
            FollowMainPath(record, main.wayPoints[0], ref point);
    }

    public void EndDrawLine()
    {
        if (m_lstMainGrids.Count == 0)
            ZROutput.LogError(NoMainPath);
        else
            m_teamOperation = TeamOperation.DragTeam;
    }

    public static void AddWayPoint(TeamGridInfo record, Vector2 point, bool bShowTrace = false, bool bLerp = false)
    {
        record.wayPoints.Add(point);
        if (bShowTrace && bLerp)
            Trails.AddPointLerp(ref record.wayLineId, point);
        else if (bShowTrace)
            Trails.AddPoint(ref record.wayLineId, point);
    }

    public static void ClearWayPoint(TeamGridInfo record)
    {
        TrailManager3.Instance?.ClearPoint(ref record.wayLineId);
        record.wayPoints.Clear();
    }

    public static bool ConnectToMainGrid(TeamGridInfo record, int targetGridIndex, bool bShowTrace) =>
        ConnectToMainGrid(record, Grids.GetGridPosition(targetGridIndex), bShowTrace);

    /// <summary>
    /// Adds the spot's centre and the found path after any way points already there. Without a path
    /// it adds nothing and returns false.
    /// </summary>
    public static bool ConnectToMainGrid(TeamGridInfo record, Vector2 posEnd, bool bShowTrace)
    {
        var (start, pathType) = (Grids.GetGridPosition(record.GridIndex), record.Team.GetPathType());
        if (Terrain.PathFind(pathType, start, posEnd) is not { } path)
        {
            ZROutput.LogWarning("Find path failed with PathType : " + pathType);
            return false;
        }
        foreach (var point in path.Prepend(start))
            AddWayPoint(record, point, bShowTrace);
        return true;
    }

    public static void StartArrangement(bool ignoreGrid)
    {
        if (ignoreGrid)
            Grids.HideGrids(false);
    }

    /// <summary>Sends every recorded team along its way points, and forgets the records.</summary>
    public void EndArrangement(bool ignoreGrid)
    {
        m_lstMainGrids.ForEach(path => path.Destroy());
        m_lstMainGrids.Clear();
        foreach (var record in RecordsOf([.. m_teamInfoDict, .. m_enemyInfoDict]))
        {
            // Only the trail goes: ClearWayPoint would also empty the list that the launch task is
            // about to get.
            Trails.ClearPoint(ref record.wayLineId);
            Tasks.PostTaskLogicTeamLaunch(record.Team.GetId(), record.wayPoints, Team.NoTeam);
        }
        ClearTeamInfoDict();
        if (ignoreGrid)
            Grids.HideGrids(true);
    }

    void UnselectAll()
    {
        // Set before the toggles, since under DragTeam a toggle in a group of several would call
        // back into this method without end.
        m_teamOperation = TeamOperation.SelectTeam;
        SelectedRecords.ForEach(SelectOrUnselectGrid);
    }

    void LeaveMainPaths(int grid) => m_lstMainGrids.RemoveAll(path => path.RemoveGridIndex(grid));

    static void ExtendTrail(TeamGridInfo main, Vector2 point)
    {
        if (Trails.GetPointCount(main.wayLineId) == 0)
        {
            // From a start at (0, 0) a point at (30, 40) is 50 away, so the trail begins at (6, 8)
            // and goes on to (30, 40). A point within the clearance draws nothing, and the next
            // step tries again.
            var away = point - main.wayPoints[0];
            if (away.Length() <= TrailClearance)
                return;
            Trails.AddPoint(ref main.wayLineId, main.wayPoints[0] + away.Normalized * TrailClearance);
        }
        Trails.AddPoint(ref main.wayLineId, point);
    }

    void ExtendMainPath(TeamGridInfo main, ref Vector2 point)
    {
        if (!Terrain.IsPathPointBlock(m_selectedTeamPathTypes, point))
        {
            var path = Terrain.GroupPathFind(m_selectedTeamPathTypes, main.wayPoints[^1], point);
            Append(main, path, ref m_wayPointsBlock, ref point);
        }
        else if (!m_wayPointsBlock)
        {
            // The raised flag keeps the hint to one for each blocked stretch; Append lowers it
            // once a path is found.
            m_wayPointsBlock = true;
            Trails.SetColorYellow(main.wayLineId);
            BattleHintManager.Instance?.ShowExclamation(point.OnGround());
        }
    }

    static void FollowMainPath(TeamGridInfo record, Vector2 mainStart, ref Vector2 point)
    {
        var (pathType, points) = (record.Team.GetPathType(), record.wayPoints);
        // The first step leads the team from its own spot to the start of the main path. If no
        // route is found the list stays empty, and the next step searches again.
        if (points.Count == 0)
            points.AddRange(Terrain.GroupPathFind(pathType, Grids.GetGridPosition(record.GridIndex), mainStart) ?? []);
        if (points.Count == 0)
            return;
        if (Terrain.PathPointBlock(pathType, point))
            record.block = true;
        else
            Append(record, Terrain.GroupPathFind(pathType, points[^1], point), ref record.block, ref point);
    }

    /// <summary>After blocked ground the whole detour is taken; otherwise only the step's end, which others then follow.</summary>
    static void Append(TeamGridInfo record, Vector2[]? path, ref bool wasBlocked, ref Vector2 point)
    {
        // A null or empty path leaves wasBlocked as it was, so after blocked ground the next path
        // found is still taken whole.
        if (path is not [.., var end])
            return;
        if (wasBlocked)
            record.wayPoints.AddRange(path);
        else
            record.wayPoints.Add(point = end);
        wasBlocked = false;
    }
}
