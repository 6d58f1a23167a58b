/*
 * Runs timed camera moves in two modes and steps the rig each frame. A plain move interpolates
 * node, yaw, pitch, offset and field of view through StepPlain. A flat move first folds the pitch
 * into the offset node with CameraFlat, then goes through StepFlat, an arrival, an optional hold
 * and a clip or flight, and ends in CameraUnflat, which restores the plain rig. The m_evenly
 * fields hold start and end, m_evenlyMoveLerp runs from 0 to 1, and m_freezeGesture_evenlyMove
 * blocks fingers until a finish method or StepPlain clears it.
 */
using ZRGame.ScriptedEvents.Handlers;

namespace Client.Classic.Cameras;

public sealed partial class CameraController
{
    /// <summary>Flies to look at a ground point from a distance; the pitch and height go with the distance.</summary>
    public void SetCameraEvenlyMove(
        float time,
        float tarX,
        float tarZ,
        float rotY,
        float cmrDis,
        float fov,
        Action? onFinish
    )
    {
        // The distance is given as a positive number but lies on the negative Z axis: with the
        // default limits, cmrDis 337 gives z 0.5, so pitch 40, height -18 and Z -337.
        float z = Scalar.InverseLerp(m_cameraLimitDistance.X, m_cameraLimitDistance.Y, -cmrDis);
        var node = new Vector3(tarX, 0, tarZ);
        var yaw = Rotation.AngleAxis(rotY, Vector3.UnitY);
        float offsetY = Scalar.Lerp(m_cameraLimitOffsetY.X, m_cameraLimitOffsetY.Y, z);
        float distance = Scalar.Lerp(m_cameraLimitDistance.X, m_cameraLimitDistance.Y, z);
        var pitch = new Vector3(Scalar.Lerp(m_cameraLimitAngle.X, m_cameraLimitAngle.Y, z), 0, 0);
        // Without a duration the targets jump and onFinish runs at once, yet the nodes still ease
        // towards them in Step.
        if (time <= 0)
        {
            (m_cmrNodePosition, m_cmrNodeRotation, m_cmrRotationX, m_cmrFOV) = (node, yaw, pitch, fov);
            m_cmrPosition = m_cmrPosition with { Y = offsetY, Z = distance };
            onFinish?.Invoke();
            return;
        }
        (m_evenlyMoveStep, m_evenlyMoveLerp) = (1 / time, 0);
        (m_evenlyNodePositionStart, m_evenlyNodePositionEnd) = (m_cmrNodePosition, node);
        (m_evenlyNodeRotationStart, m_evenlyNodeRotationEnd) = (m_cmrNodeRotation, yaw);
        (m_evenlyCameraPositionStart, m_evenlyCameraPositionEnd) = (m_cmrPosition, new Vector3(0, offsetY, distance));
        (m_evenlyCameraRotationStart, m_evenlyCameraRotationEnd) = (m_cmrRotationX, pitch);
        (m_evenlyCameraFovStart, m_evenlyCameraFovEnd) = (m_cmrFOV, fov);
        m_onFinish = onFinish;
        m_freezeGesture_evenlyMove = true;
        if (m_bEvenlyNodeMoveCurve)
            PrepareBow();
    }

    /// <summary>Flattens the rig, flies the offset node to a pose, holds, plays a named clip and gives the view back.</summary>
    public void SetCameraEvenlyMove(
        float arriveTime,
        float holdTime,
        float tarX,
        float tarZ,
        float rotY,
        Vector3 cmrPos,
        Quaternion cmrRot,
        float fov,
        GEHandlerCameraFreestyle.ActionStyle actionStyle,
        Action? onFinish
    )
    {
        // Flattening comes first because FlyFlat takes the flattened pose as the start of the
        // flight.
        CameraFlat();
        string name = actionStyle.ToString();
        m_cameraFreestyleAnimName = name == "None" ? "" : name;
        m_cameraHoldTime = holdTime;
        // The freeze has to be set before the arrival below: with no arrival time, hold or clip,
        // the whole chain finishes inside this call and clears it.
        m_freezeGesture_evenlyMove = true;
        FlyFlat(
            arriveTime,
            new Vector3(tarX, 0, tarZ),
            Rotation.AngleAxis(rotY, Vector3.UnitY),
            cmrPos,
            cmrRot,
            fov,
            onFinish
        );
        // FlyFlat has already put the progress at 1 in this case, so StepFlat would not report the
        // arrival.
        if (arriveTime <= 0)
            CameraEvenlyArrive();
    }

