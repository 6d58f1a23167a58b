/*
 * Runs the map's scene components on a headless host: deploy spots, obstacle zones, crater
 * printing, trees and the terrain helper. The constructor lays a flat ground with a plane point at
 * each end before every test, and the managers are then reached through static members such as
 * MapGround.Required. Most tests build their own object through Make, act on its manager and read
 * back states, meshes or active children. Disposing the host ends each test's scene.
 */
using Content.Maps;
using Content.Maps.Marks;
using Engine.Assets;
using Engine.Hosting;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using ZRCommon;
using ZRCommon.Terrains;
using ZRGame.Maps;
using ZRGame.Maps.Printing;
using ZRGame.Maps.Trees;
using static ZRGame.Maps.MapGroundGrid;

namespace Content.Tests.Maps;

public sealed class MapSceneTests : IDisposable
{
    /// <summary>
    /// Height of the ground's top: the box is twice as tall and centred on the origin, so it
    /// reaches from -3 to 3.
    /// </summary>
    const float GroundHeight = 3;

    /// <summary>
    /// Field initialisers run before the constructor's body, so the host exists by the time the
    /// ground is made.
    /// </summary>
    readonly HeadlessHost host = new();
    readonly BattleMap map = BattleMaps.Get("PvP_A00_1_1");

    public MapSceneTests() =>
        Make(root =>
        {
            root.Layer = ZRGameLayer.MapGround;
            root.AddComponent<BoxCollider>().Size = new Vector3(500, 2 * GroundHeight, 500);
            root.AddChild("df").LocalPosition = new Vector3(0, 0, -250);
            root.AddChild("wf").SetPose(new Vector3(0, 0, 250), Rotation.Euler(0, 180, 0));
            root.AddComponent<MapGround>();
        });

    public void Dispose() => host.Dispose();

    [Fact]
    public void AnAttackerTakesTheRedSpotsInUnlockOrderAndTheOtherPlanePoint()
    {
        // With the sides swapped and three spots unlocked, the player's allowed spots are the
        // first three red ones in the map's order, the fourth is gray, and the map's green spots
        // count as the enemy's.
        var spots = MakeSpots();
        int[] reds = [.. map.RedSpots.Select(cell => cell.Id)];

        spots.SetMapLoadType(MapLoadTypes.Swapped, 3);
        MapGround.Required.SetPlanePointMode(MapLoadTypes.Swapped);

        Assert.Equal(reds[..3], spots.GetAllowedGreenGridIds());
        Assert.Equal(EGridState.Gray, spots.GetGridState(reds[3]));
        Assert.Equal(map.GreenSpots.Select(cell => cell.Id).Order(), spots.GetRedGridIds());
        Assert.Equal(1, spots.GetGridDirection(reds[0]).Y, 3);
        // The player's planes start from "wf" at z 250 instead of "df" at -250, and their stay
        // position lies 200 farther out, at 450.
        Assert.Equal(new Vector2(0, 250), MapGround.Required.Layout.PlaneStartPosition_Player);
        Assert.Equal(450, MapGround.Required.PlaneStayPosition_Player.Y, 2);

        // Asking for more spots than remain opens them all and leaves a count of 0, not a negative
        // one.
        spots.ActiveGreenGrid(100);
        Assert.Equal(0, spots.GetGreenGridCountLeft());
        Assert.Equal(EGridState.Green, spots.GetGridState(reds[^1]));
    }

    [Fact]
    public void FilterAndHighlightGiveBackWhatTheyChanged()
    {
        var spots = MakeSpots();
        var (free, refused) = (map.GreenSpots[0], map.GreenSpots[1]);
        // The callback returns true for the spot to be refused. That spot turns gray while another
        // is highlighted and shows CantDespose when it is highlighted itself.
        spots.FilterGrid(1, (_, position) => spots.GetGridIndex(position) == refused.Id);

        spots.HighLightGrid(free.Id);
        Assert.Equal((EGridState.CanDespose, EGridState.Gray), States());
        spots.HighLightGrid(refused.Id);
        Assert.Equal((EGridState.Green, EGridState.CantDespose), States());
        // An index of -1 takes the highlight away without choosing another spot. The filter is
        // lifted separately, and only after both steps must the two spots be green again.
        spots.HighLightGrid(-1);
        spots.UndoFilterGrid();
        Assert.Equal((EGridState.Green, EGridState.Green), States());

        (EGridState, EGridState) States() => (spots.GetGridState(free.Id), spots.GetGridState(refused.Id));
    }

    [Fact]
    public void AShownSpotLiesOnTheGroundWhileTheRestAreHidden()
    {
        var spots = MakeSpots();
        spots.HideGrids(true);
        spots.ShowGrid(38, type: 1);

        var shown = Assert.Single(SceneObject.FindComponents<MeshRenderer>());
        Assert.Same(spots.GetMaterialByGridState(EGridState.Red), shown.SharedMaterial);
        Assert.InRange(shown.Bounds.Center.Y, GroundHeight, GroundHeight + 1);
    }

