using Client.WorldMap2.Missions;
using Engine.Physics;
using ZRCommon;

namespace Client.WorldMap2.Camera;

/// <summary>
/// Steers the world map's camera: one finger pans, two fingers zoom and tilt together, the view keeps inside the
/// map's borders, and the rig's height decides between the overview and a chapter's detail.
/// </summary>
public sealed partial class NVMapMainCameraManager : UIEntity
{
    public enum EMapLodLevel
    {
        Lod_Unknow = 0,
        Lod_Detail = 1,
        Lod_General = 2,
    }

    public enum ECameraState
    {
        Normal = 0,
        AutoMoving = 1,
    }

    /// <summary>Each frame the rig goes this share of the way to where it belongs.</summary>
    const float Easing = 0.5f;
    const float GroundRayLength = 1000;

    /// <summary>A pinch step that changes the fingers' distance by this share or less is a tremble.</summary>
    const float SmallestPinch = 0.005f;
    const float FlattestPitch = 40;
    const float SteepestPitch = 70;

    static NVMapMainCameraManager? m_instance;

    public EMapLodLevel MapLodLevel = EMapLodLevel.Lod_Unknow;

    /// <summary>
    /// The chapter that the view was last brought to, by a flight in or over one of its levels; 0 before any. The
    /// chapters of a schedule share the map and each hears the change to the detail view, so this says whose it is.
    /// </summary>
    public int FocusChapter;

    readonly Plane m_plane = new(Vector3.UnitY, 0);

    /// <summary>The point on the ground that the camera looks at.</summary>
    [Authored]
    public Vector3 m_cmrNodePosition;

    /// <summary>Degrees; x is the pitch.</summary>
    [Authored]
    public Vector3 m_cmrRotationX = new(70, 0, 0);

    /// <summary>(0, 0, z) in the camera's own frame: -z is its distance from the node.</summary>
    [Authored]
    public Vector3 m_cmrPosition = new(0, 0, -20.4f);

    [Authored]
    public Engine.Rendering.Camera m_camera = null!;

    Vector3 m_cmr_position;
    Quaternion m_cmr_rotation = Quaternion.Identity;
    Vector3 m_preCameraPos;

    [Authored]
    public ECameraState m_cameraState = ECameraState.Normal;

    /// <summary>
    /// The automatic moves under way. Two may overlap, as a level's fly-in over a chapter's flight: the camera goes
    /// back to the player only when the last has ended, or his easing would hold a move short of its end.
    /// </summary>
    readonly List<object> movers = [];

    readonly Dictionary<int, Vector2> m_dict_fingerPosScreen = [];
    readonly List<Engine.Physics.RayHit> tapHits = [];
    Vector3 vTouchGround;
    bool twoFingerMode;

    public static NVMapMainCameraManager? Instance => m_instance.IfAlive();

    public Vector3 CameraPos => m_camera.SceneObject.Position;

    static NVMapCameraLimitManager Limits =>
        NVMapCameraLimitManager.Instance ?? throw new InvalidOperationException("The map has no camera limits.");

    public Engine.Rendering.Camera GetCamera() => m_camera;

    /// <summary>How far the rig stands above the height where the view goes into a chapter, in map units.</summary>
    public float HeightOverDetail => SceneObject.Position.Y - Limits.ThresholdsY;

    public EMapLodLevel GetMapLodLevel() => MapLodLevel;

    /// <summary>An automatic move takes the camera from the player until it ends.</summary>
    public void SetCameraStateToAutoMoving(object mover)
    {
        if (!movers.Contains(mover))
            movers.Add(mover);
        m_cameraState = ECameraState.AutoMoving;
    }

    /// <summary>A move has ended: the player steers from where the camera stands once no other is under way.</summary>
    public void SetCameraStateToNormal(object mover)
    {
        movers.Remove(mover);
        if (movers.Count > 0)
            return;
        m_cameraState = ECameraState.Normal;
        ResetCameraPos();
    }

