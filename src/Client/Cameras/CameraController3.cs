using Client.Deploy;
using Client.Hud;
using ZRGame.Simulation.Kernel;

namespace Client.Cameras;

/// <summary>The battle camera's rig. One number, the zoom from 0 (near) to 1 (far), gives pitch, distance and limits.</summary>
public sealed partial class CameraController3 : SceneComponent
{
    public delegate void EventCameraViewEchelon(Camera camera);

    /// <summary>The share of the way to its target that the rig covers each frame.</summary>
    const float Easing = 0.5f;

    /// <summary>Each pair holds the value at the nearest and at the farthest zoom.</summary>
    [Authored]
    internal Vector2 m_cameraLimitOffsetY = new(0, -36);

    [Authored]
    internal Vector2 m_cameraFov = new(45, 45);

    Curve aCurve = null!;
    SceneObject? TranAudioParent;
    CameraPose view = new(X: 0, Z: 0, Yaw: 0, Pitch: 60, Height: -24, Distance: 760, Fov: 45);
    CameraPose cameraInfo;
    Vector3 m_cmr_position;
    Quaternion m_cmr_rotation;

    /// <summary>Raised when a gesture changes the view, and when the view is set.</summary>
    public static event EventCameraViewEchelon? OnCameraViewEchelon;

    public static CameraController3? Instance
    {
        get => field.IfAlive();
        private set;
    }

    public Camera MainCamera { get; private set; } = null!;

    /// <summary>Freezes zooming, panning and turning. Teams can still be commanded.</summary>
    public bool Lock { get; set; }

    Vector2 vTouchScreen;
    bool bControlling;

    /// <summary>The fingers down have zoomed the view.</summary>
    bool bPinched;
    bool bAutoMove;
    Vector3 autoMoveStep;
    float autoMoveTimer;

    // Limits of the pivot: least x, least z, greatest x, greatest z.
    Vector4 m_cameraMoveLimit = new(-60, -60, 60, 60);
    Vector4 m_cameraMoveLimitNear = new(-193, -174, 193, 174);
    Vector4 m_cameraMoveLimitFar = new(-60, -60, 60, 60);

    // The zoom never rests inside this band.
    float autoLerpRangeMin;
    float autoLerpRangeMax = 1;

    float autoScaleLastLerp;
    float autoScaleLerpStep;
    float zoomBeforeCommanderMode = 1;

    public bool ModeCommander { get; set; }

    static readonly Vector3 TraceOffset = new(0, 30, -60);

    int? curTraceTeamId;

    string? moverThisFrame;
    bool moverByHand;
    string? lastMover;
    float lastMoverAt;
    CameraPose loggedView;

    public float m_cameraLerpLimitInGame => 1;

    static DataInScript Rules => DataInScript.Instance;

    public float GetAngle(float lerp) => aCurve.Evaluate(lerp);

    public float GetCameraCurrentLerp() => ZoomOf(view.Distance);

    public CameraPose GetCameraInfoCurrent() => view;

    /// <summary>The present pivot and yaw at another zoom.</summary>
    public CameraPose GetCameraInfoLerp(float lerp) =>
        view with
        {
            Pitch = GetAngle(lerp),
            Height = Scalar.Lerp(m_cameraLimitOffsetY.X, m_cameraLimitOffsetY.Y, lerp),
            Distance = Scalar.Lerp(Rules.LOD_Min, Rules.LOD_Max, lerp),
            Fov = Scalar.Lerp(m_cameraFov.X, m_cameraFov.Y, lerp),
        };

    /// <summary>The view of a point from a distance, with the pitch and height that go with the distance.</summary>
    public CameraPose PoseAt(float posX, float posZ, float rotY, float distance) =>
        GetCameraInfoLerp(ZoomOf(distance)) with
        {
            X = posX,
            Z = posZ,
            Yaw = rotY,
            Distance = distance,
        };

    public void CameraInfoSet() => cameraInfo = view with { Fov = MainCamera.FieldOfView };

