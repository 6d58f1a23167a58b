/*
 * Starts the second camera's timed moves and keeps the state that Step advances in the late
 * update. An even flight records a start and a goal pose, locks the touch surface and reports
 * through m_onFinish. PlayCameraFrames chains three stages by callbacks: the flight to the target,
 * CameraFrames_Arrival for the hold, and CameraFrames_PlayFrames for the keys. Calls that have
 * nothing to animate invoke their callback before they return, so callers must be ready for that.
 */
using Client.Cameras;
using ZRGame.ScriptedEvents;
using ZRGame.ScriptedEvents.Handlers;

namespace Client.Classic.Cameras;

/// <summary>Timed moves of the second camera: an even flight to a pose, a slide at a zoom, and key frames round a target.</summary>
public sealed partial class CameraAnimation2 : SceneComponent
{
    static CameraAnimation2? m_instance;
    CameraController2? m_cameraController;
    ClipPlayer m_animation = null!;
    /// <summary>
    /// The surface's lock as it stood before the flight, put back when the flight ends.
    /// </summary>
    bool m_bCameraLocking;
    /// <summary>
    /// The pose a flight starts from, read from the camera when the flight begins.
    /// </summary>
    float m_tarX_ori;
    float m_tarZ_ori;
    float m_rotY_ori;
    float m_rotX_ori;
    float m_cmrY_ori;
    float m_cmrDis_ori;
    float m_fov_ori;
    /// <summary>
    /// The goal pose. FollowTarget rewrites the pivot, the height and, when there are keys, the yaw
    /// while a target is set.
    /// </summary>
    float m_tarX;
    float m_tarZ;
    float m_rotY;
    float m_rotX;
    float m_cmrY;
    float m_cmrDis;
    float m_fov;
    /// <summary>
    /// The share of the flight covered per second.
    /// </summary>
    float m_evenlyMoveStep;
    /// <summary>
    /// Runs from 0 to 1 during a flight; 1 or more means that none is under way, hence the initial
    /// value.
    /// </summary>
    float m_evenlyMoveLerp = 1;
    Action? m_onFinish;
    /// <summary>
    /// While this is set, even flights steer towards it, so it is cleared once the keys end.
    /// </summary>
    SceneObject? m_targetTransform;

    /// <summary>Seconds into the current key segment; -1 while no keys play.</summary>
    float m_timer = -1;
    GECameraAnimationManager.Frame[]? m_frames;
    int m_frameIndex;
    Action? m_onFrameAnimationFinish;
    float m_holdTime;
    bool bCmrHolding;

    /// <summary>
    /// Null before the first component is created, so callers have to check.
    /// </summary>
    public static CameraAnimation2? Instance => m_instance.IfAlive();

    public bool IsMoving => m_evenlyMoveLerp < 1;

    /// <summary>
    /// True during the hold and the keys, but not during the flight to the target, which IsMoving
    /// reports.
    /// </summary>
    public bool IsPlayingFrames => m_timer >= 0 || bCmrHolding;

    /// <summary>An even flight to a whole pose; with no time it is placed at once.</summary>
    public void SetCameraEvenlyMove(
        float time,
        float tarX,
        float tarZ,
        float rotY,
        float rotX,
        float cmrY,
        float cmrDis,
        float fov,
        Action? onFinish
    )
    {
        (m_tarX, m_tarZ, m_rotY, m_rotX, m_cmrY, m_cmrDis, m_fov) = (tarX, tarZ, rotY, rotX, cmrY, cmrDis, fov);
        if (m_cameraController is not { } rig)
        {
            onFinish?.Invoke();
            return;
        }
        // Begin divides by the time, so zero and negative times are handled here.
        if (time <= 0)
        {
            rig.SetCameraParam(tarX, tarZ, rotY, rotX, cmrY, cmrDis, fov);
            m_evenlyMoveLerp = 1;
            onFinish?.Invoke();
            return;
        }
        // The start is the camera's present pose, so a flight that replaces another goes on from
        // where the camera is.
        rig.GetCameraInfoCurrent(
            out m_tarX_ori,
            out m_tarZ_ori,
            out m_rotY_ori,
            out m_rotX_ori,
            out m_cmrY_ori,
            out m_cmrDis_ori,
            out m_fov_ori
        );
        Begin(time, onFinish);
    }

