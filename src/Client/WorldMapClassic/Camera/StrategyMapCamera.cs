using Client.WorldMapClassic.Touch;
using ZRGame.Assets;

namespace Client.WorldMapClassic.Camera;

/// <summary>
/// The first map's camera: it pans and pinches over the campaign inside a border, tells the map whether it shows the
/// overview or a chapter's detail, and flies into a chapter and back. Everything that moves it sets its targets, which
/// it takes after every frame.
/// </summary>
public sealed partial class StrategyMapCamera : UIEntity
{
    public const string EffectName = "Camera3D_Raza_worldmap";

    public enum ShowLayer
    {
        Detail = 0,
        General = 1,
    }

    public enum ECameraState
    {
        Normal = 0,
        AutoMoving = 1,
    }

    [Authored]
    public Engine.Rendering.Camera m_camera = null!;

    ShowLayer m_showLayer;

    /// <summary>The height that divides the layers: set at creation 2 below the lowest height of the overview.</summary>
    float m_thresholdsY = 25;
    Vector3 m_preCameraPos;
    ECameraState m_cameraState;
    readonly float m_fScaleFactor = 150;
    Vector3 m_tarPos;
    Vector3 m_startWorldPos;
    Vector3 m_startCameraPos;
    readonly Plane m_plane = new(Vector3.UnitY, 0);

    /// <summary>Divides a pan's movement; 1 again whenever the whole view lies inside the border.</summary>
    [Authored(Optional = true)]
    public float resistance = 1;

    [Authored(Optional = true)]
    public int CurZoomInChapterIndex;

    [Authored]
    public CameraMoveCurve moveCurveCmp = null!;

    public Quaternion TarRot { get; set; }

    public Vector3 CameraPos => SceneObject.Position;

    public Vector3 TarPos
    {
        get => m_tarPos;
        set => m_tarPos = value;
    }

    public ECameraState CameraState => m_cameraState;

    public float ThresholdsY => m_thresholdsY;

    static MapCameraLimitManager? Limits => MapCameraLimitManager.Instance;

    /// <summary>The first map's camera of the scene, found as the first entity on the camera's channel.</summary>
    public static StrategyMapCamera? Find() =>
        UIEntityManager
            .Instance.GetEntityFromChannel((uint)UIEntityManager.EChannel.StrategyMapCamera)
            .OfType<StrategyMapCamera>()
            .FirstOrDefault();

    public Engine.Rendering.Camera GetCamera() => m_camera;

    public ShowLayer GetCurShowLayer() => m_showLayer;

    public CameraMoveCurve GetMoveCurveCmp() => moveCurveCmp;

    public void SetCameraStateToAutoMoving() => m_cameraState = ECameraState.AutoMoving;

    public void SetCameraStateToNormal() => m_cameraState = ECameraState.Normal;

    protected override void OnCreate()
    {
        m_thresholdsY = (Limits?.GeneralYLimit.X ?? m_thresholdsY + 2) - 2;
        m_startCameraPos = SceneObject.Position;
        SetLayer(SceneObject.Position.Y > m_thresholdsY ? ShowLayer.General : ShowLayer.Detail);
    }

    protected override void OnStart()
    {
        (m_preCameraPos, m_tarPos, TarRot) = (SceneObject.Position, SceneObject.Position, SceneObject.Rotation);
        if (AssetGame.GetInstance()?.GetTemplateWorldMap(EffectName) is not { } effect)
        {
            ZROutput.LogError("Cann't Find Effect:" + EffectName);
            return;
        }
        var haze = effect.Instantiate(SceneObject);
        (haze.LocalPosition, haze.LocalScale, haze.LocalRotation) = (Vector3.Zero, Vector3.One, Quaternion.Identity);
    }

    public override void Load()
    {
        JoinChannel((uint)UIEntityManager.EChannel.StrategyMapCamera);
        OnMessage(EUIMessageID.StrategyMapCameraBeginTranslate, HandleBeginTranslateCamera);
        OnMessage(EUIMessageID.StrategyMapCameraTranslate, HandleTranslateCamera);
        OnMessage(EUIMessageID.StrategyMapCameraScale, HandleScaleCamera);
        RegisterMessage(EUIMessageID.ChapterOverviewButtonClick, this, HandleChapterOverviewButtonClick);
        RegisterMessage(EUIMessageID.ChapterDetailButtonClick, this, HandleChapterDetailButtonClick);
    }

    public override void UnLoad()
    {
        LeaveChannel((uint)UIEntityManager.EChannel.StrategyMapCamera);
        UnregisterMessage(EUIMessageID.ChapterOverviewButtonClick, this);
        UnregisterMessage(EUIMessageID.ChapterDetailButtonClick, this);
    }

    public override void Tick() => UpdateCameraPos();

    /// <summary>The layer follows the height: it switches in the frame in which the camera crosses the threshold.</summary>
    void UpdateCameraPos()
    {
        var (p, h, t) = (m_preCameraPos.Y, SceneObject.Position.Y, m_thresholdsY);
        if (p > t && h <= t)
        {
            SetLayer(ShowLayer.Detail);
            TMessageDispatcher.Instance?.SendMessage(EUIMessageID.MapShowLayerChanged, this, [(int)ShowLayer.Detail]);
            ZROutput.Log($"Enter Detail!:{Clock.Time}");
        }
        else if (p < t && h >= t)
        {
            SetLayer(ShowLayer.General);
            TMessageDispatcher.Instance?.SendMessage(EUIMessageID.MapShowLayerChanged, this, [(int)ShowLayer.General]);
            ZROutput.Log("Enter General!");
        }
        m_preCameraPos = SceneObject.Position;
    }

    void SetLayer(ShowLayer layer) => UIMap_DataCacheCenter.CurShowLayer = m_showLayer = layer;

    protected override void OnLateUpdate()
    {
        SceneObject.Position = m_tarPos;
        m_startCameraPos = SceneObject.Position;
        SceneObject.Rotation = TarRot;
    }

    /// <summary>Places the camera at once and settles the layer by its height, without telling the map.</summary>
    public void SetCameraPos(Vector3 tarPos)
    {
        m_tarPos = tarPos;
        SceneObject.Position = tarPos;
        m_startCameraPos = SceneObject.Position;
        m_preCameraPos = tarPos;
        SetLayer(SceneObject.Position.Y > m_thresholdsY ? ShowLayer.General : ShowLayer.Detail);
    }

    public void SetCameraPos(Vector3 tarPos, float fov)
    {
        SetCameraPos(tarPos);
        m_camera.FieldOfView = fov;
        TarRot = SceneObject.Rotation = Rotation.Euler(45, 0, 0);
    }

    /// <summary>The world point under a screen point within 100 units, or the origin over nothing.</summary>
    public Vector3 ScreenToWorld(Vector2 screen)
    {
        var ray = m_camera.ScreenPointToRay(screen);
        return Engine.Physics.Rays.Cast(ray, out var hit, 100, 1 << Layers.Default) ? hit.Point : Vector3.Zero;
    }
}
