using Client.Scenery;

namespace Client.Troops.Showcase;

/// <summary>
/// The one stage on which every troop screen shows a unit's or a defence's model: a small scene loaded next to the
/// current one, whose camera draws into a texture that the screens put into a picture.
/// </summary>
public sealed partial class UnitUISceneHelper : SingleActorAuto<UnitUISceneHelper>
{
    public const string SceneName = "UnitUIScene";
    public const string SceneFile = SceneName + Startup.Switching.SceneSwitch.SceneFileExtension;
    public const string RootName = "UnitUI3D";
    public const string RotateRootName = "ModelAnchor_H";
    public const string CameraName = "3DCamera";
    public const string CameraPath = RootName + "/" + CameraName;

    /// <summary>The loop that turns the model slowly for as long as a screen shows it.</summary>
    public const string ShowRotateClip = "kejishu_zizhuan";

    /// <summary>One turn, played when a screen opens on a model.</summary>
    public const string RotateClip = "RawImage_2";

    /// <summary>The quick spin of a completed upgrade.</summary>
    public const string UpgradeRotateClip = "ModelAnchor_H";

    public const string BackgroundSceneName = "BuildingBackgroundScene_A";
    public const string BackgroundChassisName = "BuildingBackgroundScene_A_Chassis";

    public const int TextureWidth = 996;
    public const int TextureHeight = 525;
    public const float FieldOfView = 30;
    public const int ModelLayer = ZRCommon.ZRGameLayer.RenderTexture;
    public const int EventLayer = ZRCommon.ZRGameLayer.UI3D;

    /// <summary>Models whose bundles stay open at once; the least recently shown goes first.</summary>
    const int HeldBundles = 3;
    const float CameraGlideSeconds = 0.5f;

    /// <summary>
    /// Seconds between two poses of a soldier on show. A squad standing still is the only motion of the screen that
    /// shows it, so each pose draws the whole screen again, 15 to 20 ms on a software renderer: fifteen poses a second
    /// leave every other frame undrawn.
    /// </summary>
    const float SoldierPoseSeconds = 1 / 15f;

    /// <summary>Degrees the model turns for a drag across the whole screen; to the right turns it the negative way.</summary>
    const float DragDegreesPerScreen = -200;

    internal SceneObject? m_scene;
    internal Camera? m_camera;
    internal SceneObject? m_rotateRoot;
    internal Renderer[] m_sceneRenderer = [];
    internal RenderTexture? unitTexture;
    internal IModelConfItem? m_item;
    internal List<SceneNodeEntity> curModelLists = [];
    internal List<OrderAnimationLogicManager> oalManagerList = [];
    internal SceneObject? m_dragRoot;
    internal readonly Dictionary<SceneObject, Quaternion> m_dragRootDic = [];
    internal SceneObject? m_background;
    internal SceneObject? backgroundScene;
    internal SceneObject? backgroundSceneChassis;
    internal bool m_showScene;
    internal bool m_cameraMove;
    internal bool m_showbackgroundScene;
    internal bool m_isEffect;
    internal readonly List<string> m_assetBundleList = [];
    internal readonly Dictionary<string, bool> IsAssetBundleLoadedIndex = [];
    internal bool isInit;
    internal bool initComplete;
    internal readonly List<Action> m_initCompleteAction = [];

    /// <summary>
    /// The show or hide asked for while the scene loads: only the latest counts, and it runs once the scene is
    /// ready. Null while loading stands for a hide.
    /// </summary>
    ShowRequest? m_pendingShow;

    /// <summary>The options of one show.</summary>
    internal readonly record struct ShowRequest(
        IModelConfItem Item,
        bool ShowScene,
        bool CameraMove,
        bool BackScene,
        bool IsEffect
    );

    /// <summary>Reaching the instance is what makes it; screens call this to have it before they need it.</summary>
    public void InitUnitUIScene() { }

    public RenderTexture Get3DCameraRenderTexture() => unitTexture ??= new RenderTexture(TextureWidth, TextureHeight);

    /// <summary>
    /// Shows the model of a unit or defence. <paramref name="showScene"/> shows the stage's dressing,
    /// <paramref name="cameraMove"/> glides the camera to the unit's anchor, <paramref name="backScene"/> stands the
    /// building behind it, and <paramref name="isEffect"/> greys a unit that is still locked.
    /// </summary>
    public void Show(IModelConfItem item, bool showScene, bool cameraMove, bool backScene, bool isEffect)
    {
        var request = new ShowRequest(item, showScene, cameraMove, backScene, isEffect);
        if (!isInit)
        {
            isInit = true;
            m_pendingShow = request;
            StartRoutine(UnitUILoadProc());
        }
        else if (!initComplete)
            m_pendingShow = request;
        else
            ShowImplement(request);
    }

    public void Hide()
    {
        if (!isInit)
            return;
        if (!initComplete)
        {
            m_pendingShow = null;
            return;
        }
        StopRotateAnimation();
        m_scene.IfAlive()?.SetActive(false);
        backgroundScene.IfAlive()?.SetActive(false);
        backgroundSceneChassis.IfAlive()?.SetActive(false);
        ResetDragRotate();
        if (m_isEffect)
            foreach (var model in curModelLists)
                model.GetSceneNode().IfAlive()?.GetComponent<ModelEffectHelper>()?.SetNormal();
    }

    /// <summary>Turns the model about its own up axis as the pointer moves. A drag before any show turns nothing.</summary>
    public void OnDrag(PointerEvent eventData)
    {
        if (!initComplete || !m_dragRoot.IsAlive())
            return;
        StopRotateAnimation();
        float degrees = eventData.Delta.X / Math.Max(Screen.Width, 1) * DragDegreesPerScreen;
        m_dragRoot!.Rotate(new Vector3(0, degrees, 0));
    }

    public SceneObject? GetAnchor(string name) => m_scene.IfAlive()?.ExtFindAll(name);

    void ShowImplement(ShowRequest request)
    {
        if (!m_scene.IsAlive())
            return;
        (m_showScene, m_cameraMove, m_showbackgroundScene, m_isEffect) = (
            request.ShowScene,
            request.CameraMove,
            request.BackScene,
            request.IsEffect
        );
        if (request.BackScene)
            ShowBackgroundScene();
        backgroundScene.IfAlive()?.SetActive(request.BackScene);
        backgroundSceneChassis.IfAlive()?.SetActive(request.BackScene);
        ShowSceneRenderers(request.ShowScene);
        m_scene!.SetActive(true);
        m_item = request.Item;
        UpdateModel();
        UpdateModelEffect();
    }

    void ShowSceneRenderers(bool show)
    {
        foreach (var renderer in m_sceneRenderer)
            renderer.SceneObject.IfAlive()?.SetActive(show);
    }
}