    /// <summary>An even flight of pivot, yaw and distance; the pitch and height follow the distance's zoom.</summary>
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
        (m_tarX, m_tarZ, m_rotY, m_cmrDis) = (tarX, tarZ, rotY, cmrDis);
        if (m_cameraController is not { } rig)
        {
            onFinish?.Invoke();
            return;
        }
        if (time <= 0)
        {
            rig.SetCameraParam(tarX, tarZ, rotY, cmrDis);
            m_evenlyMoveLerp = 1;
            onFinish?.Invoke();
            return;
        }
        rig.CameraInfoGet(out m_tarX_ori, out m_tarZ_ori, out m_rotY_ori, out m_cmrDis_ori, out _);
        // The start pitch and height come from the camera as it stands, while the goal's come from
        // the zoom that matches the distance.
        rig.GetCameraInfoCurrent(out _, out _, out _, out m_rotX_ori, out m_cmrY_ori, out _, out _);
        rig.GetCameraInfoLerp(ZoomOf(rig, cmrDis), out _, out _, out _, out m_rotX, out m_cmrY, out _, out _);
        Begin(time, onFinish);
    }

    /// <summary>Free shots belong to the first camera; here they end at once.</summary>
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
    ) => onFinish?.Invoke();

    public void SetCameraEvenlyMove(float arriveTime, float holdTime, Action? onFinish) => onFinish?.Invoke();

    /// <summary>Slides to look at a point at another zoom, keeping the heading.</summary>
    public void MoveCameraParallel(float arriveTime, float targetLerp, Vector3 position, Action? onFinish)
    {
        // Without a controller there is no zoom range to read a pose from, so the move counts as
        // finished.
        if (m_cameraController is not { } rig)
        {
            onFinish?.Invoke();
            return;
        }
        rig.GetCameraInfoLerp(
            targetLerp,
            out _,
            out _,
            out float rotY,
            out float rotX,
            out float cmrY,
            out float distance,
            out float fov
        );
        // Only X and Z of the point are used; the height comes from the zoom.
        SetCameraEvenlyMove(arriveTime, position.X, position.Z, rotY, rotX, cmrY, distance, fov, onFinish);
    }

    /// <summary>Arrives at a target, holds, then plays the keys round it.</summary>
    public void PlayCameraFrames(
        SceneObject targetTransform,
        float arriveTime,
        float holdTime,
        GECameraAnimationManager.Frame[]? frames,
        Action? onFinish
    )
    {
        (m_targetTransform, m_frames, m_onFrameAnimationFinish, m_holdTime) = (
            targetTransform,
            frames,
            onFinish,
            holdTime
        );
        // The fields above must be set by now, because with no arrival time and no hold the keys
        // start inside this call.
        if (arriveTime <= 0)
            CameraFrames_Arrival(holdTime);
        else if (frames is not { Length: > 0 })
            MoveCameraParallel(arriveTime, 0, targetTransform.Position, ArriveAfterHold);
        else
        {
            // The flight ends on the first key's pose, so the keys take over without a jump.
            var pose = CameraPose.Around(targetTransform, frames[0].parameter);
            SetCameraEvenlyMove(
                arriveTime,
                pose.X,
                pose.Z,
                pose.Yaw,
                pose.Pitch,
                pose.Height,
                pose.Distance,
                pose.Fov,
                ArriveAfterHold
            );
        }
    }

    public void CameraFrames_Arrival(float holdTime)
    {
        // With no hold the keys start at once; otherwise Step keeps the camera on the target until
        // the delayed call comes.
        if (holdTime <= 0)
        {
            CameraFrames_PlayFrames();
            return;
        }
        CallAfter(holdTime, CameraFrames_PlayFrames);
        bCmrHolding = true;
    }

    public void CameraFrames_PlayFrames()
    {
        // The hold ends first, or Step would go on placing the camera at the held pose as well.
        bCmrHolding = false;
        // A single key is shown here and then ended by the next step, which finds no segment to
        // play.
        if (m_frames is { Length: > 0 } frames && m_targetTransform.IsAlive())
        {
            (m_timer, m_frameIndex) = (0, 0);
            SetCameraParam(m_targetTransform!, frames[0].parameter);
            return;
        }
        // Nothing can be played, so the target is dropped, or later even flights would follow it.
        m_targetTransform = null;
        m_onFrameAnimationFinish?.Invoke();
    }

    public void SetCameraParam(SceneObject target, GECameraParameter parameter)
    {
        var pose = CameraPose.Around(target, parameter);
        m_cameraController?.SetCameraParam(pose.X, pose.Z, pose.Yaw, pose.Pitch, pose.Height, pose.Distance, pose.Fov);
    }

    public void StartCameraAnimation()
    {
        if (UIGestures2.Instance is not { } surface)
            return;
        // The former state is kept, so a surface that something else had locked stays locked after
        // the flight.
        m_bCameraLocking = surface.Lock;
        surface.Lock = true;
    }

    public void EndCameraAnimation() => UIGestures2.Instance?.Lock = m_bCameraLocking;

    protected override void OnCreate()
    {
        m_instance = this;
        m_animation = SceneObject.GetOrAddComponent<ClipPlayer>();
        m_cameraController = SceneObject.GetComponent<CameraController2>();
        if (m_cameraController is null)
            AppLog.Error("m_cameraController is null!!");
    }

    protected override void OnLateUpdate() => Step(Clock.DeltaTime);

    /// <summary>
    /// Takes no argument so that it can serve as a flight's callback; the hold time therefore waits
    /// in m_holdTime.
    /// </summary>
    void ArriveAfterHold() => CameraFrames_Arrival(m_holdTime);

    /// <summary>
    /// A time of 2 gives a step of 0.5 per second, so half a second in, the flight is a quarter
    /// done. The time must be above 0.
    /// </summary>
    void Begin(float time, Action? onFinish)
    {
        (m_evenlyMoveStep, m_evenlyMoveLerp, m_onFinish) = (1 / time, 0, onFinish);
        StartCameraAnimation();
    }

    /// <summary>
    /// Turns a distance into a zoom between the controller's two ends: with 10 at zoom 0 and 30 at
    /// zoom 1, a distance of 15 gives 0.25.
    /// </summary>
    static float ZoomOf(CameraController2 rig, float distance)
    {
        rig.GetCameraInfoLerp(0, out _, out _, out _, out _, out _, out float near, out _);
        rig.GetCameraInfoLerp(1, out _, out _, out _, out _, out _, out float far, out _);
        return Scalar.InverseLerp(near, far, distance);
    }
}
