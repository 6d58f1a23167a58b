using Client.Effects;
using Client.Scenery;
using Engine.Particles;
using ZRCommon;
using ZRCommon.ArtAnimation;
using ZRGame.Assets;

namespace Client.WorldMap.Windows;

/// <summary>
/// The small stage far above the battle on which a unit's detail view shows its model, seen by a camera of its own
/// that draws into a texture. The stage is built when it is first asked for.
/// </summary>
public sealed class MapUnitModelHelper : SingleActorAuto<MapUnitModelHelper>
{
    const int StageLayer = ZRGameLayer.RenderTexture;
    const int TextureWidth = 2048;
    const float ShowShadowDistance = 150;

    /// <summary>How long a model without a clip of its own is shown before its callback.</summary>
    const float StillSeconds = 1;

    static readonly Vector3 StagePlace = new(0, 10000, 0);

    /// <summary>Where the framing camera stands from the model: before it, to its left and above, as a showroom does.</summary>
    static readonly Vector3 ViewFrom = Vector3.Normalize(new Vector3(-0.6f, 0.32f, -0.75f));

    /// <summary>Room left round a framed model, as a share of what it needs.</summary>
    const float FramingMargin = 1.05f;

    internal SceneObject? originalGlobalLight;
    internal ParticleSystem[] airEffect = [];
    internal SceneObject? m_scene;
    internal Engine.Rendering.Camera? m_camera;
    internal RenderTexture? unitTexture;
    internal string m_sceneType = "";

    /// <summary>The model on show; the next one takes its place.</summary>
    internal SceneObject? m_model;
    Action? m_callback;
    float m_shadowDistance = Lighting.ShadowDistance;

    /// <summary>The battle map's scene type; the stage is made of the scene of that type when it is loaded.</summary>
    public void InitMapUnitModelScene(string sceneType) => m_sceneType = sceneType;

    public RenderTexture? Get3DCameraRenderTexture()
    {
        EnsureStage();
        return unitTexture;
    }

    void EnsureStage()
    {
        if (!m_scene.IsAlive())
            LoadingMapUnitModelScene();
    }

    /// <summary>
    /// Takes the roots of the stage scene of the battle's type when one is loaded; without one it builds a plain
    /// stage of its own, so that a unit can always be shown.
    /// </summary>
    public void LoadingMapUnitModelScene()
    {
        originalGlobalLight = SceneObject.FindInScene(ScenePartNames.Sun);
        m_scene = new SceneObject("MapUnitModelScene") { Position = StagePlace };
        m_scene.SetActive(false);
        string stageName = "PvP_" + m_sceneType + "99";
        var roots = SceneObject.Roots.Where(root => root.SceneName == stageName).ToList();
        if (roots.Count == 0)
        {
            ZROutput.Log("MapUnitModelScene not loaded!");
            BuildPlainStage(m_scene);
        }
        foreach (var root in roots)
        {
            if (root.GetComponentInChildren<Engine.Rendering.Camera>(includeInactive: true) is { } camera)
                SetUpCamera(camera);
            if (root.GetComponentInChildren<Light>(includeInactive: true) is { } light)
                light.Shadows = LightShadows.Hard;
            root.SetParent(m_scene, keepWorldPose: false);
        }
        airEffect = m_scene.GetComponentsInChildren<ParticleSystem>(includeInactive: true);
        HideEffect();
        if (SceneObject.FindInScene("MapUnitModelItem") is { } item)
            item.SetParent(m_scene, keepWorldPose: false);
        m_scene.SetLayerRecursively(StageLayer);
    }

    /// <summary>A turntable, a key light and a camera that looks at it from the front and a little above.</summary>
    void BuildPlainStage(SceneObject stage)
    {
        var eye = stage.AddChild("Camera");
        eye.LocalPosition = new Vector3(0, 3.2f, -9);
        eye.LookAt(stage.Position + new Vector3(0, 1.2f, 0));
        SetUpCamera(eye.AddComponent<Engine.Rendering.Camera>());
        var light = stage.AddChild("Light");
        light.EulerAngles = new Vector3(42, 35, 0);
        light.AddComponent<Light>().Shadows = LightShadows.Hard;
    }

    void SetUpCamera(Engine.Rendering.Camera camera)
    {
        m_camera = camera;
        (camera.ClearMode, camera.BackgroundColor) = (ClearMode.Depth, Color.Clear);
        (camera.NearClip, camera.FarClip, camera.Depth) = (1, 200, 9);
        int height = (int)(Screen.Height * (TextureWidth / (float)Screen.Width));
        unitTexture = new RenderTexture(TextureWidth, Math.Max(height, 1));
        camera.TargetTexture = unitTexture;
        camera.CullingMask = 1 << StageLayer;
        camera.SceneObject.GetOrAddComponent<EffectRenderUnitShow>();
    }

