/*
 * Fills the asset bundles with what a battle loads to show its map. AddAssets adds the props of
 * each climate, then one lit scene for each distinct scene name, then six templates for each map,
 * and last the opening flight and the craters, which belong to no single map. A map's Diorama
 * supplies its terrain, items, collision mesh, thumbnail and chimney tops, while DeploySpots and
 * ObstacleZones build the marks on the ground. Terrain and items go to the bundle of the map's
 * ground group, and the map's other templates to the common one.
 */
using System.Globalization;
using Content.Effects;
using Content.Maps.Marks;
using Content.Maps.Scenery;
using Engine.Rendering;
using ZRCommon;
using ZRCommon.Roams;
using ZRCommon.Tracks;
using ZRGame.Assets;
using ZRGame.Flow;
using ZRGame.Maps;
using ZRGame.Maps.Markers;
using ZRGame.Simulation.Kernel;

namespace Content.Maps;

/// <summary>The scenes and templates from which a battle puts its map together.</summary>
public sealed class MapScenes : Feature
{
    public const string CommonBundle = Client.Startup.Switching.SceneSwitch.CommonMapBundle;

    /// <summary>
    /// Every climate shares these distances and differs only in the haze's colour. The last node of
    /// RoamPath is about 570 units from the middle of the field, so the haze has only just begun
    /// there.
    /// </summary>
    const float HazeStart = 470;
    const float HazeEnd = 1500;
    /// <summary>
    /// Sets both the time of the flight and the time its entry in the roam order lasts, so that
    /// neither outruns the other.
    /// </summary>
    const float RoamSeconds = 5;
    const float RoamFadeSeconds = 1.2f;

    /// <summary>
    /// The lens at the flight's middle nodes: long over the enemy's lines and wider as it climbs, in degrees; and how
    /// far the camera closes in on the field along its view there, in map units. The ends keep the battle camera's own.
    /// </summary>
    static readonly (int Node, float Fov, float Closer)[] RoamLenses = [(1, 34, 45), (2, 40, 20)];

    /// <summary>From low behind the enemy's lines, round the west, up to the battle camera's farthest view.</summary>
    static readonly Vector3[] RoamPath =
    [
        new(-150, 75, 250),
        new(-290, 130, 20),
        new(-170, 290, -250),
        new(0, 494, -285),
    ];

    public static string SceneFileOf(string scene) => MapBundles.SceneFile(scene);

    public static string GroupBundleOf(char group) => MapBundles.Group(group);

    public override void AddAssets(ContentAssets assets)
    {
        var common = assets.Bundle(CommonBundle);
        foreach (var (group, climate) in Climate.Groups)
            climate.Props.AddTo(assets.Bundle(MapBundles.GroupArt(group)));
        // The first map of each scene decides its light, so maps that share a scene must also
        // share a ground group. A group without a climate fails here with a missing key.
        foreach (var map in BattleMaps.All.DistinctBy(map => map.Scene))
            Light(
                assets.SceneFile(SceneFileOf(map.Scene)).Add(new SceneAsset(map.Scene)).Root,
                Climate.Groups[map.Group]
            );

        // The dioramas are constructed in parallel, so their constructor must not write to
        // unguarded shared state. The loop's body still runs for one map at a time and in the
        // order of BattleMaps.All, which keeps the order of the templates stable.
        foreach (var diorama in BattleMaps.All.AsParallel().AsOrdered().Select(map => new Diorama(map)))
        {
            var map = diorama.Map;
            Info(common.AddTemplate(MapBundles.Info(map.Name)), diorama);
            DeploySpots.Build(common.AddTemplate(MapBundles.Cells(map.Name)), map);
            ObstacleZones.Build(common.AddTemplate(MapBundles.Obstacles(map.Name)), map);
            Chimneys(common.AddTemplate(MapBundles.Effects(map.Name)), diorama.Chimneys);

            // GarrisonGrounds looks for a post's terrain in this bundle and under this name, so a
            // change to either must be made there too.
            var group = assets.Bundle(GroupBundleOf(map.Group));
            diorama.BuildTerrain(group.AddTemplate(MapBundles.Terrain(map.Name)));
            diorama.BuildItems(group.AddTemplate(MapBundles.Items(map.Name)));
        }
        Roam(common.AddTemplate(Client.Startup.Switching.SceneSwitch.RoamOrderName));
        Craters.Build(assets.Bundle(BundleNames.Effect).AddTemplate(MapStage.CraterTemplate));
    }

