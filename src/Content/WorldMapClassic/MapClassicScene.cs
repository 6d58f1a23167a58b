/*
 * Builds the scene of the classic world map and supplies the camps and texts it needs. AddData
 * registers the records; AddAssets makes the scene's objects and hands references from one to the
 * next, since the managers here are wired by assigning fields. It therefore runs in order of need:
 * the camera comes before the map manager that takes its film effect, and the missions before the
 * canvas built from them. The private helpers each make one branch of the tree and return what
 * AddAssets must link, if anything.
 */
using Client.WorldMap;
using Client.WorldMap.Windows;
using Client.WorldMap2.Windows;
using Client.WorldMapClassic;
using Client.WorldMapClassic.Camera;
using Client.WorldMapClassic.Canvas;
using Client.WorldMapClassic.Chapters;
using Client.WorldMapClassic.Missions;
using Client.WorldMapClassic.Touch;
using Client.WorldMapClassic.Windows;
using Content.Director;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Content.WorldMap;
using Engine.Physics;
using Engine.Rendering;
using Engine.Text;
using Engine.UI;
using Framework.Tasks;
using ZRGame.Flow;

namespace Content.WorldMapClassic;

/// <summary>
/// The scene "MapClassic": the first-generation world map over the same campaign, its world and chapters from the live
/// map's bundle under the strategy camera, its mission nodes, its canvas with the two dispatch windows, and the entity
/// map beside it for the developer.
/// </summary>
public sealed class MapClassicScene : Feature
{
    public override void AddData(ContentData data)
    {
        AddCamps(data);
        // The texts are looked up by key, and SpyDispatchWindow adds its own under the same
        // MapClassic_ prefix, so a new key must differ from those as well.
        data.AddText("MapClassic_BackToFront", "FRONT");
        data.AddText("MapClassic_SearchPvP", "SEARCH");
        data.AddText("MapClassic_Regions", "REGIONS");
        data.AddText("MapClassic_Campaign", "CAMPAIGN");
        data.AddText("MapClassic_Detail", "DETAIL");
        data.AddText("MapClassic_Painters", "PAINTERS");
        data.AddText("MapClassic_FightPath", "FIGHT PATH");
        data.AddText("MapClassic_PvPTitle", "Raid");
        data.AddText("MapClassic_Opponent", "Opponent");
        data.AddText("MapClassic_Level", "Base level");
        data.AddText("MapClassic_Power", "Strength");
        data.AddText("MapClassic_Reward", "Reward");
        data.AddText("MapClassic_Weather", "Weather");
        data.AddText("MapClassic_EliteTasks", "Elite orders");
        data.AddText("MapClassic_Attack", "ATTACK");
        data.AddText("MapClassic_Loading", "Reading the enemy's positions");
    }

    public override void AddAssets(ContentAssets assets)
    {
        // The bundle key is the same constant that Motes gives to the template as its name; change
        // both together.
        assets.Bundle(ZRGame.Assets.BundleNames.WorldMap).Add(StrategyMapCamera.EffectName, Motes());
        var scene = assets.AddScene(SceneKeys.MapClassic);
        var canvases = SceneCanvases.AddTo(scene, stillBlur: true);
        scene.AddChild(nameof(TTaskSystem)).AddComponent<TTaskSystem>();
        WorldMapScene.Light(scene);
        var camera = Camera(scene);
        Limits(scene);
        var world = WorldMapScene.AddPointGroups(scene);
        var missions = world.AddComponent<MissionManager>();
        var marks = scene.AddChild("DynamicResSet").AddComponent<MapDynamicResSet>();
        EntityMapParts.Marks(marks);

        var root = scene.AddChild("WorldMapRoot");
        // Made before the manager, so that the campaign's queries answer from the manager's first step on.
        root.AddComponent<CampaignChapterEntity>();
        var manager = root.AddComponent<WorldMapManager>();
        root.AddChild(nameof(MapPlayer)).AddComponent<MapPlayer>();
        // Camera does not add this effect by name, so the lookup relies on what WorldMapScene.Eye
        // has put on the camera's object.
        manager.oldFilmEffectCmp = camera.SceneObject.GetComponent<OldFilmEffect>();
        manager.m_worldMapButtonCmp = Surface(root);

        ChapterInfoPanels.AddTo(scene, canvases.Models.Group(nameof(UIMapCanvas3D)).Fill().With<UIMapCanvas3D>());
        MapNames.AddCityNames(scene, WorldTerrain.Lowland.HeightAt);
        BattleCards.AddTo(scene);
        // Takes the mission manager made above, and its result is in turn needed by
        // EntityMapParts.Build at the end.
        var canvas = ClassicCanvas.Build(canvases, scene, missions);
        manager.NewbieCalendar = MapCanvas.Calendar(canvases.Dialog);
        Mask(canvases.Over);
        EntityMapParts.Build(scene, canvases.Over, canvas);
    }

