namespace Client.Classic.Cameras;

/// <summary>
/// The first-generation battle camera: a node on the ground, a pitch node, an offset node and the camera, one under the
/// other. Gestures and moves set targets; every frame the rig covers half of what remains.
/// </summary>
public sealed partial class CameraController : SceneComponent
{
    public delegate bool EventScreenRay(Ray ray);
    public delegate void EventGroundPoint(Vector3 terrainPos);
    public delegate void EventTouchUP(Vector3 terrainPos);
    public delegate void EventCameraViewEchelon(Camera camera);
    public delegate bool EventFingerDisable();

    public enum FingerState
    {
        None = 0,
        TeamMoving = 1,
        MapClick = 2,
        MapMoving = 3,
        MapScaling = 4,
        MapRotating = 5,
        PlayerDirecting = 6,
        PlayerTracing = 7,
    }

    /// <summary>The share of the way to its target that the rig covers each frame.</summary>
    const float Easing = 0.5f;

    /// <summary>Spreads below a hundredth of the start are taken as a hundredth.</summary>
    const float SmallestSpread = 0.01f;

    static CameraController? m_instance;
    static Rect m_groundRect = new(-1024, -1024, 2048, 2048);
    static float m_groundHeight;

    /// <summary>Pan limits as (x min, z min, x max, z max), at the nearest and the farthest zoom.</summary>
    [Authored]
    internal Vector4 m_cameraMoveLimitNear = new(-193, -174, 193, 174);

    [Authored]
    internal Vector4 m_cameraMoveLimitFar = new(-60, -60, 60, 60);

    SceneObject m_cameraRotX = null!;

    /// <summary>Each pair holds the value at the nearest zoom, then at the farthest.</summary>
    [Authored]
    internal Vector2 m_cameraLimitAngle = new(20, 60);

    SceneObject m_cameraZ = null!;

    [Authored]
    internal Vector2 m_cameraLimitDistance = new(-104, -570);

    [Authored]
    internal Vector2 m_cameraLimitOffsetY = new(0, -36);

    Camera m_camera = null!;

    /// <summary>Kept for the scene's settings; the field of view comes from moves only.</summary>
    [Authored]
    internal Vector2 m_cameraFOV = new(40, 40);

    /// <summary>Turns off panning, zooming and turning; teams can still be moved and the ground tapped.</summary>
    [Authored]
    internal bool m_cameraLock_scale_rotation_position;

    Rect m_cameraMoveLimit;
    Vector3 m_cmrNodePosition;
    Quaternion m_cmrNodeRotation = Quaternion.Identity;
    Vector3 m_cmrRotationX;
    Vector3 m_cmrPosition;
    float m_cmrFOV = 40;
    Vector3 m_cmrNodeTempPos;
    Quaternion m_cmrNodeTempRot = Quaternion.Identity;

    float cameraInfo_posX;
    float cameraInfo_posZ;
    float cameraInfo_elrY;
    float cameraInfo_cmrDistance;

    /// <summary>0 until a snapshot has been taken.</summary>
    float cameraInfo_fov;

    float m_evenlyMoveLerp = 1;
    float m_evenlyMoveStep;
    Vector3 m_evenlyNodePositionStart;
    Vector3 m_evenlyNodePositionEnd;
    Quaternion m_evenlyNodeRotationStart = Quaternion.Identity;
    Quaternion m_evenlyNodeRotationEnd = Quaternion.Identity;
    Vector3 m_evenlyCameraPositionStart;
    Vector3 m_evenlyCameraPositionEnd;
    Vector3 m_evenlyCameraRotationStart;
    Vector3 m_evenlyCameraRotationEnd;
    float m_evenlyCameraFovStart = 40;
    float m_evenlyCameraFovEnd = 40;
    Action? m_onFinish;

    /// <summary>Bows a plain move sideways, so that a long flight curves.</summary>
    [Authored]
    internal bool m_bEvenlyNodeMoveCurve;

