using Client.Battle.Director;
using Client.Guide;
using ZRCommon.Looks;
using ZRGame.Maps;
using ZRGame.Presentation;
using ZRGame.Presentation.Teams;
using ZRGame.Simulation.Geometry;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Maps;
using ZRGame.Simulation.Stage;
using ZRGame.Simulation.Teams;

namespace Client.Deploy;

/// <summary>Turns the battle's gestures into selections and orders, and before the start into lifted teams.</summary>
public sealed partial class GameUITokenControl3 : UIEntity
{
    const int NoTeam = Team.NoTeam;

    static GameUITokenControl3? m_instance;

    /// <summary>The own team under the finger, which leads a drag.</summary>
    int preSelected = NoTeam;
    int preSelected_Aliance_Enemy = NoTeam;
    int preSelectedHeadquarters = NoTeam;

    /// <summary>A long press is under way: it moves an icon or draws a lasso.</summary>
    bool m_onPress;
    bool m_movingIcon;
    Vector2 liftedAt;

    /// <param name="targetTeamId">-1 for an order without a target.</param>
    public delegate void CallBackTeamLaunch(List<int> teamIds, int targetTeamId);

    public event CallBackTeamLaunch? OnTeamLaunch;

    public static GameUITokenControl3? Instance => m_instance.IfAlive();

    /// <summary>Turns touch control off, and leaves what is selected and drawn as it is.</summary>
    public bool Lock { get; set; }

    /// <summary>The lead's way points.</summary>
    readonly List<Vector2> m_launchPoints = [];
    bool bDragging;
    bool m_wayPointsBlock;

    /// <summary>The lead's line went round ground that the troop cannot enter, by a way that the finger did not draw.</summary>
    bool m_lineWentRound;

    /// <summary>There has been a drag event away from the screen's edge, to measure the next step from.</summary>
    bool bDrawLine;

    /// <summary>The finger is at the screen's edge.</summary>
    bool bDrawToSide;
    Vector2 v3DrawScreenPosition;
    Vector2 v3ScreenSpeed;
    Vector3 v3DrawGroundPosition;
    Vector3 v3DrawStep;

    /// <summary>Oldest first.</summary>
    readonly Queue<CDelayDestory> CurShowThreeDAttackMeshDict = [];
    readonly Queue<CDelayDestory> CurShowThreeDLaunchMeshDict = [];
    readonly HashSet<int> CurExclamationMarkList = [];
    readonly Dictionary<int, int> DictTeamToParabolaTarget = [];

    /// <summary>The marker on the enemy under a drag, and that enemy.</summary>
    SceneObject? CurLoop3DAttackMesh;
    int HightLightAniUITeamId = NoTeam;

    /// <summary>The own team whose strengths and weaknesses the enemy tokens show.</summary>
    int curShowRestrainUnitId = NoTeam;

    /// <summary>In the order of selection.</summary>
    readonly List<TokenInfo> m_teamsSelected = [];
    readonly List<Vector2> m_drawRegion_pointList = [];
    TokenInfo? m_teamSelected_Aliance_Enemy;
    int m_dotLineId;

    static GameData.Data Snapshot => BattleTeams.Snapshot;
    static DataInScript Rules => DataInScript.Instance;
    static GameUIBase Battle => GameUIBase.Required;
    static TaskManager Tasks => TaskManager.GetInstance();
    GameUIC? m_gameUIC => field ??= GetComponent<GameUIC>();

    public static bool TeamIdIsValid(int id) => id >= 0;

    /// <summary>Whether a touch there is on no team and no token.</summary>
    public bool IsTouchGround(Vector2 screenPoint, Vector3 groundPoint) =>
        Lock || (!TeamsAt(Snapshot.GetTeams().Keys, groundPoint).Any() && TeamOfToken(screenPoint) is null);

    public override void Load() => Listen(true);

    public override void UnLoad() => Listen(false);

    public override void Tick()
    {
        ExpireMarker(CurShowThreeDAttackMeshDict);
        ExpireMarker(CurShowThreeDLaunchMeshDict);
        ScrollAtEdge();
    }

    protected override void OnCreate() => m_instance = this;

    protected override void OnApplicationPause(bool paused) => AppLog.Info("focus:" + !paused);

