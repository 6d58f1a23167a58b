namespace Client.DevTools.FreeCamera;

/// <summary>
/// A free strategy camera: it moves the node of its rig over a ground plane. A finger drags the map and a quick
/// release lets it glide on; keys pan, zoom, tilt and turn; the wheel zooms. Zooming changes the height and, with it,
/// the pitch. Most inputs only move a target, which the rig follows 30 per cent of the way each frame. Taps and
/// claimed drags are reported through class-wide events, for a controller of the scene.
/// </summary>
public sealed partial class CameraTransform : SceneComponent
{
    const string MainCameraName = ScenePartNames.MainCamera;
    const float Smoothing = 0.3f;

    [Authored(Optional = true)]
    public Camera? _mainCamera;

    /// <summary>W and S move along the rig's forward with its part along this taken out.</summary>
    [Authored]
    public Vector3 _terrainPlaneNormal;

    /// <summary>World units a second for pans and the keyboard zoom, degrees a second for key turns and tilts.</summary>
    [Authored]
    public float _speedFactor = 40;

    /// <summary>World units of zoom per unit of the wheel.</summary>
    [Authored]
    public float MouseWheelSensitivity = 20;

    /// <summary>The lowest (x) and highest (y) height that a zoom may reach; the two must differ.</summary>
    [Authored]
    public Vector2 _cameraYLimit = new(10, 80);

    /// <summary>The pitch at the lowest (x) and at the highest (y) height.</summary>
    [Authored]
    public Vector2 _cameraXRot = new(30, 70);

    [Authored]
    public bool _bDisableAutoMove;

    /// <summary>World units of zoom per pixel of a pinch or a two-finger drag.</summary>
    [Authored]
    public float pinchScaleFactor = 0.02f;

    /// <summary>The plane on which taps and drags are reported.</summary>
    [Authored]
    public float m_groundHeight;

    [Authored]
    public bool _fingerCenterPinch;

    /// <summary>Asks the next frame to empty the track records.</summary>
    public bool _bClearTrackData;

    /// <summary>On a desktop, B plays a second finger at the pointer, so that a two-finger drag zooms.</summary>
    [Authored]
    public bool _testPCTwoFinger;

    public Vector3 _movetoPos;

    /// <summary>Asks the next frame to glide to <see cref="_movetoPos"/>.</summary>
    public bool _testMoveTo;

    // Shared by every free camera; raised on the main thread.
    /// <summary>A tap on the ground: where to send the troops.</summary>
    public static event TroopsMoveEvent? OnTroopsMoveEvent;

    /// <summary>Asked at each finger-down; yes claims the touch, whose drag then moves no camera.</summary>
    public static event IsMoveGeneral? OnIsMoveGeneral;

    /// <summary>Each drag step of a claimed touch, with the point under the finger.</summary>
    public static event TroopsMoveEvent? OnGeneralMoveEvent;

    /// <summary>The lift of a claimed touch, with the zero vector.</summary>
    public static event TroopsMoveEvent? OnGeneralMoveEndEvent;

    /// <summary>Asked first by every finger handler; yes makes it ignore the report.</summary>
    public static event IsDisableEvent? OnDisableEvent;

    internal Vector3 m_cmrTargetPosition;
    internal Vector3 m_cmrTargetElur;
    internal Vector3 m_lastStep;
    internal float m_damp = 0.98f;
    internal bool m_autoMove;
    internal float m_holdTime;
    internal Vector3 _rotByPoint;
    internal Vector3 _scaleCenterScreen;
    internal Vector3 _scaleCenterWorld;
    internal Vector3 _zoomInDir;
    internal Vector3 _zoomOutDir;
    internal readonly Dictionary<int, Vector2> m_dict_fingerPos = [];
    internal FingerState m_fingerState = FingerState.None;
    internal bool rotating;
    internal readonly List<CTrackCameraPos> _lstTrackPos = [];
    internal Vector2 m_testFinger1 = new(100, 300);

    public enum FingerState
    {
        None = 0,
        MapMoving = 1,
        MapScaling = 2,
        PlayerDirecting = 3,

        /// <summary>Defined for a controller, never entered.</summary>
        PlayerTracing = 4,
        MoveGeneral = 5,
    }

    /// <summary>Where a step of the keyboard's zoom-out began and where its pan took the target.</summary>
    public sealed record CTrackCameraPos(Vector3 _start, Vector3 _end);

    public delegate void TroopsMoveEvent(Vector3 terrainPos);

    public delegate bool IsMoveGeneral(Ray ray);

    public delegate bool IsDisableEvent();

    protected override void OnStart()
    {
        _mainCamera ??= SceneObject.Find(MainCameraName)?.GetComponent<Camera>();
        if (_mainCamera is null)
        {
            ZROutput.Log("Cann't find Main Camera in Child");
            return;
        }
        CalcPointofRotBy();
        m_cmrTargetPosition = _mainCamera.SceneObject.Position;
        m_cmrTargetElur = SceneObject.LocalEulerAngles;
    }

    protected override void OnEnable() => FingerReports.Connect(this);

    protected override void OnDisable() => FingerReports.Disconnect(this);

    /// <summary>The point under a screen point on the plane at the reporting height; a level ray gives zero.</summary>
    internal Vector3 ScreenPointToGroundPoint(Vector3 screenPoint)
    {
        var ray = _mainCamera!.ScreenPointToRay(new(screenPoint.X, screenPoint.Y));
        if (ray.Direction.Y == 0)
            return Vector3.Zero;
        float t = (m_groundHeight - ray.Origin.Y) / ray.Direction.Y;
        return new(ray.Origin.X + t * ray.Direction.X, m_groundHeight, ray.Origin.Z + t * ray.Direction.Z);
    }

    /// <summary>Where the ray through a screen point meets the plane through the origin; null when it never does.</summary>
    static Vector3? OnGroundPlane(Camera camera, Vector2 screenPoint)
    {
        var ray = camera.ScreenPointToRay(screenPoint);
        if (ray.Direction.Y == 0)
            return null;
        float t = -ray.Origin.Y / ray.Direction.Y;
        return t < 0 ? null : ray.Origin + ray.Direction * t;
    }

    Vector2 ScreenCentre => new(Screen.Width / 2, Screen.Height / 2);

    static Vector3 Normalized(Vector3 vector) => vector.Length() <= 0.00001f ? Vector3.Zero : Vector3.Normalize(vector);
}
