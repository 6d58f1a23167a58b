namespace Client.DevTools.FreeCamera;

// Fingers 0 and 1 alone take part.
public sealed partial class CameraTransform
{
    const float RestForInertia = 0.5f;
    const float InertiaEnd = 0.001f;

    public void OnFingerDown(int fingerIndex, Vector2 fingerPos)
    {
        if (!Accepted(fingerIndex))
            return;
        m_autoMove = false;
        m_dict_fingerPos[fingerIndex] = fingerPos;
        var ground = ScreenPointToGroundPoint(new(fingerPos, 0));
        _scaleCenterScreen = new(fingerPos, 0);
        if (OnGroundPlane(_mainCamera!, fingerPos) is { } anchor)
            _scaleCenterWorld = anchor;
        if (Claimed(_mainCamera!.ScreenPointToRay(fingerPos)))
            m_fingerState = FingerState.MoveGeneral;
        else if (ground != Vector3.Zero)
            m_fingerState = FingerState.PlayerDirecting;
    }

    public void OnFingerUp(int fingerIndex, Vector2 fingerPos, float timeHeldDown)
    {
        m_dict_fingerPos.Remove(fingerIndex);
        if (!Accepted(fingerIndex))
            return;
        if (m_fingerState == FingerState.PlayerDirecting)
            OnTroopsMoveEvent?.Invoke(ScreenPointToGroundPoint(new(fingerPos, 0)));
        else if (m_fingerState == FingerState.MoveGeneral)
            OnGeneralMoveEndEvent?.Invoke(Vector3.Zero);
        m_fingerState = FingerState.None;
    }

    public void OnFingerDragMove(int fingerIndex, Vector2 fingerPos, Vector2 delta)
    {
        if (!Accepted(fingerIndex))
            return;
        if (m_dict_fingerPos.Count == 1)
        {
            m_holdTime = 0;
            if (m_fingerState == FingerState.MoveGeneral)
                OnGeneralMoveEvent?.Invoke(ScreenPointToGroundPoint(new(fingerPos, 0)));
            else
                ProcessCameraMove(fingerPos, delta, onlyMove: true);
        }
        else if (m_dict_fingerPos.Count == 2 && _testPCTwoFinger)
            TwoFingerZoom(fingerIndex, delta);
    }

    public void OnFingerDragEnd(int fingerIndex, Vector2 fingerPos)
    {
        if (!Accepted(fingerIndex) || m_dict_fingerPos.Count != 0 || m_holdTime >= RestForInertia)
            return;
        if (m_lastStep.LengthSquared() > 1)
            m_lastStep = Normalized(m_lastStep);
        m_autoMove = true;
    }

    public void OnFingerStationary(int fingerIndex, Vector2 fingerPos, float elapsedTime)
    {
        if (Accepted(fingerIndex))
            m_holdTime += elapsedTime;
    }

    public void OnPinchBegin(Vector2 fingerPos1, Vector2 fingerPos2)
    {
        _zoomInDir = _zoomOutDir = Vector3.Zero;
        if (!_fingerCenterPinch)
            return;
        // The anchor is the two fingers' difference, as it always was; it is used as a screen point.
        _scaleCenterScreen = new(fingerPos2 - fingerPos1, 0);
        if (OnGroundPlane(_mainCamera!, fingerPos2 - fingerPos1) is { } anchor)
            _scaleCenterWorld = anchor;
    }

    public void OnPinchMove(Vector2 fingerPos1, Vector2 fingerPos2, float delta)
    {
        var step = SceneObject.Forward * -delta * pinchScaleFactor;
        if (_fingerCenterPinch)
            ZoomKeepingAnchor(step, ref _zoomInDir);
        else if (WithinHeight(m_cmrTargetPosition + step))
            m_cmrTargetPosition += step;
        PitchFromHeight();
        m_fingerState = FingerState.MapScaling;
    }

    public void OnPinchEnd(Vector2 fingerPos1, Vector2 fingerPos2) => _zoomInDir = _zoomOutDir = Vector3.Zero;

    public void OnRotationBegin(Vector2 fingerPos1, Vector2 fingerPos2)
    {
        CalcPointofRotBy();
        rotating = true;
    }

    public void OnRotationMove(Vector2 fingerPos1, Vector2 fingerPos2, float rotationAngleDelta)
    {
        TurnAboutPivot(rotationAngleDelta);
        m_cmrTargetPosition = SceneObject.Position;
    }