    void Listen(bool on)
    {
        UIGestures3.OnDown_TeamPlayer -= OnDownGround;
        UIGestures3.OnDown_TeamAliance -= OnDownGround;
        UIGestures3.OnDown_TeamEnemy -= OnDownGround;
        UIGestures3.OnDrag_TeamPlayerLaunch -= OnMoveGround;
        UIGestures3.OnPress_IconMove -= OnPress_IconMove;
        UIGestures3.OnPress_Drag_IconMove -= OnPress_Drag_IconMove;
        UIGestures3.OnPress_TeamSelect -= OnPress_TeamSelect;
        UIGestures3.OnPress_Drag_TeamSelect -= OnPress_Drag_TeamSelect;
        UIGestures3.OnClick_TeamSelectPlayer -= OnClick_TeamSelectPlayer;
        UIGestures3.OnClick_Ground -= OnClick_Ground;
        UIGestures3.OnClick_TeamSelectAliance -= OnClick_TeamSelectAliance;
        UIGestures3.OnClick_TeamSelectEnemy -= OnClick_TeamSelectEnemy;
        UIGestures3.OnUp_Finger -= OnUpGround;
        UIGestures3.OnTakenAway_Finger -= OnTakenAway;
        if (!on)
            return;
        UIGestures3.OnDown_TeamPlayer += OnDownGround;
        UIGestures3.OnDown_TeamAliance += OnDownGround;
        UIGestures3.OnDown_TeamEnemy += OnDownGround;
        UIGestures3.OnDrag_TeamPlayerLaunch += OnMoveGround;
        UIGestures3.OnPress_IconMove += OnPress_IconMove;
        UIGestures3.OnPress_Drag_IconMove += OnPress_Drag_IconMove;
        UIGestures3.OnPress_TeamSelect += OnPress_TeamSelect;
        UIGestures3.OnPress_Drag_TeamSelect += OnPress_Drag_TeamSelect;
        UIGestures3.OnClick_TeamSelectPlayer += OnClick_TeamSelectPlayer;
        UIGestures3.OnClick_Ground += OnClick_Ground;
        UIGestures3.OnClick_TeamSelectAliance += OnClick_TeamSelectAliance;
        UIGestures3.OnClick_TeamSelectEnemy += OnClick_TeamSelectEnemy;
        UIGestures3.OnUp_Finger += OnUpGround;
        UIGestures3.OnTakenAway_Finger += OnTakenAway;
    }

    void OnDownGround(Vector2 screenPoint, Vector3 groundPoint)
    {
        if (Lock)
            return;
        (preSelectedHeadquarters, bDragging) = (NoTeam, false);
        var own = TeamsAt(Snapshot.GetPlayerTeams(), groundPoint).Select(team => team.GetId()).ToList();
        preSelected = own.FirstOrDefault(IsTeamSelect, own.LastOrDefault(preSelected));

        switch (TeamOfToken(screenPoint))
        {
            case { } building when building.IsStronghold:
                (preSelectedHeadquarters, preSelected) = (preSelected, NoTeam);
                break;
            case { } team when team.IsPlayersOwn:
                preSelected = team.GetId();
                break;
            case { } other:
                preSelected_Aliance_Enemy = other.GetId();
                break;
        }

        if (preSelected < 0 && preSelected_Aliance_Enemy < 0)
        {
            var others = TeamsAt([.. Snapshot.GetAlianceTeams(), .. Snapshot.GetEnemyTeams()], groundPoint);
            preSelected_Aliance_Enemy = others.LastOrDefault(team => !team.IsStronghold)?.GetId() ?? NoTeam;
        }
        // Where nothing stands, the touch surface may still have taken a troop that has just moved on from there: the
        // drag that it lets through as an order must find that troop here too.
        if (
            preSelected < 0
            && preSelected_Aliance_Enemy < 0
            && preSelectedHeadquarters < 0
            && BattleLinks.GameHasStarted
            && UIGestures3.TeamToTouch(screenPoint, groundPoint) is { } left
            && left.IsPlayersOwn
        )
            preSelected = left.GetId();
        if (preSelected >= 0)
        {
            OnTokenDown(preSelected);
            ShowRestraintUI(preSelected);
        }
    }

