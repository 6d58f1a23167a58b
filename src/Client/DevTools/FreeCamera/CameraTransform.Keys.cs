namespace Client.DevTools.FreeCamera;

// The frame step: requests, keys and the wheel, the glide, and the smoothing towards the targets.
public sealed partial class CameraTransform
{
    const float PivotReach = 100;

    /// <summary>Sets the pivot of Q, E and the rotation gesture: what the view's centre looks at, when it looks at anything.</summary>
    internal void CalcPointofRotBy()
    {
        if (_mainCamera is null)
            return;
        if (
            Engine.Physics.Rays.Cast(
                _mainCamera.ScreenPointToRay(ScreenCentre),
                out var hit,
                PivotReach,
                1 << Layers.Default
            )
        )
            _rotByPoint = hit.Point;
    }

    protected override void OnUpdate()
    {
        if (_mainCamera is null)
            return;
        if (_testMoveTo)
        {
            _testMoveTo = false;
            MoveToWorldPos(_movetoPos);
        }
        PlaySecondFinger();
        if (_bClearTrackData)
        {
            _bClearTrackData = false;
            _lstTrackPos.Clear();
        }
        if (Input.WasPressed(Key.Q) || Input.WasPressed(Key.E))
            CalcPointofRotBy();
        if (Input.WasReleased(Key.Down))
            _zoomOutDir = Vector3.Zero;
        if (Input.WasReleased(Key.Up))
            _zoomInDir = Vector3.Zero;

        float step = _speedFactor * Clock.DeltaTime;
        if (Input.IsHeld(Key.Q) || Input.IsHeld(Key.E))
        {
            TurnAboutPivot(Input.IsHeld(Key.Q) ? step : -step);
            m_cmrTargetPosition = SceneObject.Position;
            return;
        }
        if (rotating)
            return;
        Keys(step);
        if (Input.IsHeld(Key.PageDown))
        {
            SceneObject.Rotate(new(-step, 0, 0));
            m_cmrTargetPosition = SceneObject.Position;
            return;
        }
        InertiaStep();
        SceneObject.Position = Vector3.Lerp(SceneObject.Position, m_cmrTargetPosition, Smoothing);
        // Degree by degree, with no wrap at a full turn.
        SceneObject.LocalEulerAngles = Vector3.Lerp(SceneObject.LocalEulerAngles, m_cmrTargetElur, Smoothing);
    }

    void Keys(float step)
    {
        var forward = SceneObject.Forward;
        if (Input.IsHeld(Key.Up))
            ZoomKeepingAnchor(forward * step, ref _zoomInDir);
        if (Input.IsHeld(Key.Down))
            ZoomKeepingAnchor(-forward * step, ref _zoomOutDir, track: true);
        if (Input.IsHeld(Key.A))
            m_cmrTargetPosition -= SceneObject.Right * step;
        if (Input.IsHeld(Key.D))
            m_cmrTargetPosition += SceneObject.Right * step;
        var level = forward - Vector3.Dot(forward, _terrainPlaneNormal) * _terrainPlaneNormal;
        if (Input.IsHeld(Key.W))
            m_cmrTargetPosition += level * step;
        if (Input.IsHeld(Key.S))
            m_cmrTargetPosition -= level * step;
        Wheel(Input.Wheel);
        if (Input.IsHeld(Key.PageUp))
        {
            SceneObject.Rotate(new(step, 0, 0));
            m_cmrTargetPosition = SceneObject.Position;
        }
    }

    void Wheel(float axis)
    {
        if (axis == 0)
        {
            _zoomInDir = _zoomOutDir = Vector3.Zero;
            return;
        }
        var next = m_cmrTargetPosition + SceneObject.Forward * axis * MouseWheelSensitivity;
        if (WithinHeight(next))
            (m_cmrTargetPosition.X, m_cmrTargetPosition.Y) = (next.X, next.Y);
        PitchFromHeight();
    }

    /// <summary>
    /// Zooms by <paramref name="zoom"/> while the ground point under the anchor stays under it: the target first pans
    /// back by how far that point has drifted, and the zoom is taken only within the height limits.
    /// </summary>
    void ZoomKeepingAnchor(Vector3 zoom, ref Vector3 direction, bool track = false)
    {
        var before = m_cmrTargetPosition;
        var shown = _mainCamera!.WorldToScreenPoint(_scaleCenterWorld);
        var anchor = new Vector2(_scaleCenterScreen.X, _scaleCenterScreen.Y);
        var moved = ProcessCameraMove(anchor, anchor - new Vector2(shown.X, shown.Y), onlyMove: false);
        if (track)
            _lstTrackPos.Add(new(before, m_cmrTargetPosition));
        if (direction == Vector3.Zero)
            direction = Normalized(moved);
        var next = before + zoom + direction * moved.Length();
        if (WithinHeight(next))
            m_cmrTargetPosition = next;
    }

    /// <summary>Turns the rig about the vertical line through the pivot; positive degrees turn clockwise seen from above.</summary>
    void TurnAboutPivot(float degrees)
    {
        var turn = Rotation.AngleAxis(degrees, Vector3.UnitY);
        var pivot = _rotByPoint with { Y = SceneObject.Position.Y };
        SceneObject.Position = pivot + turn * (SceneObject.Position - pivot);
        SceneObject.Rotation = Quaternion.Normalize(turn * SceneObject.Rotation);
    }

    void PlaySecondFinger()
    {
        if (!_testPCTwoFinger)
            return;
        if (Input.WasPressed(Key.B))
        {
            m_testFinger1 = Input.MousePosition;
            OnFingerDown(1, m_testFinger1);
        }
        else if (Input.WasReleased(Key.B))
            OnFingerUp(1, m_testFinger1, 0);
    }

    /// <summary>The track records as line pieces, for a developer's drawing.</summary>
    public IReadOnlyList<CTrackCameraPos> TrackLines => _lstTrackPos;
}
