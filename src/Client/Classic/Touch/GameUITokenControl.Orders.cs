/*
 * Turns drags and ground taps into launch orders. During a drag, DragTeam adds each finger
 * position to the drawn line, to the lead's way points and, through Extend, to those of each
 * selected team; when the finger lifts, LaunchLine posts the orders. A tap goes to LaunchPoint,
 * which finds a path for each selected team at once. Both rely on the selection and way points
 * prepared by OnDownGround, and both leave the drawn lines to a delayed RemoveLines.
 */
using ZRGame.Maps;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Maps;
using ZRGame.Simulation.Stage;
using ZRGame.Simulation.Teams;

namespace Client.Classic.Touch;

public sealed partial class GameUITokenControl
{
    /// <summary>
    /// How long a drawn line stays on the ground after the order is given.
    /// </summary>
    const float LineSeconds = 2;

    /// <summary>A straight move is checked for obstacles from this distance on.</summary>
    const int ProbeFrom = 10;

    /// <summary>How far apart the points of a revised path may lie.</summary>
    const float ReviseDistance = 10;

    const int SightRing = 1;
    const int RangeRing = 2;

    static Map Terrain => Map.GetInstance();

    /// <summary>A drag from a team lays way points for it and every selected team.</summary>
    public void OnMoveGround(Vector2 screenPoint, Vector3 groundPoint)
    {
        if (preSelected < 0)
            return;
        // PickTeam toggles, so without this check each further move of the finger would switch the
        // team's selection off and on.
        if (!IsTeamSelect(preSelected))
            PickTeam(preSelected);
        if (BattleTeams.Living(preSelected) is null)
            return;
        DragTeam(preSelected, groundPoint);
    }

    public void DragTeam(int teamId, Vector3 groundPoint)
    {
        // A dead team, another side's team or a headquarters leaves before bDragging is set, so
        // lifting the finger launches nothing.
        if (
            BattleTeams.Living(teamId) is not { } lead
            || !lead.IsPlayersOwn
            || lead.Special == Team.SpecialTeam.Headquarters
        )
            return;
        bDragging = true;
        var point = MapGround.Required.StrictPathPointInMap(groundPoint.XZ);
        // The path starts where the lead stands, which also makes sure that there is a last point
        // to search from below.
        if (m_launchPoints.Count == 0)
            m_launchPoints.Add(lead.GetPosition());
        AddLinePoint(lead, point);
        if (Terrain.PathPointBlock(lead.GetPathType(), point))
        {
            // Warns once for each blocked stretch. The first flag falls again at the next
            // reachable point; the second stays up until a new drag begins, so that LaunchLine
            // knows the line touched blocked ground.
            if (!m_wayPointsBlock)
                Warn(lead, point);
            (m_wayPointsBlock, m_wayPointsHasBlockPoint) = (true, true);
        }
        else if (Terrain.GroupPathFind(lead.GetPathType(), m_launchPoints[^1], point) is { Length: > 0 } path)
        {
            // After a blocked stretch the whole detour is kept, since a straight leg from the last
            // good point could cross the obstacle. Otherwise the end is enough: a path of (3,0),
            // (5,2) adds just (5,2).
            if (m_wayPointsBlock)
                m_launchPoints.AddRange(path);
            else
                m_launchPoints.Add(path[^1]);
            m_wayPointsBlock = false;
        }
        foreach (var info in m_teamsSelected)
            Extend(info, point);
    }

    /// <summary>Each selected team follows the finger by its own kind of path.</summary>
    static void Extend(TokenInfo info, Vector2 point)
    {
        // An empty list is first seeded with the path from the team's position to itself, or with
        // the bare position if that gives nothing, so that launchPoints[^1] below exists.
        var team = info.team;
        if (
            info.launchPoints.Count == 0
            && Terrain.GroupPathFind(team.GetPathType(), team.GetPosition(), team.GetPosition()) is { } start
        )
            info.launchPoints.AddRange(start.Length > 0 ? start : [team.GetPosition()]);
        if (info.launchPoints.Count == 0)
            info.launchPoints.Add(team.GetPosition());
        // Blocked depends on the team's own path type, so one team may skip a point that another
        // accepts. The flag makes its next reachable point bring in the full detour, as for the
        // lead.
        if (Terrain.PathPointBlock(team.GetPathType(), point))
        {
            info.block = true;
            return;
        }
        if (Terrain.GroupPathFind(team.GetPathType(), info.launchPoints[^1], point) is not { Length: > 0 } path)
            return;
        if (info.block)
        {
            info.block = false;
            info.launchPoints.AddRange(path);
        }
        else
            info.launchPoints.Add(path[^1]);
    }