    public void OnRotationEnd(Vector2 fingerPos1, Vector2 fingerPos2, float totalRotationAngle) => rotating = false;

    /// <summary>Sets the position target so that the ground point comes under the screen's centre; its height is kept.</summary>
    public void MoveToWorldPos(Vector3 to) => MoveToWorldPos(to, ignoreY: true);

    public void MoveToWorldPos(Vector3 to, bool ignoreY)
    {
        var centre = OnGroundPlane(_mainCamera!, ScreenCentre) ?? Vector3.Zero;
        ZROutput.Log("CurPos=" + centre);
        var target = SceneObject.Position + new Vector3(to.X - centre.X, 0, to.Z - centre.Z);
        target.Y = Math.Clamp(
            target.Y,
            MathF.Min(_cameraYLimit.X, _cameraYLimit.Y),
            MathF.Max(_cameraYLimit.X, _cameraYLimit.Y)
        );
        m_cmrTargetPosition = target;
    }

    /// <summary>Moves the target back by the ground that the finger's movement spans, so that the map follows it.</summary>
    internal Vector3 ProcessCameraMove(Vector2 fingerPos, Vector2 delta, bool onlyMove) =>
        ProcessCameraMove(fingerPos, delta, _mainCamera!, onlyMove);

    internal Vector3 ProcessCameraMove(Vector2 fingerPos, Vector2 delta) => ProcessCameraMove(fingerPos, delta, false);

    internal Vector3 ProcessCameraMove(Vector2 fingerPos, Vector2 delta, Camera cam, bool onlyMove = false)
    {
        var from = OnGroundPlane(cam, fingerPos) ?? Vector3.Zero;
        var to = OnGroundPlane(cam, fingerPos + delta) ?? Vector3.Zero;
        var moved = to - from;
        var step = moved.Length() <= 0.00001f ? Vector3.Zero : -moved;
        m_cmrTargetPosition += step;
        if (onlyMove)
            SceneObject.Position += step;
        (m_fingerState, m_lastStep) = (FingerState.MapMoving, step);
        return step;
    }

    /// <summary>Whether the view's centre looks at something of the layer "Default", within 100.</summary>
    internal bool CheckBorder() =>
        _mainCamera is { } camera
        && Engine.Physics.Rays.Cast(camera.ScreenPointToRay(ScreenCentre), out _, PivotReach, 1 << Layers.Default);

    bool Accepted(int fingerIndex) => fingerIndex <= 1 && _mainCamera is not null && !Disabled();

    /// <summary>A finger moved away from the other one's down position zooms in, towards it out.</summary>
    void TwoFingerZoom(int fingerIndex, Vector2 delta)
    {
        float amount = delta.Length();
        var apart = m_dict_fingerPos[fingerIndex] - m_dict_fingerPos.GetValueOrDefault(1 - fingerIndex);
        if (Vector2.Dot(apart, delta) < 0)
            amount = -amount;
        var next = m_cmrTargetPosition + SceneObject.Forward * amount * pinchScaleFactor;
        if (WithinHeight(next))
            (m_cmrTargetPosition.X, m_cmrTargetPosition.Y) = (next.X, next.Y);
        PitchFromHeight();
        m_fingerState = FingerState.MapScaling;
    }

    void InertiaStep()
    {
        if (!m_autoMove || _bDisableAutoMove)
            return;
        ZROutput.Log("Auto Move!");
        m_cmrTargetPosition += m_lastStep;
        m_lastStep *= m_damp;
        if (m_lastStep.LengthSquared() < InertiaEnd)
        {
            m_autoMove = false;
            ZROutput.Log("End Auto Move");
        }
    }

    bool WithinHeight(Vector3 target) => target.Y >= _cameraYLimit.X && target.Y <= _cameraYLimit.Y;

    /// <summary>The pitch follows the height in a straight line between the limits, and beyond them.</summary>
    void PitchFromHeight()
    {
        var (low, high) = (_cameraYLimit.X, _cameraYLimit.Y);
        var (lowPitch, highPitch) = (_cameraXRot.X, _cameraXRot.Y);
        var angles = SceneObject.LocalEulerAngles;
        // Equal limits would divide by nothing: the pitch then stays at the lower one's.
        angles.X =
            high == low ? lowPitch : highPitch + (m_cmrTargetPosition.Y - high) * (lowPitch - highPitch) / (low - high);
        m_cmrTargetElur = angles;
    }
}
