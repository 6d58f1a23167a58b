using Client.DevTools.TestScenes;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Content.Maps.Scenery;
using Engine.Rendering;
using Engine.Text;
using Engine.UI;
using ZRCommon.Meshes;
using ZRCommon.Rigs;
using ZRCommon.Terrains;

namespace Content.DevTools;

/// <summary>The developer's bench of the map-making tools, opened with "--dev --scene MapToolBench".</summary>
public sealed class MapToolBenchScene : Feature
{
    public const string Name = nameof(MapToolBench);

    /// <summary>Trees painted on the made-up terrain.</summary>
    public const int PaintedTrees = 36;

    /// <summary>
    /// Placed as scenery: a close stand round one tree, which its ring hides on every side, and a loose row in the
    /// open. Within the level tool's reach, the middle tree alone has neighbours enough to be hidden.
    /// </summary>
    public const int StandRing = 10,
        RowTrees = 5;
    const float StandRadius = 9,
        RowSpacing = 13,
        Reach = 12;

    /// <summary>Of the painted trees, every this many is a bush, which has one level of detail.</summary>
    const int BushEvery = 4;

    const float CardWidth = 380;
    const float ButtonWidth = 168;
    const float FieldSize = 1200;

    /// <summary>The painted terrain, in metres: a square of the field with its corner here.</summary>
    static readonly Vector3 TerrainSize = new(60, 20, 60);
    static readonly Vector3 TerrainCorner = new(-100, 0, 10);

    static readonly Vector3 StandCentre = new(-10, 0, 40);
    static readonly Vector3 RowStart = new(30, 0, 10);

    public const int DeathPoints = 2;

    public const int HamletHouses = 4,
        BatchedHouses = 2;
    static readonly Vector3 HamletAt = new(-150, 0, -40);
    static readonly Vector3 WreckAt = new(-70, 0, -20);

    /// <summary>A trunk is slight beside a tank: grown to read from the bench's camera.</summary>
    const float WreckScale = 3;

    public override void AddAssets(ContentAssets assets) => Build(assets.AddScene(Name));

    static void Build(SceneObject scene)
    {
        TestScenes.FieldView(scene, new(10, 160, -150), new(52, 0, 0));
        TestScenes.Turf(scene, 11, FieldSize);

        var kit = new PropKit(Climate.Groups['A']);
        var look = new Material(Shader.Lit) { Name = "Scenery" };
        var (conifer, bush) = (Conifer(kit, look), Bush(kit, look));
        var bench = scene.AddChild(Name).AddComponent<MapToolBench>();
        bench.trees = PaintedTerrain(scene, conifer, bush);
        bench.scenery = PlacedScenery(scene, kit, look);
        bench.wreck = Wreck(scene, kit, look);
        bench.hamlet = Hamlet(scene, kit, look);
        Card(scene, bench);
    }

    /// <summary>A terrain that draws nothing until its painted trees are turned into objects.</summary>
    static TerrainHelper PaintedTerrain(SceneObject scene, Template conifer, Template bush)
    {
        var node = scene.AddChild("Terrain");
        node.Position = TerrainCorner;
        var terrain = node.AddComponent<Terrain>();
        (terrain.Size, terrain.TreePrototypes) = (TerrainSize, [conifer, bush]);
        var chance = new Chance(12);
        for (int i = 0; i < PaintedTrees; i++)
        {
            var spot = new Vector3(chance.Between(0.05f, 0.95f), 0, chance.Between(0.05f, 0.95f));
            float size = chance.Between(0.8f, 1.25f);
            terrain.Trees.Add(
                new(
                    i % BushEvery == 0 ? 1 : 0,
                    spot,
                    chance.Between(0, MathF.Tau),
                    size,
                    size,
                    Color32.White,
                    Color32.White
                )
            );
        }
        return node.AddComponent<TerrainHelper>();
    }

    /// <summary>Trees placed with both their levels, the coarse one switched off, under the level tool.</summary>
    static LODHelper PlacedScenery(SceneObject scene, PropKit kit, Material look)
    {
        var node = scene.AddChild("Scenery");
        var helper = node.AddComponent<LODHelper>();
        helper.treeRadius = Reach;
        Tree(node, kit, look, "Stand", StandCentre);
        for (int i = 0; i < StandRing; i++)
        {
            float angle = i * MathF.Tau / StandRing;
            Tree(
                node,
                kit,
                look,
                $"Ring {i}",
                StandCentre + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * StandRadius
            );
        }
        for (int i = 0; i < RowTrees; i++)
            Tree(node, kit, look, $"Row {i}", RowStart + new Vector3(0, 0, i * RowSpacing));
        return helper;
    }

