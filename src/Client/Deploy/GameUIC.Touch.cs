/*
 * Turns presses, moves and releases on the ground into carrying a troop or the headquarters,
 * drawing a path or selecting a team. OnDownGround notes what stands on the pressed spot.
 * OnDownGround3 lifts it at once, while the plain gesture waits for the first OnMoveGround, which
 * lifts it or, for a selected team, starts a path. Later moves go through OnMoveGround3, and
 * OnUpGround3 or PutBackGround3 ends the gesture. The pressed spot, the noted record and the
 * moving flags carry the state between these calls, so a press must come first.
 */
using ZRGame.Simulation.Teams;
using static ZRGame.Maps.MapGroundGrid;

namespace Client.Deploy;

public sealed partial class GameUIC
{
    const int SightRing = 1;
    const int AttackRing = 2;

    /// <summary>
    /// Only a team that was found is kept; while the lookup gives null, each read asks again.
    /// </summary>
    public Team? TeamHeadquarters => m_teamHeadquarters ??= BattleTeams.Snapshot.GetTeam(Terrain.HeadquartersTeamID);

    /// <summary>The centre of the spot that a team was deployed on, if it was.</summary>
    public Vector3? SpotOf(int teamId) =>
        GetPlayerTeamAllLayer().Find(record => record.Team.GetId() == teamId) is { } found
            ? Grids.GetGridPosition(found.GridIndex).OnGround()
            : null;

    /// <summary>Lifts the team or the headquarters on the pressed spot.</summary>
    public void OnDownGround3(Vector2 screenPoint, Vector3 groundPoint)
    {
        OnDownGround(screenPoint, groundPoint);
        if (m_gridIndex < 0)
            return;
        if (m_bMovingHeadquarters)
            LiftHeadquarters();
        else if (m_movingGridInfo is { } record)
        {
            Lift(record, groundPoint);
            MoveIcon(groundPoint);
        }
        m_gridDragging = true;
    }

    public void OnMoveGround3(Vector2 screenPoint, Vector3 groundPoint)
    {
        if (m_bMovingHeadquarters)
        {
            MoveHeadquarters(CheckGridPosition(groundPoint).XZ);
            Grids.HighLightGrid(Grids.GetGridIndex(groundPoint));
        }
        else if (m_movingGridInfo is { selected: true })
            DrawingLine(groundPoint);
        else if (m_iconMoving)
            MoveIcon(groundPoint);
    }

    public void OnUpGround3(Vector2 screenPoint, Vector3 groundPoint)
    {
        // The flags are cleared only after these branches, because PutDownHeadquarters returns at
        // once unless both of its flags are still set.
        if (m_bMovingHeadquarters)
            PutDownHeadquarters();
        else if (m_gridDragging && m_movingGridInfo is { selected: true } record)
        {
            ShowRangeAt(record.Team, groundPoint);
            EndDrawLine();
        }
        else if (m_gridDragging && m_iconMoving)
            PutDownIcon();
        (m_bMovingHeadquarters, m_gridDragging, m_movingGridInfo) = (false, false, null);
    }

    /// <summary>Puts the lifted troop or headquarters back on its spot, for a press that the window took away.</summary>
    public void PutBackGround3()
    {
        if (m_bMovingHeadquarters && m_gridDragging)
        {
            headquartersPosition = Grids.GetGridPosition(m_gridIndex);
            PutDownHeadquarters();
        }
        else if (m_gridDragging && m_iconMoving)
            PutBackIcon(toItsSpot: true);
        else if (m_gridDragging && m_movingGridInfo is { selected: true })
            EndDrawLine();
        (m_bMovingHeadquarters, m_gridDragging, m_movingGridInfo, m_iconMoving) = (false, false, null, false);
    }

    /// <summary>A press that only notes what is under it; <see cref="OnMoveGround"/> lifts it or draws from it.</summary>
    public void OnDownGround(Vector2 screenPoint, Vector3 groundPoint)
    {
        (m_gridIndex, m_iconMoving) = (UsableGridAt(groundPoint), false);
        m_bMovingHeadquarters = IsHeadquartersGrid(m_gridIndex);
        m_movingGridInfo = m_bMovingHeadquarters ? null : TopRecordOn(m_gridIndex);
    }

    public void OnMoveGround(Vector2 screenPoint, Vector3 groundPoint)
    {
        if (m_gridDragging)
        {
            OnMoveGround3(screenPoint, groundPoint);
            return;
        }
        m_gridDragging = true;
        if (m_bMovingHeadquarters)
            LiftHeadquarters();
        else if (m_movingGridInfo is { selected: true })
            StartDrawLine(m_movingGridInfo);
        else if (m_movingGridInfo is not null)
            Lift(m_movingGridInfo, groundPoint);
    }

    public void OnUpGround(Vector2 screenPoint, Vector3 groundPoint) => OnUpGround3(screenPoint, groundPoint);

    public void OnClickGround(Vector2 screenPoint, Vector3 groundPoint)
    {
        // Needs the record that OnDownGround noted, so it has no effect once OnUpGround3 has
        // cleared that.
        if (m_movingGridInfo is not null)
            SelectOrUnselectGrid(m_movingGridInfo);
    }

