/*
 * Turns finger events into targets for the camera rig: one finger moves a team, taps the ground or
 * pans, and two fingers zoom and turn. UIGestures raises the down, begin, drag and up handlers
 * once OnEnable has subscribed them. A finger's last screen and ground points are kept in two
 * dictionaries under the same index, and their count picks between panning and pinching.
 * m_fingerState carries the meaning of the touch from the down to the lift, while the nodes
 * themselves are moved later by Step.
 */
namespace Client.Classic.Cameras;

public sealed partial class CameraController
{
    const int LastFinger = 1;

    bool Frozen => m_freezeGesture_evenlyMove || m_freezeGesture;

    void OnFingerDown(int fingerIndex, Vector2 fingerPos)
    {
        if (Frozen || fingerIndex > LastFinger || !ScreenPointToGroundPoint(fingerPos, out var ground))
            return;
        Remember(fingerIndex, fingerPos, ground);
        if (AskTeamMoveStart(m_camera.ScreenPointToRay(fingerPos)))
        {
            m_fingerState = FingerState.TeamMoving;
            return;
        }
        m_fingerState = FingerState.MapClick;
        // Dragging does not change this anchor; DragOne pans to bring it back under the finger.
        m_fingerWorld_mapMoving = ground;
    }

    void OnFingerBeginDragMove(int fingerIndex, Vector2 fingerPos)
    {
        if (!ScreenPointToGroundPoint(fingerPos, out var ground))
            return;
        // The pinch's start is measured from the points stored before this event, so Remember has
        // to come after it. With either end missing, the former start values stay.
        if (m_dict_fingerPosScreen.Count > 1 && PinchEnds() is var (first, second))
        {
            m_dirScreen_mapScaling = second.Screen - first.Screen;
            m_rotationCamera_mapScaling = m_cmrNodeRotation;
            m_distanceScreen_mapScaling = m_dirScreen_mapScaling.Length();
            m_scaleCamera_mapScaling = m_cmrPosition.Z;
            m_centerWorld_mapScaling = (first.World + second.World) / 2;
        }
        Remember(fingerIndex, fingerPos, ground);
    }

    void OnFingerDragMove(int fingerIndex, Vector2 fingerPos, Vector2 delta)
    {
        if (Frozen || fingerIndex > LastFinger || !ScreenPointToGroundPoint(fingerPos, out var ground))
            return;
        switch (m_dict_fingerPosScreen.Count)
        {
            case 1:
                DragOne(ground);
                break;
            // Pinch adds delta to the stored point, so Remember must run after it or the movement
            // would count twice.
            case 2 when !m_cameraLock_scale_rotation_position:
                Pinch(fingerIndex, delta);
                break;
        }
        Remember(fingerIndex, fingerPos, ground);
    }

    void OnFingerUp(int fingerIndex, Vector2 fingerPos, float timeHeldDown)
    {
        // Forgetting the finger comes before the frozen check, since a lift during a move would
        // otherwise leave an entry behind and a later single finger would count as two.
        m_dict_fingerPosScreen.Remove(fingerIndex);
        m_dict_fingerPosWorld.Remove(fingerIndex);
        if (Frozen || fingerIndex > LastFinger)
            return;
        if (ScreenPointToGroundPoint(fingerPos, out var ground))
        {
            if (m_fingerState == FingerState.TeamMoving)
                OnTeamMoveEnd?.Invoke(ground);
            else if (m_fingerState == FingerState.MapClick)
                OnClickGroundEvent?.Invoke(ground);
        }
        // After a pinch, the finger that stays down finds None here, so DragOne does not pan with
        // it until a new touch sets a state.
        m_fingerState = FingerState.None;
    }

    /// <summary>Counted for a finger held still; no surface reports one.</summary>
    public void OnFingerStationary(int fingerIndex, Vector2 fingerPos, float elapsedTime)
    {
        if (!Frozen && fingerIndex is >= 0 and <= LastFinger)
            holdTime += elapsedTime;
    }

    public void OnFingerDragEnd(int fingerIndex, Vector2 fingerPos) { }

    static bool AskTeamMoveStart(Ray ray)
    {
        if (OnTeamMoveStart is null)
            return false;
        bool claimed = false;
        foreach (var listener in OnTeamMoveStart.GetInvocationList().Cast<EventScreenRay>())
            claimed = listener(ray);
        return claimed;
    }

    void Remember(int fingerIndex, Vector2 screen, Vector3 world)
    {
        m_dict_fingerPosScreen[fingerIndex] = screen;
        m_dict_fingerPosWorld[fingerIndex] = world;
    }