    /// <summary>Flies to the first pose of the prepared camera flight, then follows the flight's clip.</summary>
    public void SetCameraEvenlyMove(float arriveTime, float holdTime, Action? onFinish)
    {
        if (CameraAnimation.Instance is not { } flight)
        {
            onFinish?.Invoke();
            return;
        }
        // From here Step reads the flight's pose afresh each frame, so the end of the approach
        // follows a flight that moves.
        bCameraAnimation = true;
        CameraFlat();
        m_cameraHoldTime = holdTime;
        m_freezeGesture_evenlyMove = true;
        var (node, yaw, position, rotation, fov) = PoseOf(flight);
        FlyFlat(arriveTime, node, yaw, position, rotation, fov, onFinish);
        if (arriveTime <= 0)
            CameraAnimationArrive();
    }

    public void CameraFlat()
    {
        AppLog.Info("CameraFlat");
        cameraFlatting = true;
        var (pr, qr) = (m_cameraRotX.LocalPosition, m_cameraRotX.LocalRotation);
        var (pz, qz) = (m_cameraZ.LocalPosition, m_cameraZ.LocalRotation);
        // The offset node takes over the pitch node's rotation: with the pitch node at the origin,
        // a pitch of 60 and an offset of (0, 0, -100) become an offset of (0, 86.6, -50).
        m_flattingCameraZPosition = pr + qr * pz;
        m_flattingCameraZRotation = qr * qz;
        m_cameraRotX.LocalRotation = Quaternion.Identity;
        (m_cameraZ.LocalPosition, m_cameraZ.LocalRotation) = (m_flattingCameraZPosition, m_flattingCameraZRotation);
    }

    /// <summary>Puts the node under where a clip left the camera looking, so that gestures go on from there.</summary>
    public void CameraUnflat()
    {
        AppLog.Info("CameraUnflat");
        cameraFlatting = false;
        // Eye and angles are read in world space before any node moves, because the poses set
        // below would change them.
        var eye = m_cameraZ.Position;
        var angles = m_cameraZ.Rotation.EulerAngles;
        // A view that does not point down at the ground gives a zero point; the error is logged
        // and the node goes there.
        if (!CameraRayToPlanePoint(new Ray(eye, m_cameraZ.Rotation * Vector3.UnitZ), out var point))
            AppLog.Error("经过动画偏转后的摄像机必须向下看！！");
        SceneObject.SetPose(point, Rotation.Euler(0, angles.Y, 0));
        m_cameraRotX.LocalRotation = Rotation.Euler(angles.X, 0, 0);
        m_cameraZ.LocalRotation = Quaternion.Identity;
        // This undoes the new pitch and yaw to keep the eye where it was, so both must be set
        // first. With ground 0 and the pitch node at the origin, an eye at (0, 100, 0) and pitch
        // 60 towards +Z put the node at z 57.7 and the offset at (0, 0, -115.5).
        m_cameraZ.LocalPosition = m_cameraRotX.Rotation.Inverted * (eye - m_cameraRotX.Position);
        // The targets are taken from the nodes, or StepPlain would pull the view back to older
        // values.
        m_cmrNodePosition = SceneObject.Position;
        m_cmrNodeRotation = SceneObject.Rotation;
        m_cmrRotationX = m_cameraRotX.LocalRotation.EulerAngles;
        m_cmrPosition = m_cameraZ.LocalPosition;
        m_cmrFOV = m_camera.FieldOfView;
    }

    public void CameraEvenlyArrive()
    {
        if (m_cameraHoldTime > 0)
            CallAfter(m_cameraHoldTime, CameraEvenlyHold);
        else
            CameraEvenlyHold();
    }

