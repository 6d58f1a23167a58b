/*
 * Defines the states of a finger and the tables that choose the next one after a hold, a drag, a
 * tap or a double tap. The tables change nothing themselves: their result goes to Enter, where
 * null keeps the state and raises no event. A table that returns the state it was given makes the
 * event repeat, as on successive steps of a drag.
 */
namespace Client.Cameras;

public sealed partial class UIGestures3
{
    public enum State
    {
        /// <summary>
        /// The default of a new touch. A second finger that Pair turns down stays here, and no
        /// table leads out of it.
        /// </summary>
        Free,
        Down_Ground,
        Down_TeamPlayer,
        Down_TeamAliance,
        Down_TeamEnemy,
        Press_IconMove,
        Press_TeamSelect,
        Drag_CameraMove,
        Drag_TeamPlayerLaunch,
        Press_Drag_IconMove,
        Press_Drag_TeamSelect,
        Click_Ground,
        Click_TeamSelectPlayer,
        Click_TeamSelectAliance,
        Click_TeamSelectEnemy,
        DoubleClick_ZoomInTeamPlayer,
        DoubleClick_ZoomInTeamAliance,
        DoubleClick_ZoomInTeamEnemy,
        Down2_RotateScale,
        Up_Finger,
    }

    /// <summary>
    /// Depends on the four Down states standing together in the enum.
    /// </summary>
    static bool IsDown(State state) => state is >= State.Down_Ground and <= State.Down_TeamEnemy;

    /// <summary>
    /// The first case must stay ahead of the third: before the battle starts, holding an own team
    /// moves its icon even when a long press selects.
    /// </summary>
    static State? AfterPress(State state) =>
        state switch
        {
            State.Down_TeamPlayer when !BattleLinks.GameHasStarted => State.Press_IconMove,
            State.Press_TeamSelect => state,
            _ when IsDown(state) && Rules.MultiTeamSelectMode == SelectByLongPress => State.Press_TeamSelect,
            _ => null,
        };

    /// <summary>
    /// Down2_RotateScale gives null, so a finger left over from a pair does not start to pan.
    /// </summary>
    static State? AfterDrag(State state) =>
        state switch
        {
            State.Down_Ground or State.Down_TeamAliance or State.Down_TeamEnemy or State.Drag_CameraMove =>
                State.Drag_CameraMove,
            State.Down_TeamPlayer or State.Drag_TeamPlayerLaunch => State.Drag_TeamPlayerLaunch,
            State.Press_IconMove or State.Press_Drag_IconMove => State.Press_Drag_IconMove,
            State.Press_TeamSelect or State.Press_Drag_TeamSelect => State.Press_Drag_TeamSelect,
            _ => null,
        };

    static State? AfterTap(State state) =>
        state switch
        {
            State.Down_Ground => State.Click_Ground,
            State.Down_TeamPlayer => State.Click_TeamSelectPlayer,
            State.Down_TeamAliance => State.Click_TeamSelectAliance,
            State.Down_TeamEnemy => State.Click_TeamSelectEnemy,
            _ => null,
        };

    /// <summary>
    /// Ground has no entry, so the second of two quick taps there raises no click of either kind.
    /// </summary>
    static State? AfterDoubleTap(State state) =>
        state switch
        {
            State.Down_TeamPlayer => State.DoubleClick_ZoomInTeamPlayer,
            State.Down_TeamAliance => State.DoubleClick_ZoomInTeamAliance,
            State.Down_TeamEnemy => State.DoubleClick_ZoomInTeamEnemy,
            _ => null,
        };
}
