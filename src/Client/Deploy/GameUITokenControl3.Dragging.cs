/*
 * Draws the way points of the selected teams as a finger drags from a token. OnTokenDown clears
 * the old lines; each OnMoveGround then settles the selection, has DragTeam2 grow the lines and
 * notes whether the finger is at the screen's edge. The lead's line follows the finger and must
 * grow first, since the followers read m_launchPoints to steer towards it. Once merged, they
 * follow the finger by the same path finding. ScrollAtEdge repeats the last move while the finger
 * rests at the edge.
 */
using Client.Battle.Director;
using Client.Guide;
using ZRGame.Maps;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Maps;
using ZRGame.Simulation.Stage;
using ZRGame.Simulation.Teams;

namespace Client.Deploy;

public sealed partial class GameUITokenControl3
{
    /// <summary>A found path of this many points goes round something.</summary>
    const int DetourPoints = 3;

    /// <summary>Stands for the lead's last step until it has made one.</summary>
    const float FirstStepLength = 0.01f;

    static Map Terrain => Map.GetInstance();

    /// <summary>Prepares a drag, so that only its lines will show.</summary>
    public void OnTokenDown(int teamId)
    {
        m_wayPointsBlock = false;
        if (Snapshot.GetTeam(teamId) is not { } team || !team.IsPlayersOwn)
            return;
        m_launchPoints.Clear();
        m_lineWentRound = false;
        // A removal still pending from before would otherwise wipe the lines of the new drag.
        CancelCalls(RemoveLines);
        RemoveLines();
    }

    public void OnMoveGround(Vector2 screenPoint, Vector3 groundPoint)
    {
        if (Lock || preSelected < 0)
            return;
        // Dragging a team outside the selection makes it the whole selection, so the teams picked
        // before do not follow it.
        if (!IsTeamSelect(preSelected))
        {
            UnpickAllTeam();
            PickTeam(preSelected, autoUnSel: true, selAudio: false);
        }
        if (BattleTeams.Living(preSelected) is not { } lead || lead.GetTeamHP() <= 0)
            return;
        NewbiePvEManager.Instance?.OnClick();
        GetComponent<GameUIDirector>()?.UIBattleHint3DClear();
        ShowRestraintUI(preSelected);
        DragTeam2(preSelected, groundPoint);
        NoteEdge(screenPoint, groundPoint);
    }

    /// <summary>Grows the way points of the lead and of the other selected teams towards a point.</summary>
    public void DragTeam2(int teamId, Vector3 groundPoint)
    {
        if (Snapshot.GetTeam(teamId) is not { } lead || !IsCommandable(lead))
            return;
        // bDragging is still false on the first step of a drag, so the obstacles are put up once
        // and not on each move.
        if (!bDragging)
            ShowObstacles(lead);
        bDragging = true;
        ShowEnemyTeamRange();
        DelAllShow3DMesh();
        TeamRings.Ranges.DelAllRangeEffectAutoFadeout();
        SelectedIds.ForEach(id => ExhibitTrailManager.Instance?.HideTeamExhibitTrail(id));

        // The lines grow to this corrected point, while the lead's aim below is judged by the raw
        // ground point under the finger.
        var point = MapGround.Required.StrictPathPointInMap(groundPoint.XZ);
        ExtendLead(lead, point);
        AimLead(lead, groundPoint.XZ);
        foreach (var follower in LivingSelected.Where(info => info.team != lead))
        {
            ExtendFollower(follower, point);
            int target = IsPointInEnemyTeam(follower.launchPoints[^1]);
            TeamTrail.Colour(follower.team, attacking: target >= 0);
            ShowAim(follower.team, follower.launchPoints, target);
        }
    }

    void ExtendLead(Team lead, Vector2 point)
    {
        // The line starts at the team's own position, so the code after this can rely on
        // m_launchPoints[^1].
        if (m_launchPoints.Count == 0)
            Append(lead, m_launchPoints, [lead.GetPosition()]);
        if (!TeamRings.Ranges.HasVisionAndAttackRange(lead.GetId()))
            TeamRings.Show(lead);

        // Read before CanEnter, which sets the flag: the tip and the exclamation then come once on
        // entering closed ground, while the voice call below is made on each blocked move.
        bool wasBlocked = m_wayPointsBlock;
        // The |= runs FollowFinger even when the flag is already true. A short-circuiting || would
        // stop the line from growing after its first way round.
        if (CanEnter(lead, point, ref m_wayPointsBlock))
            m_lineWentRound |= FollowFinger(lead, m_launchPoints, point, ref m_wayPointsBlock);
        else
        {
            if (!wasBlocked)
            {
                Battle.OnTeamTokenTip(lead, StageEvent.TeamTokenTip.NoEntry);
                // Where the finger crosses ground that the troop cannot enter: the line will go its own way round.
                BattleHintManager.Instance?.ShowExclamation(point.OnGround());
            }
            lead.OnVoiceTip(EUnitVOState.CannotEnterForest);
        }
        TeamRings.Ranges.UpdateTeam(lead.GetId(), V2ToV3Ground(m_launchPoints[^1]));
    }