    /// <summary>The camps of the war: the player's, the enemy's, the neutrals and a fourth, each with its world, chapter and level colour.</summary>
    static void AddCamps(ContentData data)
    {
        (int Id, string World, string Chapter, string Level)[] camps =
        [
            (1, "96,122,70", "104,134,72", "150,182,96"),
            (2, "150,84,66", "160,82,60", "214,112,76"),
            (3, "176,168,142", "176,168,142", "196,190,164"),
            (4, "128,98,132", "128,98,132", "150,120,154"),
        ];
        // The ids must agree with RegionPlan: its PlayerCamp is 1 and its EnemyCamp 2, and its
        // neutral and fourth lists are filtered by 3 and 4. Each colour is one string of red,
        // green and blue from 0 to 255.
        foreach (var (id, world, chapter, level) in camps)
            data.Add(
                new MapCampItem
                {
                    ["CampId"] = id,
                    ["WorldCampColor"] = world,
                    ["ChapterCampColor"] = chapter,
                    ["LevelCampColor"] = level,
                }
            );
    }

    /// <summary>The camera's own effect: a few motes of dust that drift in the sunlight before the lens.</summary>
    static Template Motes()
    {
        // All motes go into one mesh with one material, so the effect is a single object however
        // many there are.
        var template = new Template(StrategyMapCamera.EffectName);
        var mesh = new MeshBuilder();
        for (int i = 0; i < 14; i++)
        {
            // Spread by the golden ratio, the same on every build.
            float u = i * 0.618034f % 1,
                v = i * 0.381966f % 1;
            // Both fractions stay below 1, so x lies from -4 to 4 and y from -2 to 2. Mote 1 has u
            // 0.618 and v 0.382, which puts it at about (0.94, -0.47, 12).
            var at = new Vector3(u * 8 - 4, v * 4 - 2, 9 + (u + v) * 3);
            // Half the side of a square, from 0.03 to just under 0.06. It grows with v, so the
            // higher motes are also the larger ones.
            float r = 0.03f + v * 0.03f;
            mesh.AddFace(
                Color.White.WithAlpha(0.18f),
                at + new Vector3(-r, -r, 0),
                at + new Vector3(-r, r, 0),
                at + new Vector3(r, r, 0),
                at + new Vector3(r, -r, 0)
            );
        }
        var motes = template.Root.AddChild("Motes");
        // Without this setting the specks before the lens could throw shadows on the map far
        // behind them.
        motes.AddMesh(mesh.ToMesh("Motes"), new Material(Shader.Alpha) { Name = "Motes" }).CastShadows = false;
        return template;
    }

    static Engine.Rendering.Camera Camera(SceneObject scene)
    {
        var (eye, camera) = WorldMapScene.Eye(scene, fieldOfView: 45);
        eye.AddComponent<ColliderRaycaster>();
        // The strategy camera moves the view through the two references set below; the raycaster,
        // the curve and the camera component's controller all share the eye object.
        var strategy = eye.AddComponent<StrategyMapCamera>();
        strategy.m_camera = camera;
        strategy.moveCurveCmp = eye.AddComponent<CameraMoveCurve>();
        return camera;
    }

