/*
 * Keeps a target pose for the battle camera and moves the scene object towards it. Setters and
 * gestures change the pivot, heading, pitch, offset and field of view; ApplyCameraParam combines
 * them into the target, and OnUpdate closes half of the remaining gap each time. CameraScale
 * derives pitch, height, distance, field of view and move limits from one zoom number, and
 * CameraMove clamps the pivot to those limits. OnCreate must have built the pitch curve before any
 * zoom is applied. Screen points become ground points by a ray against the map, or against the
 * plane at height 0 when the map is missed.
 */
using ZRGame.ScriptedEvents;
using ZRGame.Simulation.Kernel;

namespace Client.Classic.Cameras;

/// <summary>
/// The second-generation battle camera: a node on the ground with a heading, and the camera held behind it by a pitch, a
/// height and a distance that one zoom number gives. Touches on a team go to the older team control through its events.
/// </summary>
public sealed partial class CameraController2 : SceneComponent
{
    /// <summary>
    /// Follows the number of tracked fingers; OnFingerDown and OnFingerUp keep it in step with the
    /// dictionary.
    /// </summary>
    public enum FingerMode
    {
        NoFingerMode = 0,
        OneFingerMode = 1,
        TwoFingerMode = 2,
    }

    /// <summary>
    /// What the current touch is used for. It is chosen at the down, may change to OnDown_Press,
    /// and returns to None at an up.
    /// </summary>
    public enum OperationMode
    {
        None = 0,
        OnDown_Team = 1,
        OnDown_Ground = 2,
        OnDown_Press = 3,
    }

    public delegate bool Dele_Is(Vector2 screenPosition, Vector3 groundPosition);
    public delegate void Dele_Pos(Vector2 screenPosition, Vector3 groundPosition);
    public delegate int Dele_Int(Vector2 screenPosition, Vector3 groundPosition);
    public delegate void EventCameraViewEchelon(Camera camera);

    /// <summary>
    /// Share of the remaining gap closed per update, with no scaling by frame time: a gap of 8
    /// shrinks to 4, then 2, then 1.
    /// </summary>
    const float Easing = 0.5f;
    const float GroundRayLength = 1000;
    const float PanPerPixel = 0.2f;
    const float SmallestSpreadChange = 0.005f;
    const float SmallestTurn = 0.01f;

    static CameraController2? m_instance;

    Camera m_camera = null!;
    /// <summary>
    /// Target pose, written by ApplyCameraParam; the scene object itself lags behind it while
    /// gliding.
    /// </summary>
    Vector3 m_cmr_position;
    Quaternion m_cmr_rotation = Quaternion.Identity;
    /// <summary>
    /// Bounds of the pivot at the current zoom. The rectangle's Y axis stands for world z.
    /// </summary>
    Rect m_cameraMoveLimit = new(-60, -60, 120, 120);
    Vector3 m_cmrNodePosition;
    Quaternion m_cmrNodeRotation = Quaternion.Identity;
    Vector3 m_cmrRotationX = new(60, 0, 0);
    /// <summary>
    /// Offset from the pivot in the camera's own rotated frame. Z is negative because the camera
    /// stands behind, and ZoomLerp reads the zoom back from it, so no separate zoom value is
    /// stored.
    /// </summary>
    Vector3 m_cmrPosition = new(0, -24, -760);
    float m_cmrFov = 45;

    /// <summary>Move limits as (x min, z min, x max, z max) at the nearest and at the farthest zoom.</summary>
    [Authored]
    internal Vector4 m_cameraMoveLimitNear = new(-193, -174, 193, 174);

    [Authored]
    internal Vector4 m_cameraMoveLimitFar = new(-60, -60, 60, 60);

    /// <summary>Each pair holds the value at zoom 0, then at zoom 1; the distances are negative.</summary>
    Vector2 m_cameraLimitDistance = new(-104, -570);

    [Authored]
    internal Vector2 m_cameraLimitOffsetY = new(0, -36);

    [Authored]
    internal Vector2 m_cameraLimitAngle = new(20, 60);

    [Authored]
    internal Vector2 m_cameraFov = new(45, 45);

