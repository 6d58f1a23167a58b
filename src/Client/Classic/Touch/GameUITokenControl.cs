/*
 * Receives the camera's touch events and sorts them into taps, drags, region drawing and the
 * lifting of a team. OnDownGround must come first, since it fills the preSelected fields that
 * click, press and move read; OnUpGround comes last, finishes whatever is in progress and clears
 * them. The flags m_onPress, m_movingIcon and bDragging carry the kind of gesture from one event
 * to the next. The partial class shares this state with the selection and order code.
 */
using Client.Classic.Cameras;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Teams;

namespace Client.Classic.Touch;

/// <summary>
/// The earlier touch control of teams: taps select, a drag from a team lays a path that the selected teams follow, a
/// tap on the ground sends them straight there, and a long press draws a region or, before the start, lifts a team.
/// </summary>
public sealed partial class GameUITokenControl : UIEntity
{
    const int NoTeam = Team.NoTeam;

    readonly List<Vector2> m_drawRegion_pointList = [];
    /// <summary>
    /// Set from the long press until the finger lifts; OnDragGround ignores movement without it.
    /// </summary>
    bool m_onPress;
    int m_dotLineId;
    /// <summary>
    /// Tells a long press that lifts a team from one that draws a region, and so decides who gets
    /// the drag and up events.
    /// </summary>
    bool m_movingIcon;
    GameUIC? m_gameUIC;
    /// <summary>
    /// Holds for one touch, from down to up; a negative value means none, and the tests are written
    /// as below 0.
    /// </summary>
    int preSelected = NoTeam;
    int preSelected_Aliance_Enemy = NoTeam;
    int preSelectedHeadquarters = NoTeam;

    /// <summary>In the order of selection.</summary>
    readonly List<TokenInfo> m_teamsSelected = [];
    bool bDragging;

    /// <summary>The lead's way points.</summary>
    readonly List<Vector2> m_launchPoints = [];
    bool m_wayPointsBlock;
    bool m_wayPointsHasBlockPoint;
    TokenInfo? m_teamSelected_Aliance_Enemy;

    static GameData.Data Snapshot => BattleTeams.Snapshot;
    static DataInScript Rules => DataInScript.Instance;
    static TaskManager Tasks => TaskManager.GetInstance();

    /// <summary>
    /// Builds a new list on each call, so a caller holds a copy that later picks don't change.
    /// </summary>
    public IReadOnlyList<int> SelectedTeams => m_teamsSelected.ConvertAll(info => info.team.GetId());

    public int AlliedOrEnemySelection => m_teamSelected_Aliance_Enemy?.team.GetId() ?? NoTeam;

    public bool IsTeamSelect(int teamId) => m_teamsSelected.Exists(info => info.team.GetId() == teamId);

    public bool TeamSelectedContain(int teamId) => IsTeamSelect(teamId);

    public override void Load() => Listen(CameraController2.Instance, true);

    public override void UnLoad() => Listen(CameraController2.Instance, false);

    /// <summary>
    /// Each handler added for true must be removed for false, or an unloaded control would go on
    /// receiving touches.
    /// </summary>
    void Listen(CameraController2? camera, bool on)
    {
        if (camera is null)
            return;
        if (on)
        {
            camera.IsTouchGround += IsTouchGround;
            camera.OnDownGround += OnDownGround;
            camera.OnMoveGround += OnMoveGround;
            camera.OnPressGround += OnPressGround;
            camera.OnDragGround += OnDragGround;
            camera.OnUpGround += OnUpGround;
            camera.OnClickGround += OnClickGround;
            camera.OnDoubleClickGround += OnDoubleClickGround;
            return;
        }
        camera.IsTouchGround -= IsTouchGround;
        camera.OnDownGround -= OnDownGround;
        camera.OnMoveGround -= OnMoveGround;
        camera.OnPressGround -= OnPressGround;
        camera.OnDragGround -= OnDragGround;
        camera.OnUpGround -= OnUpGround;
        camera.OnClickGround -= OnClickGround;
        camera.OnDoubleClickGround -= OnDoubleClickGround;
    }

    /// <summary>False, handing the touch to this control, when a team or a token is under the finger.</summary>
    public bool IsTouchGround(Vector2 screenPoint, Vector3 groundPoint) =>
        !Snapshot.GetTeams().Values.Any(team => !team.IsDeath() && IsUnder(team, groundPoint))
        && (GameUITeamTokenManager.Instance?.PickToken(screenPoint) ?? NoTeam) < 1;

    /// <summary>The team for the camera to close in on: an own team under the finger, else a token's, else none.</summary>
    public int OnDoubleClickGround(Vector2 screenPoint, Vector3 groundPoint)
    {
        foreach (var team in BattleTeams.OfSide(ArmySide.Player))
            if (!team.IsAliance && !team.IsDeath() && IsUnder(team, groundPoint))
                return team.GetId();
        // The token's team may be of any side. None is reported as 0 here, not as NoTeam.
        int token = GameUITeamTokenManager.Instance?.PickToken(screenPoint) ?? NoTeam;
        return token >= 1 ? token : 0;
    }