    void DragOne(Vector3 ground)
    {
        holdTime = 0;
        if (m_fingerState == FingerState.TeamMoving)
        {
            OnTeamMoving?.Invoke(ground);
            return;
        }
        if (
            m_fingerState is not (FingerState.MapClick or FingerState.MapMoving)
            || m_cameraLock_scale_rotation_position
        )
            return;
        // What is still missing to bring the anchor back under the finger.
        var step = m_fingerWorld_mapMoving - ground;
        // The step goes to the node's target and is clamped there: with the anchor at x 10 and the
        // finger over x 7, the target moves by 3 unless a limit stops it.
        CameraMoveLimit(step);
        lastStep = step;
        OnCameraViewEchelon?.Invoke(m_camera);
        m_fingerState = FingerState.MapMoving;
    }

    /// <summary>
    /// The place of a finger in a pinch. Mouse buttons arrive as 0 and 1, touches as -1 and -2: the first of either is
    /// the pinch's first finger.
    /// </summary>
    static int EntryOf(int fingerIndex) => fingerIndex >= 0 ? fingerIndex : -1 - fingerIndex;

    ((Vector2 Screen, Vector3 World) First, (Vector2 Screen, Vector3 World) Second)? PinchEnds()
    {
        int? first = null,
            second = null;
        foreach (int key in m_dict_fingerPosScreen.Keys)
        {
            if (EntryOf(key) == 0)
                first = key;
            else if (EntryOf(key) == 1)
                second = key;
        }
        if (first is not { } a || second is not { } b)
            return null;
        return (
            (m_dict_fingerPosScreen[a], m_dict_fingerPosWorld[a]),
            (m_dict_fingerPosScreen[b], m_dict_fingerPosWorld[b])
        );
    }

    /// <summary>Zooms by the spread of the fingers and turns by their angle, both measured from the pinch's start.</summary>
    void Pinch(int fingerIndex, Vector2 delta)
    {
        // A zero start distance, as before the first pinch, would divide by zero below.
        if (m_distanceScreen_mapScaling <= 0 || PartnerOf(fingerIndex) is not { } partner)
            return;
        var v = m_dict_fingerPosScreen[fingerIndex] - m_dict_fingerPosScreen[partner] + delta;
        float r = v.Length() / m_distanceScreen_mapScaling;
        if (MathF.Abs(r) < SmallestSpread)
            r = SmallestSpread;
        // Spreading the fingers brings the camera nearer: from -300, a ratio of 2 gives -150,
        // which is about 0.1 of the way from -104 to -570.
        float t = Scalar.InverseLerp(m_cameraLimitDistance.X, m_cameraLimitDistance.Y, m_scaleCamera_mapScaling / r);
        // The cubic raises the pitch early while height and distance stay linear: with the default
        // limits, t 0.5 gives 0.875 and a pitch of 55, beside a distance of -337.
        float eased = 1 - (1 - t) * (1 - t) * (1 - t);
        m_cameraMoveLimit = LimitAt(t);
        m_cmrRotationX = m_cmrRotationX with { X = Scalar.Lerp(m_cameraLimitAngle.X, m_cameraLimitAngle.Y, eased) };
        m_cmrPosition = m_cmrPosition with
        {
            Y = Scalar.Lerp(m_cameraLimitOffsetY.X, m_cameraLimitOffsetY.Y, t),
            Z = Scalar.Lerp(m_cameraLimitDistance.X, m_cameraLimitDistance.Y, t),
        };
        // From the other finger to this one, as at the start.
        var s = IsSecondOfPinch(fingerIndex) ? m_dirScreen_mapScaling : -m_dirScreen_mapScaling;
        float angle = Vectors.Angle(s, v) * ZRGame.Simulation.Geometry.ToolVectors.Vector2Cross(s, v);
        // Turning the yaw saved at the start, not the current one, keeps repeated drag events from
        // adding up.
        m_cmrNodeRotation = Rotation.AngleAxis(-angle, Vector3.UnitY) * m_rotationCamera_mapScaling;
        OnCameraViewEchelon?.Invoke(m_camera);
        m_fingerState = FingerState.MapScaling;
    }

    int? PartnerOf(int fingerIndex)
    {
        foreach (int key in m_dict_fingerPosScreen.Keys)
            if (key != fingerIndex)
                return key;
        return null;
    }

    static bool IsSecondOfPinch(int fingerIndex) => EntryOf(fingerIndex) == 1;
}
