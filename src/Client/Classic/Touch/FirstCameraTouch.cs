/*
 * Translates the first camera's static events into the down, move, click and up calls of the
 * GameUITokenControl on the same object. OnTeamMoveStart decides whether a finger is claimed, and
 * the moved flag it resets lets OnTeamMoveEnd tell a tap from a drag. Because these events carry
 * ground points, the screen point that the control also wants is worked out from the ground.
 */
using Client.Classic.Cameras;

namespace Client.Classic.Touch;

/// <summary>
/// Lends the earlier touch control to the first camera, which tells only of team moves and ground taps: a claimed
/// finger that lifts without moving is a tap on its team.
/// </summary>
public sealed class FirstCameraTouch : SceneComponent
{
    GameUITokenControl? control;
    bool moved;
    Vector3 lastGround;

    /// <summary>
    /// The control must already be on the object at this point; without it, no finger is claimed
    /// and the other handlers pass nothing on.
    /// </summary>
    protected override void OnCreate() => control = GetComponent<GameUITokenControl>();

    protected override void OnEnable()
    {
        CameraController.OnTeamMoveStart += OnTeamMoveStart;
        CameraController.OnTeamMoving += OnTeamMoving;
        CameraController.OnTeamMoveEnd += OnTeamMoveEnd;
        CameraController.OnClickGroundEvent += OnClickGround;
    }

    /// <summary>
    /// The events are static and would go on calling a disabled component if these handlers stayed
    /// attached.
    /// </summary>
    protected override void OnDisable()
    {
        CameraController.OnTeamMoveStart -= OnTeamMoveStart;
        CameraController.OnTeamMoving -= OnTeamMoving;
        CameraController.OnTeamMoveEnd -= OnTeamMoveEnd;
        CameraController.OnClickGroundEvent -= OnClickGround;
    }

    bool OnTeamMoveStart(Ray ray)
    {
        if (control is null || !CameraController.CameraRayToPlanePoint(ray, out var ground))
            return false;
        var screen = ScreenOf(ground);
        // True means that neither a team nor a token is under the finger, so the touch is left to
        // the camera.
        if (control.IsTouchGround(screen, ground))
            return false;
        (moved, lastGround) = (false, ground);
        control.OnDownGround(screen, ground);
        return true;
    }

    void OnTeamMoving(Vector3 ground)
    {
        moved = true;
        lastGround = ground;
        control?.OnMoveGround(ScreenOf(ground), ground);
    }

    void OnTeamMoveEnd(Vector3 ground)
    {
        if (control is null)
            return;
        // The click has to come before the up call, which forgets the team that the click is meant
        // for. It uses the point where the finger went down.
        if (!moved)
            control.OnClickGround(ScreenOf(lastGround), lastGround);
        control.OnUpGround(ScreenOf(ground), ground);
    }

    void OnClickGround(Vector3 ground)
    {
        if (control is null)
            return;
        var screen = ScreenOf(ground);
        // A ground tap arrives as a single event, so the whole sequence is played: down finds what
        // is under the finger, click acts on it, up clears it.
        control.OnDownGround(screen, ground);
        control.OnClickGround(screen, ground);
        control.OnUpGround(screen, ground);
    }

    static Vector2 ScreenOf(Vector3 ground) =>
        CameraController.Instance?.PlanePointToScreenPoint(ground) ?? Vector2.Zero;
}