    /// <summary>
    /// The line's end decides its colour, unless the line met closed ground: it is yellow from then on, as it is not
    /// the way that the finger went. The finger, which may be on forbidden ground, decides the marker.
    /// </summary>
    void AimLead(Team lead, Vector2 finger)
    {
        // m_wayPointsBlock holds while the finger is on closed ground and until a path is found
        // again; m_lineWentRound then keeps the colour until the next OnTokenDown.
        if (m_wayPointsBlock || m_lineWentRound)
            TeamTrail.WentRound(lead);
        else
            TeamTrail.Colour(lead, attacking: IsPointInEnemyTeam(m_launchPoints[^1]) >= 0);
        int target = IsPointInEnemyTeam(finger);
        if (target >= 0)
            Show3DAttackMeshLoop(target);
        else
            Del3DAttackMeshLoop();
        ShowAim(lead, m_launchPoints, target);
    }

    void ShowAim(Team team, List<Vector2> path, int targetId)
    {
        if (targetId >= 0)
            ShowTeamParabola(team, path, targetId);
        else
            HideTeamParabola(team);
        TeamRings.Ranges.HideVisionAndAttackRange(team.GetId(), targetId >= 0);
    }

    /// <summary>
    /// A follower has two phases. Until lerpEnd it steps towards the lead's line through
    /// ApproachLead, even while the finger is on ground closed to it, using the last free goal.
    /// After lerpEnd it follows the finger as the lead does, and waits while the point is closed.
    /// </summary>
    void ExtendFollower(TokenInfo follower, Vector2 point)
    {
        var team = follower.team;
        if (follower.launchPoints.Count == 0)
        {
            Append(team, follower.launchPoints, [team.GetPosition()]);
            (follower.lerpToPoint, follower.lerpToPointPre, follower.lerpEnd) = (null, m_launchPoints[0], false);
        }

        bool free = CanEnter(team, point, ref follower.block);
        if (follower.lerpEnd)
        {
            if (free)
                FollowFinger(team, follower.launchPoints, point, ref follower.block);
            return;
        }
        if (free)
            follower.lerpToPoint = point;
        // Takes the lead's last point but one, so that this and lerpToPoint give the direction in
        // which the lead is moving. It needs two points in the lead's line; before that, the
        // lead's start serves.
        if (free && m_launchPoints is [.., var before, _])
            follower.lerpToPointPre = before;
        if (follower.lerpToPoint is { } goal)
            ApproachLead(follower, goal);
    }

    /// <summary>Steps towards the lead's line a little faster than that grows, so that the two merge.</summary>
    void ApproachLead(TokenInfo follower, Vector2 goal)
    {
        int pathType = follower.team.GetPathType();
        // Aims beyond the goal along the lead's direction. With a factor of 2, a previous point
        // (0,0) and a goal (3,0), it aims at (6,0), unless that point is closed, when the goal
        // stays as it was.
        var ahead = follower.lerpToPointPre + (goal - follower.lerpToPointPre) * Rules.LerpMainTeamSpeedFactor;
        if (!Terrain.PathPointBlock(pathType, ahead))
            goal = ahead;

        var from = follower.launchPoints[^1];
        float leadStep = m_launchPoints is [.., var before, var last]
            ? Vector2.Distance(before, last)
            : FirstStepLength;
        float step = Rules.LerpMainTeamDisFactor * leadStep;
        var next = from + (goal - from).Normalized * step;
        // The approach ends when the step would overshoot the goal or land on closed ground; the
        // path finder then goes straight for the goal. With a step of 2 and 1.5 left to go, next
        // becomes the goal itself.
        if (step > Vector2.Distance(from, goal) || Terrain.PathPointBlock(pathType, next))
        {
            (next, follower.lerpEnd) = (goal, true);
            AppLog.Info("Lerp to main end!");
        }
        // With no path found nothing is appended, but lerpEnd keeps the value set above.
        Append(follower.team, follower.launchPoints, Terrain.GroupPathFind(pathType, from, next) ?? []);
    }