    public override void Load()
    {
        UIGestures2.OnFingerDown += OnFingerDown;
        UIGestures2.OnFingerMove += OnFingerMove;
        UIGestures2.OnFingerPress += OnFingerPress;
        UIGestures2.OnFingerDrag += OnFingerDrag;
        UIGestures2.OnFingerUp += OnFingerUp;
        UIGestures2.OnFingerClick += OnFingerClick;
        UIGestures2.OnFingerDoubleClick += OnFingerDoubleClick;
        RegisterMessage(EUIMessageID.ChapterOverviewButtonClick, this, HandleChapterOverviewButtonClick);
        RegisterMessage(EUIMessageID.ChapterDetailButtonClick, this, HandleChapterDetailButtonClick);
    }

    public override void UnLoad()
    {
        UIGestures2.OnFingerDown -= OnFingerDown;
        UIGestures2.OnFingerMove -= OnFingerMove;
        UIGestures2.OnFingerPress -= OnFingerPress;
        UIGestures2.OnFingerDrag -= OnFingerDrag;
        UIGestures2.OnFingerUp -= OnFingerUp;
        UIGestures2.OnFingerClick -= OnFingerClick;
        UIGestures2.OnFingerDoubleClick -= OnFingerDoubleClick;
        UnregisterMessage(EUIMessageID.ChapterOverviewButtonClick, this);
        UnregisterMessage(EUIMessageID.ChapterDetailButtonClick, this);
    }

    public override void Tick()
    {
        float threshold = Limits.ThresholdsY;
        float before = m_preCameraPos.Y;
        float now = SceneObject.Position.Y;
        if (before > threshold && now <= threshold)
            Announce(EMapLodLevel.Lod_Detail);
        else if (before < threshold && now >= threshold)
            Announce(EMapLodLevel.Lod_General);
        m_preCameraPos = SceneObject.Position;

        if (m_cameraState != ECameraState.Normal)
            return;
        ApplyCameraParam();
        SceneObject.Position = Vector3.Lerp(SceneObject.Position, m_cmr_position, Easing);
        SceneObject.Rotation = Quaternion.Lerp(SceneObject.Rotation, m_cmr_rotation, Easing);
    }

    public void ApplyCameraParam()
    {
        m_cmr_rotation = Rotation.Euler(m_cmrRotationX);
        m_cmr_position = PoseOf(m_cmrNodePosition);
    }

    protected override void OnCreate()
    {
        m_instance = this;
        m_preCameraPos = SceneObject.Position;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (m_instance == this)
            m_instance = null;
    }

    /// <summary>Where the camera belongs for a node, by the current pitch and offset.</summary>
    Vector3 PoseOf(Vector3 node) => node + Rotation.Euler(m_cmrRotationX) * m_cmrPosition;

    void Announce(EMapLodLevel level)
    {
        MapLodLevel = level;
        TMessageDispatcher.Instance?.SendMessage(EUIMessageID.NVMapLodChanged, null, [level]);
    }

    // Ground picking.

    public static bool CameraRayToPlanePosition(Ray ray, out Vector3 planePoint)
    {
        planePoint = Vector3.Zero;
        if (ray.Direction.Y >= 0 || ray.Origin.Y <= 0)
            return false;
        float t = -ray.Origin.Y / ray.Direction.Y;
        planePoint = new Vector3(ray.Origin.X + t * ray.Direction.X, 0, ray.Origin.Z + t * ray.Direction.Z);
        return true;
    }

    public Vector3 FingerPointToPlanePosition(Vector2 fingerPos)
    {
        if (CameraRayToPlanePosition(m_camera.ScreenPointToRay(fingerPos), out var point))
            return point;
        AppLog.Warning("射线无法与地面相交");
        return Vector3.Zero;
    }

    public Vector3 ScreenPointToPlanePoint(Vector2 screenPoint) => FingerPointToPlanePosition(screenPoint);

    public Vector3 FingerPointToGroundPosition(Vector2 fingerPos) =>
        Rays.Cast(m_camera.ScreenPointToRay(fingerPos), out var hit, GroundRayLength, 1 << ZRGameLayer.MapGround)
            ? hit.Point
            : FingerPointToPlanePosition(fingerPos);

    public Vector2 PlanePointToScreenPoint(Vector3 planePoint) => m_camera.WorldToScreenPoint(planePoint).XY;
}
