using Client.Cameras;
using Client.Guide;
using Client.WorldMap;
using Client.WorldMap2;
using Client.WorldMap2.Camera;
using Client.WorldMap2.Missions;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Content.Maps.Scenery;
using Engine.Physics;
using Engine.Rendering;
using Engine.Text;
using Engine.UI;
using Framework.Tasks;
using ZRGame.Flow;
using ZRGame.Maps;

namespace Content.WorldMap;

/// <summary>The scene "Map": the world of the campaign under its camera, and the map's interface over it.</summary>
public sealed class WorldMapScene : Feature
{
    const float HazeStart = 90;
    const float HazeEnd = 260;
    const int PointGroups = 7;

    public override void AddAssets(ContentAssets assets)
    {
        var scene = assets.AddScene(SceneKeys.Map);
        var canvases = SceneCanvases.AddTo(scene, stillBlur: true);
        scene.AddChild(nameof(TTaskSystem)).AddComponent<TTaskSystem>();
        Light(scene);
        var camera = Camera(scene);
        Limits(scene);
        var missions = PointsOfTheWorld(scene);
        Missions.MissionSceneParts.AddTo(scene, canvases);

        var root = scene.AddChild("WorldMapRoot");
        var manager = root.AddComponent<NVWorldMapManager>();
        (manager.oldFilmEffectCmp, manager.ThreeDBlock) = (
            camera.SceneObject.GetComponent<OldFilmEffect>(),
            Blocker(scene)
        );
        Windows.MapWindowRig.AddMaterials(manager);

        ChapterInfoPanels.AddTo(scene, canvases.Models.Group(nameof(UIMapCanvas3D)).Fill().With<UIMapCanvas3D>());
        MapNames.AddCityNames(scene, WorldTerrain.Lowland.HeightAt);
        var surface = canvases.Main.Group(nameof(UIGestures2)).Fill();
        surface.With<UIGestures2>();
        MapCanvas.Build(canvases, manager, missions, camera);
        GuideTemplates.AddTo(assets);
        DevTools.DeveloperPrompt.AddToMap(scene);
    }

    public override void AddData(ContentData data)
    {
        data.AddText("G_WorldUI_Hint_HeadquartersUpgradable", "Your headquarters can be upgraded.");
        data.AddText("1_1_1_Win_5", "Back to the base to build up your forces.");
        GuideTemplates.AddTexts(data);
    }

    internal static void Light(SceneObject scene)
    {
        var climate = Painter.ClimateOf('A');
        var sun = scene.AddChild(ScenePartNames.Sun);
        sun.LocalEulerAngles = new Vector3(52, 40, 0);
        sun.AddComponent<Light>().Color = climate.Sun;
        var sky = scene.AddChild("Sky");
        var air = sky.AddComponent<MapLight>();
        (air.color, air.skyBox) = (climate.Ambient, new Material(Shader.Sky) { Color = Color.Hex(0x93A7B4) });
        (air.fog, air.fogColor, air.start, air.end) = (true, Color.Hex(0xB9C6C6), HazeStart, HazeEnd);
    }

    static Engine.Rendering.Camera Camera(SceneObject scene)
    {
        var (eye, camera) = Eye(scene, fieldOfView: 40);
        var steer = eye.AddComponent<NVMapMainCameraManager>();
        steer.m_camera = camera;
        steer.m_cmrRotationX = new Vector3(WorldLayout.OverviewPitch, 0, 0);
        steer.m_cmrPosition = new Vector3(0, 0, WorldLayout.CameraYLimit.Y);
        steer.m_cmrNodePosition = WorldLayout.ScheduleTarget(1);
        return camera;
    }