    /// <summary>The callback comes once the model has played its show, or after a moment for a model without one.</summary>
    public void Show(IUnit2ConfItem item, Action? callback)
    {
        EnsureStage();
        originalGlobalLight.IfAlive()?.SetActive(false);
        m_scene!.SetActive(true);
        m_callback = callback;
        string model = item.GetModel();
        m_model.IfAlive()?.DestroyNow();
        var entity = SceneNodeEntity.CreateEntity(model, AssetGame.GetInstance()?.GetTemplateUnitLab(model, "z"));
        m_model = entity.GetSceneNode();
        m_model.SetParent(m_scene, keepWorldPose: false);
        m_scene.SetLayerRecursively(StageLayer);
        foreach (var effect in entity.GetSceneNode().GetComponentsInChildren<ArtEffectHelper>(includeInactive: true))
            effect.SetPlayEffectImp(UnitShowPlayEffectImp);
        m_shadowDistance = Lighting.ShadowDistance;
        Lighting.ShadowDistance = ShowShadowDistance;
        float seconds = entity.GetSceneNode().GetComponentInChildren<ClipPlayer>()?.DefaultClip?.Length ?? StillSeconds;
        CallAfter(seconds, OnShowAnimationEnd);
    }

    /// <summary>
    /// Moves the stage's own camera so that the model's box lies whole within the middle share of the picture that a
    /// window shows, whatever the unit's size. A stage scene of a battle's own keeps the camera that it was made with.
    /// </summary>
    /// <param name="share">The width and height of the shown middle, as shares of the picture's.</param>
    public void FrameModel(Vector2 share)
    {
        if (m_camera is not { } camera || m_model?.RenderBounds() is not { } box || m_scene is not { } stage)
            return;
        if (camera.SceneObject.Parent != stage)
            return;
        float tanUp = MathF.Tan(camera.FieldOfView * Scalar.Deg2Rad / 2) * share.Y;
        float tanSide = tanUp / share.Y * share.X * camera.Aspect;
        var forward = -ViewFrom;
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, forward));
        var up = Vector3.Cross(forward, right);
        float distance = camera.NearClip;
        foreach (var corner in Corners(box))
        {
            var (x, y, z) = (Vector3.Dot(corner, right), Vector3.Dot(corner, up), Vector3.Dot(corner, forward));
            distance = MathF.Max(distance, MathF.Max(MathF.Abs(x) / tanSide, MathF.Abs(y) / tanUp) * FramingMargin - z);
        }
        camera.FarClip = MathF.Max(camera.FarClip, distance + box.Extents.Length() * 2);
        camera.SceneObject.Position = box.Center + ViewFrom * distance;
        camera.SceneObject.LookAt(box.Center);
    }

    /// <summary>The eight corners of a box, from its centre.</summary>
    static IEnumerable<Vector3> Corners(Bounds box) =>
        from x in (float[])[-1, 1]
        from y in (float[])[-1, 1]
        from z in (float[])[-1, 1]
        select box.Extents * new Vector3(x, y, z);

    public void Hide()
    {
        m_scene.IfAlive()?.SetActive(false);
        originalGlobalLight.IfAlive()?.SetActive(true);
        foreach (var effect in m_scene.IfAlive()?.GetComponentsInChildren<EffectRenderUnitShowHelper>(true) ?? [])
            effect.StopEffect();
        Lighting.ShadowDistance = m_shadowDistance;
    }

    public void OnShowAnimationEnd()
    {
        var callback = m_callback;
        m_callback = null;
        callback?.Invoke();
    }

    public void ShowEffect()
    {
        foreach (var effect in airEffect)
            effect.IfAlive()?.SceneObject.SetActive(true);
    }

    public void HideEffect()
    {
        foreach (var effect in airEffect)
            effect.IfAlive()?.SceneObject.SetActive(false);
    }

    public SceneObject? GetAnchor(string name) => m_scene.IfAlive()?.ExtFindAll(name);

    public void UnitShowPlayEffectImp(SceneObject target, string effectName)
    {
        ZROutput.Log("UnitShowPlayEffectImp:" + effectName);
        EffectRenderUnitShowHelper.PlayEffect(effectName, target);
    }
}
