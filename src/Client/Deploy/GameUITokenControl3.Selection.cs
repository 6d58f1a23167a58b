using ZRCommon.Looks;
using ZRGame.Presentation.Teams;
using ZRGame.Simulation.Geometry;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Stage;
using ZRGame.Simulation.Teams;

namespace Client.Deploy;

public sealed partial class GameUITokenControl3
{
    const float LassoStepPixels = 10;
    const int FewestLassoPoints = 6;

    List<int> SelectedIds => m_teamsSelected.ConvertAll(info => info.team.GetId());
    IEnumerable<TokenInfo> LivingSelected => m_teamsSelected.Where(info => !info.team.IsDeath());

    public bool IsTeamSelect(int teamId) => m_teamsSelected.Exists(info => info.team.GetId() == teamId);

    /// <summary>Selects an own team; with <paramref name="autoUnSel"/>, one that is selected is unselected.</summary>
    public void PickTeam(int teamId, bool autoUnSel, bool selAudio)
    {
        UnpickOther();
        if (IsTeamSelect(teamId))
            UnpickWhere(id => autoUnSel && id == teamId);
        else if (BattleTeams.Living(teamId) is { Special: not Team.SpecialTeam.Headquarters } team && team.IsPlayersOwn)
            Pick(team, selAudio);
    }

    /// <summary>At most one allied or enemy team is selected; picking it again unselects it.</summary>
    public void PickTeam_Aliance_Enemy(int teamId)
    {
        if (BattleTeams.Living(teamId) is not { } team || team.IsPlayersOwn)
            return;
        bool again = m_teamSelected_Aliance_Enemy?.team == team;
        UnpickOther();
        if (!again)
            m_teamSelected_Aliance_Enemy = Highlight(team);
    }

    public void UnpickAllTeam() => UnpickWhere(_ => true);

    public void UnpickAllTeamExcept(int except) => UnpickWhere(id => id != except);

    /// <summary>Reverses the points in place if they run clockwise.</summary>
    public static MapShapePolygon CreatePolygonShape(List<Vector2> points)
    {
        Vector2 Edge(int from) => points[(from + 1) % points.Count] - points[from % points.Count];
        float Turn(int i) => MathF.Atan2(Vector2.Cross(Edge(i), Edge(i + 1)), Vector2.Dot(Edge(i), Edge(i + 1)));

        if (Enumerable.Range(0, points.Count).Sum(Turn) < 0)
            points.Reverse();
        return new MapShapePolygon([.. points]);
    }

    /// <summary>
    /// Whether a loop, closed from its end back to its start, goes round a point: by the number of times that it winds
    /// round it, so that a loop whose end runs on past its start, as a hand's does, still holds all that it went round.
    /// Counting crossings instead would leave out what lies between its two laps.
    /// </summary>
    public static bool Encloses(IReadOnlyList<Vector2> loop, Vector2 point)
    {
        int winding = 0;
        for (int i = 0; i < loop.Count; i++)
        {
            var (from, to) = (loop[i], loop[(i + 1) % loop.Count]);
            float side = Vector2.Cross(to - from, point - from);
            if (from.Y <= point.Y && to.Y > point.Y && side > 0)
                winding++;
            else if (from.Y > point.Y && to.Y <= point.Y && side < 0)
                winding--;
        }
        return winding != 0;
    }

    void Pick(Team team, bool speak)
    {
        int id = team.GetId();
        m_teamsSelected.Add(Highlight(team));
        // The rings of sight and fire belong to one team: on one member of a group they read as the only one taken.
        if (m_teamsSelected.Count > 1)
        {
            HideRestraintUI(curShowRestrainUnitId);
            TeamRings.Hide(team);
        }
        if (speak)
            team.OnVoiceTip(EUnitVOState.BeSelected);
        ShowStandingOrder(team);
        ExhibitTrailManager.Instance?.ShowTeamExhibitTrail(id);
        TeamRings.ShowFacing(team, isEnemy: false);
        BattleUITeamSelectManager.Instance?.AddTeamItem(id);
    }

    /// <summary>Teams that have died or left since they were selected are let go of too.</summary>
    void UnpickWhere(Func<int, bool> test)
    {
        foreach (var info in m_teamsSelected.FindAll(info => test(info.team.GetId())))
        {
            int id = info.team.GetId();
            UnpickOther();
            m_teamsSelected.Remove(info);
            Unhighlight(info);
            ExhibitTrailManager.Instance?.HideTeamExhibitTrail(id);
            TrailManager3.Instance?.HideParabolaPath(id);
            DictTeamToParabolaTarget.Remove(id);
            HideRestraintUI(id);
            BattleUITeamSelectManager.Instance?.RemoveTeamItem(id);
        }
    }