    /// <summary>
    /// Farthest zoom that a pinch may reach. CameraScale does not apply it, so other callers can
    /// pass a larger value.
    /// </summary>
    float m_cameraLerpLimitInGame = 1;
    /// <summary>
    /// Last screen point of each finger that is down. OnFingerDown admits only the keys 0 and 1, on
    /// which the 1 - fingerIndex lookup in CameraRotateScale relies.
    /// </summary>
    readonly Dictionary<int, Vector2> m_dict_fingerPosScreen = [];
    Curve aCurve = null!;
    FingerMode fingerMode = FingerMode.NoFingerMode;
    OperationMode operationMode = OperationMode.None;
    /// <summary>
    /// Screen point that the next pan step is measured from; Pan moves it along after each step.
    /// </summary>
    Vector2 vTouchScreen;
    float cameraInfo_posX;
    float cameraInfo_posZ;
    float cameraInfo_rotY;
    float cameraInfo_cmrDistance;
    float cameraInfo_fov;

    /// <summary>Asked at a lone finger's down: true for bare ground, which the camera takes.</summary>
    public event Dele_Is? IsTouchGround;
    public event Dele_Pos? OnClickGround;
    public event Dele_Pos? OnDownGround;
    public event Dele_Pos? OnUpGround;
    public event Dele_Pos? OnMoveGround;
    public event Dele_Pos? OnPressGround;
    public event Dele_Pos? OnDragGround;

    /// <summary>Its handler gives the id of a team to close in on.</summary>
    public event Dele_Int? OnDoubleClickGround;
    /// <summary>
    /// Raised by pans and two-finger gestures once the target values have changed, but before
    /// OnUpdate has moved the camera to them.
    /// </summary>
    public static event EventCameraViewEchelon? OnCameraViewEchelon;

    public static CameraController2? Instance => m_instance.IfAlive();

    public Camera MainCamera => m_camera;

    public FingerMode Fingers => fingerMode;

    public OperationMode Operation => operationMode;

    public Rect MoveLimit => m_cameraMoveLimit;

    public Vector3 NodePosition => m_cmrNodePosition;

    /// <summary>The zoom: 0 nearest, 1 farthest.</summary>
    public float ZoomLerp => Scalar.InverseLerp(m_cameraLimitDistance.X, m_cameraLimitDistance.Y, m_cmrPosition.Z);

    static DataInScript Rules => DataInScript.Instance;

    public void ApplyCameraParam()
    {
        // Heading times pitch, in this order, so the pitch tilts about the rig's own sideways
        // axis. With heading 0, pitch 60 and offset (0, 0, -100) the camera stands about 86.6
        // above the pivot and 50 behind it.
        m_cmr_rotation = m_cmrNodeRotation * Rotation.Euler(m_cmrRotationX);
        m_cmr_position = m_cmrNodePosition + m_cmr_rotation * m_cmrPosition;
        m_camera.FieldOfView = m_cmrFov;
    }

    /// <summary>
    /// Jumps to the pose last computed, without easing; call ApplyCameraParam first or an old
    /// target is used.
    /// </summary>
    public void SetCameraToTargetParam() => SceneObject.SetPose(m_cmr_position, m_cmr_rotation);

    /// <summary>Places the rig at once; the field of view stays.</summary>
    public void SetCameraParam(float posX, float posZ, float rotY, float rotX, float cmrY, float distance, float fov)
    {
        m_cmrNodePosition = new Vector3(posX, 0, posZ);
        m_cmrNodeRotation = Rotation.AngleAxis(rotY, Vector3.UnitY);
        m_cmrRotationX = new Vector3(rotX, 0, 0);
        // Callers pass the distance as a positive number, while the rig stores it as negative z.
        m_cmrPosition = new Vector3(0, cmrY, -distance);
        ApplyCameraParam();
        SetCameraToTargetParam();
    }

    public void SetCameraParam(float posX, float posZ, float rotY, float distance)
    {
        // Recovers the zoom from the distance, so that pitch and height match it. With limits -104
        // and -570, a distance of 337 gives 233 / 466 = 0.5.
        float lerp = Scalar.InverseLerp(m_cameraLimitDistance.X, m_cameraLimitDistance.Y, -distance);
        SetCameraParam(posX, posZ, rotY, GetAngle(lerp), HeightAt(lerp), distance, m_cmrFov);
    }

    /// <summary>
    /// Reads the pitch in degrees from the curve built in OnCreate, so it cannot be called earlier.
    /// </summary>
    public float GetAngle(float lerp) => aCurve.Evaluate(lerp);