    public void CameraEvenlyHold()
    {
        // Each early way out still goes through the finish, which is what unflattens the rig and
        // frees the gestures.
        if (m_cameraFreestyleAnimName.Length == 0)
        {
            CameraFreestyleAnimationFinish();
            return;
        }
        if (m_cameraZ.GetComponent<ClipPlayer>() is not { } player)
        {
            AppLog.Error("No Animation on camera!!");
            CameraFreestyleAnimationFinish();
            return;
        }
        if (player.GetClip(m_cameraFreestyleAnimName) is not { } clip)
        {
            AppLog.Error("No AnimationClip on camera : " + m_cameraFreestyleAnimName);
            CameraFreestyleAnimationFinish();
            return;
        }
        // A clip that runs once has a known end, so one delayed call can follow it; a 2 second
        // clip is finished after 2.1.
        if (clip.WrapMode != WrapMode.Once)
            clip.WrapMode = WrapMode.Once;
        player.Play(m_cameraFreestyleAnimName);
        CallAfter(clip.Length + 0.1f, CameraFreestyleAnimationFinish);
    }

    public void CameraFreestyleAnimationFinish()
    {
        // Unflattening reads the pose the clip left, so it comes before the player is stopped.
        CameraUnflat();
        m_cameraZ.GetComponent<ClipPlayer>()?.Stop();
        // The callback runs before the freeze is lifted, so IsMoving is still true inside it.
        m_onFinish?.Invoke();
        m_freezeGesture_evenlyMove = false;
    }

    public void CameraAnimationArrive()
    {
        if (m_cameraHoldTime > 0)
            CallAfter(m_cameraHoldTime, CameraAnimationHoldOver);
        else
            CameraAnimationHoldOver();
    }

    public void CameraAnimationHoldOver()
    {
        float length = CameraAnimation.Instance?.PlayAnimation() ?? 0;
        CallAfter(length, CameraAnimationFinish);
        bCameraAnimationPlaying = true;
    }

    public void CameraAnimationFinish()
    {
        CameraUnflat();
        CameraAnimation.Instance?.Finish();
        m_onFinish?.Invoke();
        (bCameraAnimation, bCameraAnimationPlaying, m_freezeGesture_evenlyMove) = (false, false, false);
    }

    static (Vector3 Node, Quaternion Yaw, Vector3 Position, Quaternion Rotation, float Fov) PoseOf(
        CameraAnimation flight
    ) =>
        (
            new Vector3(flight.GetCmrPositionTarX(), 0, flight.GetCmrPositionTarZ()),
            Rotation.AngleAxis(flight.GetCmrRotY(), Vector3.UnitY),
            flight.GetCmrPosition(),
            flight.GetCmrRotation(),
            flight.GetCmrFOV()
        );

    void FlyFlat(
        float arriveTime,
        Vector3 node,
        Quaternion yaw,
        Vector3 position,
        Quaternion rotation,
        float fov,
        Action? onFinish
    )
    {
        m_onFinish = onFinish;
        if (arriveTime <= 0)
        {
            // Nodes and targets are both set here, unlike in the plain move, because a hold or
            // clip can start in this same call. Progress 1 keeps StepFlat from interpolating.
            m_evenlyMoveLerp = 1;
            (m_cmrNodePosition, m_cmrNodeRotation) = (node, yaw);
            (m_flattingCameraZPosition, m_flattingCameraZRotation, m_cmrFOV) = (position, rotation, fov);
            SceneObject.SetPose(node, yaw);
            (m_cameraZ.LocalPosition, m_cameraZ.LocalRotation) = (position, rotation);
            m_camera.FieldOfView = fov;
            return;
        }
        (m_evenlyMoveStep, m_evenlyMoveLerp) = (1 / arriveTime, 0);
        (m_evenlyNodePositionStart, m_evenlyNodePositionEnd) = (m_cmrNodePosition, node);
        (m_evenlyNodeRotationStart, m_evenlyNodeRotationEnd) = (m_cmrNodeRotation, yaw);
        (m_evenlyCameraPositionStart, m_evenlyCameraPositionEnd) = (m_flattingCameraZPosition, position);
        (m_evenlyCameraRotationStart1, m_evenlyCameraRotationEnd1) = (m_flattingCameraZRotation, rotation);
        (m_evenlyCameraFovStart, m_evenlyCameraFovEnd) = (m_cmrFOV, fov);
    }