    Vector3 m_evenlyNodePositionOffsetDir;
    float m_evenlyNodePositionLength;
    Quaternion m_evenlyCameraRotationStart1 = Quaternion.Identity;
    Quaternion m_evenlyCameraRotationEnd1 = Quaternion.Identity;
    Vector3 m_flattingCameraZPosition;
    Quaternion m_flattingCameraZRotation = Quaternion.Identity;
    string m_cameraFreestyleAnimName = "";
    float m_cameraHoldTime;
    bool bCameraAnimation;
    bool bCameraAnimationPlaying;

    readonly Dictionary<int, Vector2> m_dict_fingerPosScreen = [];
    readonly Dictionary<int, Vector3> m_dict_fingerPosWorld = [];
    FingerState m_fingerState = FingerState.None;
    Vector3 m_fingerWorld_mapMoving;
    Vector3 lastStep;
    float holdTime;
    Vector2 m_dirScreen_mapScaling;
    Quaternion m_rotationCamera_mapScaling = Quaternion.Identity;
    float m_distanceScreen_mapScaling;
    float m_scaleCamera_mapScaling;
    Vector3 m_centerWorld_mapScaling;
    bool m_freezeGesture_evenlyMove;
    bool m_freezeGesture;
    bool cameraFlatting;

    /// <summary>Asked with the ray under a finger going down; the last listener's true claims the touch for a team.</summary>
    public static event EventScreenRay? OnTeamMoveStart;
    public static event EventGroundPoint? OnTeamMoving;
    public static event EventTouchUP? OnTeamMoveEnd;
    public static event EventCameraViewEchelon? OnCameraViewEchelon;
    public static event EventGroundPoint? OnClickGroundEvent;

    /// <summary>Declared for listeners of the family; the camera never raises it.</summary>
    public static event EventFingerDisable? OnFingerDisable;

    public static CameraController? Instance => m_instance.IfAlive();

    public Camera MainCamera => m_camera;

    /// <summary>While set, fingers change nothing but the bookkeeping of a lift.</summary>
    public bool Lock
    {
        get => m_freezeGesture;
        set => m_freezeGesture = value;
    }

    public FingerState State => m_fingerState;

    /// <summary>Whether a move or a camera flight holds the gestures.</summary>
    public bool IsMoving => m_freezeGesture_evenlyMove;

    internal static bool HasFingerDisableListeners => OnFingerDisable is not null;

    public static void SetGroundInfo(Rect rect, float height) => (m_groundRect, m_groundHeight) = (rect, height);

    /// <summary>The targets of a plain view: where the node goes, its yaw and the distance behind it.</summary>
    public sealed record EditorCameraInfo(Camera cmr, float x, float y, float rotY, float cmrDis);

    public EditorCameraInfo GetEditorCameraInfo() =>
        new(m_camera, m_cmrNodePosition.X, m_cmrNodePosition.Z, m_cmrNodeRotation.EulerAngles.Y, -m_cmrPosition.Z);

    public void CameraInfoSet() =>
        (cameraInfo_posX, cameraInfo_posZ, cameraInfo_elrY, cameraInfo_cmrDistance, cameraInfo_fov) = (
            m_cmrNodePosition.X,
            m_cmrNodePosition.Z,
            m_cmrNodeRotation.EulerAngles.Y,
            -m_cmrPosition.Z,
            m_cmrFOV
        );

    public void CameraInfoGet(out float x, out float y, out float rotation, out float distance, out float fov)
    {
        if (cameraInfo_fov <= 0)
            CameraInfoSet();
        (x, y, rotation, distance, fov) = (
            cameraInfo_posX,
            cameraInfo_posZ,
            cameraInfo_elrY,
            cameraInfo_cmrDistance,
            cameraInfo_fov
        );
    }

    public void SetCamera_Far()
    {
        m_cmrRotationX = m_cmrRotationX with { X = m_cameraLimitAngle.Y };
        m_cmrPosition = m_cmrPosition with { Y = m_cameraLimitOffsetY.Y, Z = m_cameraLimitDistance.Y };
    }