    void UnpickOther()
    {
        if (m_teamSelected_Aliance_Enemy is { } other)
            Unhighlight(other);
        m_teamSelected_Aliance_Enemy = null;
    }

    void ShowStandingOrder(Team team)
    {
        if (team.GetTeamStage() is not TeamStage stage)
            return;
        if (stage.GetCurTargetTeamId() >= 0)
            Show3DAttackMesh(stage.GetCurTargetTeamId());
        else if (stage.GetCurPath() is [.., var end])
            Show3DLaunchMesh(end.OnGround());
    }

    static TokenInfo Highlight(Team team)
    {
        var info = new TokenInfo(team, TokenOf(team.GetId()));
        ZROutlineHelper.Instance.SetOutline(team.GetAllUnitsSceneNodes(), team.GetArmySide(), team.IsAliance);
        TeamRings.Show(team);
        foreach (var unit in team.GetUnit())
        {
            if (unit.GetUnitStage()?.GetActorObject() is not SceneObject model || !model.IsAlive())
                continue;
            TroopsCircleManager.Instance?.AddCircle(unit.GetId(), team.unitAttributeItem.UnitSize, model);
            info.circledUnits.Add(unit.GetId());
        }
        info.tokenCom?.PlaySelectedAnimation();
        info.tokenCom?.SetTeamImage(true);
        return info;
    }

    static void Unhighlight(TokenInfo info)
    {
        TeamRings.Hide(info.team);
        if (!info.team.IsDeath())
            ZROutlineHelper.Instance.Revert(info.team.GetAllUnitsSceneNodes());
        info.circledUnits.ForEach(unitId => TroopsCircleManager.Instance?.DelCircle(unitId));
        info.tokenCom.IfAlive()?.SetTeamImage(false);
    }

    void OnPress_TeamSelect(Vector2 screenPoint, Vector3 groundPoint)
    {
        if (Lock)
            return;
        (m_onPress, preSelected) = (true, NoTeam);
        Battle.SetBulletTime(Rules.TickScale);
        m_drawRegion_pointList.Clear();
        m_drawRegion_pointList.Add(screenPoint);
    }

    void OnPress_Drag_TeamSelect(Vector2 screenPoint, Vector3 groundPoint)
    {
        if (Lock || !m_onPress || m_movingIcon)
            return;
        AddLassoPoints(screenPoint);
        LineManagerSingle.Instance?.AddPoint(ref m_dotLineId, groundPoint.XZ);
    }

    /// <summary>
    /// Fills the way to a point in even steps, so that a loop holds as many points as it is long: a slow frame, or a
    /// mouse that jumps, gives one drag event for a whole side, and a loop round troops must not count as a scribble.
    /// </summary>
    void AddLassoPoints(Vector2 screenPoint)
    {
        var from = m_drawRegion_pointList[^1];
        int steps = (int)(Vector2.Distance(from, screenPoint) / LassoStepPixels);
        for (int step = 1; step <= steps; step++)
            m_drawRegion_pointList.Add(from + (screenPoint - from) * ((float)step / steps));
    }

    /// <param name="lift">Drag events run one step behind the finger, so the lift brings the loop's last side.</param>
    void EndLasso(Vector2 lift)
    {
        if (m_drawRegion_pointList.Count > 0)
            AddLassoPoints(lift);
        if (m_drawRegion_pointList.Count >= FewestLassoPoints)
            SelectInside(m_drawRegion_pointList);
        DropLasso();
    }

    void DropLasso()
    {
        Battle.RecoverBulletTime();
        LineManagerSingle.Instance?.ClearPoint(ref m_dotLineId);
        m_drawRegion_pointList.Clear();
    }

    /// <summary>A troop is taken where the loop goes round it as the battle has it or as it is drawn, which may lag.</summary>
    void SelectInside(List<Vector2> loop)
    {
        UnpickAllTeam();
        var camera = CameraController3.Instance!;
        foreach (var team in BattleTeams.OfSide(ArmySide.Player).Where(IsCommandable))
        {
            bool inside =
                Encloses(loop, camera.PlanePointToScreenPoint(team.GetPosition().OnGround()))
                || Encloses(loop, camera.PlanePointToScreenPoint(team.GetDrawnPosition().OnGround()));
            if (!team.IsInCategory(UnitCategories.Aircraft) && inside)
                PickTeam(team.GetId(), autoUnSel: false, selAudio: true);
        }
        if (m_teamsSelected.Count > 1)
            Client.Guide.NewbiePvEManager.Instance?.Did(ZRGame.Flow.Lessons.LessonDeeds.Group);
    }

    static bool IsCommandable(Team team) =>
        !team.IsDeath()
        && team.IsPlayersOwn
        && team.Special != Team.SpecialTeam.Headquarters
        && !team.IsInCategory(UnitCategories.DefenceBuilding);
}
