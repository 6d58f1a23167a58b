using Client.Cameras;
using Client.Effects;
using Engine.Animation;
using Engine.Rendering;
using Engine.UI;
using ZRCommon.Detail;
using ZRGame.Flow;

namespace Content.Cameras;

/// <summary>The camera and the touch surface of a battle, as templates and for scenes to build in.</summary>
public sealed class BattleCameraRig : Feature
{
    public const string RigTemplate = "Cameras/BattleCamera";
    public const string SurfaceTemplate = "Cameras/TouchSurface";

    public override void AddAssets(ContentAssets assets)
    {
        BuildRig(assets.Resources.AddTemplate(RigTemplate));
        BuildSurface(assets.Resources.AddTemplate(SurfaceTemplate));
    }

    public static void BuildRig(SceneObject rig)
    {
        var eye = rig.AddChild(ScenePartNames.MainCamera);
        eye.Tag = Camera.MainTag;
        var camera = eye.AddComponent<Camera>();
        (camera.FieldOfView, camera.NearClip, camera.FarClip) = (45, 4, 2000);
        camera.CullingMask = ~(1 << Layers.UI);
        eye.AddComponent<LODManager>();
        eye.AddComponent<CameraShaker>();
        eye.AddComponent<EffectRender>();
        eye.AddComponent<EffectParticleWeather>();
        // Seen from afar, the field lies in the part of the screen above the troop tray.
        rig.AddComponent<CameraController3>().m_cameraLimitOffsetY = new(0, -44);
        rig.AddComponent<CameraAnimation3>();
    }

    /// <summary>The object should be the first child of the battle's rearmost canvas, so that widgets come first.</summary>
    public static void BuildSurface(SceneObject surface)
    {
        surface.GetUIRect().Stretch();
        surface.AddComponent<UIGestures3>();
    }
}