    /// <summary>Looks down on the whole field from above its middle, or goes back to where it was.</summary>
    public void SetCamera_God(bool bGod)
    {
        if (bGod)
        {
            (m_cmrNodeTempPos, m_cmrNodeTempRot) = (m_cmrNodePosition, m_cmrNodeRotation);
            (m_cmrNodePosition, m_cmrNodeRotation) = (Vector3.Zero, Quaternion.Identity);
            m_cmrRotationX = new Vector3(60, 0, 0);
            m_cmrPosition = new Vector3(0, -36, -570);
            return;
        }
        (m_cmrNodePosition, m_cmrNodeRotation) = (m_cmrNodeTempPos, m_cmrNodeTempRot);
        SetCamera_Far();
    }

    /// <summary>Turning is done by two fingers only.</summary>
    public void SetCameraRot(float angle) { }

    public void CameraMoveLimit(Vector3 step)
    {
        var node = m_cmrNodePosition + step;
        m_cmrNodePosition = node with
        {
            X = Scalar.Clamp(node.X, m_cameraMoveLimit.XMin, m_cameraMoveLimit.XMax),
            Z = Scalar.Clamp(node.Z, m_cameraMoveLimit.YMin, m_cameraMoveLimit.YMax),
        };
    }

    protected override void OnCreate()
    {
        m_instance = this;
        m_cameraMoveLimit = LimitAt(1);
        FindRig();
        if (m_camera is null)
            return;
        m_cmrNodePosition = SceneObject.Position;
        m_cmrNodeRotation = SceneObject.Rotation;
        m_cmrRotationX = m_cameraRotX.LocalRotation.EulerAngles;
        m_cmrPosition = m_cameraZ.LocalPosition;
        m_cmrFOV = m_camera.FieldOfView;
    }

    protected override void OnEnable()
    {
        UIGestures.OnFingerDown += OnFingerDown;
        UIGestures.OnFingerUp += OnFingerUp;
        UIGestures.OnFingerBeginDragMove += OnFingerBeginDragMove;
        UIGestures.OnFingerDragMove += OnFingerDragMove;
    }

    protected override void OnDisable()
    {
        UIGestures.OnFingerDown -= OnFingerDown;
        UIGestures.OnFingerUp -= OnFingerUp;
        UIGestures.OnFingerBeginDragMove -= OnFingerBeginDragMove;
        UIGestures.OnFingerDragMove -= OnFingerDragMove;
    }

    protected override void OnStart() => SetCamera_Far();

    protected override void OnUpdate()
    {
        if (m_camera is null)
            return;
        Step(Clock.DeltaTime);
    }

    void FindRig()
    {
        m_cameraRotX = FirstChild(SceneObject)!;
        m_cameraZ = FirstChild(m_cameraRotX)!;
        m_camera = FirstChild(m_cameraZ)?.GetComponent<Camera>()!;
        if (m_camera is null)
            AppLog.Error("Cann't find Main Camera in Child");
    }

    static SceneObject? FirstChild(SceneObject? parent) =>
        parent is { Children.Count: > 0 } ? parent.Children[0] : null;

    /// <summary>The pan rectangle at a zoom: wider near, narrower far.</summary>
    Rect LimitAt(float t) =>
        Rect.FromCorners(
            new Vector2(
                Scalar.Lerp(m_cameraMoveLimitNear.X, m_cameraMoveLimitFar.X, t),
                Scalar.Lerp(m_cameraMoveLimitNear.Y, m_cameraMoveLimitFar.Y, t)
            ),
            new Vector2(
                Scalar.Lerp(m_cameraMoveLimitNear.Z, m_cameraMoveLimitFar.Z, t),
                Scalar.Lerp(m_cameraMoveLimitNear.W, m_cameraMoveLimitFar.W, t)
            )
        );
}