    public void OnClickGround(Vector2 screenPoint, Vector3 groundPoint)
    {
        // A selected air-support button takes the tap for its plane.
        if (preSelected < 0 && Panel.ClassicPanel.Instance?.TryRelease(groundPoint) == true)
            return;
        // A tap on an own team leaves at most that team selected. With 1 and 2 selected, tapping 3
        // leaves 3, while tapping 2 first drops 1 and then toggles 2 off, leaving none.
        if (preSelected >= 0)
        {
            UnpickAllTeamExcept(preSelected);
            PickTeam(preSelected);
        }
        else if (m_teamsSelected.Count == 0)
        {
            // An allied or enemy team can be picked while no own team is selected; otherwise a tap
            // on it counts as a tap on the ground and may send the selected teams there.
            if (preSelected_Aliance_Enemy >= 0)
                PickTeam_Aliance_Enemy(preSelected_Aliance_Enemy);
        }
        else if (Rules.CanClickGroundMove)
            LaunchPoint(groundPoint);
    }

    public void OnPressGround(Vector2 screenPoint, Vector3 groundPoint)
    {
        m_onPress = true;
        var battle = GameUIBase.Instance;
        // Without a battle UI the comparison is also true, so the press is handled as if the game
        // had started.
        if (battle?.IsGameStart != false)
        {
            // Forgets the team under the finger, so that further movement draws the region and
            // doesn't drag that team.
            preSelected = NoTeam;
            StartRegion(screenPoint);
            return;
        }
        if (preSelected < 0 && preSelectedHeadquarters < 0)
        {
            StartRegion(screenPoint);
            return;
        }
        // A team about to be lifted is first unselected; the check matters because PickTeam would
        // otherwise select it.
        foreach (int id in new[] { preSelected, preSelectedHeadquarters })
            if (id >= 0 && IsTeamSelect(id))
                PickTeam(id);
        m_movingIcon = true;
        m_gameUIC ??= GetComponent<GameUIC>();
        m_gameUIC?.OnDownGround(screenPoint, groundPoint);
    }

    public void OnDragGround(Vector2 screenPoint, Vector3 groundPoint)
    {
        if (!m_onPress)
            return;
        if (m_movingIcon)
        {
            m_gameUIC?.OnMoveGround(screenPoint, groundPoint);
            return;
        }
        // Keeps a point when it is more than 10 screen units from the last: an offset of (6,8)
        // gives exactly 100 and is skipped, (7,8) gives 113 and is kept. The drawn line takes each
        // point regardless.
        if (m_drawRegion_pointList.Count == 0 || Vector2.DistanceSquared(screenPoint, m_drawRegion_pointList[^1]) > 100)
            m_drawRegion_pointList.Add(screenPoint);
        LineManagerSingle.Instance?.AddPoint(ref m_dotLineId, groundPoint);
    }

    public void OnUpGround(Vector2 screenPoint, Vector3 groundPoint)
    {
        if (m_onPress)
        {
            // The press flag falls first, and then exactly one of the two press gestures is
            // closed, matching how OnPressGround opened it.
            m_onPress = false;
            if (m_movingIcon)
            {
                m_movingIcon = false;
                m_gameUIC?.OnUpGround(screenPoint, groundPoint);
            }
            else
                EndRegion();
        }
        if (bDragging)
        {
            bDragging = false;
            // The order matters: LaunchLine needs preSelected and the selection, so unpicking and
            // the reset below must follow it.
            LaunchLine(groundPoint);
            UnpickAllTeam();
        }
        (preSelected, preSelected_Aliance_Enemy) = (NoTeam, NoTeam);
    }

    /// <summary>
    /// Changes the game's time scale, which stays so until EndRegion restores it when the finger
    /// lifts.
    /// </summary>
    void StartRegion(Vector2 screenPoint)
    {
        GameUIBase.Instance?.SetBulletTime(Rules.TickScale);
        m_drawRegion_pointList.Clear();
        m_drawRegion_pointList.Add(screenPoint);
    }

    /// <summary>A drawn region toggles the teams whose tokens it holds.</summary>
    void EndRegion()
    {
        GameUIBase.Instance?.RecoverBulletTime();
        LineManagerSingle.Instance?.ClearPoint(ref m_dotLineId);
        m_dotLineId = 0;
        // Fewer than five points are taken as no region, so a long press with little movement
        // changes no selection.
        if (m_drawRegion_pointList.Count > 4 && GameUITeamTokenManager.Instance is { } tokens)
            foreach (int id in tokens.PickToken(m_drawRegion_pointList))
                PickTeam(id);
        m_drawRegion_pointList.Clear();
    }

    static bool IsUnder(Team team, Vector3 groundPoint)
    {
        float reach = team.GetSizeSelect();
        // Compares squares to spare a root. With a reach of 3, an offset of (2,2) gives 8 < 9 and
        // is under the finger; (3,0) gives 9 and is not.
        return Vector2.DistanceSquared(groundPoint.XZ, team.GetPosition()) < reach * reach;
    }
}
