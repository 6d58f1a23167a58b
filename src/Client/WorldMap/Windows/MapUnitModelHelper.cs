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

    internal SceneObject? originalGlobalLight;
    internal ParticleSystem[] airEffect = [];
    internal SceneObject? m_scene;
    internal Engine.Rendering.Camera? m_camera;
    internal RenderTexture? unitTexture;
    internal string m_sceneType = "";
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
        originalGlobalLight = SceneObject.FindInScene("Directional light");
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
        var entity = SceneNodeEntity.CreateEntity(model, AssetGame.GetInstance()?.GetTemplateUnitLab(model, "z"));
        entity.GetSceneNode().SetParent(m_scene, keepWorldPose: false);
        m_scene.SetLayerRecursively(StageLayer);
        foreach (var effect in entity.GetSceneNode().GetComponentsInChildren<ArtEffectHelper>(includeInactive: true))
            effect.SetPlayEffectImp(UnitShowPlayEffectImp);
        m_shadowDistance = Lighting.ShadowDistance;
        Lighting.ShadowDistance = ShowShadowDistance;
        float seconds = entity.GetSceneNode().GetComponentInChildren<ClipPlayer>()?.DefaultClip?.Length ?? StillSeconds;
        CallAfter(seconds, OnShowAnimationEnd);
    }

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