    /// <summary>Half way, the short way round each axis: read-back angles lie in 0..360.</summary>
    static Vector3 LerpAngles(Vector3 from, Vector3 to) =>
        new(
            Scalar.LerpAngle(from.X, to.X, Easing),
            Scalar.LerpAngle(from.Y, to.Y, Easing),
            Scalar.LerpAngle(from.Z, to.Z, Easing)
        );

    /// <summary>A long plain move bows to the side that the view faces away from, by the most in its middle.</summary>
    void PrepareBow()
    {
        var d = m_evenlyNodePositionEnd - m_evenlyNodePositionStart;
        float length = d.Length();
        // Below one unit there is no bow, which also keeps the division by length away from zero.
        if (length < 1)
        {
            (m_evenlyNodePositionOffsetDir, m_evenlyNodePositionLength) = (Vector3.Zero, 0);
            return;
        }
        var f = m_cmrNodeRotation * Vector3.UnitZ;
        var u = d / length;
        // The double product leaves the part of the view direction square to the path. Facing +Z
        // and flying towards +X gives +Z with factor 1; flying the way the view faces gives none.
        var w = Vector3.Cross(u, Vector3.Cross(f, u));
        (m_evenlyNodePositionOffsetDir, m_evenlyNodePositionLength) = (w * (1 - Vector3.Dot(f, u)), length);
    }

    /// <summary>One frame of the rig: a running move sets the targets, then the rig covers half of what remains.</summary>
    internal void Step(float deltaTime)
    {
        if (bCameraAnimation && CameraAnimation.Instance is { } flight)
            (
                m_evenlyNodePositionEnd,
                m_evenlyNodeRotationEnd,
                m_evenlyCameraPositionEnd,
                m_evenlyCameraRotationEnd1,
                m_evenlyCameraFovEnd
            ) = PoseOf(flight);
        if (cameraFlatting)
            StepFlat(deltaTime);
        else
            StepPlain(deltaTime);
        m_camera.FieldOfView = m_cmrFOV;
    }

    void StepFlat(float deltaTime)
    {
        if (m_evenlyMoveLerp < 1)
        {
            m_evenlyMoveLerp += m_evenlyMoveStep * deltaTime;
            float t = m_evenlyMoveLerp;
            m_cmrNodePosition = Vectors.Lerp(m_evenlyNodePositionStart, m_evenlyNodePositionEnd, t);
            m_cmrNodeRotation = Rotation.Lerp(m_evenlyNodeRotationStart, m_evenlyNodeRotationEnd, t);
            m_flattingCameraZPosition = Vectors.Lerp(m_evenlyCameraPositionStart, m_evenlyCameraPositionEnd, t);
            m_flattingCameraZRotation = Rotation.Lerp(m_evenlyCameraRotationStart1, m_evenlyCameraRotationEnd1, t);
            m_cmrFOV = Scalar.Lerp(m_evenlyCameraFovStart, m_evenlyCameraFovEnd, t);
            // The last addition can pass 1, so the pose is set to the exact ends before the
            // arrival starts. Progress then stays at 1 or more, so this runs once a move.
            if (m_evenlyMoveLerp >= 1)
            {
                (m_cmrNodePosition, m_cmrNodeRotation) = (m_evenlyNodePositionEnd, m_evenlyNodeRotationEnd);
                (m_flattingCameraZPosition, m_flattingCameraZRotation) = (
                    m_evenlyCameraPositionEnd,
                    m_evenlyCameraRotationEnd1
                );
                if (bCameraAnimation)
                    CameraAnimationArrive();
                else
                    CameraEvenlyArrive();
            }
        }
        if (bCameraAnimationPlaying)
        {
            // The targets ease towards the flight and the nodes ease towards the targets, so a
            // jump of 8 moves a node by 2 in its first frame.
            m_cmrNodePosition = Vectors.Lerp(m_cmrNodePosition, m_evenlyNodePositionEnd, Easing);
            m_cmrNodeRotation = Rotation.Lerp(m_cmrNodeRotation, m_evenlyNodeRotationEnd, Easing);
            m_flattingCameraZPosition = Vectors.Lerp(m_flattingCameraZPosition, m_evenlyCameraPositionEnd, Easing);
            m_flattingCameraZRotation = Rotation.Lerp(m_flattingCameraZRotation, m_evenlyCameraRotationEnd1, Easing);
            m_cmrFOV = Scalar.Lerp(m_cmrFOV, m_evenlyCameraFovEnd, Easing);
        }
        // The arrival above can finish the whole move and unflatten the rig; writing the flat pose
        // then would spoil the nodes CameraUnflat has just set.
        if (!cameraFlatting)
            return;
        SceneObject.SetPose(
            Vectors.Lerp(SceneObject.Position, m_cmrNodePosition, Easing),
            Rotation.Lerp(SceneObject.Rotation, m_cmrNodeRotation, Easing)
        );
        m_cameraZ.LocalPosition = Vectors.Lerp(m_cameraZ.LocalPosition, m_flattingCameraZPosition, Easing);
        m_cameraZ.LocalRotation = Rotation.Lerp(m_cameraZ.LocalRotation, m_flattingCameraZRotation, Easing);
    }