    /// <summary>
    /// The main camera that both world maps open on: over the first schedule at the overview's pitch, with the film
    /// and blur effects that the map's screens switch on.
    /// </summary>
    internal static (SceneObject Eye, Engine.Rendering.Camera Camera) Eye(SceneObject scene, float fieldOfView)
    {
        var eye = scene.AddChild(ScenePartNames.MainCamera);
        eye.Tag = Engine.Rendering.Camera.MainTag;
        var camera = eye.AddComponent<Engine.Rendering.Camera>();
        (camera.FieldOfView, camera.NearClip, camera.FarClip) = (fieldOfView, 0.5f, 400);
        camera.CullingMask = ~(1 << Layers.UI);
        camera.BackgroundColor = Color.Hex(0x5F7A86);
        eye.AddComponent<OldFilmEffect>().Enabled = false;
        // Behind a level's or a rival's orders the map stands still: blurred afresh every frame, it cost a software
        // renderer three to four times the map's own frame.
        var blur = eye.AddComponent<CameraBlur>();
        (blur.Enabled, blur.Still) = (false, true);
        var overview = WorldLayout.ScheduleCamera(1);
        eye.LocalPosition = new Vector3(overview[0], overview[1], overview[2]);
        eye.LocalEulerAngles = new Vector3(WorldLayout.OverviewPitch, 0, 0);
        return (eye, camera);
    }

    static void Limits(SceneObject scene)
    {
        var item = scene.AddChild("CameraLimits");
        var limits = item.AddComponent<NVMapCameraLimitManager>();
        (limits.CameraYLimit, limits.ThresholdsY) = (WorldLayout.CameraYLimit, WorldLayout.ThresholdsY);
        SceneObject Corner(string name, float x, float z)
        {
            var corner = item.AddChild(name);
            corner.LocalPosition = new Vector3(x, 0, z);
            return corner;
        }
        var (bx, bz) = (WorldLayout.BorderX, WorldLayout.BorderZ);
        limits.GeneralTranBorder1 = Corner("TopLeft", -bx, bz);
        limits.GeneralTranBorder2 = Corner("TopRight", bx, bz);
        limits.GeneralTranBorder3 = Corner("BottomRight", bx, -bz);
        limits.GeneralTranBorder4 = Corner("BottomLeft", -bx, -bz);
    }

    /// <summary>The groups of places where enemies and resources of each schedule may stand, in the chapters' units.</summary>
    static NVMissionManager PointsOfTheWorld(SceneObject scene)
    {
        var world = AddPointGroups(scene);
        world.AddComponent<MapDynamicResSet>();
        return world.AddComponent<NVMissionManager>();
    }

    /// <summary>The node "WorldMap" with the point groups of every schedule; both generations of the map stand on it.</summary>
    internal static SceneObject AddPointGroups(SceneObject scene)
    {
        var world = scene.AddChild("WorldMap");
        world.LocalScale = new Vector3(WorldLayout.ChapterScale);
        float unit = 1 / WorldLayout.ChapterScale;
        for (int group = 1; group <= PointGroups; group++)
        {
            int schedule = Math.Clamp(group, 1, WorldLayout.Schedules.Count);
            int chapter = WorldLayout.Schedules[schedule][0];
            var pvp = world.AddChild($"pvp{group}_points");
            var resource = world.AddChild($"resource{group}_points");
            for (int slot = 0; slot < WorldLayout.PvPAnchors; slot++)
            {
                pvp.AddChild($"Point{slot + 1}").LocalPosition =
                    (WorldLayout.PvPPlace(chapter, slot) + new Vector3(0, 0.8f, 0)) * unit;
                var beside =
                    WorldLayout.ChapterCentre(chapter)
                    + new Vector3(-WorldLayout.TileHalf - 1.6f, 0.4f, slot * 2.4f - 4.8f);
                // A marker stands on its point at its own size, so the point scales it as a chapter's anchor would.
                var point = resource.AddChild($"Point{slot + 1}");
                (point.LocalPosition, point.LocalScale) = (beside * unit, new Vector3(WorldLayout.AnchorScale));
            }
        }
        return world;
    }

    /// <summary>A collider over the whole map, switched on while a step blocks taps on the world.</summary>
    static SceneObject Blocker(SceneObject scene)
    {
        var block = scene.AddChild("ThreeDBlock");
        var box = block.AddComponent<BoxCollider>();
        (box.Center, box.Size) = (new Vector3(0, 2, 0), new Vector3(WorldLayout.WorldX * 2, 1, WorldLayout.WorldZ * 2));
        block.SetActive(false);
        return block;
    }
}