    static void Light(SceneObject root, Climate climate)
    {
        var sun = root.AddChild(ScenePartNames.Sun);
        sun.LocalEulerAngles = climate.SunAngles.AtDepth();
        sun.AddComponent<Light>().Color = climate.Sun;

        var sky = root.AddChild("Sky");
        var air = sky.AddComponent<MapLight>();
        (air.color, air.skyBox) = (climate.Ambient, new Material(Shader.Sky) { Color = climate.Sky });
        (air.fog, air.fogColor, air.start, air.end) = (true, climate.Haze, HazeStart, HazeEnd);
        sky.AddComponent<MapSceneConf>().skybox = sky;
    }

    /// <summary>
    /// Builds the template with the map's collision ground, its grid flags, its thumbnail and the
    /// two points for planes.
    /// </summary>
    static void Info(SceneObject root, Diorama diorama)
    {
        root.Layer = ZRGameLayer.MapGround;
        root.AddComponent<Engine.Physics.MeshCollider>().Mesh = diorama.Footing;
        // Both points lie on the line of the green side's facing, at equal distances from the
        // middle. The player's is behind the green side and looks along the facing; the enemy's is
        // opposite and looks back.
        var facing = diorama.Map.GreenFacing.OnGround();
        root.AddChild(MapGround.PlayerPointPrefix + "PlanePoint")
            .SetPose(-facing * FieldLayout.PlanePointDistance, Rotation.Look(facing));
        root.AddChild(MapGround.EnemyPointPrefix + "PlanePoint")
            .SetPose(facing * FieldLayout.PlanePointDistance, Rotation.Look(-facing));

        var conf = root.AddComponent<MapTemplateConf>();
        (conf.ground, conf.gridInfo) = (root.AddComponent<MapGround>(), diorama.Map.TerrainFlags);
        var thumbnail = root.AddComponent<MapThumbnail>();
        thumbnail.Thumbnail = diorama.Thumbnail;
        thumbnail.DeathMaterial = Models.UnitMaterials.Death;
    }

    static void Chimneys(SceneObject root, IEnumerable<Vector3> tops)
    {
        // Added even if the map has no chimneys, so the template has its player of effects and
        // merely lacks markers.
        root.AddComponent<MapEffectPlay>();
        foreach (var top in tops)
        {
            var marker = root.AddChild("Chimney");
            marker.LocalPosition = top;
            marker.AddComponent<MapEffectConf>().effect.name = EffectNames.MapChimney;
        }
    }

    /// <summary>The flight over the field that opens a battle: out of black, narrowing over the lines, then the battle's own view.</summary>
    public static void Roam(SceneObject root)
    {
        var flight = root.AddChild("Flight");
        var path = flight.AddComponent<TPath>();
        (path.nodes, path.type) = ([.. RoamPath], InterpAlgorithm.InterpType.Cubic);
        // Each lens becomes a component of its own, tied to its node by index: 1 and 2 are the
        // middle two of the four nodes in RoamPath. Adding or removing a node there means
        // renumbering the lenses. The values are written as text in the invariant culture, so a
        // fraction gets a point whatever the machine's locale.
        foreach (var (node, fov, closer) in RoamLenses)
            flight.AddComponent<PathProperty>(values =>
                (values.nodeId, values.property) = (
                    node,
                    [
                        new() { name = "fov", param = fov.ToString(CultureInfo.InvariantCulture) },
                        new() { name = "focalize", param = closer.ToString(CultureInfo.InvariantCulture) },
                    ]
                )
            );

        // The focus is a child without a pose of its own, so the camera keeps looking at the
        // template's origin throughout the flight.
        var roam = flight.AddComponent<TargetRoam>();
        (roam.type, roam.m_focus, roam.isEvent) = (TargetRoam.RoamType.FixedFocus, root.AddChild("Focus"), true);
        (roam.targetPath, roam.targetTime, roam.targetTrackType) = (path, RoamSeconds, Track.TrackType.EaseInOutQuad);
        // The ends take the battle camera's own field of view, so the flight hands over without a jump.
        flight.AddComponent<CameraFovEvent>();
        flight.AddComponent<CameraFocalizeEvent>();
        flight.AddComponent<RoamEvent>();
        var fade = flight.AddComponent<CameraFadeEvent>();
        (fade.isFadeIn, fade.fadeInTime) = (true, RoamFadeSeconds);
        root.AddComponent<RoamOrder>().roamlist = [new() { targetRoam = roam, lasttime = RoamSeconds }];
    }
}