    /// <summary>Tests a point, and shows the answer on the team's token.</summary>
    bool CanEnter(Team team, Vector2 point, ref bool blocked)
    {
        bool free = !Terrain.PathPointBlock(team.GetPathType(), point);
        // The mark is hidden on free ground and shown on the first blocked point alone. The flag
        // is only ever set here; FollowFinger clears it once it finds a path.
        if (free || !blocked)
            ShowExclamationMark(team.GetId(), show: !free);
        blocked |= !free;
        return free;
    }

    /// <summary>Grows the line to the finger; true when it went round closed ground to get there.</summary>
    static bool FollowFinger(Team team, List<Vector2> points, Vector2 point, ref bool wasBlocked)
    {
        // The pattern fails on a null or empty path; the line and the flag then stay as they are,
        // so a later call can still report the way round.
        if (Terrain.GroupPathFind(team.GetPathType(), points[^1], point) is not [.., var end] path)
            return false;
        bool wentRound = wasBlocked;
        // A direct path of two points adds just its end. One of three or more, or the first after
        // closed ground, is added whole, since its inner points carry the line round the obstacle.
        Append(team, points, wasBlocked || path.Length >= DetourPoints ? path : [end]);
        wasBlocked = false;
        return wentRound;
    }

    static void Append(Team team, List<Vector2> points, Vector2[] more)
    {
        points.AddRange(more);
        foreach (var point in more)
            TeamTrail.Add(team, point);
    }

    static void ShowObstacles(Team lead)
    {
        var (fill, outline) =
            lead.GetPathType() == (int)PathType.Tank
                ? (GameUIStatic.GetPalette_Obstacle2(2), GameUIStatic.GetPalette_ObstacleOuline2(5))
                : (GameUIStatic.GetPalette_BrightYellow(2), GameUIStatic.GetPalette_ObstacleOuline1(5));
        MapGroundObstacleManager.Instance?.Show(
            AsVector(fill),
            AsVector(outline),
            GameUIStatic.GetPalette_BrightRed(1)
        );

        static Vector4 AsVector(Color color) => new(color.R, color.G, color.B, color.A);
    }

    void NoteEdge(Vector2 finger, Vector3 groundPoint)
    {
        var conf = Conf.GetInstance();
        var screen = new Vector2(Screen.Width, Screen.Height);
        var margin =
            screen * new Vector2(conf.GlobalValueFloat("DeadZoneAreaX"), conf.GlobalValueFloat("DeadZoneAreaY"));
        // Clamping moves a finger that is inside the margin, so a difference means it is at the
        // edge. On a 1000 by 500 screen with both zones at 0.1, the margin is (100, 50), and (40,
        // 200) clamps to (100, 200).
        bDrawToSide = Vector2.Clamp(finger, margin, screen - margin) != finger;
        if (bDrawToSide)
        {
            // v3DrawStep is left alone here, so it keeps the last movement made away from the
            // edge, which ScrollAtEdge goes on with.
            v3ScreenSpeed = (finger - screen / 2) * conf.GlobalValueFloat("DeadZoneSpeed");
            CameraController3.Instance?.StartAutoMoveCameraOnScreenSide(finger, groundPoint);
        }
        else if (bDrawLine)
            v3DrawStep = groundPoint - v3DrawGroundPosition;
        else
            bDrawLine = true;
        (v3DrawScreenPosition, v3DrawGroundPosition) = (finger, groundPoint);
    }

    /// <summary>While the finger rests at the edge, the view scrolls and the line grows the way it last went.</summary>
    void ScrollAtEdge()
    {
        if (!bDrawToSide)
            return;
        // Cleared first so that NoteEdge must set it again. If OnMoveGround returns early, as when
        // the lead has died, it stays false and the scrolling stops.
        bDrawToSide = false;
        // NoteEdge stores the advanced ground point, so successive calls add up: a step of 2 at a
        // frame time of 0.02 moves the point on by 0.04 each time.
        OnMoveGround(v3DrawScreenPosition, v3DrawGroundPosition + v3DrawStep * Clock.DeltaTime);
        if (bDrawToSide)
            CameraController3.Instance?.AutoMoveCameraOnScreenSide(
                v3DrawScreenPosition - v3ScreenSpeed * Clock.DeltaTime,
                v3DrawGroundPosition
            );
    }
}
