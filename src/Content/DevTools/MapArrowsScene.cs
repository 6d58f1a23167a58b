using Client.DevTools.TestScenes;
using Client.WorldMap.Nodes;
using Content.Interface.Kit;
using Content.Maps.Scenery;
using Content.WorldMap;
using Engine.Rendering;
using Engine.Text;
using Engine.UI;
using ZRGame.Presentation.Arrows;

namespace Content.DevTools;

/// <summary>
/// The map arrows' test switches on a field, opened with "--dev --scene MapArrows": the live map's attack arrow runs
/// between its two test ends, and the first map's flat arrow stretches to its test target from post to post.
/// </summary>
public sealed class MapArrowsScene : Feature
{
    public const string Name = "MapArrows";

    /// <summary>The attack arrow's test ends, in its holder's space, which is this many times the arrow's own.</summary>
    const float RunScale = 24;

    public static readonly Vector3 RunAt = new(-20, 0.2f, -5);
    public static readonly Vector3 RunStart = new(0, 0, -1.6f),
        RunEnd = new(0, 0, 1.2f);
    const float StartLength = 0.3f,
        EndLength = 8;

    /// <summary>The flat arrow's root, and the posts that its test target stands on in turn.</summary>
    public static readonly Vector3 PointerAt = new(22, 0.3f, -24);
    public static readonly Vector3[] Posts = [new(22, 0, 28), new(44, 0, 0), new(0, 0, 14)];

    const float CardWidth = 400;
    const float ButtonWidth = 176;
    const float FieldSize = 1200;

    static readonly Color ArrowRed = new(0.66f, 0, 0, 1);
    static readonly Color Brass = Color.Hex(0xC8A24A);
    static readonly Color Post = Color.Hex(0x6E5238);

    public override void AddAssets(ContentAssets assets) => Build(assets.AddScene(Name));

    static void Build(SceneObject scene)
    {
        TestScenes.FieldView(scene, new(30, 85, -75), new(50, 0, 0));
        TestScenes.Turf(scene, 41, FieldSize);
        var bench = scene.AddChild(nameof(MapArrowBench)).AddComponent<MapArrowBench>();
        (bench.run, bench.colour) = (AttackArrow(scene), ArrowRed);
        (bench.pointer, bench.posts) = (FlatArrow(scene), [.. Posts.Select((at, i) => Stake(scene, $"Post {i}", at))]);
        Card(scene, bench);
    }

    /// <summary>The live map's arrow, with its two test ends beside it.</summary>
    static WorldMapArrowAnimation AttackArrow(SceneObject scene)
    {
        var holder = scene.AddChild("Attack arrow");
        (holder.Position, holder.LocalScale) = (RunAt, new(RunScale));
        Markers.Arrow(holder);
        var arrow = holder.Find("Arrow")!;
        var run = arrow.RequireComponent<WorldMapArrowAnimation>();
        run.SetColor(ArrowRed);
        run.Speed = 1;
        run.StartTrans = End(holder, "Run start", RunStart, StartLength);
        run.EndTrans = End(holder, "Run end", RunEnd, EndLength);
        Stake(scene, "Start stake", RunAt + RunStart * RunScale);
        Stake(scene, "End stake", RunAt + RunEnd * RunScale);
        return run;
    }

    static SceneObject End(SceneObject holder, string name, Vector3 at, float length)
    {
        var end = holder.AddChild(name);
        (end.LocalPosition, end.LocalScale) = (at, new(1, length, 1));
        return end;
    }

    /// <summary>The first map's flat arrow, in metres, with a test target that the bench moves.</summary>
    static SS_Arrow FlatArrow(SceneObject scene)
    {
        var holder = scene.AddChild("Flat arrow");
        holder.Position = PointerAt;
        var arrow = holder.AddComponent<SS_Arrow>();
        var cube = new MeshBuilder();
        cube.AddBox(Vector3.Zero, Vector3.One, Brass);
        var mesh = cube.ToMesh("FlatArrowPart");
        var look = new Material(Shader.Lit) { Name = "FlatArrow" };
        arrow.arrow_body = holder.AddChild("Body");
        arrow.arrow_body.AddMesh(mesh, look);
        arrow.arrow_head = holder.AddChild("Head");
        arrow.arrow_head.AddMesh(mesh, look);
        (arrow.arrow_body_size_min, arrow.arrow_body_size_max) = (new(2.5f, 0.6f, 0), new(2.5f, 0.6f, 60));
        (arrow.arrow_head_size_min, arrow.arrow_head_size_max) = (new(6, 0.7f, 2), new(6, 0.7f, 6));
        arrow.test_targetObj = scene.AddChild("Test target");
        return arrow;
    }

    static SceneObject Stake(SceneObject scene, string name, Vector3 at)
    {
        var stake = scene.AddChild(name);
        stake.Position = at with { Y = 0 };
        var shape = new Sculptor(new Chance(42));
        shape.Box(Post, default, new(1.6f, 7, 1.6f));
        stake.AddMesh(shape.Finish("Stake"), new Material(Shader.Lit) { Name = "Stake" });
        return stake;
    }

    static void Card(SceneObject scene, MapArrowBench bench)
    {
        var card = TestScenes.Card(scene, "Card", "DevTest_Arrows_Title", "DevTest_Arrows_Note", CardWidth);
        var grid = card.Grid(ButtonWidth, Panel.ControlHeight);
        grid.Secondary("DevTest_Arrows_Run").Named("Run").OnClick.Bind(bench.Run);
        grid.Secondary("DevTest_Arrows_Grey").Named("Grey").OnClick.Bind(bench.Grey);
        grid.Secondary("DevTest_Arrows_Next").Named("NextPost").OnClick.Bind(bench.NextPost);
    }
}
