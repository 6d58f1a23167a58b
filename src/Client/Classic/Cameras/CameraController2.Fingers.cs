/*
 * Turns finger events into pans, zooms and turns of the camera rig, or into ground events for the
 * team control. A down records the finger's screen point and picks both modes; moves, presses and
 * drags then act by those modes, and an up removes the finger and resets them. Camera gestures
 * change only the rig's target values, which OnUpdate later eases the scene object towards.
 */
namespace Client.Classic.Cameras;

public sealed partial class CameraController2
{
    void OnFingerDown(int fingerIndex, Vector2 fingerPos, Vector2 delta)
    {
        if (fingerIndex is not (0 or 1))
            return;
        // A new down for a finger that is still tracked first ends the earlier touch at its last
        // point, so listeners get its up and the modes are reset before the new touch counts.
        if (m_dict_fingerPosScreen.TryGetValue(fingerIndex, out var earlier))
            OnFingerUp(fingerIndex, earlier, Vector2.Zero);
        var ground = FingerPointToGroundPosition(fingerPos);
        m_dict_fingerPosScreen[fingerIndex] = fingerPos;
        switch (m_dict_fingerPosScreen.Count)
        {
            case 2:
                fingerMode = FingerMode.TwoFingerMode;
                break;
            case 1:
                fingerMode = FingerMode.OneFingerMode;
                // With no subscriber the touch counts as ground and the camera takes it. A false
                // answer hands the finger to the team events, and the early return keeps
                // OnDown_Team from being overwritten below.
                if (IsTouchGround is not null && !IsTouchGround(fingerPos, ground))
                {
                    operationMode = OperationMode.OnDown_Team;
                    OnDownGround?.Invoke(fingerPos, ground);
                    return;
                }
                break;
            default:
                AppLog.Warning($"Error Finger Mode : {m_dict_fingerPosScreen.Count}");
                break;
        }
        operationMode = OperationMode.OnDown_Ground;
        vTouchScreen = fingerPos;
    }

    void OnFingerMove(int fingerIndex, Vector2 fingerPos, Vector2 delta)
    {
        var ground = FingerPointToGroundPosition(fingerPos);
        if (fingerMode == FingerMode.TwoFingerMode)
            CameraRotateScale(fingerIndex, fingerPos, delta);
        else if (fingerMode == FingerMode.OneFingerMode && operationMode == OperationMode.OnDown_Team)
            OnMoveGround?.Invoke(fingerPos, ground);
        else if (fingerMode == FingerMode.OneFingerMode && operationMode == OperationMode.OnDown_Ground)
            Pan(fingerPos);
        // Stored only after CameraRotateScale has read the previous point; stored earlier, the
        // movement would count twice, since that method adds delta to the stored point.
        if (m_dict_fingerPosScreen.ContainsKey(fingerIndex))
            m_dict_fingerPosScreen[fingerIndex] = fingerPos;
    }

    /// <summary>The farther the view, the faster the pan, up to twice.</summary>
    void Pan(Vector2 fingerPos)
    {
        // Previous minus current, so the ground follows the finger: 10 pixels to the right give
        // -10, which becomes a step of -2 at zoom 0 and -4 at zoom 1, before CameraMove applies
        // its sensitivity.
        var d = vTouchScreen - fingerPos;
        CameraMove(m_cmrNodeRotation * (new Vector3(d.X, 0, d.Y) * PanPerPixel * (ZoomLerp + 1)));
        vTouchScreen = fingerPos;
        OnCameraViewEchelon?.Invoke(m_camera);
    }

    /// <summary>Zooms by the change of the fingers' spread, and turns by the change of their angle.</summary>
    public void CameraRotateScale(int fingerIndex, Vector2 fingerPos, Vector2 delta)
    {
        if (
            !m_dict_fingerPosScreen.TryGetValue(fingerIndex, out var mine)
            || !m_dict_fingerPosScreen.TryGetValue(1 - fingerIndex, out var other)
        )
            return;
        var old = mine - other;
        var now = old + delta;
        if (now.Length() <= 0 || old.Length() <= 0)
            return;
        bool changed = false;
        // Positive when the fingers close, which zooms out: a spread from 100 to 80 gives 0.25,
        // and half of that times the sensitivity is added to the zoom. From 100 to 125 gives -0.2
        // and zooms in.
        float r = old.Length() / now.Length() - 1;
        if (MathF.Abs(r) > SmallestSpreadChange)
        {
            CameraScale(Scalar.Clamp(r * 0.5f * Rules.CameraSensitivityScale + ZoomLerp, 0, m_cameraLerpLimitInGame));
            changed = true;
        }
        float a = Vectors.Angle(old, now) * ZRGame.Simulation.Geometry.ToolVectors.Vector2Cross(old, now);
        if (MathF.Abs(a) > SmallestTurn)
        {
            CameraRotate(Rules.CameraSensitivityRotate * -a);
            changed = true;
        }
        if (changed)
            OnCameraViewEchelon?.Invoke(m_camera);
    }

    void OnFingerPress(int fingerIndex, Vector2 fingerPos, Vector2 delta)
    {
        var ground = FingerPointToGroundPosition(fingerPos);
        if (fingerMode != FingerMode.OneFingerMode)
            return;
        // Replaces the team or ground operation, so later moves of this finger no longer pan or
        // raise OnMoveGround; only drags are passed on.
        operationMode = OperationMode.OnDown_Press;
        OnPressGround?.Invoke(fingerPos, ground);
    }

    void OnFingerDrag(int fingerIndex, Vector2 fingerPos, Vector2 delta)
    {
        var ground = FingerPointToGroundPosition(fingerPos);
        if (operationMode == OperationMode.OnDown_Press)
            OnDragGround?.Invoke(fingerPos, ground);
        if (m_dict_fingerPosScreen.ContainsKey(fingerIndex))
            m_dict_fingerPosScreen[fingerIndex] = fingerPos;
    }

    void OnFingerUp(int fingerIndex, Vector2 fingerPos, Vector2 delta)
    {
        var ground = FingerPointToGroundPosition(fingerPos);
        // Raised before the reset, so handlers can still read from Operation and Fingers what the
        // touch was doing.
        OnUpGround?.Invoke(fingerPos, ground);
        // After a two-finger gesture the remaining finger is left with no operation, so it does
        // not start to pan until a new down.
        operationMode = OperationMode.None;
        m_dict_fingerPosScreen.Remove(fingerIndex);
        fingerMode = m_dict_fingerPosScreen.Count switch
        {
            1 => FingerMode.OneFingerMode,
            0 => FingerMode.NoFingerMode,
            _ => fingerMode,
        };
        if (m_dict_fingerPosScreen.Count > 1)
            AppLog.Warning($"Error Finger Mode : {m_dict_fingerPosScreen.Count}");
    }

    void OnFingerClick(int fingerIndex, Vector2 fingerPos, Vector2 delta)
    {
        var ground = FingerPointToGroundPosition(fingerPos);
        // Lifting the last finger clears the mode, so a click gets through only if it arrives
        // before that up.
        if (fingerMode == FingerMode.OneFingerMode)
            OnClickGround?.Invoke(fingerPos, ground);
    }

    void OnFingerDoubleClick(int fingerIndex, Vector2 fingerPos, Vector2 delta)
    {
        var ground = FingerPointToGroundPosition(fingerPos);
        if (fingerMode == FingerMode.OneFingerMode && OnDoubleClickGround is not null)
            FocuseOnTeam(OnDoubleClickGround(fingerPos, ground));
    }
}
