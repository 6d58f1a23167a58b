using ZRGame.ScriptedEvents;

namespace Client.Cameras;

/// <summary>Moves the battle camera for scripts. It acts late in the frame, so it wins over the player's gestures.</summary>
public sealed partial class CameraAnimation3 : SceneComponent
{
    CameraController3 m_cameraController = null!;
    CameraPose origin;
    CameraPose goal;
    float m_evenlyMoveStep;
    float m_evenlyMoveLerp = 1;
    Action? m_onFinish;

    SceneObject? m_targetTransform;
    GECameraAnimationManager.Frame[] m_frames = [];
    int m_frameIndex;
    Action? m_onFrameAnimationFinish;
    bool bCmrHolding;

    /// <summary>Seconds into the current segment; null while no keys play.</summary>
    float? m_timer;

    public static CameraAnimation3? Instance
    {
        get => field.IfAlive();
        private set;
    }

    /// <summary>Moves evenly to a view. A move that it replaces never calls back.</summary>
    public void SetCameraEvenlyMove(float time, CameraPose pose, Action? onFinish)
    {
        var now = m_cameraController.GetCameraInfoCurrent();
        // From due south there is no shorter way round, so one is chosen.
        var fromYaw = now.Yaw == 180 ? 179 : Signed(now.Yaw);
        Move(time, now with { Yaw = fromYaw }, pose with { Yaw = Signed(pose.Yaw) }, onFinish);

        static float Signed(float yaw) => yaw > 180 ? yaw - 360 : yaw;
    }

    /// <summary>Moves evenly to a view whose pitch and height follow from the distance.</summary>
    public void SetCameraEvenlyMove(float time, float tarX, float tarZ, float rotY, float cmrDis, Action? onFinish) =>
        Move(
            time,
            m_cameraController.GetCameraInfoCurrent(),
            m_cameraController.PoseAt(tarX, tarZ, rotY, cmrDis),
            onFinish
        );

    public void MoveCameraParallel(float arriveTime, float targetLerp, Vector3 position, Action? onFinish) =>
        SetCameraEvenlyMove(
            arriveTime,
            m_cameraController.GetCameraInfoLerp(targetLerp) with
            {
                X = position.X,
                Z = position.Z,
            },
            onFinish
        );

    public void StartCameraAnimation()
    {
        m_cameraController.EndTraceOnTeam();
        UIGestures3.Instance?.Lock = true;
    }

    /// <summary>Leaves the gestures unlocked, even if they were locked before the move.</summary>
    public void EndCameraAnimation() => UIGestures3.Instance?.Lock = false;

    protected override void OnCreate()
    {
        Instance = this;
        m_cameraController = GetComponent<CameraController3>()!;
        if (m_cameraController is null)
            ZROutput.LogError("m_cameraController is null!!");
    }

    protected override void OnLateUpdate()
    {
        if (bCmrHolding)
            Hold();
        if (m_evenlyMoveLerp < 1)
            StepMove();
        if (m_timer is { } timer)
            StepFrames(timer + Clock.DeltaTime);
    }

    void Move(float time, CameraPose from, CameraPose to, Action? onFinish)
    {
        AppLog.Info($"Battle view glides for {time} s to {to}, asked by {Asker()}");
        (origin, goal) = (from, to);
        if (time > 0)
        {
            (m_evenlyMoveStep, m_evenlyMoveLerp, m_onFinish) = (1 / time, 0, onFinish);
            StartCameraAnimation();
            return;
        }
        m_cameraController.SetCameraParam(goal);
        m_evenlyMoveLerp = 1;
        onFinish?.Invoke();
    }

    void StepMove()
    {
        ChaseTarget();
        m_evenlyMoveLerp += m_evenlyMoveStep * Clock.DeltaTime;
        var arrived = m_evenlyMoveLerp >= 1;
        var pose = arrived ? goal : CameraPose.Lerp(origin, goal, m_evenlyMoveLerp);
        if (arrived)
        {
            EndCameraAnimation();
            m_onFinish?.Invoke();
        }
        m_cameraController.SetCameraParam(pose);
    }

    /// <summary>The first caller outside the camera's own glides: a glide that nobody asked for must say who began it.</summary>
    static string Asker() =>
        new System.Diagnostics.StackTrace(2, fNeedFileInfo: false)
            .GetFrames()
            .Select(frame => frame.GetMethod())
            .FirstOrDefault(method =>
                method?.DeclaringType?.FullName?.StartsWith(typeof(CameraAnimation3).FullName!) == false
            )
            is { } method
            ? $"{Outermost(method.DeclaringType)?.Name}.{method.Name}"
            : "nobody known";

    /// <summary>A lambda's method lives in a class that the compiler nests in the type that wrote it.</summary>
    static Type? Outermost(Type? type) => type?.DeclaringType is { } outer ? Outermost(outer) : type;
}