    [Fact]
    public void ObstaclesKeepTheirFirstColoursUntilHidden()
    {
        var root = Make(root => ObstacleZones.Build(root, map));
        host.Step();
        var (zones, wood) = (MapGroundObstacleManager.Required, root.Find("Wood")!);
        Assert.False(wood.ActiveSelf);

        zones.Show(Vector4.UnitX, Vector4.One, Color.Red);
        // A second Show while the zones are visible must not recolour them, so the material still
        // holds UnitX from the first call.
        zones.Show(Vector4.UnitY, Vector4.One, Color.Red);
        Assert.Equal(Vector4.UnitX, wood.RequireComponent<MeshRenderer>().Material.GetVector("_MapColor"));
        Assert.InRange(wood.RenderBounds()!.Value.Center.Y, GroundHeight, GroundHeight + 2);
        zones.Hide();
        Assert.False(wood.ActiveSelf);
    }

    [Fact]
    public void CratersClusterByRegionAndStayLowWhereThereIsNoGround()
    {
        var template = new Template("Crater");
        template.Root.AddMesh(MapPrinter.CreateMeshPlane(), new Material());
        var printer = MapPrinter.CreateInstance();
        printer.AddCraterCanvas(template);
        // The ground ends at x 250, so the last place lies beyond it and keeps to its own height
        // of 7, printed at 7.2. Craters over the ground are lifted from 0 to its top, at 3.3.
        Vector3[] places = [new(5, 0, 5), new(45, 0, 5), new(8, 0, 5), new(400, 7, 0)];
        foreach (var (id, place) in places.Index())
            printer.AddCraterElement(id, place, Quaternion.Identity, size: 2, craterId: 5);
        // The mesh is read after the printer is gone, so the printed craters must outlast it.
        MapPrinter.DestroyInstance();

        var mesh = SceneObject.FindInScene("ShellCrater")!.RequireComponent<MeshRenderer>().Mesh!;
        Assert.Equal(
            [3.3f, 3.3f, 7.2f],
            mesh.Vertices.ToArray().Chunk(4).Select(crater => MathF.Round(crater[0].Y, 2))
        );
        // Four vertices make a crater, so 8 and 11 are the first and last corners of the third.
        // Crater 5 takes a quarter of the sheet each way: in rows of four counted from the top it
        // is column 1, row 1, hence u from 0.25 to 0.5 and v from 0.5 to 0.75.
        Assert.Equal((new Vector2(0.25f, 0.5f), new Vector2(0.5f, 0.75f)), (mesh.UVs[8], mesh.UVs[11]));
    }

    [Fact]
    public void ABlastSplintersNearTreesAndBurnsFartherOnes()
    {
        var trees = Make(root =>
                root.AddComponent<MapTreeManager>().TreeItems = [.. ((float[])[2, 15, 20]).Select(x => Tree(root, x))]
            )
            .RequireComponent<MapTreeManager>();
        host.Step();

        // The blast is at the origin, so each tree's x is its distance. At 2 it is within the ruin
        // distance of 5, at 15 within the burn distance of 20, and at exactly 20 it stays whole.
        trees.DestroyTrees(Vector3.Zero, distance_ruin: 5, null, distance_burn: 20, null);

        // Single throws unless exactly one of a tree's three forms is showing, so a form left
        // visible beside another also fails.
        var shown = trees.TreeItems!.Select(tree => tree!.SceneObject.Children.Single(child => child.ActiveSelf).Name);
        Assert.Equal(["Splintered", "Burnt", "Whole"], shown);

        static MapTreeItem Tree(SceneObject root, float x)
        {
            var node = root.AddChild("Tree");
            node.LocalPosition = new Vector3(x, 0, 0);
            var tree = node.AddComponent<MapTreeItem>();
            tree.Tree = node.AddChild("Whole");
            (tree.CanHai_ShuGan, tree.CanHai_SuiPian) = ([node.AddChild("Burnt")], [node.AddChild("Splintered")]);
            return tree;
        }
    }

    [Fact]
    public void PaintedTreesSurviveAnExportAndAnImport()
    {
        var helper = new SceneObject { Position = new Vector3(-500, 0, -500) }.AddComponent<TerrainHelper>();
        var terrain = helper.SceneObject.AddComponent<Terrain>();
        terrain.Size = new Vector3(1000);
        helper.AddTreeTemplate([new Template("Unused"), new Template("Oak")]);
        // A tree's place is a share of the terrain's size: 0.75 and 0.25 of 1000, from a corner at
        // -500, give x 250 and z -250, which is why it is looked for under "RB".
        terrain.Trees = [new TerrainTree(1, new Vector3(0.75f, 0, 0.25f), 0, 2, 3, Color32.White, Color32.White)];
        var painted = terrain.Trees[0];

        Assert.Equal(1, helper.TreesToTemplate().Find("RB")!.ChildCount);
        helper.ImportTrees(helper.ExportTrees());

        // Only the template in use comes back, so "Oak" moves from index 1 to 0. All else about
        // the tree must be unchanged.
        Assert.Equal([painted with { PrototypeIndex = 0 }], terrain.Trees);
    }

    /// <summary>
    /// Builds the object inside a template and returns an instance of it, so that its children and
    /// components are all in place when the instance is made.
    /// </summary>
    static SceneObject Make(Action<SceneObject> build)
    {
        var template = new Template("Thing");
        build(template.Root);
        return template.Instantiate();
    }

    MapGroundGridManager MakeSpots() =>
        Make(root => DeploySpots.Build(root, map)).RequireComponent<MapGroundGridManager>();
}