    void OnPress_IconMove(Vector2 screenPoint, Vector3 groundPoint)
    {
        if (Lock)
            return;
        m_onPress = true;
        if (preSelected < 0 && preSelectedHeadquarters < 0)
            return;
        UIVoiceManager.Instance.PlayUIVoice("UI_Pickup01");
        UnpickWhere(id => id == preSelected || id == preSelectedHeadquarters);
        (m_movingIcon, liftedAt) = (true, screenPoint);
        // A token floats above its team, so the ground behind it may belong to another spot.
        m_gameUIC?.OnDownGround3(screenPoint, m_gameUIC.SpotOf(preSelected) ?? groundPoint);
    }

    void OnPress_Drag_IconMove(Vector2 screenPoint, Vector3 groundPoint)
    {
        if (!Lock && m_onPress && m_movingIcon)
            m_gameUIC?.OnMoveGround3(screenPoint, groundPoint);
    }

    void OnClick_TeamSelectPlayer(Vector2 screenPoint, Vector3 groundPoint)
    {
        if (Lock || preSelected < 0)
            return;
        UnpickAllTeamExcept(preSelected);
        PickTeam(preSelected, autoUnSel: true, selAudio: true);
        GameUITeamTokenManager.Instance?.FocusTeam(preSelected);
    }

    void OnClick_Ground(Vector2 screenPoint, Vector3 groundPoint)
    {
        if (Lock)
            return;
        if (m_teamsSelected.Count > 0 && Rules.CanClickGroundMove)
            LaunchPoint(groundPoint);
        else if (m_teamsSelected.Count > 0 && Rules.CanClickGroundInvertSel)
            UnpickAllTeam();
        else if (m_teamsSelected.Count == 0 && preSelected > 0 && Rules.CanClickGroundInvertSel)
            PickTeam(preSelected, autoUnSel: true, selAudio: true);
    }

    void OnClick_TeamSelectAliance(Vector2 screenPoint, Vector3 groundPoint)
    {
        if (!Lock)
            PickTeam_Aliance_Enemy(preSelected_Aliance_Enemy);
    }

    void OnClick_TeamSelectEnemy(Vector2 screenPoint, Vector3 groundPoint)
    {
        if (Lock || preSelected_Aliance_Enemy < 0)
            return;
        if (Rules.CanClickEnemyTeamAttack && m_teamsSelected.Count > 0)
            LaunchAttack(preSelected_Aliance_Enemy);
        PickTeam_Aliance_Enemy(preSelected_Aliance_Enemy);
    }

    void OnUpGround(Vector2 screenPoint, Vector3 groundPoint)
    {
        if (Lock)
            return;
        bDrawLine = bDrawToSide = false;
        if (m_onPress && m_movingIcon)
            PutDown(screenPoint, groundPoint);
        else if (m_onPress)
            EndLasso(screenPoint);
        m_onPress = m_movingIcon = false;
        if (bDragging)
            Release(screenPoint, groundPoint);
        if (!IsTeamSelect(curShowRestrainUnitId))
            HideRestraintUI(curShowRestrainUnitId);
        preSelected = preSelected_Aliance_Enemy = NoTeam;
    }

    /// <summary>
    /// Comes before the lift of a press that the window took away: what the press carried goes back where it was, and
    /// its line or loop is dropped, for the player let go over nothing.
    /// </summary>
    void OnTakenAway(Vector2 screenPoint, Vector3 groundPoint)
    {
        if (Lock)
            return;
        if (m_onPress && m_movingIcon)
            m_gameUIC?.PutBackGround3();
        else if (m_onPress)
            DropLasso();
        if (bDragging)
            DropLine();
        m_onPress = m_movingIcon = bDragging = false;
    }

    void PutDown(Vector2 screenPoint, Vector3 groundPoint)
    {
        // Drag events run one step behind the finger.
        if (screenPoint != liftedAt)
            m_gameUIC?.OnMoveGround3(screenPoint, groundPoint);
        m_gameUIC?.OnUpGround3(screenPoint, groundPoint);
    }

    static IEnumerable<Team> TeamsAt(IEnumerable<int> teamIds, Vector3 groundPoint) =>
        BattleTeams.WithIds(teamIds).Where(team => GameUIStatic.IsPickTeam(team, groundPoint));

    static Team? TeamOfToken(Vector2 screenPoint) =>
        Snapshot.GetTeam(GameUITeamTokenManager.Instance?.PickToken(screenPoint) ?? NoTeam);

    static GameUITeamFor3D? TokenOf(int teamId) => GameUITeamTokenManager.Instance?.GetToken(teamId);
}
