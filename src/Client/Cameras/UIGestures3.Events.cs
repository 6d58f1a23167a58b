/*
 * Links a finger's state to the event that announces it. The gesture code works out the next state
 * and hands it to Enter, which stores it and raises the event through Raise and EventOf. While the
 * camera follows a team, Enter still stores states but announces only the double tap on an own
 * team.
 */
namespace Client.Cameras;

public sealed partial class UIGestures3
{
    public delegate void Dele_State(Vector2 fingerPos, Vector3 groundPos);

    /// <param name="moveFingerPos">Where the moving finger was before this step.</param>
    public delegate void Dele_State2(Vector2 moveFingerPos, Vector2 stayFingerPos, Vector2 delta);

    /// <summary>
    /// Null for Free and Down2_RotateScale, and also for an event without subscribers, so a caller
    /// must expect it.
    /// </summary>
    static Dele_State? EventOf(State state) =>
        state switch
        {
            State.Down_Ground => OnDown_Ground,
            State.Down_TeamPlayer => OnDown_TeamPlayer,
            State.Down_TeamAliance => OnDown_TeamAliance,
            State.Down_TeamEnemy => OnDown_TeamEnemy,
            State.Press_IconMove => OnPress_IconMove,
            State.Press_TeamSelect => OnPress_TeamSelect,
            State.Drag_CameraMove => OnDrag_CameraMove,
            State.Drag_TeamPlayerLaunch => OnDrag_TeamPlayerLaunch,
            State.Press_Drag_IconMove => OnPress_Drag_IconMove,
            State.Press_Drag_TeamSelect => OnPress_Drag_TeamSelect,
            State.Click_Ground => OnClick_Ground,
            State.Click_TeamSelectPlayer => OnClick_TeamSelectPlayer,
            State.Click_TeamSelectAliance => OnClick_TeamSelectAliance,
            State.Click_TeamSelectEnemy => OnClick_TeamSelectEnemy,
            State.DoubleClick_ZoomInTeamPlayer => OnDoubleClick_ZoomInTeamPlayer,
            State.DoubleClick_ZoomInTeamAliance or State.DoubleClick_ZoomInTeamEnemy => OnDoubleClick_ZoomInTeam,
            State.Up_Finger => OnUp_Finger,
            _ => null,
        };

    /// <summary>Puts a finger in a state and raises that state's event. Null leaves it as it is.</summary>
    static void Enter(ZRTouch touch, State? next)
    {
        if (next is not { } state)
            return;
        // Stored before the event is raised, so a handler that looks the finger up finds the new
        // state.
        touch.state = state;
        if (!IsTracing || state == State.DoubleClick_ZoomInTeamPlayer)
            Raise(state, touch);
    }

    /// <summary>
    /// Does not check for a follow itself; Lift does that before it raises Up_Finger here.
    /// </summary>
    static void Raise(State state, ZRTouch touch) =>
        EventOf(state)?.Invoke(touch.touchPosition, FingerPointToGroundPosition(touch.touchPosition));
}
