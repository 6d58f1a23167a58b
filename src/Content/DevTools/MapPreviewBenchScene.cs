using Client.DevTools.TestScenes;
using Client.Overlays;
using Client.WorldMap2.Missions;
using Content.Interface.Kit;
using Engine.Rendering;
using Engine.Text;
using Engine.UI;
using ZRGame.Maps;

namespace Content.DevTools;

/// <summary>
/// The developer's bench of a map preview's making tools, opened with "--dev --scene MapPreviewBench": seven deploy
/// cells of a made-up battle map, three the enemy's and three the player's round a plain one, and a preview whose two
/// rings stand off the middles of their cells.
/// </summary>
public sealed class MapPreviewBenchScene : Feature
{
    public const string Name = nameof(MapPreviewBench);

    /// <summary>Cells as the battle maps have them, a corner along +z.</summary>
    const float CellRadius = MapPreviewConf.GroundGridPreview.Radius;
    const float CellStep = 2 * CellRadius * 0.866f;

    public static readonly Vector3 Middle = new(-70, 0.5f, 0);

    /// <summary>The rings, each at an offset from the middle of the cell that holds it.</summary>
    public static readonly (string Name, int Cell, Vector3 Offset)[] Rings =
    [
        ("Circle_Wood_1", 1, new(9, 0, 6)),
        ("Circle_Allies_1", 4, new(-7, 0, -10)),
    ];

    const float CardWidth = 400;
    const float ButtonWidth = 176;
    const float FieldSize = 1600;

    static readonly Color Plain = Color.Hex(0xD8D2BC);
    static readonly Color OwnSide = Color.Hex(0x7FB43A);
    static readonly Color EnemySide = Color.Hex(0xD9512C);
    static readonly Color RingColour = Color.Hex(0xF2E6B0);

    public override void AddAssets(ContentAssets assets) => Build(assets.AddScene(Name));

    /// <summary>The middle cell and the six round it, the first to the right and on anticlockwise.</summary>
    public static Vector3 CellAt(int index) =>
        index == 0
            ? Middle
            : Middle
                + new Vector3(
                    MathF.Cos((index - 1) * MathF.PI / 3) * CellStep,
                    0,
                    MathF.Sin((index - 1) * MathF.PI / 3) * CellStep
                );

    static void Build(SceneObject scene)
    {
        TestScenes.FieldView(scene, new(0, 230, -150), new(57, 0, 0));
        TestScenes.Turf(scene, 51, FieldSize);
        var side = Cells(scene);

        var root = scene.AddChild("Preview");
        var preview = root.AddComponent<MapPreviewConf>();
        (preview.MapCode, preview.PVE, preview.Side, preview.MapSide) = ("Bench", true, side, side);
        (preview.mat_Green, preview.mat_Red) = (Tint(OwnSide), Tint(EnemySide));
        foreach (var (name, cell, offset) in Rings)
            Ring(root, name, CellAt(cell) + offset);

        var bench = scene.AddChild(Name).AddComponent<MapPreviewBench>();
        bench.preview = preview;
        Card(scene, bench);
    }

    static SceneObject Cells(SceneObject scene)
    {
        var side = scene.AddChild("Map side");
        var mesh = Hexagon(CellRadius * 0.94f);
        var look = new Material(Shader.Lit) { Name = "Cell", Color = Plain };
        for (int index = 0; index < 7; index++)
        {
            var node = side.AddChild($"{index}");
            node.Position = CellAt(index);
            node.AddMesh(mesh, look).CastShadows = false;
            var cell = node.AddComponent<MapGroundGrid>();
            cell.m_gridAttribute = index switch
            {
                0 => MapGroundGrid.EGridAttribute.Decoration,
                <= 3 => MapGroundGrid.EGridAttribute.Attack,
                _ => MapGroundGrid.EGridAttribute.Defend,
            };
            cell.m_unlockIndex = (index - 1) % 3;
        }
        return side;
    }

    /// <summary>A ring on the ground, drawn as a band of quads.</summary>
    static void Ring(SceneObject root, string name, Vector3 at)
    {
        const int Segments = 32;
        const float Radius = 16,
            Width = 3,
            Lift = 0.4f;
        var ring = root.AddChild(name);
        ring.Position = at;
        var circle = ring.AddComponent<BattleCircleCreater>();
        (circle.radius, circle.circleWidth, circle.segments) = (Radius, Width, Segments);
        var band = new MeshBuilder();
        for (int i = 0; i < Segments; i++)
        {
            float a = -i * MathF.Tau / Segments,
                b = -(i + 1) * MathF.Tau / Segments;
            Vector3 Round(float angle, float radius) => new(MathF.Cos(angle) * radius, Lift, MathF.Sin(angle) * radius);
            band.AddFace(
                RingColour,
                Round(a, Radius - Width),
                Round(a, Radius),
                Round(b, Radius),
                Round(b, Radius - Width)
            );
        }
        // A snapped ring stands where its cell does, its band just above the cell and its tinted copy, and it is
        // drawn after the copies.
        var line = new Material(Shader.Alpha) { Name = "Ring" };
        line.RenderQueue = line.Shader.Queue + 1;
        circle.LineMaterial = line;
        ring.AddMesh(band.ToMesh(name), circle.LineMaterial).CastShadows = false;
    }

    static Mesh Hexagon(float radius)
    {
        var hex = new MeshBuilder();
        hex.AddFace(
            Color.White,
            [
                .. Enumerable
                    .Range(0, 6)
                    .Select(i => new Vector3(
                        MathF.Sin(i * MathF.PI / 3) * radius,
                        0,
                        MathF.Cos(i * MathF.PI / 3) * radius
                    )),
            ]
        );
        return hex.ToMesh("Cell");
    }

    static Material Tint(Color colour) => new(Shader.Alpha) { Name = "PreviewTint", Color = colour.WithAlpha(0.85f) };

    static void Card(SceneObject scene, MapPreviewBench bench)
    {
        var card = TestScenes.Card(scene, "Card", "DevTest_Preview_Title", "DevTest_Preview_Note", CardWidth);
        var grid = card.Grid(ButtonWidth, Panel.ControlHeight);
        grid.Secondary("DevTest_Preview_Both").Named("CopyBoth").OnClick.Bind(bench.CopyBothSides);
        grid.Secondary("DevTest_Preview_Enemy").Named("CopyEnemy").OnClick.Bind(bench.CopyEnemy);
        grid.Secondary("DevTest_Preview_Snap").Named("SnapRings").OnClick.Bind(bench.SnapRings);
        bench.readout = card.Label(look: TextLook.Note);
    }
}
