namespace Client.Cameras;

public sealed partial class CameraController3
{
    const float FlingSeconds = 0.3f;

    /// <summary>The frame of the game's rate, in seconds, for which the fling's tuning holds.</summary>
    const float FlingFrameSeconds = 1 / 30f;

    /// <summary>What the frames' rounding may leave of the fling time when it has in truth run out, in seconds.</summary>
    const float FlingResidue = 1e-4f;
    const float PanPerPixel = 0.2f;
    const float ZoomPerPinch = 0.5f;
    const float LeastPinch = 0.005f;
    const float LeastTurnDegrees = 0.01f;

    /// <summary>Begins the scroll of a route drawn to the screen's edge, as if a finger had gone down there.</summary>
    public void StartAutoMoveCameraOnScreenSide(Vector2 fingerPos, Vector3 groundPos) =>
        OnDown_Ground(fingerPos, groundPos);

    /// <summary>
    /// Scrolls like a drag, but flings nothing: the view must stop when the finger that draws the route lifts, or the
    /// route just drawn would slide away under the player's eyes.
    /// </summary>
    public void AutoMoveCameraOnScreenSide(Vector2 fingerPos, Vector3 groundPos)
    {
        MovedBy("the edge scroll of a route");
        Pan(fingerPos);
        (autoMoveStep, autoMoveTimer) = (Vector3.Zero, 0);
    }

    protected override void OnEnable()
    {
        UIGestures3.OnDown_Ground += OnDown_Ground;
        UIGestures3.OnDown_TeamPlayer += OnDown_TeamPlayer;
        UIGestures3.OnDown_TeamAliance += OnDown_Ground;
        UIGestures3.OnDown_TeamEnemy += OnDown_Ground;
        UIGestures3.OnDrag_CameraMove += OnDrag_CameraMove;
        UIGestures3.OnDown2_RotateScale += OnDown2_RotateScale;
        UIGestures3.OnDoubleClick_ZoomInTeam += OnDoubleClick_ZoomInTeam;
        UIGestures3.OnDoubleClick_ZoomInTeamPlayer += OnDoubleClick_ZoomInTeamPlayer;
        UIGestures3.OnUp_Finger += OnUp_Finger;
    }

    protected override void OnDisable()
    {
        UIGestures3.OnDown_Ground -= OnDown_Ground;
        UIGestures3.OnDown_TeamPlayer -= OnDown_TeamPlayer;
        UIGestures3.OnDown_TeamAliance -= OnDown_Ground;
        UIGestures3.OnDown_TeamEnemy -= OnDown_Ground;
        UIGestures3.OnDrag_CameraMove -= OnDrag_CameraMove;
        UIGestures3.OnDown2_RotateScale -= OnDown2_RotateScale;
        UIGestures3.OnDoubleClick_ZoomInTeam -= OnDoubleClick_ZoomInTeam;
        UIGestures3.OnDoubleClick_ZoomInTeamPlayer -= OnDoubleClick_ZoomInTeamPlayer;
        UIGestures3.OnUp_Finger -= OnUp_Finger;
    }

    void OnDown_Ground(Vector2 fingerPos, Vector3 groundPos) =>
        (bControlling, bAutoMove, vTouchScreen) = (true, false, fingerPos);

    /// <summary>
    /// A finger on an own troop leads the troop, not the view: it stops a fling still gliding, or the troop would slide
    /// away under the route being drawn, and it works nothing that its lift could fling.
    /// </summary>
    void OnDown_TeamPlayer(Vector2 fingerPos, Vector3 groundPos) => (bAutoMove, autoMoveTimer) = (false, 0);

    void OnDrag_CameraMove(Vector2 fingerPos, Vector3 groundPos)
    {
        MovedBy("a drag of the ground", byHand: true);
        // Measured per second, so that a slow frame, which makes a long step, flings no faster.
        var step = Pan(fingerPos) * (FlingFrameSeconds / MathF.Max(Clock.UnscaledDeltaTime, FlingFrameSeconds / 4));
        (autoMoveStep, autoMoveTimer) = (step * Global("MoveInertiaSpeed0"), FlingSeconds);
    }

    /// <summary>Moves the ground with the finger since its last position, and returns the step.</summary>
    Vector3 Pan(Vector2 fingerPos)
    {
        // Measured at the design height, so that the ground keeps up with the finger in a window of any size.
        var pixels = (vTouchScreen - fingerPos) * Canvas.DesignSize.Y / Screen.Height;
        var step = Rotation.Euler(0, view.Yaw, 0) * (pixels.OnGround() * PanPerPixel * (GetCameraCurrentLerp() + 2));
        CameraMove(step);
        vTouchScreen = fingerPos;
        AnnounceView();
        return step;
    }

    void OnDown2_RotateScale(Vector2 moveFingerPos, Vector2 stayFingerPos, Vector2 delta)
    {
        var before = moveFingerPos - stayFingerPos;
        var after = before + delta;
        if (before == Vector2.Zero || after == Vector2.Zero)
            return;
        var pinch = before.Length() / after.Length() - 1;
        var turn = MathF.Atan2(Vector2.Cross(before, after), Vector2.Dot(before, after)) * Scalar.Rad2Deg;
        var (zooms, turns) = (MathF.Abs(pinch) > LeastPinch, MathF.Abs(turn) > LeastTurnDegrees);
        MovedBy("a pinch or the wheel", byHand: true);
        bPinched |= zooms;
        if (zooms)
            CameraScale(Scalar.Clamp01(GetCameraCurrentLerp() + pinch * ZoomPerPinch * Rules.CameraSensitivityScale));
        if (turns)
            CameraRotate(turn * Rules.CameraSensitivityRotate);
        if (zooms || turns)
            AnnounceView();
    }

    void OnUp_Finger(Vector2 fingerPos, Vector3 groundPos)
    {
        // Only a finger that worked the camera flings it: the lift of a route drawn from a team moves nothing.
        bAutoMove |= bControlling && autoMoveTimer > FlingResidue;
        bControlling = false;
        // Only the lift of a pinch settles its zoom: an order's lift must leave the view as the player set it.
        if (bPinched)
            LeaveForbiddenZoom();
        bPinched = false;
    }

    /// <summary>
    /// Runs in real time: the battle's speed, its slow motion while a finger is down and its pause must not lengthen
    /// the fling's window, nor carry a fling further, nor hold one back to finish later.
    /// </summary>
    void Glide()
    {
        if (bAutoMove && !bControlling)
        {
            // The share kept each frame holds for a frame of the game's rate. A slower frame stands for several such
            // frames, and goes as far as they would have gone together.
            var (kept, frames) = (Global("MoveInertiaAccel"), Clock.UnscaledDeltaTime / FlingFrameSeconds);
            var keptNow = MathF.Pow(kept, frames);
            var span = kept < 1 ? kept * (1 - keptNow) / (1 - kept) : frames;
            var travel = autoMoveStep * (span * FlingFrameSeconds);
            autoMoveStep *= keptNow;
            bAutoMove = autoMoveStep.LengthSquared() >= 1;
            if (bAutoMove)
                MovedBy("the fling of a drag", byHand: true);
            if (bAutoMove)
                CameraMove(travel);
        }
        if (autoMoveTimer > 0)
            autoMoveTimer -= Clock.UnscaledDeltaTime;
    }
}