    /// <summary>Sends the selected teams straight to a tapped point, each by its own way.</summary>
    public void LaunchPoint(Vector3 groundPoint)
    {
        if (m_teamsSelected is not [{ team: var first }, ..])
            return;
        // A removal still pending from an earlier order would wipe the new line too soon, so it is
        // cancelled and the old lines go now.
        CancelCalls(RemoveLines);
        RemoveLines();
        var start = first.GetPosition();
        var goal = groundPoint.XZ;
        AddLinePoint(first, start, gliding: true);
        AddLinePoint(first, goal, gliding: true);
        // Line and obstacle check use the raw tapped point; the point adjusted to the map, below,
        // is for path finding.
        Probe(first, start, goal);
        CallAfter(LineSeconds, RemoveLines);
        goal = MapGround.Required.StrictPathPointInMap(goal);
        foreach (var info in m_teamsSelected)
        {
            var team = info.team;
            // A dead team, or one without a path, gets no order, and the others still go.
            if (team.IsDeath() || Terrain.GroupPathFind(team.GetPathType(), team.GetPosition(), goal) is not { } path)
                continue;
            if (Terrain.GroupPathRevise(team.GetPathType(), path, ReviseDistance) is { } revised)
                Tasks.PostTaskLogicTeamLaunch(team.GetId(), revised, NoTeam);
        }
        foreach (var info in m_teamsSelected)
            Release(info);
        // The list is emptied here because no drag end follows a tap to call UnpickAllTeam.
        m_teamsSelected.Clear();
    }

    /// <summary>Sends the lead, and any other selected teams, along the lines that the drag laid.</summary>
    public void LaunchLine(Vector3 groundPoint)
    {
        if (BattleTeams.Living(preSelected) is not { } lead || !lead.IsPlayersOwn)
            return;
        // Comes before the check for way points, so the drawn lines are cleared even when there is
        // nothing to launch.
        CallAfter(LineSeconds, RemoveLines);
        if (m_launchPoints is not [.., var end])
            return;
        // With several teams, the last way point of each is what counts: a path to it is found
        // afresh from where the team stands now. A lone team follows the lead's way points as they
        // were laid.
        if (m_teamsSelected.Count > 1)
        {
            foreach (var info in m_teamsSelected.Where(info => !info.team.IsDeath() && info.launchPoints.Count > 0))
            {
                var team = info.team;
                if (
                    Terrain.GroupPathFind(lead.GetPathType(), team.GetPosition(), info.launchPoints[^1]) is not { } path
                )
                    continue;
                if (Terrain.GroupPathRevise(lead.GetPathType(), path, ReviseDistance) is { } revised)
                    Tasks.PostTaskLogicTeamLaunch(team.GetId(), revised, NoTeam);
            }
        }
        else
        {
            if (Terrain.GroupPathRevise(lead.GetPathType(), m_launchPoints, ReviseDistance) is { } revised)
                Tasks.PostTaskLogicTeamLaunch(lead.GetId(), revised, NoTeam);
            if (m_wayPointsHasBlockPoint)
                lead.OnVoiceTip(EUnitVOState.CannotEnterForest);
        }
        ShowRangeAtEnd(lead, end.OnGround());
        foreach (var info in m_teamsSelected)
            Release(info);
    }

    public void RemoveLines()
    {
        foreach (var team in BattleTeams.OfSide(ArmySide.Player))
            RemoveLine(team);
    }

    public static void RemoveLine(Team team)
    {
        TrailManager3.Instance?.ClearPoint(team.DrawLineId);
        team.DrawLineId = 0;
    }

    /// <summary>Sight for some kinds, range for others, fading by itself where the line ends.</summary>
    static void ShowRangeAtEnd(Team lead, Vector3 end)
    {
        // Sight is tested first, so a team in both categories shows its sight ring; one in neither
        // shows none.
        int ring =
            lead.IsInCategory(UnitCategories.ShowsSight) ? SightRing
            : lead.IsInCategory(UnitCategories.ShowsRange) ? RangeRing
            : 0;
        if (ring == 0)
            return;
        ZRUnitRangeEffectManage.Instance?.ShowAutoFadeoutRange(
            lead.GetId(),
            ring,
            end,
            lead.GetViewRange(),
            lead.GetAttackRangeMax(0),
            lead.GetAttackRangeMin(0)
        );
    }

    /// <summary>The team's marks go once it has its order; it stays listed until the finger lifts.</summary>
    static void Release(TokenInfo info)
    {
        Unhighlight(info);
        BattleUITeamSelectManager.Instance?.RemoveTeamItem(info.team.GetId());
    }

    /// <summary>
    /// Tests the straight line at steps of one unit and stops at the first blocked point. Over a
    /// distance of 12.5 it tests 10, 11 and 12 units from the start; at 10 or less it tests
    /// nothing, which also keeps a zero distance out of the division.
    /// </summary>
    static void Probe(Team team, Vector2 start, Vector2 goal)
    {
        float distance = Vector2.Distance(start, goal);
        for (int along = ProbeFrom; along < distance; along++)
        {
            var point = start + (goal - start) * (along / distance);
            if (!Terrain.PathPointBlock(team.GetPathType(), point))
                continue;
            Warn(team, point);
            return;
        }
    }

    static void Warn(Team team, Vector2 point)
    {
        TrailManager3.Instance?.SetColorYellow(team.DrawLineId);
        BattleHintManager.Instance?.ShowExclamation(point.OnGround());
        GameUIBase.Instance?.OnTeamTokenTip(team, StageEvent.TeamTokenTip.NoEntry);
    }

    static void AddLinePoint(Team team, Vector2 point, bool gliding = false)
    {
        // The trail manager takes the id by reference and may change it, so the result is stored
        // back on the team for the next point to continue the same line.
        int id = team.DrawLineId;
        if (gliding)
            TrailManager3.Instance?.AddPointLerp(ref id, point);
        else
            TrailManager3.Instance?.AddPoint(ref id, point);
        team.DrawLineId = id;
    }
}