    public float HeightAt(float lerp) => Scalar.Lerp(m_cameraLimitOffsetY.X, m_cameraLimitOffsetY.Y, lerp);

    /// <summary>
    /// Reports the target values, not the pose reached so far. The y result is the pivot's world z,
    /// and the distance is positive as SetCameraParam expects.
    /// </summary>
    public void GetCameraInfoCurrent(
        out float x,
        out float y,
        out float rotY,
        out float rotX,
        out float cmrY,
        out float distance,
        out float fov
    ) =>
        (x, y, rotY, rotX, cmrY, distance, fov) = (
            m_cmrNodePosition.X,
            m_cmrNodePosition.Z,
            m_cmrNodeRotation.EulerAngles.Y,
            m_cmrRotationX.X,
            m_cmrPosition.Y,
            -m_cmrPosition.Z,
            m_cmrFov
        );

    public void GetCameraInfoLerp(
        float lerp,
        out float x,
        out float y,
        out float rotY,
        out float rotX,
        out float cmrY,
        out float distance,
        out float fov
    )
    {
        // Only pivot and heading come from the current rig; the rest is computed for the given
        // zoom, and nothing on the rig changes.
        GetCameraInfoCurrent(out x, out y, out rotY, out _, out _, out _, out _);
        rotX = GetAngle(lerp);
        cmrY = HeightAt(lerp);
        distance = -Scalar.Lerp(m_cameraLimitDistance.X, m_cameraLimitDistance.Y, lerp);
        fov = Scalar.Lerp(m_cameraFov.X, m_cameraFov.Y, lerp);
    }

    /// <summary>
    /// Keeps a single saved view that each call overwrites; until the first call CameraInfoGet
    /// returns zeros. Pitch and height are left out, since the distance is enough to derive them
    /// again.
    /// </summary>
    public void CameraInfoSet() =>
        (cameraInfo_posX, cameraInfo_posZ, cameraInfo_rotY, cameraInfo_cmrDistance, cameraInfo_fov) = (
            m_cmrNodePosition.X,
            m_cmrNodePosition.Z,
            m_cmrNodeRotation.EulerAngles.Y,
            -m_cmrPosition.Z,
            m_camera.FieldOfView
        );

    public void CameraInfoGet(out float x, out float y, out float rotY, out float distance, out float fov) =>
        (x, y, rotY, distance, fov) = (
            cameraInfo_posX,
            cameraInfo_posZ,
            cameraInfo_rotY,
            cameraInfo_cmrDistance,
            cameraInfo_fov
        );

    /// <summary>Sets the pivot and heading; the rig glides there.</summary>
    public void SetCameraAnchor(float posX, float posZ, float rotY)
    {
        // The point is taken as given, without clamping; the move limits apply again at the next
        // CameraMove.
        m_cmrNodePosition = new Vector3(posX, 0, posZ);
        m_cmrNodeRotation = Rotation.AngleAxis(rotY, Vector3.UnitY);
    }

    public void SetCameraMoveLimitNear(float xMin, float yMin, float xMax, float yMax) =>
        m_cameraMoveLimitNear = new Vector4(xMin, yMin, xMax, yMax);

    public void SetCameraMoveLimitFar(float xMin, float yMin, float xMax, float yMax) =>
        m_cameraMoveLimitFar = new Vector4(xMin, yMin, xMax, yMax);

    public void SetCameraLerpLimit(float lerpLimit)
    {
        m_cameraLerpLimitInGame = lerpLimit;
        CameraScale(lerpLimit);
    }

    public void SetCameraLerpLimitSingle(float lerpLimit) => m_cameraMoveLimit = LimitAt(m_cameraLerpLimitInGame);

    public void CameraScale(float lerp)
    {
        m_cmrRotationX = m_cmrRotationX with { X = GetAngle(lerp) };
        m_cmrPosition = m_cmrPosition with
        {
            Y = HeightAt(lerp),
            Z = Scalar.Lerp(m_cameraLimitDistance.X, m_cameraLimitDistance.Y, lerp),
        };
        m_cmrFov = Scalar.Lerp(m_cameraFov.X, m_cameraFov.Y, lerp);
        // The limits change with the zoom, but the pivot is not clamped here. After zooming out it
        // may lie outside the smaller area until the next CameraMove.
        m_cameraMoveLimit = LimitAt(lerp);
        GameUITeamTokenManager.Instance?.ScaleToken(lerp);
    }