    public CameraPose CameraInfoGet() => cameraInfo;

    /// <summary>Eases to a pivot and yaw, whatever the limits.</summary>
    public void SetCameraAnchor(float posX, float posZ, float rotY)
    {
        MovedBy("a turn", byHand: true);
        view = view with { X = posX, Z = posZ, Yaw = Scalar.Repeat(rotY, 360) };
    }

    public void SetCameraParam(float posX, float posZ, float rotY, float distance) =>
        SetCameraParam(PoseAt(posX, posZ, rotY, distance));

    /// <summary>Jumps to a view, but for its field of view, which only zooming changes.</summary>
    public void SetCameraParam(CameraPose pose)
    {
        MovedBy("a camera glide");
        view = pose with { Yaw = Scalar.Repeat(pose.Yaw, 360), Fov = view.Fov };
        ApplyCameraParam();
        SetCameraToTargetParam();
    }

    public void ApplyCameraParam()
    {
        m_cmr_rotation = Rotation.Euler(view.Pitch, view.Yaw, 0);
        m_cmr_position = new Vector3(view.X, 0, view.Z) + m_cmr_rotation * new Vector3(0, view.Height, -view.Distance);
        MainCamera.FieldOfView = view.Fov;
    }

    public void SetCameraToTargetParam()
    {
        SceneObject.SetPose(m_cmr_position, m_cmr_rotation);
        AnnounceView();
    }

    public void ShowBlur() => SetBlur(true);

    public void HideBlur() => SetBlur(false);

    protected override void OnCreate()
    {
        (SceneObject.LocalPosition, SceneObject.LocalRotation) = (
            GameUIStatic.GameCameraInitPos,
            GameUIStatic.GameCameraInitRot
        );
        Instance = this;
        MainCamera = SceneObject.GetComponentInChildren<Camera>(includeInactive: true)!;
        aCurve = ReadPitchCurve();
        CameraScale(1);
        ApplyCameraParam();
        // The view that the rig opens with is no move.
        loggedView = view;
    }

    protected override void OnStart()
    {
        ReadLimits();
        TranAudioParent = new SceneObject("Audio");
        ZRGame.Audio.TAudio.BindAudioListener(TranAudioParent);
        SetCameraToTargetParam();
    }

    protected override void OnUpdate()
    {
        if (BattleLinks.GameHasStarted)
            TranAudioParent.IfAlive()?.Position = MainCamera.SceneObject.Position;
        if (IsTraceTeamState)
            AimBehindTracedTeam();
        else
            ApplyCameraParam();
        Glide();
        LogMover();
        SceneObject.SetPose(
            Vectors.Lerp(SceneObject.Position, m_cmr_position, Easing),
            Rotation.Lerp(SceneObject.Rotation, m_cmr_rotation, Easing)
        );
    }

    protected override void OnDestroy() => TranAudioParent.IfAlive()?.Destroy();

    void AnnounceView() => OnCameraViewEchelon?.Invoke(MainCamera);

    static float ZoomOf(float distance) => Scalar.InverseLerp(Rules.LOD_Min, Rules.LOD_Max, distance);

    static float Global(string key) => Conf.GetInstance().GlobalValueFloat(key);

    static void SetBlur(bool on) =>
        SceneObject.FindInScene("Camera_Canvas2D")?.GetComponent<CameraBlur>()?.Enabled = on;

    static Curve ReadPitchCurve() =>
        new(
            new CurveKey(0, Global("CameraLimitAngleNear"), OutTangent: Global("CameraLerpCurveP0OutTangent")),
            new CurveKey(
                Global("CameraLerpCurveP1x"),
                Global("CameraLerpCurveP1y"),
                Global("CameraLerpCurveP1InTangent"),
                Global("CameraLerpCurveP1OutTangent")
            ),
            new CurveKey(1, Global("CameraLimitAngleFar"), InTangent: Global("CameraLerpCurveP2InTangent"))
        );
}
