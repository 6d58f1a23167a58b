using ZRGame.Simulation.Kernel;

namespace Client.Cameras;

/// <summary>The invisible surface behind the battle's interface that turns the first two fingers into gestures.</summary>
public sealed partial class UIGestures3 : Graphic, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    const int SelectByButton = 1;
    const int SelectByLongPress = 2;
    const float DoubleTapPixelsSquared = 150;

    readonly List<ZRTouch> m_touch = [];
    readonly TroopTrails trails = new();

    /// <summary>Real seconds since the last single tap; null when a second one would come too late.</summary>
    float? m_doubleClickTime;
    Vector2 m_doubleClickPos;

    /// <summary>The team under the last single tap: a tap on another team close by is no double tap.</summary>
    int? m_doubleClickTeam;

    public static UIGestures3? Instance
    {
        get => field.IfAlive();
        private set;
    }

    /// <summary>Makes the surface deaf, unless the camera is following a team.</summary>
    public bool Lock { get; set; }

    public static event Dele_State? OnDown_Ground;
    public static event Dele_State? OnDown_TeamPlayer;
    public static event Dele_State? OnDown_TeamAliance;
    public static event Dele_State? OnDown_TeamEnemy;
    public static event Dele_State? OnPress_IconMove;
    public static event Dele_State? OnPress_TeamSelect;

    // The drag events carry the finger's position before the step.
    public static event Dele_State? OnDrag_CameraMove;
    public static event Dele_State? OnDrag_TeamPlayerLaunch;
    public static event Dele_State? OnPress_Drag_IconMove;
    public static event Dele_State? OnPress_Drag_TeamSelect;

    public static event Dele_State? OnClick_Ground;
    public static event Dele_State? OnClick_TeamSelectPlayer;
    public static event Dele_State? OnClick_TeamSelectAliance;
    public static event Dele_State? OnClick_TeamSelectEnemy;

    /// <summary>The only event that is raised while the camera follows a team.</summary>
    public static event Dele_State? OnDoubleClick_ZoomInTeamPlayer;

    /// <summary>A double tap on an allied or an enemy team.</summary>
    public static event Dele_State? OnDoubleClick_ZoomInTeam;
    public static event Dele_State2? OnDown2_RotateScale;
    public static event Dele_State? OnUp_Finger;

    /// <summary>Raised before the lift of a press that the window took away, which taps nothing.</summary>
    public static event Dele_State? OnTakenAway_Finger;

    static DataInScript Rules => DataInScript.Instance;
    static bool IsTracing => CameraController3.Instance is { IsTraceTeamState: true };
    bool IsDeaf => Lock && !IsTracing;

    public ZRTouch? GetTouch(int fingerID) => m_touch.Find(touch => touch.fingerID == fingerID);

    public ZRTouch? GetAnotherTouch(int fingerID) => m_touch.Find(touch => touch.fingerID != fingerID);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (IsDeaf)
            return;
        m_touch.FindAll(touch => touch.IsAbandoned || touch.fingerID == pointer.PointerId).ForEach(Lift);
        // The fingers that stand in for the wheel and the right button only ever work the camera.
        if (!pointer.IsGesture)
        {
            if (BattleLinks.GameHasStarted)
                BattleLinks.SetBulletTime?.Invoke(Rules.TickScale);
            GameUIFingerFeedbackManager.Instance?.Down(pointer.PointerId, pointer.Position, false);
        }
        if (pointer.PointerId is not (0 or 1))
            return;

        var touch = new ZRTouch(pointer.PointerId, pointer.Position);
        m_touch.Add(touch);
        if (GetAnotherTouch(touch.fingerID) is { } first)
            Pair(first, touch);
        else
            Enter(touch, pointer.IsGesture ? State.Down_Ground : FirstState(pointer.Position));
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsDeaf)
        {
            // A finger that moved under the lock is a drag still when the lock ends first: its lift is no tap.
            if (GetTouch(pointer.PointerId) is { } held)
                held.holdTime = null;
            return;
        }
        if (!pointer.IsGesture)
            GameUIFingerFeedbackManager.Instance?.Drag(pointer.PointerId, pointer.Position);
        if (GetTouch(pointer.PointerId) is not { IsAbandoned: false } touch)
            return;
        // A drag between two taps makes them two taps, not a double tap that would follow the team.
        m_doubleClickTime = null;
        if (GetAnotherTouch(touch.fingerID) is not { } other)
            Enter(touch, AfterDrag(touch.state));
        else if (touch.state == State.Down2_RotateScale && other.state == State.Down2_RotateScale && !IsTracing)
            OnDown2_RotateScale?.Invoke(touch.touchPosition, other.touchPosition, pointer.Delta);
        touch.MoveTo(pointer.Position, pointer.Delta);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!pointer.IsGesture)
        {
            GameUIFingerFeedbackManager.Instance?.Up(pointer.PointerId);
            // A lift during a lock must still end slow motion, or the battle stays slowed.
            BattleLinks.RecoverBulletTime?.Invoke();
        }
        if (GetTouch(pointer.PointerId) is not { } touch)
            return;
        if (pointer.Canceled)
        {
            TakeAway(touch);
            return;
        }
        // A line that the player drew for a team before the lock came is an order on the screen: its lift still
        // sends it, or the team would stand still under the line.
        if (IsDeaf && touch.state != State.Drag_TeamPlayerLaunch)
            (touch.IsAbandoned, touch.holdTime) = (true, null);
        else
            Lift(touch);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    protected override void OnUpdate()
    {
        // The troops are listed only when a sample is due: listing them copies the battle's list of teams.
        if (BattleLinks.GameHasStarted && trails.IsDue(Clock.RealTime))
            trails.Sample(Clock.RealTime, OwnTroops(BattleTeams.Snapshot));
        if (IsDeaf)
            return;
        if (m_touch is [var only] && (only.holdTime += Clock.UnscaledDeltaTime) >= Rules.FingerPressThresholdValue)
            Press(only);
        if (
            m_doubleClickTime is not null
            && (m_doubleClickTime += Clock.UnscaledDeltaTime) >= Rules.FingerDoubleClickThresholdValue
        )
            m_doubleClickTime = null;
    }

    static State FirstState(Vector2 position) =>
        Rules.MultiTeamSelectMode == SelectByButton && BattleLinks.IsMultiSelectOn?.Invoke() == true
            ? State.Press_TeamSelect
            : WhatToTouch(position, FingerPointToGroundPosition(position));

    static void Pair(ZRTouch first, ZRTouch second)
    {
        if (!IsDown(first.state) && first.state != State.Drag_CameraMove)
            return;
        first.holdTime = null;
        first.state = second.state = State.Down2_RotateScale;
    }

    static void Press(ZRTouch touch)
    {
        (touch.holdTime, touch.pressed) = (null, true);
        var next = AfterPress(touch.state);
        if (
            next == State.Press_TeamSelect
            && touch.state is State.Down_Ground or State.Down_TeamAliance or State.Down_TeamEnemy
        )
            GameUIFingerFeedbackManager.Instance?.Down(touch.fingerID, touch.touchPosition, true);
        if (next == State.Press_TeamSelect)
            AppLog.Info("Press_TeamSelect");
        Enter(touch, next);
    }

    void Lift(ZRTouch touch)
    {
        // A double tap may begin or end a follow; the lift belongs to the time before that.
        var withheld = IsTracing;
        // A mouse's quick click can go down and up before any frame has counted its hold: that is a tap too.
        if (touch.holdTime >= 0)
            Tap(touch);
        BattleMultiTeamSelectBtn.Instance?.SetButtonUnSelected();
        if (!withheld)
            Raise(State.Up_Finger, touch);
        m_touch.Remove(touch);
    }

    /// <summary>Ends a press that the window took away: it is no tap, nor the first of a double tap.</summary>
    void TakeAway(ZRTouch touch)
    {
        (touch.holdTime, m_doubleClickTime) = (null, null);
        if (!IsTracing)
            OnTakenAway_Finger?.Invoke(touch.touchPosition, FingerPointToGroundPosition(touch.touchPosition));
        Lift(touch);
    }

    void Tap(ZRTouch touch)
    {
        // Group arms a loop, but a tap draws none: it lands on what lies under it, as it would unarmed, or the tap that
        // follows the button is lost.
        if (touch.state == State.Press_TeamSelect)
            Enter(touch, WhatToTouch(touch.touchPosition, FingerPointToGroundPosition(touch.touchPosition)));
        var team = TeamToTouch(touch.touchPosition, FingerPointToGroundPosition(touch.touchPosition))?.GetId();
        if (
            m_doubleClickTime > 0
            && Vector2.DistanceSquared(touch.touchPosition, m_doubleClickPos) < DoubleTapPixelsSquared
            && team == m_doubleClickTeam
        )
        {
            m_doubleClickTime = null;
            if (Conf.GetInstance().GlobalValueInt("P_Zoomin_Lock") == 1)
                Enter(touch, AfterDoubleTap(touch.state));
            return;
        }
        (m_doubleClickTime, m_doubleClickPos, m_doubleClickTeam) = (0, touch.touchPosition, team);
        Enter(touch, AfterTap(touch.state));
    }
}