    void StepPlain(float deltaTime)
    {
        if (m_evenlyMoveLerp < 1)
        {
            m_evenlyMoveLerp += m_evenlyMoveStep * deltaTime;
            float t = m_evenlyMoveLerp;
            m_cmrNodePosition = Vectors.Lerp(m_evenlyNodePositionStart, m_evenlyNodePositionEnd, t);
            m_cmrNodeRotation = Rotation.Lerp(m_evenlyNodeRotationStart, m_evenlyNodeRotationEnd, t);
            m_cmrPosition = Vectors.Lerp(m_evenlyCameraPositionStart, m_evenlyCameraPositionEnd, t);
            m_cmrRotationX = Vectors.Lerp(m_evenlyCameraRotationStart, m_evenlyCameraRotationEnd, t);
            m_cmrFOV = Scalar.Lerp(m_evenlyCameraFovStart, m_evenlyCameraFovEnd, t);
            if (m_bEvenlyNodeMoveCurve)
            {
                float clamped = Scalar.Clamp01(t);
                // The offset is zero at both ends and largest half way: a length of 100 and a
                // direction of length 1 give 50 there.
                m_cmrNodePosition +=
                    m_evenlyNodePositionOffsetDir * (2 * m_evenlyNodePositionLength * clamped * (1 - clamped));
            }
            if (m_evenlyMoveLerp >= 1)
            {
                (m_cmrNodePosition, m_cmrNodeRotation) = (m_evenlyNodePositionEnd, m_evenlyNodeRotationEnd);
                (m_cmrPosition, m_cmrRotationX) = (m_evenlyCameraPositionEnd, m_evenlyCameraRotationEnd);
                // The callback marks the arrival of the targets; the nodes may still be closing
                // the gap below.
                m_onFinish?.Invoke();
                m_freezeGesture_evenlyMove = false;
            }
        }
        SceneObject.SetPose(
            Vectors.Lerp(SceneObject.Position, m_cmrNodePosition, Easing),
            Rotation.Lerp(SceneObject.Rotation, m_cmrNodeRotation, Easing)
        );
        // Blending by angle takes 350 and 10 to 0; a plain average would swing to 180.
        m_cameraRotX.LocalRotation = Rotation.Euler(LerpAngles(m_cameraRotX.LocalRotation.EulerAngles, m_cmrRotationX));
        m_cameraZ.LocalPosition = Vectors.Lerp(m_cameraZ.LocalPosition, m_cmrPosition, Easing);
    }
}