    /// <summary>The overview's heights lie above the live map's threshold and a chapter's level cameras below it.</summary>
    static void Limits(SceneObject scene)
    {
        var item = scene.AddChild("CameraLimits");
        var limits = item.AddComponent<MapCameraLimitManager>();
        // Element 1 of a schedule's camera is its height. Max throws on an empty sequence, so the
        // layout needs at least one schedule.
        float highest = WorldLayout.Schedules.Keys.Max(schedule => WorldLayout.ScheduleCamera(schedule)[1]);
        // X is the lowest height and Y the highest. With a threshold of 30 and a highest schedule
        // camera at 50, the range would be 32 to 58.
        limits.GeneralYLimit = new Vector2(WorldLayout.ThresholdsY + 2, highest + 8);
        SceneObject Corner(SceneObject parent, string name, float x, float z)
        {
            // Positions are local to the parent. Neither the limits object nor the chapter groups
            // are moved, so the layout's coordinates can be used unchanged.
            var corner = parent.AddChild(name);
            corner.LocalPosition = new Vector3(x, 0, z);
            return corner;
        }
        var (bx, bz) = (WorldLayout.BorderX, WorldLayout.BorderZ);
        // Left is negative x and top is positive z. The numbers 1 to 4 run round the rectangle
        // from the top left, and the chapter borders below keep the same order.
        limits.GeneralTranBorder1 = Corner(item, "TopLeft", -bx, bz);
        limits.GeneralTranBorder2 = Corner(item, "TopRight", bx, bz);
        limits.GeneralTranBorder3 = Corner(item, "BottomRight", bx, -bz);
        limits.GeneralTranBorder4 = Corner(item, "BottomLeft", -bx, -bz);
        var chapters = WorldLayout.AllChapters.ToList();
        // The highest chapter number, not how many there are, because the arrays are indexed by
        // chapter - 1. Chapters 1, 2 and 4 would give four slots, with the third left null.
        int count = chapters.Max();
        (limits.DetailTranBorder1, limits.DetailTranBorder2, limits.DetailTranBorder3, limits.DetailTranBorder4) = (
            new SceneObject?[count],
            new SceneObject?[count],
            new SceneObject?[count],
            new SceneObject?[count]
        );
        // Each chapter's border lies 6 units outside its tile on every side.
        float reach = WorldLayout.TileHalf + 6;
        foreach (int chapter in chapters)
        {
            var centre = WorldLayout.ChapterCentre(chapter);
            var group = item.AddChild("DetailBorder" + chapter);
            int i = chapter - 1;
            limits.DetailTranBorder1[i] = Corner(group, "TopLeft", centre.X - reach, centre.Z + reach);
            limits.DetailTranBorder2[i] = Corner(group, "TopRight", centre.X + reach, centre.Z + reach);
            limits.DetailTranBorder3[i] = Corner(group, "BottomRight", centre.X + reach, centre.Z - reach);
            limits.DetailTranBorder4[i] = Corner(group, "BottomLeft", centre.X - reach, centre.Z - reach);
        }
    }

    /// <summary>The touch surface: a flat collider under the whole world, which the chapters are laid on.</summary>
    static WorldMapButton Surface(SceneObject root)
    {
        var surface = root.AddChild("WorldMapButton");
        // A box 1 high centred at -0.5 has its top face at height 0. Four times the world's size,
        // centred on the origin, reaches twice the world's width and depth to each side.
        var box = surface.AddComponent<BoxCollider>();
        (box.Center, box.Size) = (
            new Vector3(0, -0.5f, 0),
            new Vector3(WorldLayout.WorldX * 4, 1, WorldLayout.WorldZ * 4)
        );
        return surface.AddComponent<WorldMapButton>();
    }

    /// <summary>
    /// Lays a full-size, wholly transparent image over the canvas for MapMessageMask to switch. The
    /// baffle is a child, so that it can be turned off while the mask component itself stays
    /// active.
    /// </summary>
    static void Mask(Panel over)
    {
        var mask = over.Group(nameof(MapMessageMask)).Fill();
        var blocker = mask.With<MapMessageMask>();
        var baffle = mask.Group("Baffle").Fill();
        blocker.m_msgBaffle = baffle.Object;
        baffle.Object.AddComponent<Image>().Color = new Color(0, 0, 0, 0);
        // Starts inactive, so it covers nothing until something activates the object held in
        // m_msgBaffle.
        baffle.Object.SetActive(false);
    }
}