    public void CameraMove(Vector3 step)
    {
        // Height in the step is dropped, so the pivot keeps its own. With an XMax of 60 and a
        // sensitivity of 1, a step of 10 from x 55 stops at 60.
        var node = m_cmrNodePosition + new Vector3(step.X, 0, step.Z) * Rules.CameraSensitivityMove;
        m_cmrNodePosition = node with
        {
            X = Scalar.Clamp(node.X, m_cameraMoveLimit.XMin, m_cameraMoveLimit.XMax),
            Z = Scalar.Clamp(node.Z, m_cameraMoveLimit.YMin, m_cameraMoveLimit.YMax),
        };
    }

    /// <summary>
    /// Adds a turn in degrees about the world's vertical axis to the present heading.
    /// </summary>
    public void CameraRotate(float angleY) =>
        m_cmrNodeRotation = Rotation.AngleAxis(angleY, Vector3.UnitY) * m_cmrNodeRotation;

    /// <summary>Closes in on a team, as far as the move limits allow.</summary>
    public void FocuseOnTeam(int teamId)
    {
        // An id without a team leaves the view as it is.
        if (BattleTeams.Snapshot.GetTeam(teamId) is not { } team)
            return;
        var position = team.GetPosition();
        var step = new Vector3(position.X, 0, position.Y) - m_cmrNodePosition;
        // Zooms in before moving, because CameraMove clamps to the limits of the current zoom.
        // With the initial fields a team at x 150 fits within the near limit of 193, but the far
        // limit would stop the pivot at 60.
        CameraScale(0);
        CameraMove(step);
    }

    public void ShowBlur() => SetBlur(true);

    public void HideBlur() => SetBlur(false);

    protected override void OnCreate()
    {
        // Runs before the curve and the first CameraScale, which are built from the limits it may
        // replace.
        ReadSceneLimits();
        // Negated because the rig stores distances as z behind the pivot.
        m_cameraLimitDistance = new Vector2(-Rules.LOD_Min, -Rules.LOD_Max);
        (SceneObject.LocalPosition, SceneObject.LocalRotation) = (
            GameUIStatic.GameCameraInitPos,
            GameUIStatic.GameCameraInitRot
        );
        m_instance = this;
        m_camera = (SceneObject.Children.Count > 0 ? SceneObject.Children[0].GetComponent<Camera>() : null)!;
        // Pitch at half zoom: angles of 20 and 60 with a rate of 1 give 40. The rate bends the
        // curve up or down there while both ends stay fixed.
        float middle = (m_cameraLimitAngle.X + m_cameraLimitAngle.Y) * 0.5f * Rules.CameraLerpCurveRate;
        aCurve = new Curve(
            new CurveKey(0, m_cameraLimitAngle.X, 0, 0),
            new CurveKey(0.5f, middle, 45, 45),
            new CurveKey(1, m_cameraLimitAngle.Y, 45, 0)
        );
        // Starts at the farthest zoom. It touches no camera, so it can run before the check below.
        CameraScale(1);
        if (m_camera is null)
        {
            AppLog.Error("The second camera's rig has no camera on its first child.");
            return;
        }
        // Computes the target without jumping to it, so the rig glides from the initial pose set
        // above.
        ApplyCameraParam();
    }

    protected override void OnEnable()
    {
        UIGestures2.OnFingerDown += OnFingerDown;
        UIGestures2.OnFingerMove += OnFingerMove;
        UIGestures2.OnFingerPress += OnFingerPress;
        UIGestures2.OnFingerDrag += OnFingerDrag;
        UIGestures2.OnFingerUp += OnFingerUp;
        UIGestures2.OnFingerClick += OnFingerClick;
        UIGestures2.OnFingerDoubleClick += OnFingerDoubleClick;
    }

    protected override void OnDisable()
    {
        // Mirrors OnEnable exactly. The events are static, so a handler left behind would keep
        // this controller referenced and still receiving touches while disabled.
        UIGestures2.OnFingerDown -= OnFingerDown;
        UIGestures2.OnFingerMove -= OnFingerMove;
        UIGestures2.OnFingerPress -= OnFingerPress;
        UIGestures2.OnFingerDrag -= OnFingerDrag;
        UIGestures2.OnFingerUp -= OnFingerUp;
        UIGestures2.OnFingerClick -= OnFingerClick;
        UIGestures2.OnFingerDoubleClick -= OnFingerDoubleClick;
    }

