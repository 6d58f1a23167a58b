/*
 * Load opens a map's scene file, adds the scene, then places the map's parts from a common bundle
 * and its group's bundle. AddCamera and Aim set a camera from a View. Aim also sets the global
 * shadow distance, so the last view aimed decides it for the whole scene.
 */
using System.IO;
using Content.Maps;
using Engine.Assets;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using ZRGame.Assets;

namespace Support.Scenes;

/// <summary>Puts a built map into the scene, and looks at it as the battle camera would.</summary>
public static class MapViews
{
    public static readonly View Far = new(Distance: 570, Pitch: 60, ShadowDistance: 900);
    public static readonly View Middle = new(Distance: 280, Pitch: 44, ShadowDistance: 640);
    public static readonly View Near = new(Distance: 104, Pitch: 28, ShadowDistance: 290);

    public static void Load(BattleMap map)
    {
        Open(MapScenes.SceneFileOf(map.Scene) + ".stage3d");
        SceneLoader.Add(map.Scene);
        Instantiate(MapScenes.CommonBundle, MapBundles.Info, MapBundles.Cells, MapBundles.Obstacles);
        Instantiate(MapScenes.GroupBundleOf(map.Group), MapBundles.Terrain, MapBundles.Items);

        // Each part turns the map's name into an asset name; a template missing from the bundle
        // fails at once.
        void Instantiate(string bundleName, params Func<string, string>[] parts)
        {
            var bundle = Open(Bundle.FileNameOf(bundleName));
            foreach (var part in parts)
                bundle.Load<Template>(part(map.Name))!.Instantiate();
        }
    }

    public static Camera AddCamera(View view)
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        (camera.FieldOfView, camera.NearClip, camera.FarClip) = (45, 4, 2000);
        Aim(camera, view);
        return camera;
    }

    public static void Aim(Camera camera, View view)
    {
        var rotation = Rotation.Euler(view.Pitch, view.Yaw, 0);
        // Steps back from the focus against the viewing direction. Far, with pitch 60 and distance
        // 570, puts the camera about 494 up and 285 back.
        camera.SceneObject.SetPose(view.Focus.OnGround() - rotation * Vector3.UnitZ * view.Distance, rotation);
        Lighting.ShadowDistance = view.ShadowDistance;
    }

    static Bundle Open(string file) =>
        Bundle.Open(Path.Combine(AppContext.BaseDirectory, "data", "data_asset", file))
        ?? throw new FileNotFoundException(file);

    /// <summary>
    /// By default a view looks at the map's origin along positive Z.
    /// </summary>
    public readonly record struct View(
        float Distance,
        float Pitch,
        float ShadowDistance,
        Vector2 Focus = default,
        float Yaw = 0
    );
}