    /// <summary>A burnt-out trunk with two death points on its hull, as a model's death script would name them.</summary>
    static EffectUnitDeath Wreck(SceneObject scene, PropKit kit, Material look)
    {
        var wreck = scene.AddChild("Wreck");
        (wreck.Position, wreck.LocalScale) = (WreckAt, new(WreckScale));
        var hull = wreck.AddChild("Hull");
        hull.AddMesh(kit.BurntTrunk, look);
        for (int i = 0; i < DeathPoints; i++)
        {
            var point = hull.AddChild($"{nameof(EffectPointDeath)}{i}");
            point.LocalPosition = new(0, 2 + i * 3, 0);
            point.AddComponent<EffectPointDeath>().Index = i;
        }
        return wreck.AddComponent<EffectUnitDeath>();
    }

    /// <summary>Four houses, of which the combiner names two to merge.</summary>
    static StaticBatchingCombine Hamlet(SceneObject scene, PropKit kit, Material look)
    {
        var hamlet = scene.AddChild("Hamlet");
        hamlet.Position = HamletAt;
        var houses = Enumerable
            .Range(0, HamletHouses)
            .Select(i =>
            {
                var house = hamlet.AddChild($"House {i}");
                (house.LocalPosition, house.LocalEulerAngles) = (new(i % 2 * 26, 0, i / 2 * 24), new(0, i * 35, 0));
                house.AddMesh(kit.Houses[i % kit.Houses.Length], look);
                return house;
            })
            .ToList();
        var combiner = hamlet.AddComponent<StaticBatchingCombine>();
        combiner.batchSceneNode = [.. houses.Take(BatchedHouses)];
        return combiner;
    }

    static void Tree(SceneObject parent, PropKit kit, Material look, string name, Vector3 position)
    {
        var tree = parent.AddChild(name);
        tree.Position = position;
        var (fine, coarse) = (
            tree.AddChild("Fine").AddMesh(kit.Conifers[0], look),
            tree.AddChild("Coarse").AddMesh(kit.SimpleConifers[0], look)
        );
        coarse.Enabled = false;
        tree.AddComponent<LodGroup>().Levels = [new() { Renderers = [fine] }, new() { Renderers = [coarse] }];
    }

    /// <summary>A tree of two levels, fine first.</summary>
    static Template Conifer(PropKit kit, Material look)
    {
        var template = new Template("BenchConifer");
        var (fine, coarse) = (
            template.Root.AddChild("Fine").AddMesh(kit.Conifers[1], look),
            template.Root.AddChild("Coarse").AddMesh(kit.SimpleConifers[1], look)
        );
        coarse.Enabled = false;
        template.Root.AddComponent<LodGroup>().Levels = [new() { Renderers = [fine] }, new() { Renderers = [coarse] }];
        return template;
    }

    /// <summary>A bush, with its one level.</summary>
    static Template Bush(PropKit kit, Material look)
    {
        var template = new Template("BenchBush");
        var leaves = template.Root.AddChild("Leaves").AddMesh(kit.Bushes[0], look);
        template.Root.AddComponent<LodGroup>().Levels = [new() { Renderers = [leaves] }];
        return template;
    }

    static void Card(SceneObject scene, MapToolBench bench)
    {
        var card = TestScenes.Card(scene, "Tools", "DevTest_MapTools_Title", "DevTest_MapTools_Note", CardWidth);
        var grid = card.Grid(ButtonWidth, Panel.ControlHeight);
        grid.Secondary("DevTest_MapTools_Export").OnClick.Bind(bench.ExportTrees);
        grid.Secondary("DevTest_MapTools_Group").OnClick.Bind(bench.GroupTrees);
        grid.Secondary("DevTest_MapTools_ReadBack").OnClick.Bind(bench.ReadBack);
        grid.Secondary("DevTest_MapTools_Levels").OnClick.Bind(bench.ExportLevels);
        grid.Secondary("DevTest_MapTools_SavePoints").OnClick.Bind(bench.SavePoints);
        grid.Secondary("DevTest_MapTools_LoadPoints").OnClick.Bind(bench.LoadPoints);
        bench.readout = card.Label(look: TextLook.Note);
    }
}