    protected override void OnUpdate()
    {
        if (m_camera is null)
            return;
        // Recomputed on each update, so setters only need to change the fields.
        ApplyCameraParam();
        SceneObject.SetPose(
            Vectors.Lerp(SceneObject.Position, m_cmr_position, Easing),
            Rotation.Lerp(SceneObject.Rotation, m_cmr_rotation, Easing)
        );
    }

    /// <summary>The battle scene's own nearest and farthest views, when its camera library has both.</summary>
    void ReadSceneLimits()
    {
        if (!GECameraAnimationManager.HasInstance)
            return;
        var library = GECameraAnimationManager.GetInstance();
        // Takes both views or neither; with one missing, the values already in the fields stay.
        if (library.stNear is not { } near || library.stFar is not { } far)
            return;
        (m_cameraMoveLimitNear, m_cameraMoveLimitFar) = (near.MoveLimit, far.MoveLimit);
        m_cameraLimitDistance = new Vector2(near.Distance, far.Distance);
        m_cameraLimitOffsetY = new Vector2(near.OffsetY, far.OffsetY);
        m_cameraLimitAngle = new Vector2(near.Pitch, far.Pitch);
        m_cameraFov = new Vector2(near.FOV, far.FOV);
    }

    /// <summary>
    /// Blends each edge on its own. With the initial limits, zoom 0.5 gives x from -126.5 to 126.5
    /// and z from -117 to 117.
    /// </summary>
    Rect LimitAt(float lerp) =>
        Rect.FromCorners(
            new Vector2(
                Scalar.Lerp(m_cameraMoveLimitNear.X, m_cameraMoveLimitFar.X, lerp),
                Scalar.Lerp(m_cameraMoveLimitNear.Y, m_cameraMoveLimitFar.Y, lerp)
            ),
            new Vector2(
                Scalar.Lerp(m_cameraMoveLimitNear.Z, m_cameraMoveLimitFar.Z, lerp),
                Scalar.Lerp(m_cameraMoveLimitNear.W, m_cameraMoveLimitFar.W, lerp)
            )
        );

    void SetBlur(bool on)
    {
        // Does nothing when there is no camera or it carries no CameraBlur.
        if (m_camera?.SceneObject.GetComponent<CameraBlur>() is { } blur)
            blur.Enabled = on;
    }

    /// <summary>
    /// Prefers the map's real surface within the ray length, so the point can have a height; the
    /// fallback point lies at height 0.
    /// </summary>
    public Vector3 FingerPointToGroundPosition(Vector2 position) =>
        Engine.Physics.Rays.Cast(
            m_camera.ScreenPointToRay(position),
            out var hit,
            GroundRayLength,
            ZRCommon.ZRGameLayer.MapGroundMask
        )
            ? hit.Point
            : FingerPointToPlanePosition(position);

    public Vector3 FingerPointToPlanePosition(Vector2 position)
    {
        if (!CameraRayToPlanePosition(m_camera.ScreenPointToRay(position), out var point))
            AppLog.Warning("射线无法与地面相交");
        // After a failed cast this is the world origin, which callers cannot tell from a real hit
        // there.
        return point;
    }

    public static bool CameraRayToPlanePosition(Ray ray, out Vector3 planePoint)
    {
        planePoint = Vector3.Zero;
        // The ray must start above the plane and point downwards; otherwise it would meet the
        // plane behind its origin or not at all.
        if (ray.Direction.Y >= 0 || ray.Origin.Y <= 0)
            return false;
        // Solves origin.Y + t * direction.Y = 0. From height 100 with direction (0, -0.5, 0.5), t
        // is 200 and the point lies 100 ahead in z. The direction need not have length 1.
        float t = -ray.Origin.Y / ray.Direction.Y;
        planePoint = new Vector3(ray.Origin.X + t * ray.Direction.X, 0, ray.Origin.Z + t * ray.Direction.Z);
        return true;
    }

    public Vector3 ScreenPointToPlanePoint(Vector2 position) => FingerPointToPlanePosition(position);

    public Vector2 PlanePointToScreenPoint(Vector3 point) => m_camera.WorldToScreenPoint(point).XY;
}