    public bool IsTouchGround(Vector2 screenPoint, Vector3 groundPoint)
    {
        // The question also moves m_gridIndex to the asked point. The answer is true off the spots
        // as well as on an empty one.
        m_gridIndex = UsableGridAt(groundPoint);
        return !IsHeadquartersGrid(m_gridIndex) && TopRecordOn(m_gridIndex) is null;
    }

    /// <summary>
    /// A finger on the troop list always blocks the ground. Other UI under the finger does not
    /// while the icon of a lifted team is carried.
    /// </summary>
    public bool IsFingerDisable() => m_tokenAction || (!m_disablePointerOnUI && GameUIStatic.IsFingerOnUI());

    public void CreateIcon(Vector3 worldPoint, GameUIPre_TroopItem.UnitInfo unitInfo)
    {
        m_disablePointerOnUI = true;
        ZROutput.Log(unitInfo.TroopName);
        CreateIconFromUI(m_troopScroll!.CreateItem(View.PlanePointToScreenPoint(worldPoint), unitInfo));
    }

    public void MoveIcon(Vector3 worldPoint) => MoveIconFromUI(View.PlanePointToScreenPoint(worldPoint));

    /// <summary>Puts a lifted team down. It changes places with a team of its layer, and off the spots it is taken back.</summary>
    public void PutDownIcon()
    {
        m_disablePointerOnUI = false;
        if (m_pickedIcon?.m_unitInfo is not { } unit)
            return;
        Grids.UnhighLightGrid();
        var (origin, target) = (m_gridIndex, DropGridOf(m_pickedIcon));
        // A unit lifted from spot 3 onto the headquarters is asked for again at 3. Dropped on spot
        // 7, where another team of its layer stands, it has that other team asked for at 3;
        // RecordOwn withdraws a record still at 7 when a new one is stored there.
        if (IsHeadquartersGrid(target))
            CreatePlayerTeam(origin, unit.Layer, unit, onFinish: null);
        else if (m_teamInfoDict[unit.Layer].TryGetValue(target, out var other) && target != origin)
            CreatePlayerTeam(origin, other.GridLayer, other.UnitInfo, onFinish: null);
        PutDownIconFromUI(bCreateTeam: true);
    }

    public void PutDownHeadquarters()
    {
        if (!m_bMovingHeadquarters || !m_gridDragging)
            return;
        UIVoiceManager.Instance.PlayUIVoice(PutDownSound);
        Grids.UnhighLightGrid();
        int grid = Grids.GetGridIndex(headquartersPosition);
        // Any other spot leaves m_gridIndex at the pressed one: lifted from 4 and dropped on a
        // spot 9 that holds a team, the headquarters goes back to 4.
        if (grid >= 0 && Grids.GetGridState(grid) == EGridState.Green && TopRecordOn(grid) is null)
            m_gridIndex = IsHeadquartersGrid(grid) ? m_gridIndex : grid;

        // Read into locals now, so that the posted call does not depend on m_gridIndex, which a
        // later press changes. It is posted before MoveHeadquarters asks for a tick.
        var (team, direction) = (TeamHeadquarters, Grids.GetGridDirection(m_gridIndex));
        Tasks.PostLogicCall(() => team?.SetHeadquartersDirection(direction));
        MoveHeadquarters(Grids.GetGridPosition(m_gridIndex));
        Grids.SetGridDeployType(m_gridIndex, EDeployUnitType.Headquarters);
        GridRecover();
    }

    void Lift(TeamGridInfo record, Vector3 groundPoint)
    {
        // Read first, because Withdraw destroys the record and sets its UnitInfo to null.
        // GatherChanges also comes before Withdraw, so that the supply change of the lifting
        // belongs to the gathered act.
        var unit = record.UnitInfo;
        Battle.GatherChanges();
        CreateIcon(groundPoint, unit);
        Withdraw(record);
        (m_movingGridInfo, m_iconMoving) = (null, true);
    }

    void LiftHeadquarters()
    {
        // PutDownHeadquarters finds its spot from this position, so a release without a move ends
        // on the same spot.
        headquartersPosition = Grids.GetGridPosition(m_gridIndex);
        Grids.SetGridDeployType(m_gridIndex, EDeployUnitType.Troops);
        GridEliminationHeadquarters();
        Grids.SetGridState(m_gridIndex, EGridState.Green);
    }

    void MoveHeadquarters(Vector2 position)
    {
        headquartersPosition = position;
        var team = TeamHeadquarters;
        // The lambda captures the parameter and not the field, so each posted call keeps its own
        // position while later moves change the field.
        Tasks.PostLogicCall(() => team?.SetHeadquartersPosition(position));
        Tasks.PostTaskLogicRunOneTick();
    }

    static int UsableGridAt(Vector3 groundPoint)
    {
        int grid = Grids.GetGridIndex(groundPoint);
        // A gray spot counts as none, so a press on it lifts and selects nothing.
        return grid >= 0 && Grids.GetGridState(grid) == EGridState.Gray ? NoGrid : grid;
    }

    static void ShowRangeAt(Team team, Vector3 point)
    {
        // A team in both categories flashes only its sight ring, and a team in neither flashes
        // nothing.
        if (team.IsInCategory(UnitCategories.ShowsSight))
            TeamRings.Flash(team, SightRing, point);
        else if (team.IsInCategory(UnitCategories.ShowsRange))
            TeamRings.Flash(team, AttackRing, point);
    }
}
